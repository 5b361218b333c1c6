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
    private static readonly SlotKeys Keys = new(ProfileKeys.StatusShop, ProfileKeys.TimeLiveShop, ProfileKeys.TimeNowShop);

    /// <summary>Asks for the slot's video; the cooldown starts before the video shows and runs whatever its outcome.</summary>
    public void VideoButton(int id)
    {
        Click();
        if (!VideoSlotPress.Begin(this, Keys, status, TimeLive, id, CountTime)) return;
        idPlayVideo = id;
        MobileRewardVideoAd.instance?.ShowVideoShop();
    }

    /// <summary>The slot's video was watched to the end: what it pays is stored now, and the popup shows it.</summary>
    public void RewardShop()
    {
        if (idPlayVideo >= 0 && idPlayVideo < VideoAmount.Length)
        {
            using (var batch = GameManager.Batch())
            {
                Store(idPlayVideo, VideoAmount[idPlayVideo]);
                batch.Commit();
            }
            RewardAmountText.Text = VideoAmountText[idPlayVideo];
            RewardImage.Sprite = IconReward[idPlayVideo];
        }
        Reward.SetActive(true);
    }

    /// <summary>Closes the popup; the counter shows the reward from now on.</summary>
    public void ConfirmVideoButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.Success);
        if (idPlayVideo >= 0 && idPlayVideo < VideoAmount.Length) ShowCounter(idPlayVideo);
        Reward.SetActive(false);
    }

    private void PickUpCooldowns() => Keys.PickUp(this, status, CountTime);

    private IEnumerator<Wait> CountTime(int id, int TimeRun) => Keys.CountDown(World.Services.Settings, TimeLive, status, id, TimeRun);
}
