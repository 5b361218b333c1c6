using Harven.Game.BattleScreen;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// A battle control: it turns what the player pressed into the calls the HUD's buttons and the
/// joystick make, and it knows the moments in which the battle takes no keys.
/// </summary>
public abstract class BattleControl : Component
{
    /// <summary>The HUD whose buttons the keys stand for; its canvas also holds the results panels.</summary>
    public GameUI Hud = null!;

    /// <summary>The pause the pause keys and a lost focus go through.</summary>
    public PauseGame Pause = null!;

    private Canvas? canvas;

    protected override void Awake() => canvas = Hud.GetComponent<Canvas>();

    /// <summary>True while the pause card is up (or opening).</summary>
    protected bool IsPaused => Pause.Ani.GetBool(PauseGame.PauseParameter);

    /// <summary>True while the battle stands still behind a victory, defeat or x2 reward panel.</summary>
    protected bool ResultsShowing => Time.TimeScale == 0f && (Shows(Hud.Win) || Shows(Hud.Lose) || Shows(Hud.Reward));

    /// <summary>True while the loading overlay or a desktop card lies over the battle.</summary>
    protected bool Covered => ScreenCover.Covers(World, canvas);

    /// <summary>The battle runs and the player has it in hand: no pause, no results, nothing over it.</summary>
    protected bool InPlay => !IsPaused && !ResultsShowing && !Covered;

    private static bool Shows(GameObject? panel) => panel is { IsLive: true, ActiveInHierarchy: true };
}
