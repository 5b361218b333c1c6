/*
 * Checks the hero's five projectiles: how far and how long they fly, where they aim, when they can
 * hurt and what they cancel. Spawn creates one of hero 0's skills straight from its template,
 * without the fighter or its controls, and Target puts a circle collider in the world whose HitLog
 * records what touches it. The tests then step the game, since movement, lifetimes and contacts
 * advance inside steps. The last test goes through the templates of all heroes and compares
 * behaviour and tag by skill index.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Shell.Content;
using Harven.Game.Tests.Battle;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Tests.Hero;

public sealed class ProjectileTests
{
    [Fact]
    public void StraightShotTravelsSpeedTimesLifetimeAndDisappears()
    {
        var battle = BattleFixture.Open();
        var shot = Spawn(battle, 0, new Vector3(-4f, -2f, 0f)).GetComponent<SkillSingleHero>()!;
        // 10 units a second for 2 seconds carry the shot 20 units, from x = -4 to 16, in 120
        // frames or one more.
        shot.Speed = 10f;
        shot.TimeLive = 2f;
        var last = shot.Transform.Position;

        var frames = 0;
        while (shot.IsLive)
        {
            last = shot.Transform.Position;
            battle.Game.Step();
            frames++;
        }

        Assert.InRange(frames, 120, 121);
        Assert.Equal(-4f + 20f, last.X, 1);
        Assert.Equal(-2f, last.Y, 4);
    }

    [Fact]
    public void AimedShotFiredBeforeAnyBossMovedFliesAtTheOrigin()
    {
        var battle = BattleFixture.Open();
        var from = new Vector3(-3f, -1f, 0f);
        var orb = Spawn(battle, 4, from);

        battle.Game.Step(10);

        var p = orb.Transform.Position;
        // With no boss to aim at, the target is the origin. From (-3, -1) the direction is (3, 1),
        // about 18.4 degrees; 57.29578 turns radians into degrees.
        Assert.Equal(MathF.Atan2(1f, 3f) * 57.29578f, orb.Transform.Rotation, 3);
        // An unchanged ratio of y to x, here 1/3, keeps the orb on the line through the origin,
        // and the shorter distance shows that it flies inward.
        Assert.Equal(from.Y / from.X, p.Y / p.X, 3);
        Assert.True(p.Length() < from.Length());
    }

    [Fact]
    public void BeamHurtsOnlyInsideItsWindowAndOnce()
    {
        var battle = BattleFixture.Open();
        var boss = Target(battle, new Vector3(3f, 0f, 0f));
        var beam = Spawn(battle, 2, new Vector3(-3f, 0f, 0f)).GetComponent<SkillLaser>()!;
        beam.TimeCollider = 0.3f;
        beam.TimeLive = 0.8f;

        // The window opens at 0.3 seconds, which is frame 18: after 17 frames the collider is
        // still off, and after 19 it is on and has hit.
        battle.Game.Step(17);
        Assert.False(beam.boxCollider.Enabled);
        Assert.Empty(boss.Hits);
        battle.Game.Step(2);
        Assert.True(beam.boxCollider.Enabled);
        Assert.Equal([ContactTags.SkillLaserHero], boss.Hits);
        battle.Game.StepUntil(() => !beam.IsLive, 60);

        Assert.Single(boss.Hits);
        // The beam was spawned as the battle opened, so the world clock gives its lifetime, 0.8
        // seconds within a few frames.
        Assert.InRange(battle.World.Clock.Time, 0.79, 0.84);
    }

    [Fact]
    public void StraightShotCancelsEveryBossShotItMeetsInOnePassWithAnExplosionEach()
    {
        var battle = BattleFixture.Open();
        var at = new Vector3(-2f, 1f, 0f);
        var shot = Spawn(battle, 0, at);
        var bossShot = battle.BossAttack(ContactTags.SkillSingleBoss, at + new Vector3(0.3f, 0f, 0f), 10);
        // Both boss shots touch the hero's shot in the same step. The shot must cancel both,
        // although the first contact is already enough to end it.
        var second = battle.BossAttack(ContactTags.SkillSingleBoss, at + new Vector3(0.3f, 0.05f, 0f), 10);

        battle.Game.Step();

        Assert.False(shot.IsLive);
        Assert.False(bossShot.IsLive);
        Assert.False(second.IsLive);
        var blasts = battle.Explosions(EffectNames.Explosion(Explosion.SkillTarget)).ToList();
        Assert.Equal(2, blasts.Count);
        // The blasts are placed from the hero's shot, half a unit to its right, not from the boss
        // shots they cancel.
        Assert.All(blasts, blast => Assert.Equal(shot.Transform.Position.X + 0.5f, blast.Transform.Position.X, 3));
    }

    [Fact]
    public void TwoStraightShotsMeetingOneBossShotTogetherAreBothStopped()
    {
        var battle = BattleFixture.Open();
        var at = new Vector3(-2f, 1f, 0f);
        var first = Spawn(battle, 0, at);
        // The reverse case: one boss shot meets two hero shots, and being used up by the first
        // must not let the second fly on.
        var second = Spawn(battle, 0, at + new Vector3(0f, 0.05f, 0f));
        var bossShot = battle.BossAttack(ContactTags.SkillSingleBoss, at + new Vector3(0.3f, 0f, 0f), 10);

        battle.Game.Step();

        Assert.False(bossShot.IsLive);
        Assert.False(first.IsLive);
        Assert.False(second.IsLive);
    }

    [Fact]
    public void StrikeZonesLeadTheBossToTheStrikesOwnDamage()
    {
        var battle = BattleFixture.Open();
        var strike = Spawn(battle, 3, new Vector3(-3f, 0f, 0f));
        strike.GetComponent<SkillTargetHero>()!.Damage = 77;
        // The target stands 2.8 units ahead of the strike, where one of its zones reaches it
        // rather than the strike's own centre.
        var boss = Target(battle, new Vector3(-3f + 2.8f, 0f, 0f));

        battle.Game.Step();

        Assert.Contains(ContactTags.SkillZelq, boss.Hits);
        Assert.Equal(77, boss.ZelqDamage);
        battle.Game.StepGameSeconds(0.7f);
        Assert.False(strike.IsLive);
    }

    [Fact]
    public void EveryHeroHasItsFiveProjectilesWithTheirBehaviourAndTag()
    {
        var templates = BattleFixture.GameData.Templates;
        (ProjectileBehaviour Behaviour, string Tag)[] expected =
        [
            (ProjectileBehaviour.SkillSingleHero, ContactTags.SkillSingleHero),
            (ProjectileBehaviour.SkillSingleHero, ContactTags.SkillSingleHero),
            (ProjectileBehaviour.SkillLaser, ContactTags.SkillLaserHero),
            (ProjectileBehaviour.SkillTargetHero, ContactTags.SkillTargetHero),
            (ProjectileBehaviour.SkillSingleTargetHero, ContactTags.SkillSingleTargetHero),
        ];
        var battle = BattleFixture.Open();
        for (var id = 0; id < ContentRules.HeroCount; id++)
            for (var k = 0; k < expected.Length; k++)
            {
                var name = ContentNames.HeroSkillTemplate(id, k);
                Assert.Equal(expected[k].Behaviour, templates.BehaviourOf(name));
                // The copy is made far from the battle and destroyed once its tag is read, so
                // copies do not pile up over the heroes.
                var copy = battle.World.Instantiate(templates.Get(name), new Vector3(-40f, 40f, 0f));
                Assert.Equal(expected[k].Tag, copy.Tag);
                battle.World.Destroy(copy);
            }
    }

    /// <summary>
    /// The skill index runs from 0 to 4: two straight shots, the beam, the strike and the aimed
    /// shot.
    /// </summary>
    private static GameObject Spawn(BattleFixture battle, int skill, Vector3 at) =>
        battle.World.Instantiate(BattleFixture.GameData.Templates.Get(ContentNames.HeroSkillTemplate(0, skill)), at);

    private static HitLog Target(BattleFixture battle, Vector3 at)
    {
        var go = battle.World.CreateObject("boss stand-in");
        go.Transform.Position = at;
        go.AddComponent(new CircleCollider2D { Radius = 0.5f });
        return go.AddComponent(new HitLog());
    }

    /// <summary>Stands where a boss would and writes down what touches it.</summary>
    private sealed class HitLog : Component
    {
        public List<string> Hits { get; } = [];

        public int ZelqDamage { get; private set; }

        /// <summary>
        /// Adds one tag per entry, in order of contact. A strike zone carries only the tag, so the
        /// damage is looked up from the SkillTargetHero on the zone or above it; a zone outside a
        /// strike would fail here on null.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            Hits.Add(other.Tag);
            if (other.Tag == ContactTags.SkillZelq) ZelqDamage = other.GameObject.GetComponentInParent<SkillTargetHero>()!.Damage;
        }
    }
}
