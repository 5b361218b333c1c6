using Harven.Game.Rewards;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Ads;

/// <summary>
/// Every rewarded video goes through here: each entry asks the ads network for a video and, when it
/// closes, writes the log line and calls the asking screen's grant only when it was watched to the end.
/// </summary>
public sealed partial class MobileRewardVideoAd : Component
{
    /// <summary>What a screen shows when no rewarded video can be had.</summary>
    public const string NoVideoText = "Check your internet connection or you have already watched enough for today";
    public static MobileRewardVideoAd? instance => LiveInstance.Current<MobileRewardVideoAd>();

    /// <summary>True only when the running world's ads network can show a rewarded video now; no network, no video.</summary>
    public static bool IsRewardedVideoAvailable() =>
        World.Current?.Services.TryExtra<IAdsNetwork>()?.IsRewardedVideoAvailable() == true;

    /// <summary>The same for one placement: a network may fill some placements and not others.</summary>
    public static bool IsRewardedVideoAvailable(VideoPlacement placement) =>
        World.Current?.Services.TryExtra<IAdsNetwork>()?.IsRewardedVideoAvailable(placement) == true;

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        World.Services.TryExtra<IAdsNetwork>()?.Initialise();
    }

    /// <summary>The free-reward panel's video; completed, it shows that panel's reward.</summary>
    public void ShowVideoFree() => Show(FreeManager.instance, static free => free.OnAdRewarded());

    /// <summary>The shop's video offer; completed, it shows the shop's video reward.</summary>
    public void ShowVideoShop() => Show(ShopManager.instance, static shop => shop.RewardShop());

    /// <summary>The lucky spin's video turn; completed, it gives one spin.</summary>
    public void ShowVideoSpin() => Show(SpinManager.instance, static spin => spin.RewardVideo());

    // The grant is bound to the screen that asked: if that screen is gone when the video closes
    // (the player left it meanwhile), nothing is granted, not even to a newer copy of it.
    private void Show<T>(T? screen, Action<T> grant, VideoPlacement placement = VideoPlacement.Any) where T : Component
    {
        var network = World.Services.TryExtra<IAdsNetwork>();
        if (network == null) return;
        var log = World.Services.Log;
        network.ShowRewardedVideo(placement, (completed, advertiser) =>
        {
            log.Log("Closed rewarded from: " + advertiser + " -> Completed " + (completed ? "True" : "False"));
            if (!completed || screen == null || !LiveInstance.IsLiveIn(screen, screen.World)) return;
            grant(screen);
        });
    }
}
