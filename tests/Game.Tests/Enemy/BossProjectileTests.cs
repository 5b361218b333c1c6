/*
 * Checks the bosses' beams and single shots without a boss taking part. Each test starts from
 * Quiet, spawns a shipped attack template by hand and steps frames, either a fixed number or until
 * a condition holds. Expected frame counts come from the component's own times in seconds
 * multiplied by 60, so retuning a template does not break them.
 */
using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell.Content;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class BossProjectileTests
{
    [Theory]
    [InlineData(3f, 0f, 0f)]
    [InlineData(2f, 2f, 45f)]
    [InlineData(0f, 3f, 90f)]
    public void TheBeamTurnsSoThatItReachesTowardTheHero(float right, float up, float degrees)
    {
        var arena = Quiet();
        // The beam is placed relative to the hero point, and the offset gives the expected angle:
        // (2, 2) lies on the diagonal, hence 45 degrees, and (0, 3) straight above, hence 90.
        var beam = arena.World.Instantiate(Template("boss_4_skill_2"), HeroPoint + new Vector3(right, up, 0f));

        arena.Game.Step();

        Assert.Equal(degrees, beam.Transform.Rotation, 3);
        // The far end of the beam's area lies on the hero's point.
        var area = beam.GetComponent<SkillLaserBoss>()!.boxCollider;
        // The offset is the centre of the area, so twice its X is the end away from the beam's
        // origin.
        var farEnd = beam.Transform.TransformPoint(new Vector3(area.Offset.X * 2f, 0f, 0f));
        var towardHero = Vector3.Normalize(HeroPoint - beam.Transform.Position);
        // This compares direction only, not distance: a dot product above 0.999 allows about 2.6
        // degrees of error.
        Assert.True(Vector3.Dot(Vector3.Normalize(farEnd - beam.Transform.Position), towardHero) > 0.999f);
    }

    [Fact]
    public void TheBeamIsHarmlessUntilItsAreaSwitchesOnAndGoesAtTheEndOfItsLife()
    {
        var arena = Quiet();
        var beam = arena.World.Instantiate(Template("boss_4_skill_2"), Vector3.Zero);
        var laser = beam.GetComponent<SkillLaserBoss>()!;

        var harmless = arena.Game.StepUntil(() => laser.boxCollider.Enabled);
        // Counting resumes at the frame where the area switched on, which is why the expected
        // remainder below is TimeLive minus TimeCollider.
        var alive = arena.Game.StepUntil(() => !beam.IsLive);

        Assert.Equal(laser.TimeCollider * 60.0, harmless, 1.0);
        Assert.Equal((laser.TimeLive - laser.TimeCollider) * 60.0, alive, 1.0);
        Assert.Equal(ContactTags.SkillLaserBoss, beam.Tag);
    }

    [Theory]
    [InlineData("boss_0_skill_0")]
    [InlineData("boss_7_skill_1")]
    public void AShotFliesLeftForItsLifetimeAndGoes(string template)
    {
        var arena = Quiet();
        var shot = arena.World.Instantiate(Template(template), Vector3.Zero);
        var single = shot.GetComponent<SkillSingleBoss>()!;

        var frames = arena.Game.StepUntil(() => !shot.IsLive);

        var last = shot.Transform.Position;
        Assert.Equal(ContactTags.SkillSingleBoss, shot.Tag);
        // Summed frame times may take one frame more to reach the lifetime.
        var step = single.Speed / 60f;
        // X is negative because the shot flies left. With a speed of 6 and a life of 2 seconds,
        // one step is 0.1 and X must lie between -12.101 and -11.999.
        Assert.InRange(last.X, -single.Speed * single.TimeLive - step - 1e-3f, -single.Speed * single.TimeLive + 1e-3f);
        Assert.Equal(0f, last.Y);
        Assert.Equal(single.TimeLive * 60.0, frames, 1.0);
    }

    [Fact]
    public void ShotsAndBeamsStandStillWhileGameTimeStands()
    {
        var arena = Quiet();
        var shot = arena.World.Instantiate(Template("boss_1_skill_0"), Vector3.Zero);
        var beam = arena.World.Instantiate(Template("boss_1_skill_2"), Vector3.Zero);
        // One frame runs at normal speed first, so both attacks are under way before the clock
        // stops.
        arena.Game.Step();
        var at = shot.Transform.Position;
        arena.World.Clock.TimeScale = 0f;

        arena.Game.Step(120);

        Assert.Equal(at, shot.Transform.Position);
        Assert.True(beam.IsLive);
        Assert.False(beam.GetComponent<SkillLaserBoss>()!.boxCollider.Enabled);
    }

    private static EnemyFixture Quiet()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        // Open has already run the first frame, so the boss exists; switching it off keeps its own
        // attacks and movement out of the test.
        arena.Boss.GameObject.SetActive(false);
        return arena;
    }
}
