using System.Globalization;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Rewards;

/// <summary>
/// The seven-day login reward. On the first home start of a new day the panel opens with the next
/// day's prize; confirming pays it and marks the day. Missed days do not reset the cycle, and after
/// the seventh day it starts again at the first.
/// </summary>
public sealed class RewardDaily : Component
{
    public const int Days = 7;

    public Label AmountDayRewardText = null!;
    public Label AmountRewardText = null!;
    public Image IconDayRewardImage = null!;
    public Image IconRewardImage = null!;
    public GameObject DetailRewardDaily = null!;
    public GameObject Reward = null!;
    public GameObject RedNotiDaily = null!;
    public int[] idReward = [];
    public int[] AmountReward = [];
    public Sprite[] IconRewardSprite = [];
    public Sprite[] IconDayRewardSprite = [];
    public GameObject[] Confirm = [];

    protected override void Start()
    {
        var store = World.Services.Settings;
        var n = GameManager.AmountGotDaily;
        if (!store.HasKey(ProfileKeys.RedNotiDaily)) store.SetDefault(ProfileKeys.RedNotiDaily);
        for (var i = 0; i < n && i < Confirm.Length; i++) Confirm[i].SetActive(true);
        if (Today == GameManager.DayGotDailyLast)
        {
            if (GameManager.StoredInt(ProfileKeys.RedNotiDaily) == 1) RedNotiDaily.SetActive(false);
            return;
        }
        store.SetInt(ProfileKeys.RedNotiDaily, 0);
        DetailRewardDaily.SetActive(true);
        AmountRewardText.Text = AmountReward[n].ToString(CultureInfo.InvariantCulture);
        IconRewardImage.Sprite = IconRewardSprite[n];
        AmountDayRewardText.Text = "DAY " + (n + 1).ToString(CultureInfo.InvariantCulture);
        IconDayRewardImage.Sprite = IconDayRewardSprite[n];
        Reward.SetActive(true);
        AudioManager.instance?.PlaySound(AudioSound.Success);
    }

    /// <summary>Claims the due day: pays its prize, moves the cycle on and records today.</summary>
    public void ButtonComfirm()
    {
        var n = GameManager.AmountGotDaily;
        Click();
        using (var batch = GameManager.Batch())
        {
            HomePayout.Credit(idReward[n], AmountReward[n]);
            GameManager.AmountGotDaily = n <= 5 ? n + 1 : 0;
            GameManager.DayGotDailyLast = Today;
            batch.Commit();
        }
        Reward.SetActive(false);
        Confirm[n].SetActive(true);
    }

    public void RewardDailyButton()
    {
        Click();
        DetailRewardDaily.SetActive(true);
        var store = World.Services.Settings;
        if (GameManager.StoredInt(ProfileKeys.RedNotiDaily) != 0) return;
        RedNotiDaily.SetActive(false);
        store.SetInt(ProfileKeys.RedNotiDaily, 1);
    }

    public void OpenShop(int id)
    {
        Click();
        GameManager.OpenShop(SceneIndex.Home, id);
    }

    public void BackButton()
    {
        Click();
        DetailRewardDaily.SetActive(false);
    }

    private int Today => World.Services.Clock.Now.Day;

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
