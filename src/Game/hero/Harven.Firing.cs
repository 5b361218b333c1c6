using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Game.Shell.Audio;

namespace Harven.Game.Hero;

// The firing steps the skill animations call at their release moments.
public sealed partial class Harven
{
    public const float SecondShotDelay = 0.15f;

    /// <summary>Damage of one shot of each skill for a Power: 0.02, 0.04, 0.06, 0.08 of it on top of a tenth.</summary>
    public static int SkillDamage(int power, int idskill) => idskill switch
    {
        0 => power / 10,
        1 => (int)((power * 0.02 + power / 10) * 0.5),
        2 => (int)(power * 0.04 + power / 10),
        3 => (int)(power * 0.06 + power / 10),
        _ => (int)(power * 0.08 + power / 10),
    };

    public void CastSkill_0()
    {
        isSkillDone = true;
        AudioManager.instance?.PlaySoundAt(AudioSound.BasicSkill, Transform.Position);
        Fire(0, PossitionSkill_0).GetComponent<SkillSingleHero>()!.Damage = SkillDamage(Power, 0);
        AttackHandleRight.SetActive(false);
        AttackHandleLeft.SetActive(false);
    }

    public void CastSkill_1() => StartSequence(Skill_1_Attack());

    public IEnumerator<Wait> Skill_1_Attack()
    {
        var damage = SkillDamage(Power, 1);
        AudioManager.instance?.PlaySoundAt(AudioSound.BasicSkill, Transform.Position);
        Fire(1, PossitionSkill_1_0).GetComponent<SkillSingleHero>()!.Damage = damage;
        AttackHandleLeft.SetActive(false);
        yield return Wait.Seconds(SecondShotDelay);
        AudioManager.instance?.PlaySoundAt(AudioSound.BasicSkill, Transform.Position);
        Fire(1, PossitionSkill_1_1).GetComponent<SkillSingleHero>()!.Damage = damage;
        AttackHandleRight.SetActive(false);
        isSkillDone = true;
    }

    public void CastSkill_2()
    {
        AudioManager.instance?.PlaySoundAt(AudioSound.FlashSkill, Transform.Position);
        Fire(2, PossitionSkill_2).GetComponent<SkillLaser>()!.Damage = SkillDamage(Power, 2);
        AttackZelq.SetActive(false);
    }

    public void CastSkill_3()
    {
        AudioManager.instance?.PlaySoundAt(AudioSound.ZelquarionSkill, Transform.Position);
        Fire(3, PossitionSkill_3).GetComponent<SkillTargetHero>()!.Damage = SkillDamage(Power, 3);
        AttackZelq.SetActive(false);
    }

    public void CastSkill_4()
    {
        AudioManager.instance?.PlaySoundAt(AudioSound.OrvaneSkill, Transform.Position);
        Fire(4, PossitionSkill_4).GetComponent<SkillSingleTargetHero>()!.Damage = SkillDamage(Power, 4);
        AttackHandleRight.SetActive(false);
        AttackHandleLeft.SetActive(false);
        Absorb.SetActive(false);
        isSkillDone = true;
    }

    /// <summary>Ends a beam or strike: the hero may walk and cast again.</summary>
    public void CloseAbsoft()
    {
        isRun = true;
        isSkillDone = true;
        Absorb.SetActive(false);
    }

    /// <summary>Starts charging a beam or strike: the hero stands still.</summary>
    public void OpenAbsoft()
    {
        isRun = false;
        Absorb.SetActive(true);
        AttackZelq.SetActive(true);
    }

    // Shots are not parented, so they do not follow the hero.
    private GameObject Fire(int idskill, Transform point) => Instantiate(skillTemplates[idskill], point.Position);
}
