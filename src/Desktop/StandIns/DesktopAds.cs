using Harven.Game.Ads;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The ads network on the desktop: rewarded videos are a five-second card (they pay, so they stay);
/// interstitials show nothing, or the advert card when the demonstration cards were asked for. Like
/// a real network it does not fill every request: one revive video a battle at most. Told so, it
/// answers every availability query with "no", so the refusal paths can be tried.
/// </summary>
public sealed class DesktopAds : IAdsNetwork
{
    public const string AdvertiserName = "desktop";

    private readonly OverlayCards cards;
    private readonly bool videosAvailable;
    private readonly bool demoAds;
    private readonly ReviveFill fill = new();

    public DesktopAds(OverlayCards cards, bool videosAvailable = true, bool demoAds = false)
    {
        this.cards = cards;
        this.videosAvailable = videosAvailable;
        this.demoAds = demoAds;
    }

    public void Initialise() { }

    public bool IsRewardedVideoAvailable() => videosAvailable;

    public bool IsRewardedVideoAvailable(VideoPlacement placement) => videosAvailable && fill.IsFilled(placement);

    public void NewBattle() => fill.NewBattle();

    /// <summary>Shows the video card; without videos the handler hears "not completed" at once.</summary>
    public void ShowRewardedVideo(Action<bool, string> onClosed) => ShowRewardedVideo(VideoPlacement.Any, onClosed);

    public void ShowRewardedVideo(VideoPlacement placement, Action<bool, string> onClosed)
    {
        if (!videosAvailable || !fill.IsFilled(placement))
        {
            onClosed(false, AdvertiserName);
            return;
        }
        fill.Shown(placement);
        VideoCard.Show(cards, onClosed);
    }

    public void ShowInterstitial()
    {
        if (demoAds) cards.ShowAdvert();
    }
}
