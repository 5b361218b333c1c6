using System.Numerics;
using Harven.Game.Data;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Animation;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Enemy;

/// <summary>
/// A boss of a wave: walks between random move points and, on its beat, starts one of its attacks
/// through an animation trigger; the attack clips call back at the moment a projectile leaves.
/// The wave controller sets <see cref="HP"/> and <see cref="Power"/> before its first frame.
/// </summary>
public sealed partial class Boss : Component
{
    public const float ArrivedWithin = 0.05f;
    public const float SecondShotDelay = 0.2f;
    public const string WalkParameter = "walk";

    public int HPLive;
    public float TimeMove;
    public float TimeSkill;
    public float SpeedMove;
    public bool CheckIEDownHP;
    public bool isLive = true;
    public bool isRun = true;
    public bool isSkillDone = true;
    public readonly string[] StrSkill = ["Skill_0", "Skill_1", "Skill_2"];
    public Vector3 target;

    /// <summary>The showpiece level's champion: its death plays the fall that slows the battle down.</summary>
    public bool isChampion;
    public Sequence? IEDownHP;
    public int idBoss;
    public Animator Ani = null!;
    public WorldFillBar ContentHP = null!;
    public Transform PossitionDamageTake = null!;
    public Transform PossitionSkill_0_0 = null!;
    public Transform PossitionSkill_0_1 = null!;
    public Transform PossitionSkill_1 = null!;
    public GameObject AttackHandleLeft = null!;
    public GameObject AttackHandleRight = null!;
    public int HP;
    public int Power;

    private ObjectTemplate[] skillTemplates = [];
    private bool isWalking;

    protected override void Start()
    {
        Init();
        StartSequence(RandomMovement());
        StartSequence(SpanSkill());
    }

    /// <summary>Reads the boss kind's pace and attacks, fills the HP bar and picks the first move target.</summary>
    public void Init()
    {
        var controller = BossController.instance
            ?? throw new InvalidOperationException("a boss reads its kind from the battle's wave controller, and none is live");
        var record = controller.InforBoss.Boss[idBoss];
        TimeSkill = record.TimeSkill;
        TimeMove = record.TimeMove;
        SpeedMove = record.SpeedMove;
        var templates = World.Services.Extra<GameData>().Templates;
        skillTemplates = new ObjectTemplate[record.Skill.Length];
        for (var k = 0; k < skillTemplates.Length; k++) skillTemplates[k] = templates.Get(record.Skill[k]);
        HPLive = HP;
        ContentHP.FillAmount = (float)HP / HP;
        target = RandomMovePoint();
    }

    // A fixed step per frame: bosses walk on even while game time stands still.
    protected override void Update()
    {
        var moving = isLive && isRun && Vector3.Distance(Transform.Position, target) > ArrivedWithin;
        if (moving)
        {
            Transform.Position = Vec.MoveTowards(Transform.Position, target, SpeedMove);
            BossController.instance?.SetPossitionBoss(Transform.Position);
        }
        if (moving == isWalking) return;
        isWalking = moving;
        Ani.SetBool(WalkParameter, moving);
    }

    /// <summary>Picks a new move target every <see cref="TimeMove"/> seconds of game time.</summary>
    public IEnumerator<Wait> RandomMovement()
    {
        if (!isLive) yield break;
        yield return Wait.Seconds(TimeMove);
        while (true)
        {
            target = RandomMovePoint();
            if (!isLive) yield break;
            yield return Wait.Seconds(TimeMove);
        }
    }

    /// <summary>Tries an attack every <see cref="TimeSkill"/> seconds; a beat that finds one under way is lost.</summary>
    public IEnumerator<Wait> SpanSkill()
    {
        if (!isLive) yield break;
        yield return Wait.Seconds(TimeSkill);
        while (true)
        {
            if (isSkillDone) BeginAttack();
            if (!isLive) yield break;
            yield return Wait.Seconds(TimeSkill);
        }
    }

    private void BeginAttack()
    {
        isSkillDone = false;
        var k = World.Services.Random.Range(0, skillTemplates.Length);
        Ani.SetTrigger(StrSkill[k]);
        // The beam is cast standing still.
        if (k == 2) isRun = false;
        AttackHandleLeft.SetActive(true);
        AttackHandleRight.SetActive(true);
    }

    /// <summary>Skill 0: two basic shots, 0.2 s apart.</summary>
    public void CastSkill_1() => StartSequence(Skill_1_Attack());

    public IEnumerator<Wait> Skill_1_Attack()
    {
        Fire(0, PossitionSkill_0_0, AudioSound.BasicSkill).GetComponent<SkillSingleBoss>()!.Damage = Power / 20;
        AttackHandleRight.SetActive(false);
        yield return Wait.Seconds(SecondShotDelay);
        Fire(0, PossitionSkill_0_1, AudioSound.BasicSkill).GetComponent<SkillSingleBoss>()!.Damage = Power / 20;
        AttackHandleLeft.SetActive(false);
        isSkillDone = true;
    }

    /// <summary>Skill 1: one strong shot.</summary>
    public void CastSkill_2()
    {
        Fire(1, PossitionSkill_1, AudioSound.BasicSkill).GetComponent<SkillSingleBoss>()!.Damage = (int)(Power * 1.3 / 10);
        AttackHandleRight.SetActive(false);
        AttackHandleLeft.SetActive(false);
        isSkillDone = true;
    }

    /// <summary>Skill 2: the beam. The attack goes on until the clip calls <see cref="SkillDone"/>.</summary>
    public void CastSkill3() =>
        Fire(2, PossitionSkill_1, AudioSound.FlashSkill).GetComponent<SkillLaserBoss>()!.Damage = (int)(Power * 1.5 / 10);

    /// <summary>Ends an attack: the hands go dark and the boss may walk again.</summary>
    public void SkillDone()
    {
        AttackHandleRight.SetActive(false);
        AttackHandleLeft.SetActive(false);
        isRun = true;
        isSkillDone = true;
    }

    /// <summary>A brief slow motion an attack clip may call for.</summary>
    public IEnumerator<Wait> Preview()
    {
        previewing = true;
        Time.TimeScale = SlowMotion;
        yield return Wait.Seconds(0.2f);
        previewing = false;
        Time.TimeScale = 1f;
    }

    private const float SlowMotion = 0.2f;

    // True while this boss's slow motion runs: a boss removed meanwhile ends it, or the battle would stay slow.
    private bool previewing;

    protected override void OnDestroy()
    {
        if (!previewing) return;
        previewing = false;
        if (Time.TimeScale == SlowMotion) Time.TimeScale = 1f;
    }

    public override void RegisterAnimationEvents(AnimationEventTable table)
    {
        table.Add(nameof(CastSkill_1), CastSkill_1);
        table.Add(nameof(CastSkill_2), CastSkill_2);
        table.Add(nameof(CastSkill3), CastSkill3);
        table.Add(nameof(SkillDone), SkillDone);
        table.Add(nameof(Preview), () => StartSequence(Preview()));
    }

    private GameObject Fire(int skill, Transform origin, AudioSound sound)
    {
        AudioManager.instance?.PlaySoundAt(sound, origin.Position);
        return Instantiate(skillTemplates[skill], origin.Position);
    }

    private Vector3 RandomMovePoint()
    {
        // Without a wave controller there are no move points: the boss stands where it is.
        if (BossController.instance is not { } controller) return Transform.Position;
        return controller.GetPossition(World.Services.Random.Range(0, controller.GetLenghPossition()));
    }
}
