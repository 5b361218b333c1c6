using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Sequences;

namespace Harven.Game.Rewards;

/// <summary>The shop's three video slots: a fixed pay per currency, then 1200 s of cooldown that survives restarts.</summary>
public sealed partial class ShopManager
{
    /// <summary>What each slot pays: 200 coins, 1 gem, 2 beans.</summary>
    public static readonly int[] VideoAmount = [200, 1, 2];

    private static readonly string[] VideoAmountText = ["200", "1", "2"];
    private static readonly SlotKeys Keys = new(ProfileKeys.StatusShopPrefix, ProfileKeys.TimeLiveShopPrefix, ProfileKeys.TimeNowShopPrefix);

    /// <summary>Asks for the slot's video; the cooldown starts before the video shows and runs whatever its outcome.</summary>
    public void VideoButton(int id)
    {
        Click();
        if (status[id])
        {
            Notification.instance?.Below(FreeManager.CoolingText + GameManager.ConvertTimeToString(TimeLive[id]));
            return;
        }
        if (!MobileRewardVideoAd.IsRewardedVideoAvailable())
        {
            Notification.instance?.Below(MobileRewardVideoAd.NoVideoText);
            return;
        }
        idPlayVideo = id;
        status[id] = true;
        // The slot's status and its first tick (seconds left, stamp) are stored together.
        using (var batch = GameManager.Batch())
        {
            World.Services.Settings.SetInt(Keys.Status[id], 1);
            StartSequence(CountTime(id, Cooldown.VideoSeconds));
            batch.Commit();
        }
        MobileRewardVideoAd.instance?.ShowVideoShop();
    }

    /// <summary>The slot's video was watched to the end: shows what it pays.</summary>
    public void RewardShop()
    {
        if (idPlayVideo >= 0 && idPlayVideo < VideoAmount.Length)
        {
            RewardAmountText.Text = VideoAmountText[idPlayVideo];
            RewardImage.Sprite = IconReward[idPlayVideo];
        }
        Reward.SetActive(true);
    }

    public void ConfirmVideoButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.Success);
        if (idPlayVideo >= 0 && idPlayVideo < VideoAmount.Length) Credit(idPlayVideo, VideoAmount[idPlayVideo]);
        Reward.SetActive(false);
    }

    private void PickUpCooldowns()
    {
        var store = World.Services.Settings;
        for (var n = 0; n < SlotKeys.Count; n++)
        {
            if (!store.HasKey(Keys.Status[n]))
            {
                using var batch = GameManager.Batch();
                store.SetInt(Keys.Status[n], 0);
                store.SetInt(Keys.TimeLive[n], 0);
                store.SetInt(Keys.TimeNow[n], 0);
                batch.Commit();
            }
            else if (GameManager.StoredInt(Keys.Status[n]) == 1)
            {
                status[n] = true;
                var left = Cooldown.Resume(GameManager.StoredInt(Keys.TimeNow[n]), GameManager.StoredInt(Keys.TimeLive[n]), GameManager.ConvertTime());
                StartSequence(CountTime(n, left));
            }
        }
    }

    private IEnumerator<Wait> CountTime(int id, int TimeRun) => Keys.CountDown(World.Services.Settings, TimeLive, status, id, TimeRun);
}
