using System.Globalization;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.Rewards;

/// <summary>
/// The lucky spin: one spin a day, one more for a rewarded video once it is used up, and extra spins
/// won on the wheel. This half keeps the day's allowance and pays the prizes; the wheel itself is the other half.
/// </summary>
public sealed partial class SpinManager : Component
{
    public static SpinManager? instance => LiveInstance.Current<SpinManager>();

    public int cout;
    public int power;

    /// <summary>0 normal; 1 video mode, the next turn needs a rewarded video.</summary>
    public int status;
    public int idGift;
    public int numberSpin = 1;
    public int numberVideo = 1;
    public float speed;
    public float corner;
    public float limitCornor;
    public Sequence? Accumlation;
    public Image RewardImage = null!;
    public Label RewardText = null!;
    public Label NumberSpinText = null!;
    public Transform Disc = null!;
    public GameObject VideoImage = null!;
    public GameObject SpinObject = null!;
    public GameObject Reward = null!;
    public GameObject RedNotiSpin = null!;
    public int[] idReward = [];
    public int[] AmountReward = [];
    public Sprite[] RewardSprite = [];
    public int[] minCornor = [];
    public int[] maxCornor = [];
    public int[] CornorSpin = [];
    public int[] SpeedDefault = [];
    public GameObject[] Power = [];

    /// <summary>The play button; it takes no press from the start of a spin until its prize is confirmed.</summary>
    public PointerArea? PlayButton;

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        var store = World.Services.Settings;
        var today = World.Services.Clock.Now.Day;
        if (store.HasKey(ProfileKeys.StatusSpin) && today == GameManager.DayGotSpinLast)
        {
            numberSpin = GameManager.StoredInt(ProfileKeys.NumberSpin);
            numberVideo = GameManager.StoredInt(ProfileKeys.NumberVideo);
            ShowSpinsLeft();
            if (GameManager.StoredInt(ProfileKeys.StatusSpin) == 1)
            {
                status = 1;
                NumberSpinText.Text = "";
                VideoImage.SetActive(true);
            }
            if (GameManager.StoredInt(ProfileKeys.RedNotiSpin) == 1) RedNotiSpin.SetActive(false);
            return;
        }
        using (var batch = GameManager.Batch())
        {
            store.SetInt(ProfileKeys.StatusSpin, 0);
            store.SetInt(ProfileKeys.NumberSpin, 1);
            store.SetInt(ProfileKeys.NumberVideo, 1);
            GameManager.DayGotSpinLast = today;
            batch.Commit();
        }
        ShowSpinsLeft();
        store.SetInt(ProfileKeys.RedNotiSpin, 0);
    }

    public void OpenSpin()
    {
        Click();
        SpinObject.SetActive(true);
        var store = World.Services.Settings;
        if (GameManager.StoredInt(ProfileKeys.RedNotiSpin) != 0) return;
        RedNotiSpin.SetActive(false);
        store.SetInt(ProfileKeys.RedNotiSpin, 1);
    }

    public void OpenShop(int id)
    {
        Click();
        GameManager.OpenShop(SceneIndex.Home, id);
    }

    public void BackButton()
    {
        Click();
        SpinObject.SetActive(false);
    }

    /// <summary>Closes the reward panel; the prize was stored as it was drawn, and the balances show it from now on.</summary>
    public void ConfirmButton()
    {
        Click();
        ShowPrize();
        Reward.SetActive(false);
        if (PlayButton != null) PlayButton.Interactable = true;
    }

    // The prize is stored the moment it is drawn, in the batch that takes the turn: a game closed
    // while the wheel still turns, or before the claim, keeps both. Its labels wait for the wheel.
    private void EarnPrize()
    {
        var kind = idReward[idGift];
        if (kind == CurrencyKind.Spin) AddSpin(AmountReward[idGift]);
        else HomePayout.Store(kind, AmountReward[idGift]);
    }

    private void ShowPrize()
    {
        var kind = idReward[idGift];
        if (kind == CurrencyKind.Spin) ShowAllowance();
        else HomePayout.ShowBalance(kind);
    }

    /// <summary>The spin's video was watched to the end: leaves video mode with one spin; the video turn stays used.</summary>
    public void RewardVideo()
    {
        status = 0;
        using (var batch = GameManager.Batch())
        {
            World.Services.Settings.SetInt(ProfileKeys.StatusSpin, 0);
            AddSpin(1);
            batch.Commit();
        }
        ShowAllowance();
    }

    // The allowance in memory and in the profile; the panel shows it with ShowAllowance.
    private void AddSpin(int value)
    {
        var store = World.Services.Settings;
        numberSpin += value;
        store.SetInt(ProfileKeys.NumberSpin, numberSpin);
        if (status != 1) return;
        // Spins won while the video turn was waiting: it is given back.
        status = 0;
        store.SetInt(ProfileKeys.StatusSpin, 0);
        numberVideo++;
        store.SetInt(ProfileKeys.NumberVideo, numberVideo);
    }

    private void ShowAllowance()
    {
        if (status == 1)
        {
            NumberSpinText.Text = "";
            VideoImage.SetActive(true);
            return;
        }
        ShowSpinsLeft();
        VideoImage.SetActive(false);
    }

    private void MunisSpin()
    {
        var store = World.Services.Settings;
        numberSpin--;
        using var batch = GameManager.Batch();
        store.SetInt(ProfileKeys.NumberSpin, numberSpin);
        ShowSpinsLeft();
        if (numberSpin != 0 || numberVideo < 1)
        {
            batch.Commit();
            return;
        }
        status = 1;
        store.SetInt(ProfileKeys.StatusSpin, 1);
        numberVideo--;
        store.SetInt(ProfileKeys.NumberVideo, numberVideo);
        batch.Commit();
        NumberSpinText.Text = "";
        VideoImage.SetActive(true);
    }

    private void ShowSpinsLeft() => NumberSpinText.Text = "x " + numberSpin.ToString(CultureInfo.InvariantCulture);

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
