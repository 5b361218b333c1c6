/*
 * Checks the desktop's answers to the bridge calls that the game makes by name. A call goes
 * through Host.Call, and its effect is then read from the fixture: the advert card in the world,
 * text in Output, the returned value or a quit request. One theory runs each name past all of
 * these channels, and the later tests look closer at single behaviours such as timing, blocking
 * and scene changes. Cards change as the headless game is stepped, at 60 steps to the second.
 */
namespace Harven.Desktop.Tests.StandIns;

public sealed class DesktopHostTests
{
    private const string Advert = "DesktopAdvert";

    /// <summary>
    /// The names are matched exactly, odd spelling and capitals included, so correcting one here or
    /// in the host breaks the match.
    /// </summary>
    private static readonly string[] BridgeNames =
    [
        "showFullAdsNormal", "Hidde", "Show", "showFullAdsWhenExit", "showQuangCao", "showRewardedVideo",
        "shareFaceBook", "rateInGooglePlay", "getNameEmail", "IsConnection", "isAd", "showDialogGame",
    ];

    private readonly StandInFixture fixture = new();

    [Fact]
    public void TheHostAnswersToExactlyTheTwelveBridgeNamesOnTheDesktop()
    {
        // Both sides are sorted first, so registration order does not matter, but a missing, extra
        // or repeated name fails.
        Assert.Equal(BridgeNames.Order(StringComparer.Ordinal), fixture.Host.MethodNames.Order(StringComparer.Ordinal));
        Assert.Equal("desktop", fixture.Host.Platform);
    }

