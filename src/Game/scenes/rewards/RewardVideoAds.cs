using Harven.Game.Ads;
using Harven.Runtime;

namespace Harven.Game.Scenes.Rewards;

/// <summary>The rewarded-video entry object a screen that pays for videos carries.</summary>
public static class RewardVideoAds
{
    public static MobileRewardVideoAd Add(World world) =>
        world.CreateObject("MobileRewardVideoAd").AddComponent(new MobileRewardVideoAd());
}
