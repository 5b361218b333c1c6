/*
 * Checks the free rewards panel of the home screen: what each video slot pays, when the red marker
 * on the side button comes and goes, and where the panel's other buttons lead. xUnit creates a new
 * instance for each test case, so each starts with its own RewardsGame and an empty profile. The
 * local clock is moved by hand, through PassSeconds or the time given to Restart, which lets
 * cooldowns be checked to the second. The marker is followed on screen and as RedNotiFree in the
 * store, where 0 goes with a shown marker and 1 with a seen one.
 */
using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Rewards;

public sealed class FreeRewardTests
{
    private const string Popup = "Canvas/FreeRewards/Reward";
    private const string Marker = "Canvas/Side/Free/RedNoti";

    private readonly RewardsGame game = new();

    /// <summary>
    /// From a start of 200 coins, 15 gems and 10 beans, slot 0 adds 300 coins, slot 1 adds 2 gems
    /// and slot 2 adds 2 beans.
    /// </summary>
    [Theory]
    [InlineData(0, "300", 500, 15, 10)]
    [InlineData(1, "2", 200, 17, 10)]
    [InlineData(2, "2", 200, 15, 12)]
    public void AWatchedVideoStoresThePrizeAtOnceAndConfirmingShowsItOnTheBalances(int slot, string shown, int coins, int gems, int beans)
    {
        VideoScreen.Free.Open(game);
        game.Press(VideoScreen.Free.Watch(slot));
        Assert.True(game.Ads.IsShowing);

        game.Ads.Close(completed: true);
        Assert.True(game.Shows(Popup));
        Assert.Equal(shown, game.Text(Popup + "/Amount"));
        Assert.Equal((coins, gems, beans), (GameManager.Coin, GameManager.Gem, GameManager.Bean));
        // Slot 0 is the telling row: 500 coins are stored while the label still says 200.
        Assert.Equal("200", HomeUI.instance!.CoinText!.Text);

        game.Press(Popup + "/Claim");

        Assert.Equal((coins, gems, beans), (GameManager.Coin, GameManager.Gem, GameManager.Bean));
        Assert.False(game.Shows(Popup));
        var home = HomeUI.instance!;
        // Each currency stands on four labels, and the claim has to refresh them all, not just the
        // one in view.
        Assert.All(new[] { home.CoinText!, home.CoinFreeText!, home.CoinSpinText!, home.CoinRewardDailyText! }, l => Assert.Equal(coins.ToString(), l.Text));
        Assert.All(new[] { home.GemText!, home.GemFreeText!, home.GemSpintext!, home.GemRewardDailyText! }, l => Assert.Equal(gems.ToString(), l.Text));
        Assert.All(new[] { home.BeanText!, home.BeanFreeText!, home.BeanSpinText!, home.BeanRewardDailyText! }, l => Assert.Equal(beans.ToString(), l.Text));
    }

    [Fact]
    public void TheFirstStartCreatesTheMarkerKeyAndShowsTheMarkerUntilThePanelIsOpened()
    {
        game.DailyTakenToday().OpenHome();
        Assert.Equal(0, game.Store.GetInt("RedNotiFree"));
        Assert.True(game.Shows(Marker));

        game.Press("Canvas/Side/Free");

        Assert.False(game.Shows(Marker));
        Assert.Equal(1, game.Store.GetInt("RedNotiFree"));
        // The seen state is kept in the profile, so a new game a minute later does not bring the
        // marker back.
        Assert.False(game.Restart(TimeSpan.FromMinutes(1)).DailyTakenToday().OpenHome().Shows(Marker));
    }

    [Fact]
    public void TheMarkerComesBackWhenACooldownEnds()
    {
        VideoScreen.Free.Open(game);
        game.Press(VideoScreen.Free.Watch(0));
        // A video closed early pays nothing, yet the slot's cooldown runs all the same.
        game.Ads.Close(completed: false);
        game.Press("Canvas/FreeRewards/Panel/Close");
        // The cooldown of slot 0 lasts 1200 s: after 1199 s the marker is still hidden, and one
        // more second brings it back.
        game.PassSeconds(1199);
        Assert.False(game.Shows(Marker));

        game.PassSeconds(1);

        Assert.True(game.Shows(Marker));
        Assert.Equal(0, game.Store.GetInt("RedNotiFree"));
    }

    [Fact]
    public void TheMarkerComesBackWhenTheCooldownEndedWhileTheGameWasClosed()
    {
        VideoScreen.Free.Open(game);
        game.Press(VideoScreen.Free.Watch(2));
        game.Ads.Close(completed: false);
        game.PassSeconds(100);

        // 100 s pass in the first game and 1200 s while it is closed. No frame runs when the
        // cooldown ends, so the new game has to work it out from the clock at its start.
        var back = game.Restart(TimeSpan.FromSeconds(1200)).DailyTakenToday().OpenHome();

        Assert.True(back.Shows(Marker));
        Assert.Equal(0, back.Store.GetInt("RedNotiFree"));
        Assert.False(FreeManager.instance!.status[2]);
    }

    [Fact]
    public void TheSpinButtonSwapsThePanelForTheLuckySpin()
    {
        VideoScreen.Free.Open(game);

        game.Press("Canvas/FreeRewards/Panel/Spin");

        Assert.False(game.Shows("Canvas/FreeRewards/Panel"));
        Assert.True(game.Shows("Canvas/LuckySpin/Panel"));
        // Arriving through this button counts as having seen the spin panel, just as opening it
        // from the side button does.
        Assert.Equal(1, game.Store.GetInt("RedNotiSpin"));
    }

    /// <summary>
    /// The number is the shop tab that has to open for the currency: 0 for Coin, 2 for Bean.
    /// </summary>
    [Theory]
    [InlineData("Coin", 0)]
    [InlineData("Bean", 2)]
    public void APlusOnABalanceOpensThatShopTabAndTheShopLeadsBackHome(string currency, int tab)
    {
        VideoScreen.Free.Open(game);

        game.Press("Canvas/FreeRewards/Panel/Balances/" + currency + "/Plus");
        game.StepUntilScene(SceneIndex.Shop);
        // One more frame lets the shop start before its manager and pages are read.
        game.Step();

        Assert.Equal(tab, ShopManager.instance!.idProduct);
        Assert.True(game.Shows("Canvas/Pages/" + currency));
        game.Press("Canvas/Header/Back");
        game.StepUntilScene(SceneIndex.Home);
    }
}
