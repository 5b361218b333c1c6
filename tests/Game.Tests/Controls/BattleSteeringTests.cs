/*
 * Drives the hero with held keys or the left stick and checks where it ends up. Most tests start
 * from WalkedIn, note the position, run a number of frames and compare the distance with the
 * fighter's Speed, which counts world units per frame. The limit tests hold a key long enough to
 * reach the edge, and the last two compare the fighter's target to show that input was ignored.
 */
using System.Numerics;
using Harven.Game.Scenes.Battle;
using Harven.Game.Tests.Battle;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

public sealed class BattleSteeringTests
{
    /// <summary>
    /// An absolute tolerance for single floats; whole positions go through VectorAssert, which
    /// rounds to three digits.
    /// </summary>
    private const float Near = 1e-4f;

    [Fact]
    public void HeldDMovesTheHeroRightButNeverPastTheSplit()
    {
        var battle = WalkedIn();
        var furthest = float.MinValue;

        // The callback samples X during the hold, so an overshoot that is corrected before the end
        // is still caught.
        battle.Game.HoldKeys(150, () => furthest = MathF.Max(furthest, battle.Fighter.Transform.Position.X), Key.D);

        Assert.True(furthest <= BattleLayout.ArenaSplitX + Near, $"the hero reached x = {furthest}");
        // Shows that the split was really reached; a hero that never moved would pass the check
        // above.
        Assert.Equal(BattleLayout.ArenaSplitX, battle.Fighter.Transform.Position.X, Near);
    }

    [Theory]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(Key.Down, 0, -1)]
    public void EachKeyWalksTheHeroItsWayAtItsOwnSpeed(Key key, int dx, int dy)
    {
        var battle = WalkedIn();
        var from = battle.Fighter.Transform.Position;

        battle.Game.HoldKeys(10, key);

        // Ten frames at, say, 0.1 units per frame make 1 unit. Up is positive Y.
        var step = 10 * battle.Fighter.Speed;
        VectorAssert.Near(from + new Vector3(dx * step, dy * step, 0f), battle.Fighter.Transform.Position);
    }

    [Fact]
    public void ADiagonalIsNoFasterThanAStraightLine()
    {
        var battle = WalkedIn();
        var from = battle.Fighter.Transform.Position;

        battle.Game.HoldKeys(10, Key.W, Key.D);

        var moved = battle.Fighter.Transform.Position - from;
        // Adding both axes at full speed would give about 1.41 times this length; each axis may
        // contribute only about 0.71.
        Assert.Equal(10 * battle.Fighter.Speed, moved.Length(), Near);
        Assert.Equal(moved.X, moved.Y, Near);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0f, -0.8f)]
    public void TheLeftStickSteersAsFarAsItIsPushed(float x, float y)
    {
        var battle = WalkedIn();
        var from = battle.Fighter.Transform.Position;

        battle.World.Input.Stick = new Vector2(x, y);
        battle.Game.Step(10);
        // The stick keeps its value until it is set again, so it is centred once the ten frames
        // are over.
        battle.World.Input.Stick = Vector2.Zero;

        // A push of 0.5 covers 5 times Speed in ten frames, and -0.8 covers 8 times Speed
        // downwards.
        VectorAssert.Near(from + new Vector3(x, y, 0f) * 10 * battle.Fighter.Speed, battle.Fighter.Transform.Position);
    }

    [Fact]
    public void LettingGoStopsTheHeroWhereItStands()
    {
        var battle = WalkedIn();
        battle.Game.HoldKeys(10, Key.W);
        var stopped = battle.Fighter.Transform.Position;

        battle.Game.Step(30);

        VectorAssert.Near(stopped, battle.Fighter.Transform.Position);
    }

    [Fact]
    public void HeldKeysStopTheHeroUnderTheHudBandAtTheTop()
    {
        var battle = WalkedIn();

        battle.Game.HoldKeys(200, Key.W);

        // The limit applies to the body's centre, so this reads GetPossitionHero and not the
        // transform.
        var body = battle.Player.GetPossitionHero();
        Assert.Equal(BattleLayout.HeroHighestCentre, body.Y, Near);
    }

    [Fact]
    public void HeldKeysStopTheHeroWhereTheBossesLowestShotsStillReach()
    {
        var battle = WalkedIn();

        battle.Game.HoldKeys(200, Key.S);

        var body = battle.Player.GetPossitionHero();
        Assert.Equal(BattleLayout.HeroLowestCentre, body.Y, Near);
    }

    [Fact]
    public void KeysDoNotSteerWhilePaused()
    {
        var battle = WalkedIn();
        battle.Game.PressKey(Key.Escape);
        // Read after pausing, so that only input given during the pause could change it.
        var target = battle.Fighter.target;

        battle.Game.HoldKeys(20, Key.D);
        battle.World.Input.Stick = Vector2.UnitX;
        battle.Game.Step(20);
        battle.World.Input.Stick = Vector2.Zero;

        Assert.Equal(target, battle.Fighter.target);
    }

    [Fact]
    public void KeysDoNotSteerTheHeroWhileItTransforms()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 2));
        battle.WalkIn();
        battle.Game.PressKey(Key.T);
        var target = battle.Fighter.target;

        battle.Game.HoldKeys(20, Key.D);

        // Confirms the transformation is still running after the 20 frames; otherwise an unchanged
        // target would prove nothing.
        Assert.True(battle.Player.TarokUpgrade);
        Assert.Equal(target, battle.Fighter.target);
    }

    /// <summary>
    /// Gives each test its own battle with the walk-in done, so the entrance does not mix with the
    /// steering being measured.
    /// </summary>
    private static BattleFixture WalkedIn()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        return battle;
    }
}
