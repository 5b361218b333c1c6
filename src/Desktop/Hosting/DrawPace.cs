namespace Harven.Desktop.Hosting;

/// <summary>
/// Decides which turns of the loop draw. The logic steps at 60 a second whatever this says, so
/// what is drawn always shows the right moment; only how often it is shown changes: every turn
/// while the player is looking, one turn in three (20 a second) while the window is unfocused, game
/// time stands still or the screen would show the very picture drawn last, and none while the
/// window is minimised. Any input brings the full rate
/// back at once, for half a second.
/// </summary>
internal sealed class DrawPace
{
    public const int QuietEvery = 3;
    public const int AwakeTurns = 30;

    private int sinceDrawn;
    private int awake = AwakeTurns;

    /// <param name="minimised">The window is minimised: nothing is drawn.</param>
    /// <param name="quiet">The window is unfocused, game time stands still or nothing on the screen changed since it was drawn.</param>
    /// <param name="input">The player pressed, moved or held something this turn.</param>
    public bool ShouldDraw(bool minimised, bool quiet, bool input)
    {
        if (input) awake = AwakeTurns;
        else if (awake > 0) awake--;
        sinceDrawn++;
        if (minimised) return false;
        if (quiet && awake == 0 && sinceDrawn < QuietEvery) return false;
        sinceDrawn = 0;
        return true;
    }

    /// <summary>A new screen opened: it is shown at the full rate for a moment.</summary>
    public void Wake() => awake = AwakeTurns;
}
