/*
 * Checks how many turns the lucky wheel gives in a day and how they are kept in the profile. A day
 * starts with one spin and one video turn; using the last spin while a video turn is left puts the
 * wheel in video mode (status 1), where a release shows a video and watching it to the end gives
 * one spin (status 0). The tests act through SpinFixture on a RewardsGame, then compare
 * SpinManager's fields and, through Stored, the saved keys. Where the prize matters it is forced
 * before the release, because the release draws it.
 */
using Harven.Game.Ads;
using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Rewards;

public sealed class SpinAllowanceTests
{
    /// <summary>
    /// Values for the wheel's draw from 0 to 8: sector 4 gives a spin, sector 0 pays 100 coins.
    /// </summary>
    private const int SpinSector = 4;
    private const int CoinSector = 0;

    private readonly RewardsGame game = new();
    private readonly SpinFixture wheel;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the fixture gets the same game that
    /// the tests read.
    /// </summary>
    public SpinAllowanceTests() => wheel = new SpinFixture(game);

    [Fact]
    public void TheFirstStartGivesOneSpinAndOneVideoTurnAndShowsTheMarker()
    {
        game.DailyTakenToday().OpenHome();

        Assert.Equal("x 1", SpinManager.instance!.NumberSpinText.Text);
        // Status 0, one spin, one video turn, day 14 of the fixed clock, and marker 0 for not yet
        // seen.
        Assert.Equal((0, 1, 1, 14, 0), Stored());
        Assert.True(game.Shows("Canvas/Side/Spin/RedNoti"));
        game.Press("Canvas/Side/Spin");
        Assert.False(game.Shows("Canvas/Side/Spin/RedNoti"));
        Assert.Equal(1, game.Store.GetInt("RedNotiSpin"));
    }

    [Fact]
    public void UsingTheDaysSpinEntersVideoModeAtOnce()
    {
        wheel.Open();

        wheel.Release();

        Assert.Equal("", wheel.Spin.NumberSpinText.Text);
        Assert.True(game.Shows(SpinFixture.Play + "/Video"));
        // The release itself makes the change, while the wheel still turns. The video turn is
        // counted as used on entering video mode, before a video is watched.
        Assert.Equal((1, 0, 0), (wheel.Spin.status, wheel.Spin.numberSpin, wheel.Spin.numberVideo));
        Assert.Equal((1, 0, 0, 14, 1), Stored());
    }

