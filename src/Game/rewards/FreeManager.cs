using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.Rewards;

/// <summary>
/// The home screen's free rewards: three slots (coins, gems, beans) that pay for a rewarded video
/// and then cool down for 1200 s, across restarts; a red marker tells when a slot is free again.
/// </summary>
public sealed class FreeManager : Component
{
    public const string CoolingText = "The number of videos you can watch today remain: ";

    private const int Slots = SlotKeys.Count;
    private static readonly string[] AmountShown = ["300", "2", "2"];
    private static readonly int[] AmountGranted = [300, 2, 2];

    private static readonly SlotKeys Keys = new(ProfileKeys.StatusPrefix, ProfileKeys.TimeLivePrefix, ProfileKeys.TimeNowPrefix);
    private static FreeManager? published;

    public static FreeManager? instance => LiveInstance.Current(published);

    public int idFree;
    public readonly int[] TimeLive = new int[Slots];
    public readonly bool[] status = new bool[Slots];
    public Label RewardText = null!;
    public Image RewardImage = null!;
    public GameObject Free = null!;
    public GameObject Reward = null!;
    public GameObject RedNotiFree = null!;
    public Sprite[] IconReward = [];

    protected override void Awake()
    {
        LiveInstance.Claim(ref published, this);
    }

    protected override void Start()
    {
        if (published != this) return;
        var store = World.Services.Settings;
        if (!store.HasKey(ProfileKeys.RedNotiFree)) store.SetInt(ProfileKeys.RedNotiFree, 0);
        else if (GameManager.StoredInt(ProfileKeys.RedNotiFree) == 1) RedNotiFree.SetActive(false);
        for (var n = 0; n < Slots; n++)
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

    public void OpenFree()
    {
        Click();
        Free.SetActive(true);
        MarkSeen();
    }

    public void CloseFree()
    {
        Click();
        Free.SetActive(false);
    }

    public void OpenShop(int idshop)
    {
        Click();
        GameManager.OpenShop(SceneIndex.Home, idshop);
    }

    public void SpinFreeButton()
    {
        Free.SetActive(false);
        SpinManager.instance?.OpenSpin();
    }

    /// <summary>Asks for the slot's video; the cooldown starts before the video shows and runs whatever its outcome.</summary>
    public void FreeButton(int id)
    {
        Click();
        if (status[id])
        {
            Notification.instance?.Below(CoolingText + GameManager.ConvertTimeToString(TimeLive[id]));
            return;
        }
        if (!MobileRewardVideoAd.IsRewardedVideoAvailable())
        {
            Notification.instance?.Below(MobileRewardVideoAd.NoVideoText);
            return;
        }
        idFree = id;
        status[id] = true;
        // The slot's status and its first tick (seconds left, stamp) are stored together.
        using (var batch = GameManager.Batch())
        {
            World.Services.Settings.SetInt(Keys.Status[id], 1);
            StartSequence(CountTime(id, Cooldown.VideoSeconds));
            batch.Commit();
        }
        MobileRewardVideoAd.instance?.ShowVideoFree();
        MarkSeen();
    }

    public void OnAdRewarded()
    {
        if (idFree >= 0 && idFree < Slots)
        {
            RewardText.Text = AmountShown[idFree];
            RewardImage.Sprite = IconReward[idFree];
        }
        Reward.SetActive(true);
    }

    public void ConfirmButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.Success);
        if (idFree >= 0 && idFree < Slots) HomePayout.Credit(idFree, AmountGranted[idFree]);
        Reward.SetActive(false);
    }

    private IEnumerator<Wait> CountTime(int id, int TimeRun)
    {
        var store = World.Services.Settings;
        var countdown = Keys.CountDown(store, TimeLive, status, id, TimeRun);
        while (countdown.MoveNext()) yield return countdown.Current;
        // The marker comes back once a cooldown is over, for a reward that is free again.
        if (GameManager.StoredInt(ProfileKeys.RedNotiFree) != 1) yield break;
        RedNotiFree.SetActive(true);
        store.SetInt(ProfileKeys.RedNotiFree, 0);
    }

    private void MarkSeen()
    {
        var store = World.Services.Settings;
        if (GameManager.StoredInt(ProfileKeys.RedNotiFree) != 0) return;
        RedNotiFree.SetActive(false);
        store.SetInt(ProfileKeys.RedNotiFree, 1);
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
