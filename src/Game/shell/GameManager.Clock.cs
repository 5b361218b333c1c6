using System.Globalization;
using Harven.Runtime;

namespace Harven.Game.Shell;

/// <summary>The whole-second clock stamp the cooldowns count with, and the way a duration is written.</summary>
public static partial class GameManager
{
    /// <summary>
    /// Seconds from the local date and time, every month counted as 30 days and the year left out,
    /// so the stamp stalls or falls back at some month turns and at the turn of the year.
    /// </summary>
    public static int ConvertTime()
    {
        var world = World.Current ?? throw new InvalidOperationException("the clock is read through the running world, and none is running");
        var now = world.Services.Clock.Now;
        return now.Second + now.Minute * 60 + now.Hour * 3600 + now.Day * 86400 + now.Month * 2592000;
    }

    /// <summary>"h:m:s", "m:s" or "s", no part padded: 3725 gives "1:2:5", 600 gives "10:0".</summary>
    public static string ConvertTimeToString(int time)
    {
        var s = time % 3600 % 60;
        var m = time % 3600 / 60;
        var h = time / 3600;
        if (time >= 3600) return Text(h) + ":" + Text(m) + ":" + Text(s);
        if (time >= 60) return Text(m) + ":" + Text(s);
        return Text(s);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
