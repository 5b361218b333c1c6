using Harven.Game.Ads;

namespace Harven.Game.Tests.Ads;

/// <summary>An ads network whose videos are there or not as the test says, and close when the test says, watched or not.</summary>
public sealed class FakeAds : IAdsNetwork
{
    private Action<bool, string>? showing;

    public bool Available { get; set; } = true;

    public int Initialised { get; private set; }

    public int Shown { get; private set; }

    public bool IsShowing => showing != null;

    public void Initialise() => Initialised++;

    public bool IsRewardedVideoAvailable() => Available;

    public void ShowRewardedVideo(Action<bool, string> onClosed)
    {
        Shown++;
        showing = onClosed;
    }

    public void ShowInterstitial() { }

    /// <summary>Closes the video on screen: watched to the end or closed early.</summary>
    public void Close(bool completed, string advertiser = "fake")
    {
        var handler = showing ?? throw new InvalidOperationException("no rewarded video is showing");
        showing = null;
        handler(completed, advertiser);
    }
}