    [Fact]
    public void ACompletedVideoGivesOneSpinAndAfterItTheTurnsAreUsedUp()
    {
        wheel.Open();
        // A coin prize is forced because sector 4 would give a spin and end video mode, and the
        // next release would then spin instead of showing a video.
        game.Random.Force(0, 8, CoinSector);
        wheel.SpinAndConfirm();

        wheel.Release();
        Assert.Equal(1, game.Ads.Shown);
        game.Ads.Close(completed: true);

        // The video gives a spin but no new video turn, so nothing follows once this spin is used.
        Assert.Equal((0, 1, 0), (wheel.Spin.status, wheel.Spin.numberSpin, wheel.Spin.numberVideo));
        Assert.Equal("x 1", wheel.Spin.NumberSpinText.Text);
        Assert.False(game.Shows(SpinFixture.Play + "/Video"));

        game.Random.Force(0, 8, CoinSector);
        wheel.SpinAndConfirm();
        // With no video turn left the wheel does not enter video mode again, so the text is "x 0"
        // and not empty. The next release only shows the toast, and the count of videos stays at
        // 1.
        Assert.Equal("x 0", wheel.Spin.NumberSpinText.Text);
        wheel.Release();
        Assert.Equal(SpinManager.UsedUpText, game.Toast);
        Assert.Equal(1, game.Ads.Shown);
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheWheelInVideoMode()
    {
        wheel.Open();
        // This draw is not forced: it comes from RewardsGame's default seed and is the same on
        // each run. The test needs a prize other than a spin, which would end video mode.
        wheel.SpinAndConfirm();
        wheel.Release();

        game.Ads.Close(completed: false);

        // Closing early gives no spin and keeps status 1, so the player can try the video again.
        Assert.Equal((1, 0), (wheel.Spin.status, wheel.Spin.numberSpin));
        Assert.Contains("Closed rewarded from: fake -> Completed False", game.Log.Lines);
    }

    [Fact]
    public void InVideoModeWithoutAVideoTheReleaseSaysSo()
    {
        wheel.Open();
        wheel.SpinAndConfirm();
        // Availability is switched off only after video mode is reached, so the release finds the
        // wheel asking for a video that cannot be had.
        game.Ads.Available = false;

        wheel.Release();

        Assert.Equal(MobileRewardVideoAd.NoVideoText, game.Toast);
        Assert.Equal(0, game.Ads.Shown);
    }

    [Fact]
    public void ExtraSpinsWonWithTheLastSpinLeaveVideoModeAndGiveTheVideoTurnBack()
    {
        wheel.Open();
        game.Random.Force(0, 8, SpinSector);

        wheel.SpinAndConfirm();

        // The release first leads to (1, 0, 0). The spin won then raises the spins from 0 to 1,
        // clears video mode and returns the video turn, which no video had used.
        Assert.Equal((0, 1, 1), (wheel.Spin.status, wheel.Spin.numberSpin, wheel.Spin.numberVideo));
        Assert.Equal("x 1", wheel.Spin.NumberSpinText.Text);
        Assert.False(game.Shows(SpinFixture.Play + "/Video"));
        Assert.Equal((0, 1, 1, 14, 1), Stored());
    }

    [Fact]
    public void ANewDayResetsTheAllowanceWhateverWasLeft()
    {
        // A used-up allowance from day 13, while the clock says 14. It is written before Open,
        // because the reset happens when the home screen starts.
        game.Store.SetInt("StatusSpin", 1);
        game.Store.SetInt("NumberSpin", 0);
        game.Store.SetInt("NumberVideo", 0);
        game.Store.SetInt("DayGotSpinLast", 13);
        game.Store.SetInt("RedNotiSpin", 1);

        wheel.Open();

        Assert.Equal((0, 1, 1), (wheel.Spin.status, wheel.Spin.numberSpin, wheel.Spin.numberVideo));
        Assert.Equal("x 1", wheel.Spin.NumberSpinText.Text);
        Assert.False(game.Shows(SpinFixture.Play + "/Video"));
        Assert.Equal(14, GameManager.DayGotSpinLast);
    }

    [Fact]
    public void RestartingOnTheSameDayKeepsSpinsVideoTurnsAndVideoMode()
    {
        wheel.Open();
        wheel.SpinAndConfirm();

        // Three hours later is still the same day, so the new game takes over the stored allowance
        // and gives nothing new.
        var later = new SpinFixture(game.Restart(TimeSpan.FromHours(3))).Open();

        Assert.Equal((1, 0, 0), (later.Spin.status, later.Spin.numberSpin, later.Spin.numberVideo));
        Assert.Equal("", later.Spin.NumberSpinText.Text);
        Assert.True(later.Game.Shows(SpinFixture.Play + "/Video"));
        Assert.False(later.Game.Shows("Canvas/Side/Spin/RedNoti"));
    }

    [Fact]
    public void TheSameDayOfALaterMonthKeepsTheAllowance()
    {
        wheel.Open();
        wheel.SpinAndConfirm();

        // 31 days on, the day number is 14 again. The profile holds only that number, so the wheel
        // takes it for the same day and the used-up allowance stays.
        var monthLater = new SpinFixture(game.Restart(TimeSpan.FromDays(31))).Open();

        Assert.Equal(14, monthLater.Game.Clock.Now.Day);
        Assert.Equal((1, 0, 0), (monthLater.Spin.status, monthLater.Spin.numberSpin, monthLater.Spin.numberVideo));
    }

    [Fact]
    public void APrizeIsStoredAsItIsDrawnAndOnConfirmEveryBalanceOfItsCurrencyShowsIt()
    {
        wheel.Open();
        game.Random.Force(0, 8, CoinSector);
        wheel.Release();
        Assert.Equal(300, GameManager.Coin);
        Assert.Equal("200", HomeUI.instance!.CoinText!.Text);
        wheel.StepUntilPrize();
        // The popup names the prize alone, 100, and not the new balance of 300.
        Assert.Equal("100", game.Text(SpinFixture.Popup + "/Amount"));

        game.Press(SpinFixture.Popup + "/Claim");

        Assert.Equal(300, GameManager.Coin);
        var home = HomeUI.instance!;
        Assert.All(new[] { home.CoinText!, home.CoinFreeText!, home.CoinSpinText!, home.CoinRewardDailyText! }, l => Assert.Equal("300", l.Text));
        Assert.False(game.Shows(SpinFixture.Popup));
    }

    /// <summary>
    /// Reads the saved keys and not SpinManager's fields, so it shows what a restarted game would
    /// find. Expected values are written in this order: status, spins, video turns, day of the last
    /// reset, marker.
    /// </summary>
    private (int Status, int Spins, int Videos, int Day, int Marker) Stored() =>
        (game.Store.GetInt("StatusSpin"), game.Store.GetInt("NumberSpin"), game.Store.GetInt("NumberVideo"),
            game.Store.GetInt("DayGotSpinLast"), game.Store.GetInt("RedNotiSpin"));
}