    // What a player would notice after each operation, every channel looked at each time.
    public static TheoryData<string, string> Effects => new()
    {
        { "showFullAdsNormal", "advert card" },
        { "Hidde", "nothing" },
        { "Show", "nothing" },
        { "showFullAdsWhenExit", "advert card" },
        { "showQuangCao", "advert card" },
        { "showRewardedVideo", "advert card" },
        { "shareFaceBook", "says: Share Harven Arena" },
        { "rateInGooglePlay", "says: Rate Harven Arena" },
        { "getNameEmail", "answers: " + Environment.UserName },
        { "IsConnection", "answers: True" },
        { "isAd", "answers: True" },
        { "showDialogGame", "quits" },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void EachBridgeNameDoesWhatTheDesktopDoesForIt(string name, string effect)
    {
        // Taken before the call, so that objects made by it show up as a changed count.
        var objects = fixture.Game.World.Objects.Count;

        var answer = fixture.Host.Call(name);
        fixture.Game.Step();

        var seen = new List<string>();
        // The advert is itself made of objects, so a changed count is reported only when no advert
        // explains it.
        if (fixture.Showing(Advert)) seen.Add("advert card");
        else if (fixture.Game.World.Objects.Count != objects) seen.Add("objects made");
        // Keeps only the text before the first colon, so the details after it can change without
        // breaking the table.
        if (fixture.Output.ToString() is { Length: > 0 } said) seen.Add("says: " + said.Split(':')[0]);
        if (answer != null) seen.Add("answers: " + answer);
        if (fixture.Game.World.QuitRequested) seen.Add("quits");
        // Effects are joined, so a name that does its job and something else as well fails: an
        // advert plus a quit would read "advert card, quits".
        Assert.Equal(effect, seen.Count == 0 ? "nothing" : string.Join(", ", seen));
    }

    /// <summary>
    /// Two names differ from a real one only in case, one is empty, and ToString is a method that
    /// every .NET object has but the bridge must not expose.
    /// </summary>
    [Theory]
    [InlineData("showFullAdsnormal")]
    [InlineData("ShowFullAdsNormal")]
    [InlineData("")]
    [InlineData("ToString")]
    public void AnUnknownNameThrowsNamingIt(string name)
    {
        var error = Assert.Throws<InvalidOperationException>(() => fixture.Host.Call(name));

        Assert.Contains($"'{name}'", error.Message);
    }

    [Theory]
    [InlineData("IsConnection", true)]
    [InlineData("isAd", true)]
    public void TheTruthQueriesAnswerYes(string name, bool answer) => Assert.Equal(answer, fixture.Host.Call(name));

    /// <summary>
    /// The name depends on the machine, so only the type is checked here.
    /// </summary>
    [Fact]
    public void TheAccountNameIsSomeText() => Assert.IsType<string>(fixture.Host.Call("getNameEmail"));

    [Theory]
    [InlineData("showFullAdsNormal")]
    [InlineData("showFullAdsWhenExit")]
    [InlineData("showQuangCao")]
    public void AnInterstitialShowsTheAdvertAndSkipClosesIt(string name)
    {
        fixture.Host.Call(name);
        fixture.Game.Step();

        fixture.Game.Press(Advert + "/Card/Skip");
        fixture.Game.Step();

        Assert.False(fixture.Showing(Advert));
    }

    [Theory]
    [InlineData("showFullAdsNormal")]
    [InlineData("showFullAdsWhenExit")]
    [InlineData("showQuangCao")]
    [InlineData("showRewardedVideo")]
    public void WithoutTheDemoCardsAFullScreenAdvertShowsNothingAndLeavesTheScreenToThePlayer(string name)
    {
        // The shared fixture has the demo cards switched on, so this case needs one of its own.
        var plain = new StandInFixture(demoAds: false);
        var before = plain.Game.World.Objects.Count;

        plain.Host.Call(name);
        plain.Game.Step();

        Assert.False(plain.Cards.AdvertShowing);
        Assert.Equal(before, plain.Game.World.Objects.Count);
        // A leftover invisible cover would swallow this tap, which the object count alone might
        // not explain.
        plain.TapPlay();
        Assert.Equal(1, plain.PlayClicks);
    }

    [Fact]
    public void TheAdvertClosesByItselfAfterThreeSecondsOfRealTimeEvenWhilePaused()
    {
        fixture.Game.World.Clock.TimeScale = 0f;
        fixture.Host.Call("showFullAdsNormal");

        // Three seconds are 180 steps: the advert is up after 179 and gone after one more,
        // although game time is stopped.
        fixture.Game.Step(179);
        Assert.True(fixture.Showing(Advert));

        fixture.Game.Step();
        Assert.False(fixture.Showing(Advert));
        Assert.False(fixture.Cards.AdvertShowing);
    }

    [Fact]
    public void TheAdvertStaysUpAcrossASceneSwitch()
    {
        fixture.Host.Call("showFullAdsNormal");

        // The step after Load lets the switch happen; checking ActiveScene shows that the advert
        // outlived a real change of scene.
        fixture.Game.World.Scenes.Load(1);
        fixture.Game.Step();

        Assert.Equal(1, fixture.Game.World.Scenes.ActiveScene);
        Assert.True(fixture.Showing(Advert));
    }

    [Fact]
    public void ASecondInterstitialWhileOneIsUpDoesNotStack()
    {
        fixture.Host.Call("showFullAdsNormal");
        // Half a second in, well short of the three-second limit, so the first advert is still up
        // for the second call.
        fixture.Game.Step(30);
        fixture.Host.Call("showFullAdsNormal");

        Assert.Equal(1, fixture.CountRoots(Advert));
    }

    [Fact]
    public void TheAdvertBlocksTheScreenBeneath()
    {
        fixture.Host.Call("showFullAdsNormal");
        fixture.Game.Step();

        fixture.TapPlay();

        Assert.Equal(0, fixture.PlayClicks);
    }

    [Theory]
    [InlineData("Hidde")]
    [InlineData("Show")]
    public void BannersShowNothing(string name)
    {
        // Compares the whole object count, so a banner under any name would be noticed.
        var before = fixture.Game.World.Objects.Count;

        fixture.Host.Call(name);

        Assert.Equal(before, fixture.Game.World.Objects.Count);
    }

    [Theory]
    [InlineData("shareFaceBook", "Share Harven Arena")]
    [InlineData("rateInGooglePlay", "Rate Harven Arena")]
    public void SharingAndRatingSayWhereThePlayerCanDoIt(string name, string line)
    {
        fixture.Host.Call(name);

        Assert.StartsWith(line, fixture.Output.ToString());
    }

    [Fact]
    public void TheExitDialogOnTheDesktopClosesTheGame()
    {
        fixture.Host.Call("showDialogGame");

        Assert.True(fixture.Game.World.QuitRequested);
    }
}
