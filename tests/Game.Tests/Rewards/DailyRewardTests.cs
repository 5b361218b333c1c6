/*
 * Runs the daily reward through the home screen on a fixed clock, with restarts that move the time
 * but keep the saved values. A due prize opens its popup at start; only the claim pays, advances
 * AmountGotDaily and stores the day. That counter selects the next prize of a seven-day cycle, and
 * the stored day decides whether one is due. RedNotiDaily separately remembers whether the side
 * button's marker has been dismissed.
 */
using Harven.Game.Menus;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Rewards;

public sealed class DailyRewardTests
{
    private const string Popup = "Canvas/DailyReward/Reward";

    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts with its own game.
    /// </summary>
    private readonly RewardsGame game = new();

    [Fact]
    public void FirstStartOpensTheFirstDay()
    {
        game.OpenHome();

        Assert.True(game.Shows("Canvas/DailyReward/Panel"));
        Assert.True(game.Shows(Popup));
        Assert.Equal("DAY 1", game.Text(Popup + "/Day"));
        Assert.Equal("200", game.Text(Popup + "/Amount"));
        // The panel opening by itself does not count as seen; 0 keeps the marker on.
        Assert.Equal(0, game.Store.GetInt("RedNotiDaily"));
    }

    [Fact]
    public void ClaimingPaysMarksTheDayAndRefreshesEveryCoinBalance()
    {
        game.OpenHome();

        game.Press(Popup + "/Claim");

        // The 200 coins of a new profile plus the first prize of 200.
        Assert.Equal(400, GameManager.Coin);
        Assert.Equal(1, GameManager.AmountGotDaily);
        // Just the day of the month is kept, here 14.
        Assert.Equal(14, GameManager.DayGotDailyLast);
        Assert.False(game.Shows(Popup));
        Assert.True(game.Shows("Canvas/DailyReward/Panel/Day1/Claimed"));
        Assert.False(game.Shows("Canvas/DailyReward/Panel/Day2/Claimed"));
        var home = HomeUI.instance!;
        Assert.All(new[] { home.CoinText!, home.CoinFreeText!, home.CoinSpinText!, home.CoinRewardDailyText! }, l => Assert.Equal("400", l.Text));
    }

    [Fact]
    public void ASecondStartOnTheClaimDayOpensNothing()
    {
        game.OpenHome();
        game.Press(Popup + "/Claim");

        var later = game.Restart(TimeSpan.FromHours(5)).OpenHome();

        Assert.False(later.Shows("Canvas/DailyReward/Panel"));
        Assert.False(later.Shows(Popup));
        Assert.Equal(400, GameManager.Coin);
    }

    /// <summary>
    /// The cycle advances by claims, not by calendar days, so one day and six days later both offer
    /// day 2.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void SkippedDaysGiveTheNextDayOfTheCycle(int daysLater)
    {
        game.OpenHome();
        game.Press(Popup + "/Claim");

        var later = game.Restart(TimeSpan.FromDays(daysLater)).OpenHome();

        Assert.Equal("DAY 2", later.Text(Popup + "/Day"));
        Assert.Equal("1", later.Text(Popup + "/Amount"));
        Assert.True(later.Shows("Canvas/DailyReward/Panel/Day1/Claimed"));
    }

    [Fact]
    public void TheSeventhClaimPaysTheSeventhPrizeAndWrapsToTheFirstDay()
    {
        // Six prizes claimed, the last on the 13th, makes the seventh due on the 14th.
        game.Store.SetInt("AmountGotDaily", 6);
        game.Store.SetInt("DayGotDailyLast", 13);
        game.OpenHome();
        Assert.Equal("DAY 7", game.Text(Popup + "/Day"));
        Assert.True(game.Shows("Canvas/DailyReward/Panel/Day6/Claimed"));

        game.Press(Popup + "/Claim");

        Assert.Equal(20, GameManager.Gem);
        // The counter goes from 6 to 0 instead of 7. Day 7 still shows as claimed on the open
        // panel, and the marks are gone at the next start.
        Assert.Equal(0, GameManager.AmountGotDaily);
        Assert.True(game.Shows("Canvas/DailyReward/Panel/Day7/Claimed"));
        var next = game.Restart(TimeSpan.FromDays(1)).OpenHome();
        Assert.Equal("DAY 1", next.Text(Popup + "/Day"));
        Assert.False(next.Shows("Canvas/DailyReward/Panel/Day1/Claimed"));
    }

    [Fact]
    public void TheSameDayOfALaterMonthCountsAsTheClaimDay()
    {
        game.OpenHome();
        game.Press(Popup + "/Claim");

        // Restart takes an offset, so the wanted moment is expressed as its distance from the
        // default time. Its day is 14 again, equal to the stored one, so no prize is due.
        var monthLater = game.Restart(new DateTime(2026, 4, 14, 9, 0, 0) - RewardsGame.DefaultNow).OpenHome();

        Assert.False(monthLater.Shows(Popup));
        Assert.Equal(1, GameManager.AmountGotDaily);
    }

    [Fact]
    public void ClosingTheGameWithoutConfirmingLeavesTheRewardDue()
    {
        game.OpenHome();

        // Showing the popup saves no claim, so the same prize is offered again.
        var again = game.Restart(TimeSpan.FromMinutes(10)).OpenHome();

        Assert.True(again.Shows(Popup));
        Assert.Equal("DAY 1", again.Text(Popup + "/Day"));
        Assert.Equal(0, GameManager.AmountGotDaily);
        Assert.Equal(200, GameManager.Coin);
    }

    [Fact]
    public void TheMarkerHidesOnceThePanelWasOpenedAndComesBackWithTheNextDuePrize()
    {
        game.OpenHome();
        game.Press(Popup + "/Claim");
        game.Press("Canvas/DailyReward/Panel/Close");
        // Neither claiming nor closing the panel hides the marker; opening the panel from the side
        // button does.
        Assert.True(game.Shows("Canvas/Side/Daily/RedNoti"));

        game.Press("Canvas/Side/Daily");
        Assert.False(game.Shows("Canvas/Side/Daily/RedNoti"));
        Assert.Equal(1, game.Store.GetInt("RedNotiDaily"));
        // The dismissal is saved, so it outlasts a restart on the same day.
        Assert.False(game.Restart(TimeSpan.FromHours(1)).OpenHome().Shows("Canvas/Side/Daily/RedNoti"));

        var tomorrow = game.Restart(TimeSpan.FromDays(1)).OpenHome();
        Assert.True(tomorrow.Shows("Canvas/Side/Daily/RedNoti"));
        // The start with a new prize due has set the flag from 1 back to 0.
        Assert.Equal(0, game.Store.GetInt("RedNotiDaily"));
    }
}
