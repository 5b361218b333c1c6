/*
 * Earns rewards in several ways, stops before CLAIM and reads the settings store directly to see
 * that the profile already holds them. RewardsGame.Restart builds a second game over the same
 * store, which plays the part of closing and reopening the game. Two further tests look at the
 * moment of storing: the wheel's prize while the wheel still turns, and the X2 coins when their
 * video ends. The X2 test runs on ResultsGame because it needs a won battle.
 */
using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Tests.Results;

namespace Harven.Game.Tests.Rewards;

/// <summary>
/// A reward is the player's the moment it is earned (the wheel's prize drawn, a video watched to the
/// end, a purchase reported): the profile holds it while its popup still waits for CLAIM, so a game
/// closed before the claim finds it paid at the next start.
/// </summary>
public sealed class EarnedRewardTests
{
    /// <summary>
    /// The value forced on the wheel's draw from 0 to 8; this sector pays 100 coins.
    /// </summary>
    private const int CoinSector = 0;

    /// <summary>
    /// A new profile has 200 coins, 15 gems and 10 beans, and each row changes one of them: the
    /// wheel adds 100 coins, the free video 2 gems, the shop video 2 beans and the pack 5500 coins.
    /// </summary>
    [Theory]
    [InlineData("spin", "Canvas/LuckySpin/Reward", 300, 15, 10)]
    [InlineData("free video", "Canvas/FreeRewards/Reward", 200, 17, 10)]
    [InlineData("shop video", "Canvas/Reward", 200, 15, 12)]
    [InlineData("pack", "Canvas/Success", 5700, 15, 10)]
    public void TheProfileHoldsTheRewardBeforeItsClaimAndTheNextStartFindsItPaid(string reward, string popup, int coins, int gems, int beans)
    {
        var game = new RewardsGame();

        Earn(game, reward);
        game.Step();

        Assert.True(game.Shows(popup));
        Assert.Equal((coins, gems, beans), (game.Store.GetInt("Coin"), game.Store.GetInt("Gem"), game.Store.GetInt("Bean")));
        // CLAIM was not pressed in the first game. The amounts must match exactly in the next:
        // less would be a lost reward, more a reward paid twice.
        var next = game.Restart(TimeSpan.FromMinutes(1)).DailyTakenToday().OpenHome();
        Assert.Equal(coins.ToString(), HomeUI.instance!.CoinText!.Text);
        Assert.Equal((coins, gems, beans), (next.Store.GetInt("Coin"), next.Store.GetInt("Gem"), next.Store.GetInt("Bean")));
    }

    [Fact]
    public void TheWheelsTurnAndItsPrizeAreStoredTogetherWhileTheWheelStillTurns()
    {
        var game = new RewardsGame();
        var wheel = new SpinFixture(game).Open();
        // Forced before the release, because the prize is drawn on release. The entry serves one
        // draw over exactly this range and is then gone.
        game.Random.Force(0, 8, CoinSector);

        wheel.Release();

        Assert.False(game.Shows(SpinFixture.Popup));
        // Before the wheel stops, the spin is used, video mode is on (StatusSpin 1) and the coins
        // are 200 + 100. A game closed at this point loses neither the prize nor the record of the
        // spin.
        Assert.Equal((0, 1, 0, 300), (game.Store.GetInt("NumberSpin"), game.Store.GetInt("StatusSpin"), game.Store.GetInt("NumberVideo"),
            game.Store.GetInt("Coin")));
        // What the player sees is as before: the balance moves with the claim.
        Assert.Equal("200", HomeUI.instance!.CoinText!.Text);
        wheel.StepUntilPrize();
        game.Press(SpinFixture.Popup + "/Claim");
        Assert.Equal("300", HomeUI.instance!.CoinText!.Text);
        Assert.Equal(300, game.Store.GetInt("Coin"));
    }

    [Fact]
    public void TheX2CoinsAreStoredWhenItsVideoEndsAndTheClaimOnlyMovesOn()
    {
        // Battle runs the callback before it opens the scene, so LevelUnlock is in place when the
        // battle is built.
        var game = new ResultsGame().Battle(level: 3, () => GameManager.LevelUnlock = 4);
        game.WinByKilling();
        var afterVictory = GameManager.Coin;
        game.Press("Canvas/Win/X2");

        game.Ads.Close(completed: true);
        game.Step();

        Assert.True(game.Shows("Canvas/Reward"));
        // The comparison starts from the coins held once the victory panel is up, so 600 is what
        // the video alone adds. LevelSelect is still 3 because moving on waits for the claim.
        Assert.Equal(afterVictory + 600, game.World.Services.Settings.GetInt("Coin"));
        Assert.Equal(3, game.World.Services.Settings.GetInt("LevelSelect"));
        game.Press("Canvas/Reward/Claim");
        Assert.Equal(afterVictory + 600, GameManager.Coin);
        Assert.Equal(4, GameManager.LevelSelect);
    }

    /// <summary>
    /// Brings the game to the point where the named reward is earned, without pressing CLAIM. The
    /// names are those of the InlineData rows; an unknown one throws, so a mistyped row fails with
    /// a clear message.
    /// </summary>
    private static void Earn(RewardsGame game, string reward)
    {
        switch (reward)
        {
            case "spin":
                var wheel = new SpinFixture(game).Open();
                game.Random.Force(0, 8, CoinSector);
                wheel.Release();
                // The prize is stored on release, but its popup comes only when the wheel has
                // stopped, and the caller expects the popup.
                wheel.StepUntilPrize();
                break;
            case "free video":
                VideoScreen.Free.Open(game);
                game.Press(VideoScreen.Free.Watch(1));
                game.Ads.Close(completed: true);
                break;
            case "shop video":
                VideoScreen.Shop.Open(game);
                game.Press(VideoScreen.Shop.Watch(2));
                game.Ads.Close(completed: true);
                break;
            case "pack":
                game.OpenShop();
                game.Press("Canvas/Pages/Coin/Pack1/Buy");
                game.Shop.Complete();
                break;
            default:
                throw new ArgumentException("no such reward: " + reward, nameof(reward));
        }
    }
}
