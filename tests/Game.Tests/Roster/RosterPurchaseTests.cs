/*
 * Covers the one footer button that buys a locked hero and activates an owned one. Tests set the
 * coins in the profile callback or let Buy add them, press the button, and then compare three
 * places that have to agree: GameManager, the settings store and the canvas. Buying and activating
 * are separate presses, and the button is hidden while the active hero is shown.
 */
using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;

namespace Harven.Game.Tests.Roster;

public sealed class RosterPurchaseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void ABalanceEqualToThePriceBuysTheHeroAndLeavesNoCoins(int hero)
    {
        // The balance equals the price exactly, the lowest amount that must still be accepted.
        var roster = new RosterGame(() => GameManager.Coin = RosterGame.Price(hero));
        roster.Select(hero);
        Assert.Equal("Buy", roster.Text(RosterGame.Muti + "/Caption"));

        roster.PressMuti();

        Assert.Equal(0, GameManager.Coin);
        Assert.Equal("0", roster.Text("Canvas/Header/Coin/Amount"));
        Assert.True(GameManager.CheckUnlockHero(hero));
        Assert.False(roster.Locked(hero));
        Assert.Equal("Active", roster.Text(RosterGame.Muti + "/Caption"));
        // Status 1 goes with the Active caption and status 0 with Buy, so caption, sprite and
        // status have to change together.
        Assert.Equal(1, roster.Manager.MutiButtonStatus);
        Assert.Same(roster.Manager.ActiveSprite, roster.Manager.MutiButtonImage.Sprite);
        Assert.Equal(1, roster.Plays(AudioSound.Success));
    }

    [Fact]
    public void TooFewCoinsShowTheNoticeAndChangeNothing()
    {
        // One coin short, the highest balance that must still be refused.
        var roster = new RosterGame(() => GameManager.Coin = RosterGame.Price(4) - 1);
        roster.Select(4);

        roster.PressMuti();

        Assert.True(roster.Shows("NoticeCanvas/NotificationBelow"));
        Assert.Equal(HeroManager.NotEnoughCoin, roster.Text("NoticeCanvas/NotificationBelow/Text"));
        // Pins the exact wording, since the line above compares the label with the same constant
        // and would accept a changed text.
        Assert.Equal("You are not enough coin", HeroManager.NotEnoughCoin);
        Assert.Equal(RosterGame.Price(4) - 1, GameManager.Coin);
        Assert.Equal(0, roster.Shell.Store.GetInt("UnlockHero4"));
        // The one unlocked hero is hero 0, which a fresh profile owns.
        Assert.Equal(1, GameManager.NumberHeroUnlock);
        Assert.True(roster.Locked(4));
        Assert.Equal("Buy", roster.Text(RosterGame.Muti + "/Caption"));
        Assert.Equal(0, roster.Plays(AudioSound.Success));
    }

    [Fact]
    public void PurchasesSpendOnlyCoinsAndKeepTheUnlockListSorted()
    {
        var roster = new RosterGame();
        var (gems, beans) = (GameManager.Gem, GameManager.Bean);

        // Bought in descending order on purpose: a list that merely appended would read 0, 5, 2.
        roster.Buy(5);
        roster.Buy(2);

        Assert.Equal([0, 2, 5], roster.UnlockList());
        Assert.Equal(1, roster.Shell.Store.GetInt("UnlockHero5"));
        Assert.Equal(1, roster.Shell.Store.GetInt("UnlockHero2"));
        Assert.Equal((gems, beans), (GameManager.Gem, GameManager.Bean));
        Assert.Equal("Active", roster.Text(RosterGame.Muti + "/Caption"));
        // Buying does not activate, so hero 0 is still the active one after two purchases.
        Assert.Equal(0, GameManager.HeroActive);
    }

    [Fact]
    public void MakingAHeroActiveStoresItAndHidesTheButtonForThatHero()
    {
        var roster = new RosterGame();
        roster.Buy(3);
        // Counted after the purchase, so the difference below is the click of the activating press
        // alone.
        var clicks = roster.Plays(AudioSound.ClickButton);

        roster.PressMuti();

        Assert.Equal(3, GameManager.HeroActive);
        Assert.False(roster.Shows(RosterGame.Muti));
        Assert.True(roster.Shows("Canvas/Footer/ActiveBadge"));
        Assert.Equal(clicks + 1, roster.Plays(AudioSound.ClickButton));

        // Hero 0 is owned but no longer active, so the button returns for it, and going back to
        // hero 3 hides it again.
        roster.Select(0);
        Assert.True(roster.Shows(RosterGame.Muti));
        Assert.Equal("Active", roster.Text(RosterGame.Muti + "/Caption"));
        roster.Select(3);
        Assert.False(roster.Shows(RosterGame.Muti));
    }

    [Fact]
    public void ALockedHeroShowsTheBuyButtonAgainAfterTheActiveHeroHidIt()
    {
        var roster = new RosterGame();
        roster.Select(6);

        // Showing the active hero hides the button, which sets up the case under test: the next
        // locked hero has to bring it back with the Buy state and not just a new caption.
        roster.Select(0);
        Assert.False(roster.Shows(RosterGame.Muti));
        roster.Select(6);

        Assert.True(roster.Shows(RosterGame.Muti));
        Assert.Equal("Buy", roster.Text(RosterGame.Muti + "/Caption"));
        Assert.Equal(0, roster.Manager.MutiButtonStatus);
        Assert.False(roster.Shows("Canvas/Footer/ActiveBadge"));
    }
}
