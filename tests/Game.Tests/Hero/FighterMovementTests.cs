/*
 * Checks how the fighter moves toward its target: by Speed units per frame, independent of frame
 * time and of the clock's time scale. Code that sets Speed must therefore treat it as a distance
 * per frame, not per second.
 */
using System.Numerics;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Hero;

public sealed class FighterMovementTests
{
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.1f)]
    public void SpeedIsADistancePerFrameWhateverTheFrameTime(float frameTime)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var hero = battle.Fighter;
        // 3 units at 0.1 per frame take 30 frames for all three frame times. The loop compares
        // positions exactly, so the hero must land on the target and not overshoot it.
        hero.Speed = 0.1f;
        var start = hero.Transform.Position;
        hero.target = start + new Vector3(3f, 0f, 0f);

        var frames = 0;
        while (hero.Transform.Position != hero.target)
        {
            battle.Game.Step(1, frameTime);
            frames++;
        }

        Assert.Equal(30, frames);
    }

    [Fact]
    public void HeroWalksInFromTheCreationPointToTheStartPoint()
    {
        var battle = BattleFixture.Open();
        var player = battle.Player;

        Assert.Equal(player.StartPosition.Position - Vector3.UnitY, battle.Fighter.target);
        Assert.True(battle.Fighter.Transform.Position.X < -4.8f);
        battle.WalkIn();

        Assert.Equal(player.StartPosition.Position - Vector3.UnitY, battle.Fighter.Transform.Position);
        Assert.Equal(player.StartPosition.Position, player.GetPossitionHero());
    }

    [Fact]
    public void HeroWalksOnWhileTheBattleIsPaused()
    {
        var battle = BattleFixture.Open();
        // A time scale of 0 stops game time, but ten frames still move the hero ten times Speed.
        battle.World.Clock.TimeScale = 0f;
        var before = battle.Fighter.Transform.Position;

        battle.Game.Step(10);

        Assert.Equal(before.X + 10 * battle.Fighter.Speed, battle.Fighter.Transform.Position.X, 4);
    }
}
