using Harven.Game.Hero;
using Harven.Runtime.Sequences;

namespace Harven.Game.BattleScreen;

// The hero's HP and KI: registration, damage, spending, regeneration and the gradual refills.
public sealed partial class GameUI
{
    public const int RefillFrames = 20;

    private bool deathReported;

    /// <summary>The low-HP warning, told of every change of the HP.</summary>
    public DangerPulse? Danger;

    public void RegisterHP(int value)
    {
        HP = HPLive = value;
        deathReported = false;
        ContentHP.FillAmount = value / (float)value;
        Danger?.Follow();
    }

    public void RegisterKI(int value)
    {
        KI = KILive = value;
        ContentKI.FillAmount = value / (float)value;
    }

    /// <summary>Takes damage; the death goes to the controller once per life, however many hits land together.</summary>
    public void UpdateHP(int value)
    {
        HPLive -= value;
        ContentHP.FillAmount = HPLive / (float)HP;
        Danger?.Follow();
        if (HPLive > 0 || deathReported) return;
        deathReported = true;
        PlayerController.instance?.HarvenDie();
    }

    public void UpdateKI(int value)
    {
        KILive -= value;
        ContentKI.FillAmount = KILive / (float)KI;
    }

    /// <summary>One regeneration tick: 1 % of the maximum KI, rounded down, never past the maximum.</summary>
    public void Regen()
    {
        KILive = Math.Min(KI, KILive + KI / 100);
        ContentHP.FillAmount = HPLive / (float)HP;
        ContentKI.FillAmount = KILive / (float)KI;
    }

    public void EatBeanHP()
    {
        if (isIEHP) StopSequence(IEHP);
        else isIEHP = true;
        IEHP = StartSequence(BeanHP());
    }

    public void EatBeanKI()
    {
        if (isIEKI) StopSequence(IEKI);
        else isIEKI = true;
        IEKI = StartSequence(BeanKI());
    }

    /// <summary>Refills both, alongside any stored refill; nothing can stop these two.</summary>
    public void EatBeanHPandKI()
    {
        StartSequence(BeanHP());
        StartSequence(BeanKI());
    }

    public IEnumerator<Wait> BeanHP()
    {
        var step = RefillStep(HP, HPLive);
        while (HPLive < HP)
        {
            HPLive += step;
            ContentHP.FillAmount = HPLive / (float)HP;
            Danger?.Follow();
            yield return Wait.Frame;
        }
        isIEHP = false;
    }

    public IEnumerator<Wait> BeanKI()
    {
        var step = RefillStep(KI, KILive);
        while (KILive < KI)
        {
            KILive += step;
            ContentKI.FillAmount = KILive / (float)KI;
            yield return Wait.Frame;
        }
        isIEKI = false;
    }

    // A twentieth of what is missing, but at least 1, so a small refill still reaches the top.
    private static int RefillStep(int maximum, int live) => Math.Max(1, (maximum - live) / RefillFrames);
}
