/*
 * Follows the SteerMarker through mouse, keyboard and stick steering. The ring sits at the height
 * of the hero's body, one unit above the fighter's target, and IsShowing changes separately from
 * the ring's alpha, so tests allow some frames before reading the alpha. Each test begins after
 * the walk-in.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Tests.Controls;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Battle;

/// <summary>The faint ring on the point the mouse sends the hero to; keys and pad show none.</summary>
public sealed class SteerMarkerTests
{
    [Fact]
    public void PressingOnTheArenaShowsTheRingOnThePointTheHeroFliesToUntilItIsThere()
    {
        var battle = Walked();
        var marker = Marker(battle);

        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0.4f, 0f));
        battle.Game.Step(15);

        Assert.True(marker.IsShowing);
        VectorAssert.Near(new Vector3(-2f, 0.4f, 0f), marker.Transform.Position);
        Assert.Equal(SteerMarker.ShownAlpha, marker.Ring.Color.A);

        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 300);
        // Arrival ends the showing; the extra frames let the alpha fall to 0.
        battle.Game.Step(15);
        Assert.False(marker.IsShowing);
        Assert.Equal(0, marker.Ring.Color.A);
    }

    [Fact]
    public void APointUpInTheHudBandIsMarkedWhereTheHeroStops()
    {
        var battle = Walked();
        var marker = Marker(battle);

        battle.Game.PointerDownAtWorld(new Vector3(-2f, 2.5f, 0f));
        battle.Game.Step();

        // The expected place comes from the limited target, not from the pointer at y 2.5, so the
        // ring marks where the hero will really stop.
        VectorAssert.Near(battle.Fighter.target + Vector3.UnitY, marker.Transform.Position);
    }

    [Fact]
    public void KeysAndThePadShowNoRingAndTakeItAwayFromTheMouse()
    {
        var battle = Walked();
        var marker = Marker(battle);

        battle.Game.HoldKeys(20, Key.D);
        Assert.False(marker.IsShowing);
        battle.World.Input.Stick = -Vector2.UnitX;
        battle.Game.Step(20);
        // The stick keeps its value until it is reset, and would otherwise go on steering during
        // the mouse part below.
        battle.World.Input.Stick = Vector2.Zero;
        Assert.False(marker.IsShowing);
        Assert.Equal(0, marker.Ring.Color.A);

        battle.Game.PointerDownAtWorld(new Vector3(-4f, -1f, 0f));
        battle.Game.Step();
        Assert.True(marker.IsShowing);
        // The hero is still on its way to the pressed point, so it is the key, not arrival, that
        // removes the ring.
        battle.Game.HoldKeys(2, Key.W);
        Assert.False(marker.IsShowing);
    }

    private static BattleFixture Walked()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        return battle;
    }

    private static SteerMarker Marker(BattleFixture battle) => battle.World.Find("SteerMarker")!.GetComponent<SteerMarker>()!;
}
