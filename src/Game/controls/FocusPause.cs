namespace Harven.Game.Controls;

/// <summary>
/// A battle in play pauses when the window loses the focus or the pad in the player's hands goes
/// away, so nothing hits the hero while the player is away. Only the player resumes it.
/// </summary>
public sealed class FocusPause : BattleControl
{
    protected override void Update()
    {
        if ((World.Input.FocusLost || World.Input.PadLost) && InPlay) Pause.PauseButton();
    }
}
