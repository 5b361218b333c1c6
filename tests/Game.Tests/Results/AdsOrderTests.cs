/*
 * Checks which ads are asked for when a battle ends and when the player leaves its result screen.
 * ResultsGame plays the battle and presses the buttons, while its AdsLedger notes every request
 * with its frame and whether a load was showing. Ending a battle makes requests of its own, so the
 * tests about leaving count from a point after the result.
 */
using Harven.Game.Shell;
using static Harven.Game.Tests.Results.AdsLedger;

namespace Harven.Game.Tests.Results;

public sealed class AdsOrderTests
{
    [Fact]
    public void AVictoryAsksTheHostForItsFullScreenAdThenForAnInterstitialInTheSameFrame()
    {
        var game = new ResultsGame().Battle();

        game.WinByKilling();

        // The whole list is compared, so an extra request fails as surely as a wrong order.
        Assert.Equal([FullNormal, Interstitial], game.Ads.Requests);
        Assert.Equal(game.Ads.Entries[0].Frame, game.Ads.Entries[1].Frame);
    }

    [Fact]
    public void ADefeatAsksForOneInterstitial()
    {
        var game = new ResultsGame().Battle();

        game.Lose();

        Assert.Equal([Interstitial], game.Ads.Requests);
    }

    [Theory]
    [InlineData("Canvas/Win/Replay", SceneIndex.Battle)]
    [InlineData("Canvas/Win/Next", SceneIndex.Battle)]
    [InlineData("Canvas/Win/Home", SceneIndex.Home)]
    [InlineData("Canvas/Lose/Replay", SceneIndex.Battle)]
    [InlineData("Canvas/Lose/Home", SceneIndex.Home)]
    public void LeavingAFinishedBattleAsksForOneInterstitialOnceTheLoadHasStarted(string button, int scene)
    {
        var game = new ResultsGame().Battle();
        if (button.StartsWith("Canvas/Win")) game.WinByKilling();
        else game.Lose();
        // Taken after the win or defeat has made its own requests, so that Skip leaves just those
        // caused by the button.
        var before = game.Ads.Entries.Count;

        game.Press(button);
        game.StepIntoScene(scene);

        var after = game.Ads.Entries.Skip(before).ToList();
        // Fails on no request as well as on two.
        var request = Assert.Single(after);
        Assert.Equal(Interstitial, request.Request);
        // Noted at the moment of the request, so it proves the load screen was already up when the
        // ad was asked for.
        Assert.True(request.LoadShowing);
    }

    [Theory]
    [InlineData("Canvas/Win/Hero", SceneIndex.HeroRoster)]
    [InlineData("Canvas/Reward/Claim", SceneIndex.Battle)]
    public void TheHeroButtonAndTheX2ConfirmationAskForNoAd(string button, int scene)
    {
        var game = new ResultsGame().Battle();
        game.WinByKilling();
        // Claim sits on the reward panel, so the X2 video must first be asked for and watched to
        // the end.
        if (button.StartsWith("Canvas/Reward"))
        {
            game.Press("Canvas/Win/X2");
            game.Ads.Close(completed: true);
            game.Step();
        }
        // The X2 video is a request too, but one the player chose, so it is left out of both
        // counts.
        var ads = game.Ads.Entries.Count(e => e.Request != Video);

        game.Press(button);
        game.StepIntoScene(scene);

        // Compared after the new scene is in, so an ad asked for at any point of the load would
        // raise the count.
        Assert.Equal(ads, game.Ads.Entries.Count(e => e.Request != Video));
    }
}
