using Harven.Game.Shell;

namespace Harven.Game.Rewards;

/// <summary>The three stored keys of each of the three video slots, made once so a tick builds no strings.</summary>
public sealed class SlotKeys
{
    public const int Count = 3;

    public SlotKeys(string statusPrefix, string timeLivePrefix, string timeNowPrefix)
    {
        Status = Make(statusPrefix);
        TimeLive = Make(timeLivePrefix);
        TimeNow = Make(timeNowPrefix);
    }

    /// <summary>1 while the slot cools down.</summary>
    public IReadOnlyList<string> Status { get; }

    /// <summary>Seconds left at the last tick.</summary>
    public IReadOnlyList<string> TimeLive { get; }

    /// <summary>Clock stamp of the last tick.</summary>
    public IReadOnlyList<string> TimeNow { get; }

    private static string[] Make(string prefix)
    {
        var keys = new string[Count];
        for (var n = 0; n < Count; n++) keys[n] = ProfileKeys.Indexed(prefix, n);
        return keys;
    }
}
