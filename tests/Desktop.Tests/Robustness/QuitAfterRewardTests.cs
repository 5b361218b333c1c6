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
    // earned. Each orderly way of ending once or twice besides, with the order of its ending checked.
    [PlayedWindowTheory]
    [InlineData("lucky spin", QuitWay.Killed)]
    [InlineData("free-reward video", QuitWay.Killed)]
    [InlineData("shop video", QuitWay.Killed)]
    [InlineData("x2 offer", QuitWay.Killed)]
    [InlineData("pack purchase", QuitWay.Killed)]
    [InlineData("lucky spin", QuitWay.SigTerm)]
    [InlineData("free-reward video", QuitWay.ExitDialog)]
    [InlineData("shop video", QuitWay.SigInt)]
    [InlineData("x2 offer", QuitWay.WindowClosed)]
    [InlineData("pack purchase", QuitWay.SigTerm)]
    public void AnEarnedRewardIsPaidAtTheNextStartHoweverTheGameEnds(string rewardName, QuitWay way)
    {
        var reward = Reward.All[rewardName];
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

/// <summary>One of the five rewards: where the game opens for it, the keys that earn it, and what it pays.</summary>
internal sealed record Reward(string[] Options, Func<PlayedGame, string, int> Earn, Action<PlayedGame> BackHome, Action<ISettingsStore, int> AssertPaid)
{
    private const string CompletedVideo = "-> Completed True";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SceneSwitch = TimeSpan.FromSeconds(4);

    public static readonly Dictionary<string, Reward> All = new()
    {
        // Quit while the wheel still turns, its prize not yet on the screen.
        ["lucky spin"] = new([], (game, profile) =>
        {
            WaitForHome(game, profile);
            game.Keys("Right", "Right", "Up", "Return");
            game.Hold("Return", TimeSpan.FromSeconds(0.5));
            game.WaitForProfile(profile, read => read("NumberSpin") != 1 || read("StatusSpin") != 0 || read("Coin") != 200
                || read("Gem") != 15 || read("Bean") != 10, Patience, "turn taken");
            return 0;
        }, game => game.Keys("Escape"), (store, _) =>
        {
            var won = (store.GetInt("Coin") - 200, store.GetInt("Gem") - 15, store.GetInt("Bean") - 10);
            // Either a currency prize with the day's spin used (video mode), or extra spins that leave video mode.
            if (store.GetInt("NumberSpin") > 0) Assert.Equal((0, 0, 0, 0, 1), (won.Item1, won.Item2, won.Item3, store.GetInt("StatusSpin"), store.GetInt("NumberVideo")));
            else
            {
                Assert.Equal((1, 0), (store.GetInt("StatusSpin"), store.GetInt("NumberVideo")));
                Assert.True(won.Item1 + won.Item2 + won.Item3 > 0 && (won.Item1 == 0 ? 0 : 1) + (won.Item2 == 0 ? 0 : 1) + (won.Item3 == 0 ? 0 : 1) == 1,
                    $"no prize was stored with the turn: {won}");
            }
        }),
        ["free-reward video"] = new([], (game, profile) =>
        {
            WaitForHome(game, profile);
            game.Keys("Right", "Right", "Up", "Up", "Return", "Return");
            game.WaitForLine(CompletedVideo, Patience);
            return 0;
        }, game => game.Keys("Return", "Escape"), (store, _) => Assert.Equal(500, store.GetInt("Coin"))),
        ["shop video"] = new(["--scene", "2"], (game, profile) =>
        {
            WaitForShop(game, profile);
            game.Keys("Right", "Right", "Return");
            game.WaitForLine(CompletedVideo, Patience);
            return 0;
        }, game => ClaimAndLeave(game, "Return", "Escape"), (store, _) => Assert.Equal(16, store.GetInt("Gem"))),
        ["x2 offer"] = new(["--scene", "5", "--level", "0"], (game, profile) =>
        {
            game.PressUntilProfile(profile, ["1", "2", "3", "4", "5"], read => read("LevelUnlock") == 2, TimeSpan.FromSeconds(90), "victory");
            Thread.Sleep(1000);
            var coins = PlayedGame.Stored(profile, "Coin")!.Value;
            game.Keys("Up", "Return");
            game.WaitForLine(CompletedVideo, Patience);
            return coins;
        }, game =>
        {
            // CLAIM opens the next level; its pause panel leads home.
            ClaimAndLeave(game, "Return");
            ClaimAndLeave(game, "Escape", "Down", "Return");
        }, (store, afterVictory) => Assert.Equal(afterVictory + 600, store.GetInt("Coin"))),
        ["pack purchase"] = new(["--scene", "2", "--demo-store"], (game, profile) =>
        {
            WaitForShop(game, profile);
            game.Keys("Return", "Left", "Return");
            // The demonstration store reports the purchase in the frame of the press.
            Thread.Sleep(1000);
            return 0;
        }, game => ClaimAndLeave(game, "Return", "Escape"), (store, _) => Assert.Equal(1200, store.GetInt("Coin"))),
    };

    // Home writes the lucky spin's allowance as it starts on a fresh profile.
    private static void WaitForHome(PlayedGame game, string profile)
    {
        game.WaitForProfile(profile, read => read("StatusSpin") != null, Patience, "home screen");
        Thread.Sleep(500);
    }

    // The shop writes its video slots' keys on its first visit.
    private static void WaitForShop(PlayedGame game, string profile)
    {
        game.WaitForProfile(profile, read => read("StatusShop2") != null, Patience, "shop");
        Thread.Sleep(500);
    }

    private static void ClaimAndLeave(PlayedGame game, params string[] keys)
    {
        game.Keys(keys);
        Thread.Sleep(SceneSwitch);
    }
}
