/*
 * Checks CrashLog in a real temporary folder: which logs it keeps, how it names and orders them,
 * and what it answers when it cannot write.
 */
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

public sealed class CrashLogTests
{
    [Fact]
    public void OnlyTheTenNewestLogsAreKeptEvenWithinOneSecond()
    {
        using var folder = new TempProfileFolder();
        var log = new CrashLog(folder.Root);
        var start = new DateTime(2026, 12, 24, 20, 15, 0);
        File.WriteAllText(folder.PathOf("profile.db"), "not a log");

        // Whole-number division puts three logs into each second: faults 0 to 2 into the first, 3
        // to 5 into the next.
        for (var i = 0; i < 12; i++) Assert.NotNull(log.Write("fault " + i, start.AddSeconds(i / 3), out _));

        var kept = log.Logs();
        Assert.Equal(CrashLog.Kept, kept.Length);
        Assert.Equal(["fault 2", "fault 3", "fault 4", "fault 5", "fault 6", "fault 7", "fault 8", "fault 9", "fault 10", "fault 11"],
            kept.Select(File.ReadAllText));
        // Fault 2 was the third log of its second, hence the -3.
        Assert.Equal("crash-20261224-201500-3.log", Path.GetFileName(kept[0]));
        Assert.True(File.Exists(folder.PathOf("profile.db")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeGivesNoPathAndTheReason()
    {
        using var folder = new TempProfileFolder();
        File.WriteAllText(folder.PathOf("blocker"), "");

        // A file stands where the parent folder would have to be, so Write must report the failure
        // and not throw it.
        var path = new CrashLog(Path.Combine(folder.PathOf("blocker"), "logs")).Write("fault", DateTime.Now, out var failure);

        Assert.Null(path);
        Assert.False(string.IsNullOrEmpty(failure));
    }
}
