/*
 * Follows the victory panel's X2 button through its video to the reward panel and the claim. A
 * completed video only opens the reward; the claim pays 600 and loads the next battle. Closing the
 * video early, or leaving the battle before it completes, must open no reward.
 */
using Harven.Game.Shell;

namespace Harven.Game.Tests.Results;

public sealed class RewardX2Tests
{
    [Fact]
    public void TheX2RewardPaysSixHundredOnTopAndGoesToTheNextLevelWithoutAnInterstitial()
    {
        var game = new ResultsGame().Battle(level: 3, () => GameManager.LevelUnlock = 4);
        game.WinByKilling();
        var afterVictory = GameManager.Coin;
        // Counted after the victory, so the last check covers only the way from X2 to the next
        // battle.
        var interstitials = game.Ads.Count(AdsLedger.Interstitial);
        game.Press("Canvas/Win/X2");
        game.Ads.Close(completed: true);
        game.Step();
        Assert.True(game.Shows("Canvas/Reward"));
        Assert.Equal("+600", game.World.Find("Canvas/Reward/Amount")!.GetComponent<Runtime.UI.Label>()!.Text);

        game.Press("Canvas/Reward/Claim");

        Assert.Equal(afterVictory + 600, GameManager.Coin);
        Assert.Equal(GameManager.Coin.ToString(), game.UI.CoinText.Text);
        Assert.False(game.Shows("Canvas/Reward"));
        // The claim itself moves the selection from 3 to 4, before the scene has changed.
        Assert.Equal(4, GameManager.LevelSelect);
        game.StepIntoScene(SceneIndex.Battle);
        Assert.Equal("Lv. 5", game.UI.LevelText.Text);
        Assert.Equal(interstitials, game.Ads.Count(AdsLedger.Interstitial));
    }

    [Fact]
    public void AnX2VideoClosedEarlyOffersNothing()
    {
        var game = new ResultsGame().Battle();
        game.WinByKilling();
        game.Press("Canvas/Win/X2");

        game.Ads.Close(completed: false);
        game.Step();

        Assert.False(game.Shows("Canvas/Reward"));
        Assert.True(game.Shows("Canvas/Win"));
    }

    // The player left for a new battle while the video played: the completion finds its screen gone.
    [Fact]
    public void AnX2CompletionWhoseBattleIsGoneOffersNothingInTheNextOne()
    {
        var game = new ResultsGame().Battle();
        game.WinByKilling();
        game.Press("Canvas/Win/X2");
        // Leaves while the video is still open, so its completion arrives in a different battle.
        game.Press("Canvas/Win/Replay");
        game.StepIntoScene(SceneIndex.Battle);

        game.Ads.Close(completed: true);
        game.Step();

        Assert.False(game.Shows("Canvas/Reward"));
        // The close is still logged, exactly once, even though no reward follows.
        Assert.Single(game.Log.Lines, line => line.StartsWith("Closed rewarded from: "));
    }
}
