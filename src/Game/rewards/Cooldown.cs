namespace Harven.Game.Rewards;

/// <summary>The video slots' cooldown, and how much of it is left when a screen picks it up again.</summary>
public static class Cooldown
{
    /// <summary>How long a video slot stays locked after its video was asked for.</summary>
    public const int VideoSeconds = 1200;

    /// <summary>
    /// Seconds left, from the stored clock stamp of the last tick, the seconds left then and the
    /// stamp now. The stamp falls back at some month turns and at the turn of the year; no time
    /// counts as passed then, so a cooldown never comes back longer than it was stored.
    /// </summary>
    public static int Resume(int timeNow, int timeLive, int now)
    {
        var elapsed = now - timeNow;
        return elapsed < 0 ? timeLive : timeLive - elapsed;
    }
}
