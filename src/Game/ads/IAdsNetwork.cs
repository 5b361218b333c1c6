namespace Harven.Game.Ads;

/// <summary>The advertising network the game shows rewarded videos and interstitials through.</summary>
public interface IAdsNetwork
{
    /// <summary>Prepares the network; repeated calls are harmless.</summary>
    void Initialise();

    /// <summary>True only when a rewarded video can be shown now.</summary>
    bool IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video; the handler runs once when it closes, with whether it was watched to the end and who served it.</summary>
    void ShowRewardedVideo(Action<bool, string> onClosed);

    /// <summary>Shows a full-screen interstitial; the game does not wait for it.</summary>
    void ShowInterstitial();

    /// <summary>True only when a rewarded video for this placement can be shown now; a network that fills every placement alike answers as for any video.</summary>
    bool IsRewardedVideoAvailable(VideoPlacement placement) => IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video for this placement; see <see cref="ShowRewardedVideo(Action{bool, string})"/>.</summary>
    void ShowRewardedVideo(VideoPlacement placement, Action<bool, string> onClosed) => ShowRewardedVideo(onClosed);

    /// <summary>A battle has opened: the network may fill its placements afresh.</summary>
    void NewBattle() { }
}
