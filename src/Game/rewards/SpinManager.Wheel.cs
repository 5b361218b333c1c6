using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Sequences;

namespace Harven.Game.Rewards;

/// <summary>
/// The wheel: holding the play button lights the power bars, releasing it draws a sector and turns
/// the wheel so that it slows down and stops inside that sector.
/// </summary>
public sealed partial class SpinManager
{
    public const string UsedUpText = "You have used up all your turns to spin today";

    /// <summary>How long each further power bar takes to light while the button is held.</summary>
    public const float BarSeconds = 0.3f;

    private const float StepSeconds = 0.01f;
    private const int MaxPower = 7;

    public void MouseDownPlay()
    {
        if (numberSpin >= 1) Accumlation = StartSequence(PowerAccumlatiom());
    }

    public void MouseUpPlay()
    {
        if (status == 1)
        {
            if (MobileRewardVideoAd.IsRewardedVideoAvailable()) MobileRewardVideoAd.instance?.ShowVideoSpin();
            else Notification.instance?.Below(MobileRewardVideoAd.NoVideoText);
            return;
        }
        if (numberSpin <= 0)
        {
            Notification.instance?.Below(UsedUpText);
            return;
        }
        StopSequence(Accumlation);
        power = cout <= 1 ? 0 : Math.Min(cout, MaxPower);
        while (cout > 0)
        {
            cout--;
            if (cout < Power.Length) Power[cout].SetActive(false);
        }
        // The turn taken and the prize drawn for it are one write: neither is ever stored without the other.
        using var batch = GameManager.Batch();
        MunisSpin();
        StartSpin();
        batch.Commit();
    }

    /// <summary>
    /// The turn that ends on angle <paramref name="b"/> (mod 360) from the wheel's angle <paramref name="z"/>
    /// (0 up to 360), turning at least the base turn <paramref name="k"/>.
    /// </summary>
    public static float LimitCornor(int k, float z, int b)
    {
        var c = z + k % 360;
        if (c <= 360f) return c <= b ? (k + b) - c : (k + 360) - c + b;
        var d = c - 360f;
        return d <= b ? (b + k + 360) - d : (k + 720) - d + b;
    }

    private void StartSpin()
    {
        var random = World.Services.Random;
        idGift = random.Range(0, idReward.Length);
        EarnPrize();
        var b = random.Range(minCornor[idGift], maxCornor[idGift]);
        // The wheel's angle is read back as 0 up to 360, however far it has turned before.
        var z = Disc.LocalRotation % 360f;
        if (z < 0f) z += 360f;
        Disc.LocalRotation = z;
        limitCornor = LimitCornor(CornorSpin[power], z, b);
        corner = 0f;
        speed = SpeedDefault[power];
        if (PlayButton != null) PlayButton.Interactable = false;
        StartSequence(Spin());
    }

    private IEnumerator<Wait> PowerAccumlatiom()
    {
        while (cout < Power.Length)
        {
            Power[cout].SetActive(true);
            cout++;
            yield return Wait.Seconds(BarSeconds);
        }
    }

    private IEnumerator<Wait> Spin()
    {
        while (corner < limitCornor)
        {
            Disc.LocalRotation += speed;
            corner += speed;
            speed = (1f - corner / limitCornor) * SpeedDefault[power] + 2f;
            yield return Wait.Seconds(StepSeconds);
        }
        ShowReward();
    }

    private void ShowReward()
    {
        AudioManager.instance?.PlaySound(AudioSound.Success);
        if (!SpinObject.ActiveSelf)
        {
            // The wheel was closed while it turned: the balances show the prize as it stops, without a popup.
            ShowPrize();
            if (PlayButton != null) PlayButton.Interactable = true;
            return;
        }
        RewardText.Text = AmountReward[idGift].ToString(System.Globalization.CultureInfo.InvariantCulture);
        RewardImage.Sprite = RewardSprite[idGift];
        Reward.SetActive(true);
    }
}
