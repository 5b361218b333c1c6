namespace Harven.Game.Controls;

/// <summary>
/// Esc, Backspace or P (the gamepad's Start) pause a battle in play and resume a paused one, as the
/// pause and resume buttons do. The gamepad's B resumes too, but never pauses: in play it casts a skill.
/// </summary>
public sealed class PauseKeys : BattleControl
{
    protected override void Update()
    {
        var input = World.Input;
        var toggle = input.WasPressed(BattleKeyMap.Back) || input.WasPressed(Runtime.Input.Key.Backspace)
            || BattleKeyMap.Pressed(input, BattleKeyMap.PauseKey, BattleKeyMap.PausePad);
        var resume = input.WasPressed(Runtime.Input.Key.PadEast);
        if ((!toggle && !resume) || Covered) return;
        if (IsPaused) Pause.UnPauseButton();
        else if (toggle && !ResultsShowing) Pause.PauseButton();
    }
}
