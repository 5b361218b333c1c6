using Harven.Game.Art;
using Harven.Game.Shell;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Home;

/// <summary>The hero the player fights with, hovering on the home screen in its idle loop (real time).</summary>
public sealed class ChampionFigure : Component
{
    public ArtLibrary Art = null!;
    public Image Figure = null!;

    /// <summary>Frames per second of the idle loop.</summary>
    public float Fps = 8f;

    private Sprite[] frames = [];

    protected override void Start()
    {
        var prefix = CharacterNames.HeroFrames(GameManager.HeroActive, CharacterNames.Idle);
        // A profile naming a hero this build has no art for shows the first hero instead.
        if (!Art.Has(CharacterNames.Frame(prefix, 0))) prefix = CharacterNames.HeroFrames(0, CharacterNames.Idle);
        if (!Art.Has(CharacterNames.Frame(prefix, 0))) return;
        var run = Art.Frames(prefix);
        frames = new Sprite[run.Count];
        for (var i = 0; i < frames.Length; i++) frames[i] = run[i];
        Figure.Sprite = frames[0];
    }

    protected override void Update()
    {
        if (frames.Length == 0) return;
        Figure.Sprite = frames[(int)(Time.UnscaledTime * Fps) % frames.Length];
    }
}
