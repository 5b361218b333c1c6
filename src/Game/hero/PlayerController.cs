using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Shell.Content;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Hero;

/// <summary>
/// Owns the player's hero for the battle: creates the fighter of the active hero, relays the
/// joystick and the skill buttons to it, transforms it into the next owned hero, and handles its
/// death, revive and beans.
/// </summary>
public sealed class PlayerController : Component
{
    public const float GameOverDelay = 1.5f;
    public const int ShieldAfterSwapSeconds = 5;
    /// <summary>The published single instance, while it is live in the running world.</summary>
    public static PlayerController? instance => LiveInstance.Current<PlayerController>();

    public int OrderHeroActive;
    public bool TarokUpgrade;
    public GameObject? HarvenLive;
    public Vector3 PossitionTavikLive;
    public Harven? harven;
    public bool isLive = true;
    public Transform StartPosition = null!;
    public Transform CreatePosition = null!;
    public InformationHero InforHero = new();
    public GameObject Upgrade = null!;
    public ObjectTemplate Heal = null!;
    public ObjectTemplate[] HarvenHero = [];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start() => InitCreateHarven();

    private void InitCreateHarven()
    {
        InitOrderActive();
        CreateHarven(Below(CreatePosition.Position));
        if (isLive) harven!.target = Below(StartPosition.Position);
    }

    private void InitOrderActive()
    {
        var count = GameManager.NumberHeroUnlock;
        var active = GameManager.HeroActive;
        for (var order = 0; order < count; order++)
        {
            if (GameManager.GetHeroUnlock(order) != active) continue;
            OrderHeroActive = order;
            return;
        }
    }

    public void ControlMovement(Vector3 target)
    {
        if (isLive && harven != null) harven.target = target;
    }

    public void CastSkill(int skill, int ManaLive)
    {
        if (isLive && harven != null) harven.CastSkill(skill, ManaLive);
    }

    public void PossitionHero(Vector3 target) => PossitionTavikLive = BattleLayout.BodyCentreOf(target);

    /// <summary>The live fighter's position raised by 1 on y; the bosses' beams aim at it.</summary>
    public Vector3 GetPossitionHero() => PossitionTavikLive;

    /// <summary>Starts the transformation into the next hero of the unlock list, when there is one.</summary>
    public void RegisterUpgradeHero()
    {
        if (TarokUpgrade) return;
        if (OrderHeroActive >= GameManager.NumberHeroUnlock - 1 || !isLive) return;
        isLive = false;
        TarokUpgrade = true;
        harven!.CastUpgradeHero();
        Upgrade.Transform.Position = PossitionTavikLive;
        Upgrade.SetActive(true);
        AudioManager.instance?.PlaySoundAt(AudioSound.UpgradeHero, PossitionTavikLive);
    }

    /// <summary>Ends the transformation: the next hero stands where the old one stood.</summary>
    public void UpgradeHero()
    {
        isLive = true;
        TarokUpgrade = false;
        if (HarvenLive != null) Destroy(HarvenLive);
        Upgrade.SetActive(false);
        OrderHeroActive++;
        CreateHarven(Below(PossitionTavikLive));
        harven!.TakeShield(ShieldAfterSwapSeconds);
    }

    public void HarvenDie()
    {
        isLive = false;
        ExplosionManager.instance?.RegisterExplosion(Explosion.Die,
            BattleLayout.BodyCentreOf(PossitionTavikLive));
        if (HarvenLive != null) Destroy(HarvenLive);
        AudioManager.instance?.PlaySoundAt(AudioSound.Die, PossitionTavikLive);
        StartSequence(WaitRequest());
    }

    public IEnumerator<Wait> WaitRequest()
    {
        yield return Wait.Seconds(GameOverDelay);
        Time.TimeScale = 0f;
        GameUI.instance?.GameOver();
    }

    /// <summary>Brings the hero of the same list position back at the creation point, shielded.</summary>
    public void UseImmortal()
    {
        Time.TimeScale = 1f;
        CreateHarven(Below(CreatePosition.Position));
        harven!.TakeShield(ShieldAfterSwapSeconds);
        isLive = true;
        harven.target = Below(StartPosition.Position);
    }

    public void UseBean()
    {
        AudioManager.instance?.PlaySoundAt(AudioSound.ItemPickUp, PossitionTavikLive);
        Instantiate(Heal, PossitionTavikLive);
    }

    private void CreateHarven(Vector3 at)
    {
        var id = GameManager.GetHeroUnlock(OrderHeroActive);
        HarvenLive = Instantiate(HarvenHero[id], at, 0f, Transform);
        harven = HarvenLive.GetComponent<Harven>();
    }

    private static Vector3 Below(Vector3 p) => BattleLayout.FeetUnder(p);
}
