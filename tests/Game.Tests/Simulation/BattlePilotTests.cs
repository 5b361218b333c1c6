/*
 * Tests the automatic player of a battle, both its choice of skill and what it does frame by
 * frame. Tests open a battle through the shared fixture, force one condition such as low KI, low
 * HP or an incoming shot, and call Fly once per simulated frame before reading the outcome from
 * the battle's UI or from GameManager. The seed is fixed at 5 wherever a pilot is built.
 */
using Harven.Game.Enemy;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Game.Simulation;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Simulation;

public sealed class BattlePilotTests
{
    private const int ShotDamage = 100;

    [Theory]
    [InlineData(300, 4)]
    [InlineData(28, 4)]
    [InlineData(27, 3)]
    [InlineData(25, 2)]
    [InlineData(24, 2)]
    [InlineData(21, 0)]
    [InlineData(20, -1)]
    public void ThePilotPicksTheMostDamagingSkillTheKiStrictlyPaysFor(int ki, int skill)
    {
        // Hero 0 has 300 KI: its skills cost 20, 21, 23, 25 and 27.
        var battle = BattleFixture.Open();
        battle.UI.KILive = ki;

        // The price must be below the KI, not equal to it. With 27 KI the skill costing 27 is
        // refused and index 3, costing 25, wins; with 20 even the cheapest is out of reach and the
        // answer is -1.
        Assert.Equal(skill, BattlePilot.BestSkill(battle.UI, battle.Fighter));
    }

    [Fact]
    public void AHeroWithThreeSkillsIsNeverAskedForALockedOne()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(1, 1));

        Assert.Equal(2, BattlePilot.BestSkill(battle.UI, battle.Fighter));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, ShotDamage)]
    public void APilotThatNoticesABossShotStepsOutOfItsWay(int noticePercent, int hpLost)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var pilot = new BattlePilot(battle.Game, seed: 5, eatsBeans: false, noticePercent);
        var before = battle.Fighter.Transform.Position;
        // The shot starts at the height of the hero's own hit point, so a hero that stays put is
        // struck. The row with 0 percent proves this by losing the full 100 HP.
        var shot = battle.World.Instantiate(BattleFixture.GameData.Templates.Get(ContentNames.BossSkillTemplate(0, 0)),
            new(3.5f, battle.Fighter.HeroPoint.Y, 0f));
        shot.GetComponent<SkillSingleBoss>()!.Damage = ShotDamage;

        for (var frame = 0; frame < 120; frame++) pilot.Fly();

        Assert.Equal(hpLost, battle.UI.HP - battle.UI.HPLive);
        if (hpLost == 0) Assert.True(MathF.Abs(battle.Fighter.Transform.Position.Y - before.Y) > 0.5f, "the hero did not move");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void APilotLowOnHpEatsOneBeanWhenItMay(bool eatsBeans, int eaten)
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 3);
        var pilot = new BattlePilot(battle.Game, seed: 5, eatsBeans);
        battle.UI.HPLive = battle.UI.HP / 5;

        // The bean count starts at 3 and HP at a fifth, so a pilot that kept eating would show
        // more than one bean gone.
        for (var frame = 0; frame < 60; frame++) pilot.Fly();

        Assert.Equal(3 - eaten, GameManager.Bean);
        Assert.Equal(eatsBeans, battle.UI.HPLive >= battle.UI.HP);
    }

    [Fact]
    public void APilotWithBossesInSightCastsAndLevelOneFallsToIt()
    {
        var battle = BattleFixture.Open(quiet: false);
        var pilot = new BattlePilot(battle.Game, seed: 5, eatsBeans: false);

        // Level 1 holds a little more than the free hero's bar: the KI coming back finishes it.
        for (var frame = 0; frame < 60 * 60 && BossController.instance!.CouterBossDie == 0; frame++) pilot.Fly();

        // The loop also ends after 3600 frames, so this tells a win from running out of time.
        Assert.Equal(1, BossController.instance!.CouterBossDie);
        Assert.True(battle.UI.KILive < battle.UI.KI, "no KI was spent");
    }
}
