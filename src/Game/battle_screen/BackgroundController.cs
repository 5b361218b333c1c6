using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.BattleScreen;

/// <summary>Puts one background picture, drawn at random when the battle starts, on every one of its displays.</summary>
public sealed class BackgroundController : Component
{
    public Sprite[] listSpriteBG = [];
    public SpriteRenderer[] bg = [];

    protected override void Start() => RandomBG();

    /// <summary>Every display shows the same picture, so the strip they make joins up.</summary>
    public void RandomBG()
    {
        if (listSpriteBG.Length == 0) return;
        var k = World.Services.Random.Range(0, listSpriteBG.Length);
        for (var i = 0; i < bg.Length; i++) bg[i].Sprite = listSpriteBG[k];
    }
}
