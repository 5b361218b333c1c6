/*
 * Checks what a skill costs, when a cast is refused, how KI comes back and how much damage a
 * projectile carries. The tests open a battle through BattleFixture, press skills as a player
 * would, step game time, and read the KI from battle.UI and the cast state from the fighter. The
 * damage table calls the static SkillDamage directly and needs no battle.
 */
using Harven.Game.Hero;
using Harven.Game.Tests.Battle;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Tests.Hero;

public sealed class SkillCostTests
{
    /// <summary>
    /// The division drops its remainder: 20 at skill 0 and 27 at skill 4 both hold for a maximum of
    /// 300, since 300 / 15 = 20 and 300 / 11 = 27.27.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(0, 4, 27)]
    [InlineData(5, 0, 26)]
    [InlineData(5, 4, 33)]
    [InlineData(20, 2, 90)]
    public void CostIsTheMaximumKIOverFifteenLessTheSkillPlusTheHeroId(int hero, int skill, int cost)
    {
        var battle = BattleFixture.Open(hero == 0 ? null : BattleFixture.Owning(hero, hero));
        var ki = BattleFixture.GameData.Content.Heroes.Hero[hero].KI;

        Assert.Equal(ki / (15 - skill + hero), battle.Fighter.ManaCost(skill));
        Assert.Equal(cost, battle.Fighter.ManaCost(skill));
    }

    /// <summary>
    /// The gate is strictly greater than the cost. With a cost of 20, a KI of 20 is refused and
    /// stays 20, while 21 is accepted and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void EqualKIIsRefusedAndOneMoreIsAcceptedAndPaidExactly(int skill)
    {
        var battle = BattleFixture.Open();
        var cost = battle.Fighter.ManaCost(skill);

        battle.UI.KILive = cost;
        battle.PressSkill(skill);
        Assert.Equal(cost, battle.UI.KILive);
        Assert.True(battle.Fighter.isSkillDone);

        battle.UI.KILive = cost + 1;
        battle.PressSkill(skill);
        Assert.Equal(1, battle.UI.KILive);
        Assert.False(battle.Fighter.isSkillDone);
    }

    [Fact]
    public void ASecondRequestWhileCastingIsFreeAndIgnored()
    {
        var battle = BattleFixture.Open();
        battle.PressSkill(4);
        var afterFirst = battle.UI.KILive;

        battle.PressSkill(0);
        // Waiting for the first cast to end gives a queued second skill the chance to show itself.
        battle.Game.StepUntil(() => battle.Fighter.isSkillDone, 60);

        Assert.Equal(afterFirst, battle.UI.KILive);
        Assert.Single(battle.All<SkillSingleTargetHero>());
        Assert.Empty(battle.All<SkillSingleHero>());
    }

    [Fact]
    public void KIRegeneratesOnePercentEverySecondOfGameTime()
    {
        var battle = BattleFixture.Open();
        // Starting well below the maximum leaves room for three ticks; a maximum of 300 gives 3 a
        // tick, so 100 becomes 109.
        battle.UI.KILive = 100;
        var perTick = battle.UI.KI / 100;

        battle.Game.StepGameSeconds(3f);

        Assert.Equal(100 + 3 * perTick, battle.UI.KILive);
    }

    /// <summary>
    /// Power 25 exposes the rounding: skill 1 gives (0.5 + 2) * 0.5 = 1.25, cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 60, 140, 160, 180)]
    [InlineData(25, 2, 1, 3, 3, 4)]
    public void DamageOfEachSkillForAPower(int power, int s0, int s1, int s2, int s3, int s4)
    {
        int[] expected = [s0, s1, s2, s3, s4];
        for (var k = 0; k < expected.Length; k++) Assert.Equal(expected[k], Fighter.SkillDamage(power, k));
    }

    /// <summary>
    /// Skill 1 is left out because it fires two shots.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EverySkillFiresItsProjectileWithItsDamageAtTheReleaseMoment(int skill)
    {
        var battle = BattleFixture.Open();
        var power = battle.Fighter.Power;

        battle.PressSkill(skill);
        battle.Game.StepUntil(() => Damages(battle).Count > 0, 90);

        Assert.Equal([Fighter.SkillDamage(power, skill)], Damages(battle));
    }

    /// <summary>
    /// Looks through four projectile types, so the one-element comparison also fails if a second
    /// projectile of another type is out in the same frame.
    /// </summary>
    private static List<int> Damages(BattleFixture battle)
    {
        var found = new List<int>();
        foreach (var c in battle.All<SkillSingleHero>()) found.Add(c.Damage);
        foreach (var c in battle.All<SkillLaser>()) found.Add(c.Damage);
        foreach (var c in battle.All<SkillTargetHero>()) found.Add(c.Damage);
        foreach (var c in battle.All<SkillSingleTargetHero>()) found.Add(c.Damage);
        return found;
    }
}
