/*
 * Checks the shipped boss and boss attack templates for every kind, so that a new or edited kind
 * fails here and not in a battle. The theories share EveryKind, which yields the ids from 0 to
 * BossKinds.Count - 1. Each test opens an arena for its world, instantiates the templates of one
 * id and inspects them at once, without stepping a frame.
 */
using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Enemy.Templates;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Graphics;
using Harven.Runtime.Physics;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class BossTemplateTests
{
    public static TheoryData<int> EveryKind() => new(Enumerable.Range(0, BossKinds.Count));

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void EveryBossTemplateCarriesWhatItsBossNeeds(int id)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        // This boss stands beside the one the arena spawned itself, so it is reached through its
        // own object: arena.Boss expects exactly one and would throw.
        var go = arena.World.Instantiate(Template(ContentNames.BossTemplate(id)), new Vector3(3f, -1f, 0f));
        var boss = go.GetComponent<Boss>()!;

        Assert.Equal(id, boss.idBoss);
        Assert.Empty(boss.Ani.MissingEventOperations());
        // The trigger name is passed as the failure message, so a failing run shows which one the
        // controller lacks.
        foreach (var trigger in boss.StrSkill) Assert.True(boss.Ani.Controller.HasTrigger(trigger), trigger);
        Assert.NotNull(go.GetComponent<BoxCollider2D>());
        Assert.False(boss.AttackHandleLeft.ActiveSelf || boss.AttackHandleRight.ActiveSelf);
        Assert.Equal(1f, boss.ContentHP.FillAmount);
        // The ids under test come from BossKinds, so a content table of another length would leave
        // kinds untested or ids without data.
        Assert.Equal(Shipped.Content.Bosses.Boss.Length, BossKinds.Count);
        var body = boss.Ani.GetComponent<SpriteRenderer>()!;
        Assert.InRange(body.DrawSize.Y, BattleLayout.BossHeight * 0.9f, BattleLayout.BossHeight * 1.4f);
    }

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void EveryAttackClipCallsItsCastAtTheMomentTheShotLeaves(int id)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        var boss = arena.World.Instantiate(Template(ContentNames.BossTemplate(id)), new Vector3(3f, -1f, 0f)).GetComponent<Boss>()!;
        var states = boss.Ani.Controller.States;

        // Operations are compared as exact strings in order, so the spelling matters: the first
        // two casts have an underscore, the third has none.
        Assert.Equal(["CastSkill_1"], states["skill_0"].Events.Select(e => e.Operation));
        Assert.Equal(["CastSkill_2"], states["skill_1"].Events.Select(e => e.Operation));
        Assert.Equal(["CastSkill3", "SkillDone"], states["skill_2"].Events.Select(e => e.Operation));
        // The last event, SkillDone, must fall exactly on the end of the clip.
        Assert.Equal(states["skill_2"].Length, states["skill_2"].Events[^1].Time);
    }

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void EveryBossKindsAttacksCarryTheirTagsAndTheBeamStartsHarmless(int id)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));

        // Skills 0 and 1 of each kind are single shots; skill 2 is the beam, checked after the
        // loop.
        for (var k = 0; k < 2; k++)
        {
            var shot = arena.World.Instantiate(Template(ContentNames.BossSkillTemplate(id, k)), Vector3.Zero);
            Assert.Equal(ContactTags.SkillSingleBoss, shot.Tag);
            Assert.Equal(Direction.Left, shot.GetComponent<SkillSingleBoss>()!.direction);
        }
        var beam = arena.World.Instantiate(Template(ContentNames.BossSkillTemplate(id, 2)), Vector3.Zero);
        Assert.Equal(ContactTags.SkillLaserBoss, beam.Tag);
        Assert.False(beam.GetComponent<SkillLaserBoss>()!.boxCollider.Enabled);
    }
}
