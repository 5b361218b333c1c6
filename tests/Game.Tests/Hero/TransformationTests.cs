/*
 * Covers the Tarok button, which swaps the fighter for the next owned hero. A press sets
 * TarokUpgrade and shows the Upgrade effect, and the swap follows after some game time, so the
 * tests step the clock before looking at the result. The swap puts another object behind
 * battle.Fighter, which is why the tests read that property afresh or compare references with
 * Assert.Same.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Hero;

public sealed class TransformationTests
{
    [Fact]
    public void WithOnlyOneHeroOwnedTheButtonDoesNothing()
    {
        var battle = BattleFixture.Open();
        var fighter = battle.Fighter;

        battle.PressTarok();
        // Two seconds outlast the 1.5 seconds and one frame in which a real transformation
        // completes in the next test, so a late swap would be noticed.
        battle.Game.StepGameSeconds(2f);

        Assert.Same(fighter, battle.Fighter);
        Assert.True(battle.Player.isLive);
        Assert.False(battle.Player.TarokUpgrade);
        Assert.False(battle.Player.Upgrade.ActiveSelf);
    }

    [Fact]
    public void TheNextOwnedHeroComesOnceAndTheLastTransformsNoFurther()
    {
        // Hero 5 is named before 2, yet 2 has order 1 and 5 has order 2, so the order of the
        // arguments does not set the sequence.
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 2, 5, 2));
        Assert.Equal(2, battle.Fighter.idHero);
        Assert.Equal(1, battle.Player.OrderHeroActive);

        battle.PressTarok();
        Assert.True(battle.Player.TarokUpgrade);
        Assert.True(battle.Player.Upgrade.ActiveSelf);
        battle.Game.StepGameSeconds(1.5f);
        battle.Game.Step();

        Assert.Equal(5, battle.Fighter.idHero);
        Assert.Equal(2, battle.Player.OrderHeroActive);
        Assert.False(battle.Player.Upgrade.ActiveSelf);
        // Taken after the swap, so that the second press is compared with the new hero.
        var fighter = battle.Fighter;

        battle.PressTarok();
        battle.Game.StepGameSeconds(2f);
        Assert.Same(fighter, battle.Fighter);
        Assert.True(battle.Player.isLive);
    }

    [Fact]
    public void TheNewHeroStandsWhereTheOldStoodWithFullVitalsAndAFiveSecondShield()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 5));
        battle.WalkIn();
        battle.Game.PointerDownAtWorld(new Vector3(-2f, 1f, 0f));
        // The comparison is exact, so the walk has to end on the target itself and not merely near
        // it.
        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 200);
        var standing = battle.Fighter.Transform.Position;
        // Low values make sure that full vitals after the swap cannot be left over from the old
        // hero.
        battle.UI.HPLive = 10;
        battle.UI.KILive = 5;

        battle.PressTarok();
        battle.Game.StepUntil(() => battle.Fighter.idHero == 5, 120);
        battle.Game.Step();

        var hero = BattleFixture.GameData.Content.Heroes.Hero[5];
        VectorAssert.Near(standing, battle.Fighter.Transform.Position);
        // The target must move along with the position, or the new hero would walk off at once.
        VectorAssert.Near(standing, battle.Fighter.target);
        Assert.Equal((hero.HP, hero.HP, hero.KI, hero.KI), (battle.UI.HP, battle.UI.HPLive, battle.UI.KI, battle.UI.KILive));
        Assert.True(battle.Fighter.isSkillDone);
        Assert.True(battle.Fighter.checkShield);
        Assert.True(battle.Fighter.Shield.ActiveSelf);
        Assert.Equal(hero.NameHero, battle.UI.NameText.Text);

        // The two steps bracket the five seconds: 4.9 falls just short of the end and a further
        // 0.15 goes past it.
        battle.Game.StepGameSeconds(4.9f);
        Assert.True(battle.Fighter.checkShield);
        battle.Game.StepGameSeconds(0.15f);
        Assert.False(battle.Fighter.checkShield);
        Assert.False(battle.Fighter.Shield.ActiveSelf);
    }

    [Fact]
    public void DuringTheTransformationJoystickAndSkillsChangeNothing()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 3));
        battle.WalkIn();
        battle.PressTarok();
        // Both baselines are read after the button press, so only the touch and the skill request
        // can cause a difference.
        var target = battle.Fighter.target;
        var ki = battle.UI.KILive;

        battle.Game.PointerDownAtWorld(new Vector3(-1f, 1f, 0f));
        battle.PressSkill(0);

        Assert.Equal(target, battle.Fighter.target);
        Assert.Equal(ki, battle.UI.KILive);
    }

    [Fact]
    public void TransformationMayStartWhileASkillChargesAndTheNewHeroStartsReady()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 4));
        battle.PressSkill(2);
        // Skill 2 halts the hero, so this confirms that the cast is under way when the button is
        // pressed.
        Assert.False(battle.Fighter.isRun);

        battle.PressTarok();
        battle.Game.StepUntil(() => battle.Fighter.idHero == 4, 120);
        battle.Game.Step();

        // The halted state belonged to the old hero's cast and must not pass to the new one.
        Assert.True(battle.Fighter.isRun);
        Assert.True(battle.Fighter.isSkillDone);
        Assert.Empty(battle.All<SkillLaser>());
    }
}
