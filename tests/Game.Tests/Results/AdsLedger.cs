using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Results;

/// <summary>
/// The ads network and the native host in one, writing every request to one ledger in order, with
/// the frame it came in and whether a scene load was already under way. Rewarded videos are there
/// or not as the test says and close when the test says, watched to the end or not.
/// </summary>
public sealed class AdsLedger : IAdsNetwork, INativeHost
{
    public const string Interstitial = "interstitial";
    public const string FullNormal = "host showFullAdsNormal";
    public const string Video = "video";

    private Action<bool, string>? showing;

    public readonly record struct Entry(string Request, long Frame, bool LoadShowing);

    public List<Entry> Entries { get; } = new();

    public bool Available { get; set; } = true;

    public string Platform => "test";

    /// <summary>Just the requests, in order.</summary>
    public List<string> Requests => Entries.ConvertAll(e => e.Request);

    public int Count(string request) => Entries.FindAll(e => e.Request == request).Count;

    public void Initialise() { }

    public bool IsRewardedVideoAvailable() => Available;

    public void ShowRewardedVideo(Action<bool, string> onClosed)
    {
        Record(Video);
        showing = onClosed;
    }

    public void ShowInterstitial() => Record(Interstitial);

    public object? Call(string methodName)
    {
        Record("host " + methodName);
        return null;
    }

    /// <summary>Closes the video on screen: watched to the end or closed early.</summary>
    public void Close(bool completed)
    {
        var handler = showing ?? throw new InvalidOperationException("no rewarded video is showing");
        showing = null;
        handler(completed, "fake");
    }

    private void Record(string request)
    {
        var world = World.Current;
        var load = LiveInstance.Current(LoadScene.instance);
        Entries.Add(new Entry(request, world?.Clock.FrameCount ?? -1, load != null && load.Load.ActiveSelf));
    }
}
