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
}
