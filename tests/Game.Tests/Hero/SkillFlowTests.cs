/*
 * Drives the hero's skills through a battle and checks shot timing and damage, when the hero may
 * walk again, and which charge effects show. A test opens its own battle, presses a skill by
 * number, and then steps until a shot, a laser or a flag appears. Nothing advances between steps,
 * so frame counts and positions read between them are exact.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Tests.Battle;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Tests.Hero;

public sealed class SkillFlowTests
{
    [Fact]
    public void SkillOneFiresTwoHalfShotsAFifteenthOfASecondApartFromTwoPoints()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();

        battle.PressSkill(1);
        battle.Game.StepUntil(() => battle.All<SkillSingleHero>().Count == 1, 60);
        var first = battle.All<SkillSingleHero>()[0];
        // Frame and position are taken before stepping on, because the wait for the second shot
        // advances the battle by several frames.
        var firstFrame = battle.World.Clock.FrameCount;
        var firstFrom = first.Transform.Position;
        var frames = battle.Game.StepUntil(() => battle.All<SkillSingleHero>().Count == 2, 60);
        var second = battle.All<SkillSingleHero>().Find(s => s != first)!;

        // Nine frames at 60 steps a second put the second shot 0.15 s after the first.
        Assert.Equal(9, frames);
        Assert.Equal(9, battle.World.Clock.FrameCount - firstFrame);
        Assert.Equal(battle.Fighter.PossitionSkill_1_0.Position.Y, firstFrom.Y, 4);
        Assert.Equal(battle.Fighter.PossitionSkill_1_1.Position.Y, second.Transform.Position.Y, 4);
        Assert.NotEqual(firstFrom.Y, second.Transform.Position.Y);
        var half = Fighter.SkillDamage(battle.Fighter.Power, 1);
        // With a power of 100 this is (2 + 10) * 0.5 = 6 for each of the two shots; the cast drops
        // any fraction.
        Assert.Equal((int)((battle.Fighter.Power * 0.02 + battle.Fighter.Power / 10) * 0.5), half);
        Assert.Equal(half, first.Damage);
        Assert.Equal(half, second.Damage);
        Assert.True(battle.Fighter.isSkillDone);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void BeamAndStrikeStopTheHeroUntilTheClipClosesThenItWalksToTheLastTarget(int skill)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        battle.Game.PointerDownAtWorld(new Vector3(-4f, 1.5f, 0f));
        battle.Game.Step(3);

        battle.PressSkill(skill);
        var standing = battle.Fighter.Transform.Position;
        // Tapped while the skill holds the hero still: the loop proves the tap moves nothing yet,
        // and the heading below proves it was remembered over the earlier one.
        battle.Game.PointerDownAtWorld(new Vector3(-1f, -0.5f, 0f));
        var frames = 0;
        while (!battle.Fighter.isRun)
        {
            Assert.Equal(standing, battle.Fighter.Transform.Position);
            Assert.False(battle.Fighter.isSkillDone);
            battle.Game.Step();
            frames++;
        }
        Assert.True(battle.Fighter.isSkillDone);
        Assert.False(battle.Fighter.Absorb.ActiveSelf);
        Assert.InRange(frames, 30, 90);

        battle.Game.Step();
        // The hero heads for a point one unit below the tap, so a tap at y -0.5 gives a target at
        // y -1.5.
        var heading = Vector3.Normalize(new Vector3(-1f, -1.5f, 0f) - standing);
        // Normalising leaves only direction, so walking speed does not matter; a frame without
        // movement would give NaN and fail.
        var moved = Vector3.Normalize(battle.Fighter.Transform.Position - standing);
        Assert.Equal(heading.X, moved.X, 3);
        Assert.Equal(heading.Y, moved.Y, 3);
    }

    [Fact]
    public void ChargeEffectsShowWhileASkillChargesAndHideWhenItFires()
    {
        var battle = BattleFixture.Open();
        var hero = battle.Fighter;

        battle.PressSkill(4);
        Assert.True(hero.Absorb.ActiveSelf && hero.AttackHandleLeft.ActiveSelf && hero.AttackHandleRight.ActiveSelf);
        battle.Game.StepUntil(() => hero.isSkillDone, 60);
        Assert.False(hero.Absorb.ActiveSelf || hero.AttackHandleLeft.ActiveSelf || hero.AttackHandleRight.ActiveSelf);

        battle.PressSkill(2);
        Assert.True(hero.Absorb.ActiveSelf && hero.AttackZelq.ActiveSelf);
        battle.Game.StepUntil(() => battle.All<SkillLaser>().Count == 1, 60);
        Assert.False(hero.AttackZelq.ActiveSelf);
        // The laser's appearance ends only the AttackZelq effect; Absorb outlasts it and goes off
        // by the time the hero runs again.
        Assert.True(hero.Absorb.ActiveSelf);
    }

    [Fact]
    public void ShotsAreLeftBehindWhenTheHeroWalksOn()
    {
        var battle = BattleFixture.Open();
        battle.PressSkill(0);
        battle.Game.StepUntil(() => battle.All<SkillSingleHero>().Count == 1, 60);
        var shot = battle.All<SkillSingleHero>()[0];

        // Without a parent the shot keeps its own place in the world, so the hero's movement
        // cannot carry it along.
        Assert.Null(shot.Transform.Parent);
        Assert.Equal(0f, shot.Transform.Rotation);
    }
}
