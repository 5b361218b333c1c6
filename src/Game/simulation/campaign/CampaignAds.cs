using Harven.Game.Ads;

namespace Harven.Game.Simulation.Campaign;

/// <summary>
/// The campaign's ads network: under <see cref="CampaignStrategy.Videos"/> a video is there for every
/// offer but the revive, which is filled once a battle as on the desktop, and the player watches it
/// to the end once the campaign has let its length pass; otherwise none is.
/// </summary>
internal sealed class CampaignAds : IAdsNetwork
{
    private readonly bool watches;
    private readonly ReviveFill fill = new();
    private Action<bool, string>? showing;

    public CampaignAds(bool watches) => this.watches = watches;

    public int Watched { get; private set; }

    public bool IsShowing => showing != null;

    public void Initialise() { }

    public bool IsRewardedVideoAvailable() => watches;

    public bool IsRewardedVideoAvailable(VideoPlacement placement) => watches && fill.IsFilled(placement);

    public void NewBattle() => fill.NewBattle();

    public void ShowRewardedVideo(Action<bool, string> onClosed) => showing = onClosed;

    public void ShowRewardedVideo(VideoPlacement placement, Action<bool, string> onClosed)
    {
        if (!IsRewardedVideoAvailable(placement))
        {
            onClosed(false, "campaign");
            return;
        }
        fill.Shown(placement);
        showing = onClosed;
    }

    public void ShowInterstitial() { }

    /// <summary>Ends the video on screen, watched to the end; false when none was showing.</summary>
    public bool Finish()
    {
        var handler = showing;
        if (handler == null) return false;
        showing = null;
        Watched++;
        handler(true, "campaign");
        return true;
    }
}
