/*
 * Checks when a boss attacks, which attacks it uses, how hard they hit and when its hands glow.
 * Each test opens an arena from a level and boss settings, steps it, and reads the boss's
 * isSkillDone flag, the event log or the live projectiles. That flag is false from the start of an
 * attack until its end is reported, and the timing tests rely on this.
 */
using Harven.Game.Enemy;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class BossAttackTests
{
    [Fact]
    public void ABeatThatFindsAnAttackUnderWayIsLost()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())), Kinds(timeSkill: 2f));
        var boss = arena.Boss;
        // Every attack of this boss takes 3 s to report its end.
        boss.Ani.Controller = ThreeSecondAttacks();
        boss.Ani.Play("idle");

        // Beats come every 2 s. The attack begun at 2 s lasts until 5 s, so the beat at 4 s is
        // lost and the next start is at 6 s; 7.5 s ends the run before the beat at 8 s.
        var starts = AttackStarts(arena, boss, seconds: 7.5f);

        Assert.Equal([2f, 6f], starts);
    }

    [Fact]
    public void ABossWithOneAttackAlwaysUsesItsBasicShot()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(id: 3, power: 400))), Kinds(timeSkill: 0.8f, skills: 1));
        var boss = arena.Boss;
        var states = new HashSet<string>();

        for (var frame = 0; frame < 60 * 12; frame++)
        {
            arena.Game.Step();
            states.Add(boss.Ani.CurrentState);
        }

        Assert.Contains("skill_0", states);
        Assert.DoesNotContain("skill_1", states);
        Assert.DoesNotContain("skill_2", states);
        // Twelve seconds hold up to 15 beats of 0.8 s, and each attack plays the sound twice, so
        // 20 sounds mean at least ten attacks.
        Assert.True(arena.Events.Count("sound BasicSkill") >= 20);
        Assert.Equal(0, arena.Events.Count("sound FlashSkill"));
    }

    /// <summary>
    /// The expected damages are 5, 13 and 15 percent of the power, rounded down: 333 gives 16.65,
    /// 43.29 and 49.95, hence 16, 43 and 49.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 2, 3)]
    [InlineData(333, 16, 43, 49)]
    [InlineData(1000, 50, 130, 150)]
    [InlineData(1234, 61, 160, 185)]
    public void AttackDamageFollowsThePower(int power, int basic, int strong, int beam)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(id: 3, power: power))));
        var boss = arena.Boss;

        boss.CastSkill_1();
        // The basic attack fires twice; without this wait the second shot would be missing from
        // the two expected below.
        arena.Game.StepGameSeconds(Boss.SecondShotDelay);
        boss.CastSkill_2();
        boss.CastSkill3();

        Assert.Equal([basic, basic], Damages<SkillSingleBoss>(arena, "boss_3_skill_0", s => s.Damage));
        Assert.Equal([strong], Damages<SkillSingleBoss>(arena, "boss_3_skill_1", s => s.Damage));
        Assert.Equal([beam], Damages<SkillLaserBoss>(arena, "boss_3_skill_2", s => s.Damage));
    }

    [Fact]
    public void TheHandsGlowFromTheBeatUntilTheShotsLeave()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(id: 3))), Kinds(timeSkill: 1f, skills: 1));
        var boss = arena.Boss;

        arena.Game.StepUntil(() => !boss.isSkillDone);
        Assert.True(boss.AttackHandleLeft.ActiveSelf && boss.AttackHandleRight.ActiveSelf);
        // The hands go dark one at a time: the right with the first shot, the left by the time the
        // attack is done.
        arena.Game.StepUntil(() => arena.Events.Count("sound BasicSkill") == 1);
        Assert.False(boss.AttackHandleRight.ActiveSelf);
        Assert.True(boss.AttackHandleLeft.ActiveSelf);
        arena.Game.StepUntil(() => boss.isSkillDone);

        Assert.False(boss.AttackHandleLeft.ActiveSelf);
        Assert.Equal(2, arena.Events.Count("sound BasicSkill"));
    }

    private static AnimatorController ThreeSecondAttacks()
    {
        var controller = new AnimatorController("slow", "idle", new AnimationClip("slow_idle", 1f, loop: true));
        // The end event sits at 3 s and calls SkillDone by name, so renaming that method without
        // nameof would leave the boss attacking for good.
        for (var k = 0; k < 3; k++)
            controller.State("skill_" + k, new AnimationClip("slow_" + k, 3f, loop: false, events: [new AnimationEvent(3f, nameof(Boss.SkillDone))]))
                .Trigger("Skill_" + k, "skill_" + k);
        return controller;
    }

    /// <summary>Seconds after the boss's first frame at which an attack began.</summary>
    private static List<float> AttackStarts(EnemyFixture arena, Boss boss, float seconds)
    {
        var starts = new List<float>();
        for (var frame = 1; frame <= seconds * 60; frame++)
        {
            // An attack start is a change of the flag from true to false within one step, so the
            // value has to be read before stepping.
            var wasDone = boss.isSkillDone;
            arena.Game.Step();
            if (wasDone && !boss.isSkillDone) starts.Add(MathF.Round(frame / 60f, 2));
        }
        return starts;
    }

    /// <summary>
    /// Filters by template name and skips dead objects, so shots that are already gone do not
    /// appear in the list.
    /// </summary>
    private static List<int> Damages<T>(EnemyFixture arena, string template, Func<T, int> damage) where T : class =>
        arena.World.Objects.Where(o => o.Name == template && o.IsLive).Select(o => damage(o.GetComponent<T>()!)).ToList();
}
