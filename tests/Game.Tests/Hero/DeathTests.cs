/*
 * Kills the hero, by a boss shot or by taking the HP directly through UpdateHP, and checks what
 * follows: the explosion, the delayed defeat that stops the clock, the dead controls and the
 * revive. Death takes effect at once, but the defeat appears 90 frames later, so the tests step
 * past that delay before counting defeats or reviving.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Tests.Battle;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Hero;

public sealed class DeathTests
{
    [Fact]
    public void DeathExplodesAboveTheLastPlaceAndFreezesTheBattleOneAndAHalfSecondsLater()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var last = battle.Fighter.Transform.Position;
        // Kept from before the hit, so the destroyed object can still be asked whether it is live.
        var fighter = battle.Fighter.GameObject;

        // Five more than the full HP: the live value may drop below zero, while the bar's fill
        // must be exactly 0.
        battle.BossAttack(ContactTags.SkillSingleBoss, battle.Fighter.HeroPoint, battle.UI.HP + 5);
        battle.Game.Step();

        Assert.False(battle.Player.isLive);
        Assert.False(fighter.IsLive);
        Assert.True(battle.UI.HPLive <= 0);
        Assert.Equal(0f, battle.UI.ContentHP.FillAmount);
        var blast = Assert.Single(battle.Explosions(EffectNames.Explosion(Explosion.Die)));
        VectorAssert.Near(last + new Vector3(0.5f, 2f, 0f), blast.Transform.Position);

        // At 60 frames a second, 89 frames still run at full speed and the 90th, 1.5 seconds after
        // the death, stops the clock.
        battle.Game.Step(89);
        Assert.Equal(1f, battle.World.Clock.TimeScale);
        battle.Game.Step();
        Assert.Equal(0f, battle.World.Clock.TimeScale);
        Assert.Equal(1, battle.UI.DefeatsShown);
    }

    [Fact]
    public void SeveralLethalHitsInOneContactPassReportTheDeathOnce()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var point = battle.Fighter.HeroPoint;
        // Each shot is lethal by itself and all three touch the hero in the same step.
        for (var i = 0; i < 3; i++) battle.BossAttack(ContactTags.SkillSingleBoss, point + new Vector3(0f, i * 0.1f, 0f), battle.UI.HP);

        battle.Game.Step();
        Assert.Single(battle.Explosions(EffectNames.Explosion(Explosion.Die)));
        // Runs beyond the 90-frame delay, so a second report would have been counted by now.
        battle.Game.Step(120);

        Assert.Equal(1, battle.UI.DefeatsShown);
    }

    [Fact]
    public void AfterDeathTheJoystickAndTheSkillsChangeNothing()
    {
        var battle = BattleFixture.Open();
        battle.UI.UpdateHP(battle.UI.HP);
        battle.Game.Step();
        var ki = battle.UI.KILive;

        battle.Game.PointerDownAtWorld(new Vector3(-1f, 0f, 0f));
        battle.PressSkill(0);
        battle.PressTarok();

        // A reference to a destroyed hero counts as gone, just like null.
        Assert.Null(battle.Player.harven is { IsLive: true } ? battle.Player.harven : null);
        Assert.Equal(ki, battle.UI.KILive);
        Assert.Empty(battle.All<SkillSingleHero>());
    }

    [Fact]
    public void ReviveBringsTheSameHeroBackAtTheCreationPointShieldedAndFull()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 3, 3));
        battle.UI.UpdateHP(battle.UI.HP + 100);
        battle.Game.Step(100);
        Assert.Equal(0f, battle.World.Clock.TimeScale);

        battle.Player.UseImmortal();
        battle.Game.Step();

        var hero = BattleFixture.GameData.Content.Heroes.Hero[3];
        Assert.Equal(1f, battle.World.Clock.TimeScale);
        Assert.Equal(3, battle.Fighter.idHero);
        Assert.True(battle.Player.isLive);
        Assert.Equal((hero.HP, hero.KI), (battle.UI.HPLive, battle.UI.KILive));
        Assert.True(battle.Fighter.checkShield);
        Assert.Equal(battle.Player.StartPosition.Position - Vector3.UnitY, battle.Fighter.target);
        // One frame after the revive the hero is still near the creation point and has yet to walk
        // in.
        Assert.True(battle.Fighter.Transform.Position.X < -4.8f);

        // The shield is still up, yet this kills: it guards against contacts, not against
        // UpdateHP.
        battle.UI.UpdateHP(battle.UI.HP);
        Assert.False(battle.Player.isLive);
    }

}
