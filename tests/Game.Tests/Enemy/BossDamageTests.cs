/*
 * Checks what happens when a boss is hurt: its HP and draining bar, the damage number, the bursts
 * and sounds, and its death. Some tests call arena.Hit and look at the boss directly; others place
 * a tagged projectile on its body with HeroShot and step a frame so that the contact is found. The
 * order and number of effects are read from arena.Events.
 */
using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Enemy.Templates;
using Harven.Game.Hero;
using Harven.Game.Shell.Content;
using Harven.Runtime.Graphics;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class BossDamageTests
{
    [Fact]
    public void AHitShowsItsNumberAndDrainsTheBarInTwentyFrames()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;

        arena.Hit(boss, 100);
        // The first step of the drain has already happened when Hit returns, so this first sample
        // is expected at 0.995 rather than 1.
        var fills = new List<float> { Fill(boss) };
        for (var i = 1; i < 22; i++)
        {
            arena.Game.Step();
            fills.Add(Fill(boss));
        }

        Assert.Equal(900, boss.HPLive);
        // 100 damage drains 5 HP a frame, or 0.005 of the bar: twenty values from 0.995 to 0.9,
        // then two more that must stay at 0.9.
        Assert.Equal(Enumerable.Range(1, 20).Select(i => 1f - i * 0.005f).Append(0.9f).Append(0.9f).Select(f => MathF.Round(f, 4)), fills);
        Assert.False(boss.CheckIEDownHP);
        var number = Assert.Single(arena.World.Objects, o => o.Name == "number");
        // The number hangs under the boss, so it moves along with it.
        Assert.Equal(boss.Transform, number.Transform.Parent);
        Assert.Equal(boss.PossitionDamageTake.Position, number.Transform.Position);
        Assert.Equal("100", number.Transform.GetChild(0).GameObject.GetComponent<WorldText>()!.Text);
    }

    [Fact]
    public void ASecondHitDuringTheDrainStartsOverFromTheHPBeforeIt()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;

        arena.Hit(boss, 100);
        Assert.Equal(0.995f, Fill(boss));
        arena.Game.Step();
        Assert.Equal(0.99f, Fill(boss));
        arena.Hit(boss, 100);
        // HP is already 900 although the bar still shows 0.99. The new drain starts from 900 and
        // takes its first step of 5, which gives 0.895 and skips what was left of the old one.
        Assert.Equal(0.895f, Fill(boss));
        arena.Game.StepUntil(() => !boss.CheckIEDownHP);

        Assert.Equal(0.8f, Fill(boss));
        Assert.Equal(800, boss.HPLive);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(19)]
    [InlineData(45)]
    public void AnySmallOrUnevenHitDrainsTheBarAllTheWay(int damage)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;

        arena.Hit(boss, damage);
        var frames = arena.Game.StepUntil(() => !boss.CheckIEDownHP, 60);

        // The bar must reach the new HP and may pass it by less than one step. For 45 damage a
        // step is 2, so 23 steps end at 954, just below 955; for 7 damage 7 / 20 is 0, and the
        // minimum step of 1 applies.
        Assert.True(boss.ContentHP.FillAmount <= (1000f - damage) / 1000f + 1e-6f);
        Assert.True(boss.ContentHP.FillAmount > (1000f - damage - Math.Max(1, damage / 20)) / 1000f);
        Assert.True(frames <= 40);
    }

    [Theory]
    [InlineData(249, true)]
    [InlineData(250, false)]
    [InlineData(400, false)]
    public void AHitOfAllTheHPLeftKills(int damage, bool survives)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 250))));
        var boss = arena.Boss;

        arena.Hit(boss, damage);

        Assert.Equal(survives, boss.isLive);
        // HP stops at 0 even when 400 damage hits a boss with 250.
        Assert.Equal(survives ? 1 : 0, boss.HPLive);
        Assert.Equal(survives, boss.GameObject.IsLive);
        Assert.Equal(survives ? 0 : 1, arena.Controller.CouterBossDie);
    }

    [Fact]
    public void ALethalShotBurstsShowsItsNumberThenTheBossDiesInOrder()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 60))));

        arena.Hit(arena.Boss, 60);

        // The log is read from the projectile's burst on, so effects from opening the arena do not
        // count. The list is compared in order, and the number has to appear before the death
        // sound.
        Assert.Equal(
            ["explosion SkillSingle", "number", "sound Die", "explosion Die", "music Victoria", "sound Explosion"],
            arena.Events.From("explosion SkillSingle"));
    }

    [Theory]
    [InlineData(ContactTags.SkillSingleHero, ContactTags.SkillSingleHero)]
    [InlineData(ContactTags.SkillSingleHero, ContactTags.SkillLaserHero)]
    [InlineData(ContactTags.SkillTargetHero, ContactTags.SkillZelq)]
    public void TwoProjectilesLandingInOneContactPassKillOnce(string first, string second)
    {
        // The wave has three bosses, so a second kill would show as another death and another boss
        // created.
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 100), Record(hp: 100), Record(hp: 100))));
        var boss = arena.Boss;
        arena.HeroShot(first, BodyOf(boss), 100);
        arena.HeroShot(second, BodyOf(boss), 100);

        arena.Game.Step();

        Assert.Equal(1, arena.Controller.CouterBossDie);
        // The first boss and the one that replaces it; the second projectile must not have added a
        // third.
        Assert.Equal(2, arena.Controller.CouterBossCreate);
        Assert.Equal(1, arena.Events.Count("sound Die"));
        // One number and one explosion sound show that the second projectile did nothing to a boss
        // already dead.
        Assert.Equal(1, arena.Events.Count("number"));
        Assert.Equal(1, arena.Events.Count("sound Explosion"));
    }

    [Theory]
    [InlineData(ContactTags.SkillSingleHero, "SkillSingle", true)]
    [InlineData(ContactTags.SkillSingleTargetHero, "SkillSingle", true)]
    [InlineData(ContactTags.SkillLaserHero, "SkillTarget", false)]
    [InlineData(ContactTags.SkillTargetHero, "SkillTarget", false)]
    [InlineData(ContactTags.SkillZelq, "SkillTarget", false)]
    public void EachHeroProjectileHurtsWithItsOwnDamageAndBurst(string tag, string burst, bool spent)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;
        // Off the body's centre on purpose, so that a burst at the shot's position can be told
        // from one placed relative to the boss.
        var at = BodyOf(boss) + new Vector3(-0.3f, 0.2f, 0f);
        var shot = arena.HeroShot(tag, at, 37);

        arena.Game.Step();

        Assert.Equal(963, boss.HPLive);
        // A used shot may still be live and only marked for removal in this frame, so either state
        // counts as spent.
        Assert.Equal(spent, shot.IsRemovalPending || !shot.IsLive);
        var explosion = Assert.Single(arena.World.Objects, o => o.Name == "explosion " + burst);
        var p = boss.Transform.Position;
        // The explosion manager shows every burst 0.5 right of the point it is given.
        var expected = spent ? at : new Vector3(p.X - 0.5f, p.Y + 1f, p.Z);
        Assert.True(Vector3.Distance(expected + new Vector3(0.5f, 0f, 0f), explosion.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(ContactTags.SkillSingleBoss)]
    [InlineData(ContactTags.Coin)]
    [InlineData(ContactTags.Player)]
    public void OtherTagsDoNotHurt(string tag)
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))));
        var boss = arena.Boss;
        var other = arena.World.CreateObject("other");
        other.Tag = tag;
        other.Transform.Position = BodyOf(boss);
        // The object overlaps the body just as a projectile would, which leaves its tag as the
        // reason it does no harm.
        other.AddComponent(new Runtime.Physics.CircleCollider2D { Radius = 0.2f });

        arena.Game.Step();

        Assert.Equal(1000, boss.HPLive);
        Assert.Equal(0, arena.Events.Count("sound Explosion"));
    }

    [Fact]
    public void ABeamThatStaysInsideHurtsOnceAndAgainOnlyWhenItComesBack()
    {
        // With almost no speed the boss stays where it is, so only the test's own moves can end
        // the contact.
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000))), Kinds(speed: 0.0001f));
        var boss = arena.Boss;
        var beam = arena.HeroShot(ContactTags.SkillLaserHero, BodyOf(boss), 50);

        arena.Game.Step(30);
        Assert.Equal(950, boss.HPLive);
        beam.Transform.Position += new Vector3(0f, 5f, 0f);
        // The frame spent apart is needed for the contact to end; moving the beam away and back
        // within one frame would not count as a new hit.
        arena.Game.Step();
        beam.Transform.Position = BodyOf(boss);
        arena.Game.Step();

        Assert.Equal(900, boss.HPLive);
    }

    [Fact]
    public void TheDamageNumberRisesFadesAndGoes()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        var number = arena.World.Instantiate(Template(EnemyNames.DamageText), Vector3.Zero);
        var label = number.Transform.GetChild(0).GameObject.GetComponent<WorldText>()!;
        var floating = number.GetComponent<FloatingNumber>()!;

        arena.Game.StepGameSeconds(floating.TimeLive * 0.75f);
        Assert.True(label.Transform.Position.Y > 0.3f);
        // At three quarters of its life the number must be partly faded: neither fully transparent
        // nor close to opaque.
        Assert.InRange(label.Color.A, 1, 200);
        // The extra 0.02 s is a little more than one frame at 60 per second, so the lifetime has
        // surely run out.
        arena.Game.StepGameSeconds(floating.TimeLive * 0.25f + 0.02f);

        Assert.False(number.IsLive);
    }
}
