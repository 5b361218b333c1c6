using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>One of the five rewards: where the game opens for it, the keys that earn it, and what it pays.</summary>
/// <param name="Options">The game's options for a start that leads to the reward.</param>
/// <param name="Earn">Plays up to the moment the reward is earned, before its CLAIM; returns a balance the check needs (the coins after the victory).</param>
/// <param name="BackHome">From the reward's popup to a home screen with no panel open, where the exit dialog is.</param>
/// <param name="AssertPaid">Checks the profile of the next start against what <paramref name="Earn"/> returned.</param>
internal sealed record RewardRoute(string[] Options, Func<PlayedGame, string, int> Earn, Action<PlayedGame> BackHome, Action<ISettingsStore, int> AssertPaid)
{
    private const string CompletedVideo = "-> Completed True";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SceneSwitch = TimeSpan.FromSeconds(4);

    public static readonly Dictionary<string, RewardRoute> All = new()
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
