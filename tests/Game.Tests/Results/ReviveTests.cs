/*
 * Loses battles on purpose and revives the hero from the defeat panel, by gems or by a rewarded
 * video. The gem price is held in the battle's UseGem, starts at 1 and rises by one with each gem
 * revive, while a video leaves it alone. Refused, aborted or unavailable revives must leave the
 * panel up and time stopped. The last test also covers the victory panel's video button, which
 * answers a missing video in the same way.
 */
using Harven.Game.Ads;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Results;

public sealed class ReviveTests
{
    private const string GemRevive = "Canvas/Lose/Gem";
    private const string VideoRevive = "Canvas/Lose/Video";

    [Fact]
    public void GemRevivesCostOneTwoThreeWithinABattle()
    {
        var game = new ResultsGame().Battle(profile: () => GameManager.Gem = 10);

        // Each price is taken from what the last revive left: 10 - 1 = 9, 9 - 2 = 7, 7 - 3 = 4.
        foreach (var (price, left) in new[] { (1, 9), (2, 7), (3, 4) })
        {
            game.Lose();
            Assert.Equal("-" + price, game.UI.GemUseText!.Text);
            game.Press(GemRevive);

            Assert.Equal(left, GameManager.Gem);
            Assert.Equal(left.ToString(), game.UI.GemText.Text);
            Assert.False(game.Shows("Canvas/Lose"));
            Assert.Equal(1f, game.World.Clock.TimeScale);
            Assert.True(game.Player.isLive);
        }
        // Already the price of a fourth revive, not the number of revives made.
        Assert.Equal(4, game.UI.UseGem);
    }

    [Fact]
    public void WithTwoGemsTheSecondGemReviveIsRefusedSilentlyAndAVideoStillRevives()
    {
        var game = new ResultsGame().Battle(profile: () => GameManager.Gem = 2);
        game.Lose();
        game.Press(GemRevive);
        Assert.Equal(1, GameManager.Gem);
        game.Lose();

        // One gem is left and the price is now 2, so the press must change neither the balance nor
        // the price.
        game.Press(GemRevive);

        Assert.Equal(1, GameManager.Gem);
        Assert.Equal(2, game.UI.UseGem);
        Assert.True(game.Shows("Canvas/Lose"));
        Assert.False(game.Shows("NoticeCanvas/NotificationBelow"));
        Assert.Equal(0f, game.World.Clock.TimeScale);

        game.Press(VideoRevive);
        game.Ads.Close(completed: true);
        game.Step();

        Assert.False(game.Shows("Canvas/Lose"));
        Assert.True(game.Player.isLive);
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void AVideoReviveLeavesTheGemPriceAsItWas()
    {
        var game = new ResultsGame().Battle();
        game.Lose();
        game.Press(VideoRevive);
        game.Ads.Close(completed: true);
        game.Step();

        game.Lose();

        Assert.Equal(1, game.UI.UseGem);
        Assert.Equal("-1", game.UI.GemUseText!.Text);
    }

    [Fact]
    public void AReviveVideoClosedEarlyRevivesNothing()
    {
        var game = new ResultsGame().Battle();
        game.Lose();
        game.Press(VideoRevive);

        // The ad ends without completion, which is logged but must not count as watched.
        game.Ads.Close(completed: false);
        game.Step();

        Assert.True(game.Shows("Canvas/Lose"));
        Assert.False(game.Player.isLive);
        Assert.Equal(0f, game.World.Clock.TimeScale);
        Assert.Equal(["Closed rewarded from: fake -> Completed False"], game.Log.Lines.Where(l => l.StartsWith("Closed")));
    }

    [Theory]
    [InlineData(VideoRevive)]
    [InlineData("Canvas/Win/X2")]
    public void WithNoVideoAvailableBothVideoButtonsShowTheNoticeAndChangeNothingElse(string button)
    {
        var game = new ResultsGame().Battle();
        // Switched off before the battle ends, so no video is on offer when either panel opens.
        game.Ads.Available = false;
        if (button == VideoRevive) game.Lose();
        else game.WinByKilling();
        // Cuts the button's name off its path: "Canvas/Win/X2" gives "Canvas/Win", the panel that
        // must stay open.
        var panel = button[..button.LastIndexOf('/')];
        // Read once the battle is over, so a victory's own pay does not look like a change.
        var coins = GameManager.Coin;

        game.Press(button);

        Assert.True(game.Shows("NoticeCanvas/NotificationBelow"));
        Assert.Equal(MobileRewardVideoAd.NoVideoText, game.World.Find("NoticeCanvas/NotificationBelow/Text")!.GetComponent<Runtime.UI.Label>()!.Text);
        Assert.True(game.Shows(panel));
        Assert.False(game.Shows("Canvas/Reward"));
        Assert.Equal(0, game.Ads.Count(AdsLedger.Video));
        Assert.Equal(coins, GameManager.Coin);
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }
}
