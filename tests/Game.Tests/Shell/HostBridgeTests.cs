/*
 * Checks that the static MyAdvertisement requests reach the native host as calls with exact method
 * names, and that host answers and failures come back as expected. Each test acts through the host
 * of a ShellGame: it reads the recorded Calls, fills Answers, or sets Throws. The static methods
 * take no host argument; constructing a ShellGame makes its host the one they talk to.
 */
using Harven.Game.Ads;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Shell;

public sealed class HostBridgeTests
{
    private readonly ShellGame game = new();

    /// <summary>
    /// The names are compared exactly, so the spelling "Hidde" is part of the contract with the
    /// host. The last three requests return a value, and a lambda drops it to fit Action.
    /// </summary>
    public static TheoryData<string, Action> Requests => new()
    {
        { "showFullAdsNormal", MyAdvertisement.ShowFullNormal },
        { "Hidde", MyAdvertisement.HideBanner },
        { "Show", MyAdvertisement.ShowBanner },
        { "showFullAdsWhenExit", MyAdvertisement.ShowFullWhenExit },
        { "showQuangCao", MyAdvertisement.ShowQuangCao },
        { "showRewardedVideo", MyAdvertisement.ShowRewardedVideo },
        { "shareFaceBook", MyAdvertisement.ShareFace },
        { "rateInGooglePlay", MyAdvertisement.RateGoogle },
        { "getNameEmail", () => MyAdvertisement.GetNameEmail() },
        { "IsConnection", () => MyAdvertisement.CheckConnection() },
        { "isAd", () => MyAdvertisement.isAd() },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void EachRequestCallsItsHostMethodByName(string method, Action request)
    {
        request();
        Assert.Equal([method], game.Host.Calls);
    }

    [Fact]
    public void TheExitDialogIsAskedForOnAndroidOnly()
    {
        MyAdvertisement.ExitGame();
        Assert.Empty(game.Host.Calls);

        var android = new AndroidHost();
        // Constructing the game is enough to redirect the static calls, so the instance itself is
        // discarded.
        _ = new ShellGame(host: android);
        MyAdvertisement.ExitGame();
        Assert.Equal(["showDialogGame"], android.Calls);
    }

    [Fact]
    public void TheQueriesPassOnTheHostsAnswers()
    {
        // With no answers set, the queries fall back to an empty string and false instead of
        // failing.
        Assert.Equal(("", false, false), (MyAdvertisement.GetNameEmail(), MyAdvertisement.CheckConnection(), MyAdvertisement.isAd()));
        game.Host.Answers["getNameEmail"] = "player@example.org";
        game.Host.Answers["IsConnection"] = true;
        game.Host.Answers["isAd"] = true;
        Assert.Equal(("player@example.org", true, true), (MyAdvertisement.GetNameEmail(), MyAdvertisement.CheckConnection(), MyAdvertisement.isAd()));
    }

    [Fact]
    public void SwallowedRequestsLetTheCallerGoOn()
    {
        game.Host.Throws = true;
        MyAdvertisement.Swallow(MyAdvertisement.ShowFullNormal);
        // The same request without Swallow lets the exception out, which shows that the catching
        // is done by Swallow and not by the request.
        Assert.Throws<InvalidOperationException>(MyAdvertisement.ShowFullNormal);
    }

    [Fact]
    public void ASwallowedFailureWritesOneLineToTheDeveloperLog()
    {
        MyAdvertisement.Swallow(MyAdvertisement.ShowBanner);
        // A request that succeeds logs nothing, so the single line found later can only come from
        // the failure.
        Assert.Empty(game.Log.Lines);

        game.Host.Throws = true;
        MyAdvertisement.Swallow(MyAdvertisement.ShowFullNormal);

        var line = Assert.Single(game.Log.Lines);
        Assert.StartsWith("the native host's request failed and the game goes on: InvalidOperationException", line);
    }

    private sealed class AndroidHost : INativeHost
    {
        public List<string> Calls { get; } = [];

        public string Platform => "Android";

        public object? Call(string methodName)
        {
            Calls.Add(methodName);
            return null;
        }
    }
}
