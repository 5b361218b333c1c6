using Harven.Game.BattleScreen;
using Harven.Runtime.Animation;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The pause card's animation, driven by the "Pause" parameter: it pops open, breathes while the
/// game stands still and shrinks away on resume. A finished clip falls back to the neutral state,
/// which passes on at once to the open or closed rest by the parameter.
/// </summary>
internal static class BattlePauseMotion
{
    private const string Idle = "Idle";
    private const string Hidden = "Hidden";
    private const string Show = "Show";
    private const string Shown = "Shown";
    private const string Hide = "Hide";

    public const float ShowLength = 0.3f;
    public const float HideLength = 0.2f;

    public static AnimatorController Create()
    {
        const string pause = PauseGame.PauseParameter;
        return new AnimatorController("pause_panel", Idle, new AnimationClip("pause_idle", 0.1f, loop: true))
            .State(Hidden, new AnimationClip("pause_hidden", 1f, loop: true) { Scale = new Curve((0f, 0f)) })
            .State(Show, new AnimationClip("pause_show", ShowLength, loop: false, events: [new(0f, BattlePausePanel.OpenEvent)])
            {
                Scale = new Curve((0f, 0.3f), (0.2f, 1.08f), (ShowLength, 1f)),
                Alpha = new Curve((0f, 0f), (0.12f, 1f)),
            })
            .State(Shown, new AnimationClip("pause_shown", 2.4f, loop: true) { Scale = new Curve((0f, 1f), (1.2f, 1.02f), (2.4f, 1f)) })
            .State(Hide, new AnimationClip("pause_hide", HideLength, loop: false, events: [new(HideLength, BattlePausePanel.CloseEvent)])
            {
                Scale = new Curve((0f, 1f), (HideLength, 0.3f)),
                Alpha = new Curve((0f, 1f), (HideLength, 0f)),
            })
            .When(Idle, pause, true, Shown).When(Idle, pause, false, Hidden)
            .When(Hidden, pause, true, Show).When(Show, pause, false, Hide)
            .When(Shown, pause, false, Hide).When(Hide, pause, true, Show);
    }
}
