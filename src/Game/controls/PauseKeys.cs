namespace Harven.Game.Controls;

/// <summary>Esc or P (the gamepad's Start) pauses a battle in play and resumes a paused one, as the pause and resume buttons do.</summary>
public sealed class PauseKeys : BattleControl
{
    protected override void Update()
    {
        var input = World.Input;
        if (!input.WasPressed(BattleKeyMap.Back) && !BattleKeyMap.Pressed(input, BattleKeyMap.PauseKey, BattleKeyMap.PausePad)) return;
        if (Covered) return;
        if (IsPaused) Pause.UnPauseButton();
        else if (!ResultsShowing) Pause.PauseButton();
    }
}
