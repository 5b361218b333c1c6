/*
 * Checks the notice panel of the shop's video card, played through a RewardsGame whose ads network
 * is a fake. A test opens the shop, raises a notice by a button or by calling the panel, then
 * steps the game to see when it goes. Panel is looked up in the open scene, so OpenShop comes
 * first.
 */
using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Tests.Rewards;

namespace Harven.Game.Tests.Ads;

public sealed class ControlRewardVideoTests
{
    private const string Notice = "VideoNoticeCanvas/Notification";
    /// <summary>
    /// Counted in game steps, 60 to a second.
    /// </summary>
    private const int ThreeSeconds = 180;

    private readonly RewardsGame game = new();

    private ControlRewardVideo Panel => game.Game.Find("VideoNoticeCanvas").GetComponent<ControlRewardVideo>()!;

    [Fact]
    public void WithoutAVideoTheQuestionShowsTheNoticeForThreeSeconds()
    {
        game.OpenShop();
        game.Ads.Available = false;

        game.Press("Canvas/Videos/Question");

        Assert.Equal("YOU NEED CHECK INTERNET CONNECTION", game.Text(Notice + "/Text"));
        Assert.True(Panel.checkNotification);
        // Still shown after step 179 and gone at step 180, which pins the exact length.
        game.Step(ThreeSeconds - 1);
        Assert.True(game.Shows(Notice));
        game.Step();
        Assert.False(game.Shows(Notice));
        Assert.False(Panel.checkNotification);
    }

    [Fact]
    public void WithAVideoTheQuestionShowsNothing()
    {
        game.OpenShop();

        game.Press("Canvas/Videos/Question");

        Assert.False(game.Shows(Notice));
    }

    [Fact]
    public void ASecondNoticeReplacesTheFirstAndStaysAFullThreeSeconds()
    {
        game.OpenShop();
        Panel.RegisterNotification("first");
        game.Step(120);

        // The first notice has 60 steps left here, so if its timer still ran, the second would
        // vanish within the next 179.
        Panel.ShowReward();

        Assert.Equal("Congretulation", game.Text(Notice + "/Text"));
        game.Step(ThreeSeconds - 1);
        Assert.True(game.Shows(Notice));
        game.Step();
        Assert.False(game.Shows(Notice));
    }

    [Fact]
    public void TheNoticeGrantsNoCoins()
    {
        game.OpenShop();
        game.Step();

        Panel.OnRewarded!(null);
        Panel.ButtonConfirmReward();

        Assert.Equal("Congretulation", game.Text(Notice + "/Text"));
        Assert.Equal(200, GameManager.Coin);
        Assert.Equal(100, Panel.coinReceive);
    }
}
