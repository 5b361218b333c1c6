/*
 * Puts a hero shot where it overlaps two targets at once and checks that one contact pass serves
 * both. The shots have their behaviour disabled, so they lie still and only the colliders decide
 * what is touched. Each test steps a single frame before checking HP and which objects are still
 * live.
 */
using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell.Content;
using Harven.Runtime.Physics;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

/// <summary>A hero shot in one contact pass: everything it touches then takes the hit, and it is spent after.</summary>
public sealed class ShotContactTests
{
    [Theory]
    [InlineData(ContactTags.SkillSingleHero)]
    [InlineData(ContactTags.SkillSingleTargetHero)]
    public void AShotOverlappingTwoBossesHurtsEachOfThem(string tag)
    {
        var arena = Open(Level(Wave(StypeBoss.All, Record(hp: 1000), Record(hp: 1000))));
        var bosses = arena.Bosses();
        // Guards the setup: the bosses must nearly coincide, or one shot could not reach both.
        Assert.InRange(Vector3.Distance(bosses[0].Transform.Position, bosses[1].Transform.Position), 0f, 0.05f);
        var shot = arena.HeroShot(tag, BodyOf(bosses[0]), 40);

        arena.Game.Step();

        Assert.All(bosses, boss => Assert.Equal(960, boss.HPLive));
        Assert.Equal(2, arena.Events.Count("number"));
        Assert.False(shot.IsLive);
        // Further frames show that the spent shot does not hit a second time.
        arena.Game.Step(3);
        Assert.All(bosses, boss => Assert.Equal(960, boss.HPLive));
    }

    [Fact]
    public void AShotTouchingABossShotAndABossInOneFrameCancelsTheShotAndHurtsTheBoss()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;
        var shot = arena.HeroShot(ContactTags.SkillSingleHero, BodyOf(boss), 40);
        var bossShot = arena.World.CreateObject("boss shot");
        // Two circles of radius 0.2 whose centres are 0.1 apart overlap, so the hero shot touches
        // this one and the boss in the same frame.
        bossShot.Transform.Position = BodyOf(boss) + new Vector3(0.1f, 0f, 0f);
        bossShot.Tag = ContactTags.SkillSingleBoss;
        bossShot.AddComponent(new SkillSingleBoss { Enabled = false });
        bossShot.AddComponent(new CircleCollider2D { Radius = 0.2f });

        arena.Game.Step();

        Assert.Equal(960, boss.HPLive);
        Assert.False(bossShot.IsLive);
        Assert.False(shot.IsLive);
    }
}
