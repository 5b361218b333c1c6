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
    /// <summary>
    /// Parallel to AmountShown and indexed by slot: slot 0 shows "300" and pays 300, so a change to
    /// one array needs the same change in the other.
    /// </summary>
    private static readonly int[] AmountGranted = [300, 2, 2];

    private static readonly SlotKeys Keys = new(ProfileKeys.Status, ProfileKeys.TimeLive, ProfileKeys.TimeNow);
    public static FreeManager? instance => LiveInstance.Current<FreeManager>();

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
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        var store = World.Services.Settings;
        if (!store.HasKey(ProfileKeys.RedNotiFree)) store.SetInt(ProfileKeys.RedNotiFree, 0);
        else if (GameManager.StoredInt(ProfileKeys.RedNotiFree) == 1) RedNotiFree.SetActive(false);
        // Runs after the marker is set, because a cooldown that ended meanwhile brings it back:
        // with 500 s stored and 700 s gone, -200 s are left, so the countdown loop is skipped and
        // the slot is freed.
        Keys.PickUp(this, status, CountTime);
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
        // A refused press returns before idFree changes, so a prize still waiting for confirmation
        // keeps its slot.
        if (!VideoSlotPress.Begin(this, Keys, status, TimeLive, id, CountTime)) return;
        idFree = id;
        MobileRewardVideoAd.instance?.ShowVideoFree();
        MarkSeen();
    }

    /// <summary>The slot's video was watched to the end: its reward is earned and stored now, and the popup shows it.</summary>
    public void OnAdRewarded()
    {
        if (idFree >= 0 && idFree < Slots)
        {
            // Stored before the popup opens: a game closed before CLAIM keeps what was watched for.
            using (var batch = GameManager.Batch())
            {
                HomePayout.Store(idFree, AmountGranted[idFree]);
                batch.Commit();
            }
            RewardText.Text = AmountShown[idFree];
            RewardImage.Sprite = IconReward[idFree];
        }
        Reward.SetActive(true);
    }

    /// <summary>Closes the popup; the balances show the reward from now on.</summary>
    public void ConfirmButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.Success);
        if (idFree >= 0 && idFree < Slots) HomePayout.ShowBalance(idFree);
        Reward.SetActive(false);
    }

    private IEnumerator<Wait> CountTime(int id, int TimeRun)
    {
        var store = World.Services.Settings;
        // Stepped by hand so that the marker code below runs only after the countdown has freed
        // the slot.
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
        // Acts only on the change from 0 to 1, so opening the panel again writes nothing.
        if (GameManager.StoredInt(ProfileKeys.RedNotiFree) != 0) return;
        RedNotiFree.SetActive(false);
        store.SetInt(ProfileKeys.RedNotiFree, 1);
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
