/*
 * Checks how pointer presses, drags and releases on the arena become the hero's target. The
 * pointer marks the body's centre while the target is the feet, one unit lower, so a pointer at y
 * 0.5 gives a target at y -0.5. The arena is split at x = 1, and the target's height is limited at
 * the top and bottom by BattleLayout. Most checks read the target straight after the input; the
 * walking and pause tests step frames to see the hero move.
 */
using System.Numerics;
using Harven.Game.Scenes.Battle;

namespace Harven.Game.Tests.Battle;

public sealed class JoystickTests
{
    [Fact]
    public void PressSendsTheHeroOneUnitBelowThePointer()
    {
        var battle = BattleFixture.Open();

        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0.5f, 0f));

        VectorAssert.Near(new Vector3(-2f, -0.5f, 0f), battle.Fighter.target);
    }

    /// <summary>
    /// The split itself, x = 1, already counts as the bosses' side for a press.
    /// </summary>
    [Theory]
    [InlineData(1.0f)]
    [InlineData(2.5f)]
    public void PressOnTheBossesSideMovesNothing(float x)
    {
        var battle = BattleFixture.Open();
        var before = battle.Fighter.target;

        battle.Game.PointerDownAtWorld(new Vector3(x, 0.5f, 0f));

        Assert.Equal(before, battle.Fighter.target);
    }

    [Fact]
    public void ADragHeldFromBeforeAPauseDoesNotSteerWhilePaused()
    {
        var battle = BattleFixture.Open();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0f, 0f));
        // Exact equality works because the hero lands on the target itself. Reaching it first
        // matters: any later change of position can then come only from the drag.
        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 600);
        var standing = battle.Fighter.Transform.Position;

        // Paused from the keyboard, the mouse still held down on the arena.
        battle.World.Objects.Select(o => o.GetComponent<Harven.Game.BattleScreen.PauseGame>()).OfType<Harven.Game.BattleScreen.PauseGame>().Single().PauseButton();
        // If this drag were obeyed, the target would become (-4, 1) instead of staying at (-2,
        // -1).
        battle.Game.DragToWorld(new Vector3(-4f, 2f, 0f));
        battle.Game.Step(30);

        Assert.Equal(standing, battle.Fighter.Transform.Position);
        VectorAssert.Near(new Vector3(-2f, -1f, 0f), battle.Fighter.target);
    }

    [Fact]
    public void DragPastTheSplitStopsAtTheSplit()
    {
        var battle = BattleFixture.Open();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0f, 0f));

        // Unlike a press or release beyond the split, a drag there is still followed: x is cut
        // from 3 to 1, while y keeps following the pointer, 0.6 - 1 = -0.4.
        battle.Game.DragToWorld(new Vector3(3f, 0.6f, 0f));

        VectorAssert.Near(new Vector3(1f, -0.4f, 0f), battle.Fighter.target);
    }

    [Theory]
    [InlineData(-2f, 2.5f)]
    [InlineData(0.5f, 1.2f)]
    [InlineData(3f, 2.6f)]
    public void APointerUpInTheHudBandSendsTheHeroOnlyAsHighAsTheBandAllows(float x, float y)
    {
        var battle = BattleFixture.Open();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0f, 0f));

        battle.Game.DragToWorld(new Vector3(x, y, 0f));

        // The limit is set for the body's centre, so the distance down to the feet is subtracted
        // before comparing with the target.
        Assert.Equal(BattleLayout.HeroHighestCentre - BattleLayout.BodyCentreAboveFeet, battle.Fighter.target.Y, 0.001f);
    }

    [Fact]
    public void ReleaseOnTheBossesSideKeepsTheLastDragTarget()
    {
        var battle = BattleFixture.Open();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0f, 0f));
        battle.Game.DragToWorld(new Vector3(-1f, 0.5f, 0f));

        battle.Game.ReleaseAtWorld(new Vector3(2f, -1f, 0f));

        VectorAssert.Near(new Vector3(-1f, -0.5f, 0f), battle.Fighter.target);
    }

    [Fact]
    public void ReleaseOnTheHeroSideSendsTheHeroThere()
    {
        var battle = BattleFixture.Open();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0f, 0f));

        battle.Game.ReleaseAtWorld(new Vector3(-4f, -0.5f, 0f));

        VectorAssert.Near(new Vector3(-4f, -1.5f, 0f), battle.Fighter.target);
    }

    /// <summary>
    /// A pointer at -1.2 is already low enough to be limited, and the last case crosses the split
    /// as well, so both limits apply to one drag.
    /// </summary>
    [Theory]
    [InlineData(-2f, -1.2f)]
    [InlineData(-4f, -2.6f)]
    [InlineData(3f, -2.6f)]
    public void APointerLowOnTheFloorSendsTheHeroOnlyAsLowAsTheBossesShotsReach(float x, float y)
    {
        var battle = BattleFixture.Open();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 0f, 0f));

        battle.Game.DragToWorld(new Vector3(x, y, 0f));

        Assert.Equal(BattleLayout.HeroLowestCentre - BattleLayout.BodyCentreAboveFeet, battle.Fighter.target.Y, 0.001f);
    }

    [Fact]
    public void HeroWalksWhereTheJoystickPoints()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();

        battle.Game.PointerDownAtWorld(new Vector3(-1f, 0.5f, 0f));
        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 200);

        VectorAssert.Near(new Vector3(-1f, -0.5f, 0f), battle.Fighter.Transform.Position);
        VectorAssert.Near(new Vector3(-1f, 0.5f, 0f), battle.Player.GetPossitionHero());
    }

    [Fact]
    public void SkillButtonsAreNotTakenForJoystickPresses()
    {
        var battle = BattleFixture.Open();
        var before = battle.Fighter.target;

        battle.PressSkill(0);

        // The target must stay put while isSkillDone turns false, which shows that the press
        // reached the button and started the cast.
        Assert.Equal(before, battle.Fighter.target);
        Assert.False(battle.Fighter.isSkillDone);
    }
}
