using Harven.Game.BattleScreen;

namespace Harven.Game.Ads;

// The battle's two videos: the revive on the defeat panel and the x2 coins after a victory.
public sealed partial class MobileRewardVideoAd
{
    /// <summary>The revive video; completed, it brings the hero back.</summary>
    public void ShowVideoPlayVideo() => Show(GameUI.instance, static ui => ui.RewardPlayVideo(), VideoPlacement.Revive);

    /// <summary>The x2 video; completed, it offers the x2 coins.</summary>
    public void ShowX2Reward() => Show(GameUI.instance, static ui => ui.RewardX2());
}
