using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Hero;

/// <summary>
/// The hero fighter: takes its stats from its hero record, walks toward the joystick's target,
/// regenerates KI and performs its skills, which fire from its animation events.
/// </summary>
public sealed partial class Harven : Component
{
    public const int SkillCount = 5;
    public const string TriggerUpgrade = "gong";

    /// <summary>The animator's parameter that holds while the fighter walks.</summary>
    public const string WalkParameter = "walk";
    public const float UpgradeSeconds = 1.5f;

    // Per-frame steps summed in floats must not leave a sliver that takes one more frame.
    private const float ArrivalSlack = 1.0001f;

    public bool checkShield;
    public bool isRun = true;
    public bool isSkillDone = true;
    public int Power;
    public float Speed;
    public Vector3 target;
    public Sequence? IERegen;
    public Sequence? IEShield;
    public int idHero;
    public Animator Ani = null!;
    public Transform PossitionSkill_0 = null!;
    public Transform PossitionSkill_1_0 = null!;
    public Transform PossitionSkill_1_1 = null!;
    public Transform PossitionSkill_2 = null!;
    public Transform PossitionSkill_3 = null!;
    public Transform PossitionSkill_4 = null!;
    public GameObject Shield = null!;
    public GameObject Absorb = null!;
    public GameObject AttackZelq = null!;
    public GameObject AttackHandleRight = null!;
    public GameObject AttackHandleLeft = null!;
    public readonly string[] StrSkill = ["skill_0", "skill_1", "skill_2", "skill_3", "skill_4", TriggerUpgrade];

    private HeroInfor? record;
    private ObjectTemplate[] skillTemplates = [];
    private bool isUpgrading;
    private bool isWalking;

    /// <summary>This fighter's record of the hero table.</summary>
    public HeroInfor Record => record ??= PlayerController.instance!.InforHero.Hero[idHero];

    protected override void Awake() => target = Transform.Position;

    protected override void Start()
    {
        Init();
        IERegen = StartSequence(Regen());
    }

    private void Init()
    {
        var hero = Record;
        Power = hero.Power;
        Speed = hero.Speed;
        var data = World.Services.Extra<GameData>();
        skillTemplates = new ObjectTemplate[hero.inforSkill.Length];
        for (var k = 0; k < skillTemplates.Length; k++) skillTemplates[k] = data.Templates.Get(hero.inforSkill[k].Skill);
        var ui = GameUI.instance!;
        ui.RegisterName(hero.NameHero);
        ui.RegisterIcon(data.Art.Get(hero.Icon));
        ui.RegisterHP(hero.HP);
        ui.RegisterKI(hero.KI);
        ui.RegisterSkill(idHero);
    }

    public IEnumerator<Wait> Regen()
    {
        // One running step that repeats, rather than a fresh sequence each second: same beat, no garbage.
        while (true)
        {
            yield return Wait.Seconds(1f);
            GameUI.instance?.Regen();
        }
    }

    protected override void Update()
    {
        if (!isRun) return;
        var from = Transform.Position;
        var position = Vector3.Distance(from, target) <= Speed * ArrivalSlack ? target : Vec.MoveTowards(from, target, Speed);
        Transform.Position = position;
        PlayerController.instance?.PossitionHero(position);
        var walking = position != from;
        if (walking == isWalking) return;
        isWalking = walking;
        Ani.SetBool(WalkParameter, walking);
    }

    /// <summary>Sets the movement target.</summary>
    public void Move(Vector3 possition) => target = possition;

    /// <summary>The KI cost of a skill: the record's maximum KI over (15 - skill + hero id).</summary>
    public int ManaCost(int idskill) => Record.KI / (15 - idskill + idHero);

    /// <summary>Starts a skill when none runs and the current KI is strictly above its cost.</summary>
    public void CastSkill(int idskill, int ManaLive)
    {
        if (!isSkillDone || idskill < 0 || idskill >= Record.inforSkill.Length) return;
        var cost = ManaCost(idskill);
        if (cost >= ManaLive) return;
        isSkillDone = false;
        GameUI.instance?.UpdateKI(cost);
        switch (idskill)
        {
            case 0 or 1:
                AttackHandleRight.SetActive(true);
                AttackHandleLeft.SetActive(true);
                break;
            case 2 or 3:
                OpenAbsoft();
                break;
            default:
                Absorb.SetActive(true);
                AttackHandleRight.SetActive(true);
                AttackHandleLeft.SetActive(true);
                break;
        }
        Ani.SetTrigger(StrSkill[idskill]);
    }

    /// <summary>Begins the transformation: immune, no further skill, and the swap 1.5 s later.</summary>
    public void CastUpgradeHero()
    {
        isUpgrading = true;
        checkShield = true;
        isSkillDone = false;
        Absorb.SetActive(true);
        Ani.SetTrigger(StrSkill[5]);
        StartSequence(UpgradeHero());
    }

    public IEnumerator<Wait> UpgradeHero()
    {
        yield return Wait.Seconds(UpgradeSeconds);
        PlayerController.instance?.UpgradeHero();
    }

    public override void RegisterAnimationEvents(AnimationEventTable table)
    {
        table.Add(nameof(CastSkill_0), CastSkill_0);
        table.Add(nameof(CastSkill_1), CastSkill_1);
        table.Add(nameof(CastSkill_2), CastSkill_2);
        table.Add(nameof(CastSkill_3), CastSkill_3);
        table.Add(nameof(CastSkill_4), CastSkill_4);
        table.Add(nameof(CloseAbsoft), CloseAbsoft);
    }
}
