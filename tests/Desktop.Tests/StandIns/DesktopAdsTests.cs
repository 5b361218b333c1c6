/*
 * Checks the desktop's substitute for an advert network: when a rewarded video reports back, what
 * it reports, and when an interstitial puts up a card. Most tests go through the fixture's
 * headless game, where time moves only by Step and 60 steps make a second. The callback appends to
 * a shared list, so a test sees both the answer and how often it came. Two theories build the
 * services from command-line options instead, to check that the switches reach the advert code.
 */
using Harven.Desktop.Hosting;
using Harven.Desktop.Options;
using Harven.Desktop.StandIns;
using Harven.Game.Ads;
using Harven.Runtime.Audio;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.StandIns;

public sealed class DesktopAdsTests
{
    private const string Video = "DesktopVideo";

    private readonly StandInFixture fixture = new();
    /// <summary>
    /// One entry per callback, in order. xUnit makes a new instance of the class for each test, so
    /// nothing carries over.
    /// </summary>
    private readonly List<(bool Completed, string Advertiser)> results = new();

    [Fact]
    public void AVideoClosedEarlyReportsNotCompleted()
    {
        fixture.Ads.ShowRewardedVideo((completed, who) => results.Add((completed, who)));
        // Two of the five seconds, so the countdown is still running when Close is pressed.
        fixture.Game.Step(120);

        fixture.Game.Press(Video + "/Close");

        Assert.Equal([(false, "desktop")], results);
        fixture.Game.Step();
        Assert.False(fixture.Showing(Video));
    }

    [Fact]
    public void AVideoWatchedForFiveSecondsReportsCompletedOnce()
    {
        fixture.Ads.ShowRewardedVideo((completed, who) => results.Add((completed, who)));

        // Five seconds are 300 steps: after 299 the video is still up and silent, and the next
        // step completes it.
        fixture.Game.Step(299);
        Assert.Empty(results);
        Assert.True(fixture.Showing(Video));

        fixture.Game.Step();
        Assert.Equal([(true, "desktop")], results);

        // Runs two seconds past the end to show that the callback does not come again.
        fixture.Game.Step(120);
        Assert.Single(results);
        Assert.False(fixture.Showing(Video));
    }

    [Fact]
    public void TheCountdownRunsInRealTimeWhileTheGameIsPaused()
    {
        // Scaled game time stands still at 0, so a countdown that used it would never finish in
        // the 300 steps below.
        fixture.Game.World.Clock.TimeScale = 0f;
        fixture.Ads.ShowRewardedVideo((completed, who) => results.Add((completed, who)));

        fixture.Game.Step(300);

        Assert.Equal([(true, "desktop")], results);
    }

    [Fact]
    public void TheVideoCardTakesEveryPressMeantForTheScreenBeneath()
    {
        fixture.Ads.ShowRewardedVideo((completed, who) => results.Add((completed, who)));
        fixture.Game.Step();

        fixture.TapPlay();

        Assert.Equal(0, fixture.PlayClicks);
        // The tap went through screen coordinates; Press goes by object path, and it too must
        // refuse a button that the card covers.
        Assert.Throws<InvalidOperationException>(() => fixture.Game.Press(StandInFixture.PlayButton));
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "--no-ads-video" }, false)]
    [InlineData(new[] { "--demo-ads" }, true)]
    public void NoAdsVideoMakesEveryVideoUnavailable(string[] args, bool available)
    {
        var options = OptionParser.Parse(args).Options;
        var services = DesktopServices.Create(options, new MemorySettingsStore(), new WarningBoard(), new CrashLog(Path.GetTempPath()), new NullAudioOutput(), new OverlayCards(), () => { });

        var ads = services.Extra<IAdsNetwork>();

        Assert.Equal(available, ads.IsRewardedVideoAvailable());
        // Asked twice because asking must not use the video up or change the answer.
        Assert.Equal(available, ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void AVideoAskedForWhenNoneIsAvailableReportsNotCompletedAtOnce()
    {
        var ads = new DesktopAds(fixture.Cards, videosAvailable: false);

        // No Step follows: the refusal has to arrive before ShowRewardedVideo returns.
        ads.ShowRewardedVideo((completed, who) => results.Add((completed, who)));

        Assert.Equal([(false, "desktop")], results);
        Assert.False(fixture.Showing(Video));
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--demo-ads" }, true)]
    [InlineData(new[] { "--demo-ads", "--no-ads-video" }, true)]
    public void AnInterstitialShowsTheAdvertCardOnlyWithTheDemoCards(string[] args, bool shown)
    {
        var options = OptionParser.Parse(args).Options;
        var cards = new OverlayCards();
        // These cards belong to the test's own services but are attached to the fixture's world,
        // which is where CountRoots looks for the advert.
        cards.Attach(fixture.Game.World);
        var services = DesktopServices.Create(options, new MemorySettingsStore(), new WarningBoard(), new CrashLog(Path.GetTempPath()), new NullAudioOutput(), cards, () => { });

        services.Extra<IAdsNetwork>().ShowInterstitial();
        // The host bridge and the advert network share the same cards, so two requests in a row
        // must still leave one advert, not two.
        services.Host.Call("showFullAdsNormal");

        Assert.Equal(shown, cards.AdvertShowing);
        Assert.Equal(shown ? 1 : 0, fixture.CountRoots("DesktopAdvert"));
    }

    [Fact]
    public void AnInterstitialShowsTheAdvertCard()
    {
        fixture.Ads.ShowInterstitial();

        Assert.True(fixture.Cards.AdvertShowing);
        Assert.True(fixture.Showing("DesktopAdvert"));
    }
}
