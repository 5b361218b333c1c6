using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// The real executable played by keys to a reward and ended right after it was earned, before its
/// CLAIM, in each way a game ends: the exit dialog, the window's close button, SIGTERM, SIGINT and
/// SIGKILL. The next start finds the reward paid. Every way but the kill ends the frame loop in
/// order: exit code 0, the profile closed with no -wal or -shm beside it, the window's place saved.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class QuitAfterRewardTests(QuitAfterRewardTests.CacheFolder cache) : IClassFixture<QuitAfterRewardTests.CacheFolder>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A kill for every reward: nothing runs at the end, so what is found was stored when it was
    // earned. Each orderly way of ending besides, with the order of its ending checked; the wheel,
    // whose prize waited longest, meets every way.
    [PlayedWindowTheory]
    [InlineData("lucky spin", QuitWay.Killed)]
    [InlineData("free-reward video", QuitWay.Killed)]
    [InlineData("shop video", QuitWay.Killed)]
    [InlineData("x2 offer", QuitWay.Killed)]
    [InlineData("pack purchase", QuitWay.Killed)]
    [InlineData("lucky spin", QuitWay.SigTerm)]
    [InlineData("lucky spin", QuitWay.SigInt)]
    [InlineData("lucky spin", QuitWay.WindowClosed)]
    [InlineData("lucky spin", QuitWay.ExitDialog)]
    [InlineData("free-reward video", QuitWay.ExitDialog)]
    [InlineData("shop video", QuitWay.SigInt)]
    [InlineData("x2 offer", QuitWay.WindowClosed)]
    [InlineData("pack purchase", QuitWay.SigTerm)]
    public void AnEarnedRewardIsPaidAtTheNextStartHoweverTheGameEnds(string rewardName, QuitWay way)
    {
        var reward = RewardRoute.All[rewardName];
        using var folder = new TempFolder();
        var profile = folder.File("profile", "profile.db");
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        TodaysDailyRewardTaken(profile);
        using var screen = VirtualScreen.Open();
        using var game = PlayedGame.Start(screen, profile, cache.Folder.Path, reward.Options);

        var before = reward.Earn(game, profile);
        if (way == QuitWay.ExitDialog) reward.BackHome(game);
        var exitCode = game.Quit(way, Patience);

        if (way == QuitWay.Killed) Assert.NotEqual(0, exitCode);
        else
        {
            Assert.True(exitCode == 0, $"exit {exitCode} after {way}\n{game.Errors}");
            Assert.Equal([Path.GetFileName(profile)], Directory.GetFiles(Path.GetDirectoryName(profile)!).Select(Path.GetFileName));
        }
        using var next = SqliteSettingsStore.Open(profile, TextWriter.Null);
        reward.AssertPaid(next, before);
        if (way != QuitWay.Killed) Assert.True(next.HasKey("desktop.window.width"), "the window's place was not saved");
    }

    /// <summary>The caches of every run of this class, so only the first paints the art; never the player's.</summary>
    public sealed class CacheFolder : IDisposable
    {
        public TempFolder Folder { get; } = new();

        public void Dispose() => Folder.Dispose();
    }

    // The daily reward's popup would stand before every home screen of a fresh profile.
    private static void TodaysDailyRewardTaken(string profile)
    {
        using var store = SqliteSettingsStore.Open(profile, TextWriter.Null);
        store.SetInt("DayGotDailyLast", DateTime.Now.Day);
    }
}
