/*
 * Checks how a boss picks a move point, walks to it and reports its own position. Each test opens
 * an arena with chosen move points and often its own speed or pick interval, steps whole frames,
 * then compares the boss's transform or target with what the frame count predicts. Move points and
 * the spawn point are body centres, so expected boss positions lie one unit lower.
 */
using System.Numerics;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class BossMovementTests
{
    // A move point's height is the boss's body centre, one above its reference point.
    private static readonly Vector3 OnSpawn = BattleEnemySide.BossCreatePoint;

    [Fact]
    public void AimPointIsTheOriginUntilABossMoves()
    {
        // The only move point equals the spawn point, so the boss has nowhere to walk and the
        // reported point keeps its zero value.
        var arena = Open(Level(Wave(StypeBoss.None, Record())), movePoints: [OnSpawn], firstFrame: false);
        Assert.Equal(Vector3.Zero, arena.Controller.GetPossitionBoss());

        arena.Game.Step(120);

        Assert.Equal(Vector3.Zero, arena.Controller.GetPossitionBoss());
    }

    [Theory]
    [InlineData(0.04f, false)]
    [InlineData(0.06f, true)]
    public void ABossWithinAFewHundredthsOfItsTargetStandsAndReportsNothing(float away, bool moves)
    {
        // The two distances bracket the arrival tolerance: 0.04 counts as already there, 0.06
        // still makes the boss walk.
        var arena = Open(Level(Wave(StypeBoss.None, Record())), Kinds(speed: 0.01f), movePoints: [OnSpawn + new Vector3(-away, 0f, 0f)]);
        var boss = arena.Boss;
        var start = OnSpawn - Vector3.UnitY;

        arena.Game.Step(10);

        Assert.Equal(moves, boss.Transform.Position != start);
        Assert.Equal(moves ? boss.Transform.Position + Vector3.UnitY : Vector3.Zero, arena.Controller.GetPossitionBoss());
    }

    [Fact]
    public void ABossWalksAFixedStepPerFrameEvenWhileGameTimeStands()
    {
        // The target is level with the spawn, so the whole walk runs along X: 50 frames of 0.02
        // make 1 unit.
        var arena = Open(Level(Wave(StypeBoss.None, Record())), Kinds(speed: 0.02f), movePoints: [new Vector3(2f, OnSpawn.Y, 0f)]);
        var boss = arena.Boss;
        var before = boss.Transform.Position.X;
        arena.World.Clock.TimeScale = 0f;

        arena.Game.Step(50);

        Assert.Equal(before - 1f, boss.Transform.Position.X, 3);
    }

    [Fact]
    public void ABossPicksANewMovePointEveryTimeMoveSeconds()
    {
        var points = new[] { new Vector3(1.8f, 0.7f, 0f), new Vector3(4.1f, -1.1f, 0f), new Vector3(2.4f, -1.0f, 0f) };
        var arena = Open(Level(Wave(StypeBoss.None, Record())), Kinds(timeMove: 1f), movePoints: points);
        var boss = arena.Boss;
        var targets = new HashSet<Vector3> { boss.target };

        for (var second = 0; second < 12; second++)
        {
            var before = boss.target;
            arena.Game.Step(59);
            // The target must hold for 59 frames; only the 60th may change it. A repeated pick is
            // allowed, so no change is demanded there.
            Assert.Equal(before, boss.target);
            arena.Game.Step();
            targets.Add(boss.target);
        }

        Assert.Equal(points.Select(p => p - Vector3.UnitY).ToHashSet(), targets);
    }
}
