using Harven.Game.Art;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Scenes.Battle;
using Harven.Game.Settings;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy.Templates;

/// <summary>
/// A champion's fall: a white flash and a ring that bursts far out. The ring's clip calls the slow
/// motion a moment in, so the blow lands at full speed and the burst plays out slowly.
/// </summary>
internal static class ChampionFallTemplate
{
    /// <summary>Game seconds the fall lasts (five times as long on the clock, in the slow motion).</summary>
    public const float Seconds = 0.5f;

    /// <summary>When, into the clip, the slow motion is called.</summary>
    public const float SlowMotionAt = 0.03f;

    private static readonly AnimatorController Ring = new("champion_fall", "burst", new AnimationClip("champion_fall", Seconds, loop: false,
        events: [new AnimationEvent(SlowMotionAt, nameof(ExplosionManager.RegisterPreview))])
    {
        Scale = new Curve((0f, 0.4f), (0.12f, 2.6f), (Seconds, 3.4f)),
        Alpha = new Curve((0f, 1f), (0.2f, 0.85f), (Seconds, 0f)),
    });

    private static readonly AnimatorController Flash = new("champion_flash", "flash", new AnimationClip("champion_flash", Seconds * 0.6f, loop: false)
    {
        Scale = new Curve((0f, 0.6f), (Seconds * 0.6f, 1.5f)),
        Alpha = new Curve((0f, 0.7f), (Seconds * 0.6f, 0f)),
    });

    private static readonly Color32 Gold = new(255, 214, 120);

    public static ObjectTemplate Create(ArtLibrary art) => new(EnemyNames.ChampionFall, root =>
    {
        root.AddComponent<ChampionFall>();
        TemplateKit.Sprite(root, art.Get("fx/ring"), 1.6f, 1.6f, BattleLayout.SortExplosions + 1, BlendMode.Additive).Color = Gold;
        TemplateKit.Animate(root, Ring);
        var flash = TemplateKit.Child(root, "Flash");
        TemplateKit.Sprite(flash, art.Get("fx/glow"), 1.6f, 1.6f, BattleLayout.SortExplosions + 2, BlendMode.Additive).Color = Gold;
        TemplateKit.Animate(flash, Flash);
        root.AddComponent<SoftFlash>();
        root.AddComponent(new DestroyMySeft { TimeDestroy = Seconds });
    });
}
