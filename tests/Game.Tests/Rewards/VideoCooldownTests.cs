/*
 * Runs the same cooldown checks against the free rewards and the shop, with VideoScreen supplying
 * each one's paths, setting keys and slot state. Showing a video starts a 1200-second cooldown for
 * its slot, whether or not it is watched to the end. The state is saved under three keys per slot,
 * so a restart on the same store resumes what is left.
 */
using Harven.Game.Ads;
using Harven.Game.Rewards;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Rewards;

/// <summary>The cooldown both the free rewards and the shop's video offers share.</summary>
public sealed class VideoCooldownTests
{
    private readonly RewardsGame game = new();

    [Theory]
    [InlineData("free")]
    [InlineData("shop")]
    public void TheFirstVisitCreatesTheNineSlotKeysWithZeroAndEverySlotIsFree(string name)
    {
        var screen = VideoScreen.Named(name);
        screen.Open(game);

        // Three kinds of key times three slots make the nine; HasKey is checked as well as the
        // value, so that the keys must really be written.
        foreach (var prefix in new[] { screen.StatusKey, screen.TimeLiveKey, screen.TimeNowKey })
        {
            for (var n = 0; n < 3; n++)
            {
                Assert.True(game.Store.HasKey(prefix + n), prefix + n);
                Assert.Equal(0, game.Store.GetInt(prefix + n));
            }
        }
        for (var n = 0; n < 3; n++) Assert.False(screen.Slot(n).Cooling);
        Assert.True(game.Shows(screen.Watch(0) + "/Ready"));
    }

    [Theory]
    [InlineData("free")]
    [InlineData("shop")]
    public void ACoolingSlotShowsTheTimeLeftAndStartsNothing(string name)
    {
        var screen = VideoScreen.Named(name);
        screen.Open(game);
        game.Press(screen.Watch(1));
        game.Ads.Close(completed: false);
        game.PassSeconds(5);

        game.Press(screen.Watch(1));

        // After 5 seconds 1195 remain, and the count shows the seconds after the current one:
        // 1194, or 19:54.
        Assert.Equal(FreeManager.CoolingText + "19:54", game.Toast);
        Assert.Equal("19:54", game.Text(screen.Watch(1) + "/Cooling/Time"));
        Assert.Equal(1, game.Ads.Shown);
    }

    [Theory]
    [InlineData("free")]
    [InlineData("shop")]
    public void AVideoClosedEarlyGrantsNothingAndKeepsTheFullCooldown(string name)
    {
        var screen = VideoScreen.Named(name);
        screen.Open(game);
        game.Press(screen.Watch(0));

        game.Ads.Close(completed: false);

        Assert.False(game.Shows(screen.Popup));
        Assert.Equal(200, GameManager.Coin);
        Assert.Equal(1, game.Store.GetInt(screen.StatusKey + "0"));
        game.PassSeconds(1199);
        // In its last second the slot shows 0 but is still cooling, so the flag, not the count,
        // tells whether it is free.
        Assert.Equal((true, 0), screen.Slot(0));
        game.PassSeconds(1);
        Assert.Equal((false, 0), screen.Slot(0));
        Assert.Equal(0, game.Store.GetInt(screen.StatusKey + "0"));
        // The Ready mark is read one frame after the slot has become free.
        game.Step();
        Assert.True(game.Shows(screen.Watch(0) + "/Ready"));
    }

    [Theory]
    [InlineData("free")]
    [InlineData("shop")]
    public void WithoutAVideoTheSlotSaysSoAndStaysFree(string name)
    {
        var screen = VideoScreen.Named(name);
        screen.Open(game);
        game.Ads.Available = false;

        game.Press(screen.Watch(2));

        Assert.Equal(MobileRewardVideoAd.NoVideoText, game.Toast);
        // The cooldown belongs to a video that was shown, so a press that finds none must not
        // start it.
        Assert.False(screen.Slot(2).Cooling);
        Assert.Equal(0, game.Ads.Shown);
    }

    [Theory]
    [InlineData("free", 200, 300)]
    [InlineData("shop", 200, 300)]
    [InlineData("free", 500, 0)]
    [InlineData("free", 501, 0)]
    [InlineData("shop", 501, 0)]
    public void LeavingWith500SecondsLeftAndComingBackLaterResumesWhatIsLeft(string name, int away, int left)
    {
        var screen = VideoScreen.Named(name);
        screen.Open(game);
        game.Press(screen.Watch(0));
        game.Ads.Close(completed: false);
        game.PassSeconds(700);
        // 500 s to go: the count shows the seconds left after the current one.
        Assert.Equal((true, 499), screen.Slot(0));

        // Time away counts like time played: of the 500 seconds left, 200 away leave 300, while
        // 500 or 501 leave none and free the slot.
        var back = game.Restart(TimeSpan.FromSeconds(away));
        screen.Open(back);

        var (cooling, seconds) = screen.Slot(0);
        Assert.Equal(left > 0, cooling);
        // The margin of two allows for the count running one behind and for time used up in
        // opening the screen.
        Assert.InRange(seconds, left - 2, left);
        Assert.Equal(left > 0 ? 1 : 0, back.Store.GetInt(screen.StatusKey + "0"));
    }

    // The clock stamp counts every month as 30 days and leaves the year out, so it falls back at
    // the turn of a 31-day month and of the year; the cooldown must not grow then.
    [Theory]
    [InlineData("free", 2026, 1, 31, 23, 50, 2026, 2, 1, 0, 5)]
    [InlineData("shop", 2026, 12, 31, 23, 58, 2027, 1, 1, 0, 1)]
    [InlineData("free", 2026, 12, 31, 23, 58, 2027, 1, 1, 0, 1)]
    public void AClockStampThatWentBackNeverLengthensTheCooldown(string name, int y0, int m0, int d0, int h0, int min0,
        int y1, int m1, int d1, int h1, int min1)
    {
        var screen = VideoScreen.Named(name);
        var before = new DateTime(y0, m0, d0, h0, min0, 0);
        var first = new RewardsGame(now: before);
        screen.Open(first);
        first.Press(screen.Watch(0));
        first.Ads.Close(completed: false);

        // The clock has not moved since the first run began, so adding this difference lands
        // exactly on the second date.
        var after = first.Restart(new DateTime(y1, m1, d1, h1, min1, 0) - before);
        screen.Open(after);

        var (cooling, seconds) = screen.Slot(0);
        Assert.True(cooling);
        // By that stamp 31 January is day 30 + 31 = 61 and 1 February is 60 + 1 = 61, so 23:50 to
        // 00:05 looks like going back. The 15 real minutes are not deducted, and the cooldown
        // stays near its full 1200 seconds.
        Assert.InRange(seconds, 1190, 1199);
    }
}
