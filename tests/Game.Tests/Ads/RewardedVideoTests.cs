/*
 * Follows a rewarded video from the button that starts it to the grant it may pay. Pressing a
 * watch button hands the fake network a callback, which it keeps until the test calls Close with
 * watched or not; the callback then writes a log line and may grant. The tests cover an early
 * close, a completion that must pay its own entry and no other, and a completion whose screen has
 * gone or been replaced.
 */
using Harven.Game.Ads;
using Harven.Game.Rewards;
using Harven.Game.Shell;
using Harven.Game.Tests.Rewards;

namespace Harven.Game.Tests.Ads;

public sealed class RewardedVideoTests
{
    private readonly RewardsGame game = new();

    [Fact]
    public void EachScreenStartAsksTheNetworkToInitialise()
    {
        game.DailyTakenToday().OpenHome();
        Assert.Equal(1, game.Ads.Initialised);
        Assert.NotNull(MobileRewardVideoAd.instance);
    }

    [Fact]
    public void AVideoClosedEarlyLogsFalseAndGrantsNothing()
    {
        VideoScreen.Free.Open(game);
        game.Press(VideoScreen.Free.Watch(0));

        game.Ads.Close(completed: false, advertiser: "desktop");

        // The advertiser passed to Close comes out in the log line, which shows that the
        // callback's own argument is logged.
        Assert.Equal(["Closed rewarded from: desktop -> Completed False"], game.Log.Lines);
        Assert.False(game.Shows("Canvas/FreeRewards/Reward"));
        Assert.True(FreeManager.instance!.status[0]);
    }

    // The free slot's video pays through the free panel only: the wheel gets no spin from it.
    [Fact]
    public void ACompletedVideoLogsTrueAndCallsOnlyTheGrantOfItsEntry()
    {
        var wheel = new SpinFixture(game).Open();
        wheel.SpinAndConfirm();
        game.Press("Canvas/LuckySpin/Panel/Close");
        game.Press("Canvas/Side/Free");
        // The tuple copies the wheel's values before the video plays, so the later comparison is
        // against a snapshot and not the live object.
        var spinsBefore = (wheel.Spin.numberSpin, wheel.Spin.status);
        game.Press(VideoScreen.Free.Watch(1));

        game.Ads.Close(completed: true, advertiser: "desktop");

        Assert.Equal(["Closed rewarded from: desktop -> Completed True"], game.Log.Lines);
        Assert.True(game.Shows("Canvas/FreeRewards/Reward"));
        Assert.Equal(spinsBefore, (wheel.Spin.numberSpin, wheel.Spin.status));
    }

    [Fact]
    public void ACompletedSpinVideoGivesTheWheelItsSpinAndNothingElse()
    {
        var wheel = new SpinFixture(game).Open();
        game.Random.Force(0, 8, 0);
        wheel.SpinAndConfirm();
        wheel.Release();

        game.Ads.Close(completed: true);

        Assert.Equal(["Closed rewarded from: fake -> Completed True"], game.Log.Lines);
        Assert.Equal(1, wheel.Spin.numberSpin);
        Assert.False(game.Shows("Canvas/FreeRewards/Reward"));
    }

    // The player left the screen while the video played: the completion finds it gone.
    [Fact]
    public void ACompletionWhoseScreenIsGoneGrantsNothingAndWritesOneLine()
    {
        VideoScreen.Free.Open(game);
        game.Press(VideoScreen.Free.Watch(0));
        game.Press("Canvas/FreeRewards/Panel/Balances/Gem/Plus");
        game.StepUntilScene(SceneIndex.Shop);
        game.Step();

        // The network still holds the callback of the screen that was left, so it runs here while
        // the shop is open.
        game.Ads.Close(completed: true);
        game.Step(5);

        Assert.Single(game.Log.Lines);
        Assert.Equal("Closed rewarded from: fake -> Completed True", game.Log.Lines[0]);
        Assert.False(game.Shows("Canvas/Reward"));
        Assert.Equal((200, 15, 10), (GameManager.Coin, GameManager.Gem, GameManager.Bean));
    }

    [Fact]
    public void ACompletionAfterComingBackToANewCopyOfTheScreenGrantsNothing()
    {
        game.OpenShop();
        game.Press(VideoScreen.Shop.Watch(0));
        // The new copy has the same object paths, so a grant that found its panel by path alone
        // would wrongly pay here.
        game.OpenShop();

        game.Ads.Close(completed: true);

        Assert.False(game.Shows("Canvas/Reward"));
        Assert.Single(game.Log.Lines);
    }
}
