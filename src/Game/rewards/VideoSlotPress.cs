using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Rewards;

/// <summary>The press on a video slot, the same for the home's free rewards and the shop's videos.</summary>
public static class VideoSlotPress
{
    /// <summary>
    /// Refuses with a notice while the slot cools down or no video is ready; otherwise starts the
    /// slot's cooldown on the owner before the video shows, so it runs whatever the video's outcome.
    /// True when the caller may show the video.
    /// </summary>
    public static bool Begin(Component owner, SlotKeys keys, bool[] status, int[] timeLive, int id, Func<int, int, IEnumerator<Wait>> countdown)
    {
        if (status[id])
        {
            Notification.instance?.Below(FreeManager.CoolingText + GameManager.ConvertTimeToString(timeLive[id]));
            return false;
        }
        if (!MobileRewardVideoAd.IsRewardedVideoAvailable())
        {
            Notification.instance?.Below(MobileRewardVideoAd.NoVideoText);
            return false;
        }
        status[id] = true;
        // The slot's status and its first tick (seconds left, stamp) are stored together.
        using var batch = GameManager.Batch();
        owner.World.Services.Settings.SetInt(keys.Status[id], 1);
        owner.StartSequence(countdown(id, Cooldown.VideoSeconds));
        batch.Commit();
        return true;
    }
}
