/*
 * Puts boss attacks and pickups on the hero in a headless battle and checks what the touch does,
 * with and without a shield. The tests open a battle through BattleFixture and walk the hero in,
 * so contacts happen at the start point. They then place the attack or pickup and step the game,
 * because a contact is resolved inside a step and not when the object is created. The outcome is
 * read from the live HP and KI, the explosions shown and whether the objects are still live.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Hero;

public sealed class ContactTests
{
    /// <summary>
    /// Burst marks the end of a single shot, or of a target attack stopped by a shield; Blast marks
    /// a beam hit.
    /// </summary>
    private static readonly string Burst = EffectNames.Explosion(Explosion.SkillSingle);
    private static readonly string Blast = EffectNames.Explosion(Explosion.SkillTarget);

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void BossShotBurstsHalfAUnitLeftOfItselfAndHurtsOnlyWithoutAShield(bool shielded, int loss)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        if (shielded) battle.Fighter.TakeShield(5);
        // The shot sits 0.2 right of the hero point, so the burst is expected 0.3 left of it (0.2
        // - 0.5). That tells an offset from the shot apart from one taken from the hero.
        var at = battle.Fighter.HeroPoint + new Vector3(0.2f, 0f, 0f);
        var shot = battle.BossAttack(ContactTags.SkillSingleBoss, at, 12);

        battle.Game.Step();

        Assert.Equal(battle.UI.HP - loss, battle.UI.HPLive);
        Assert.False(shot.IsLive);
        var burst = Assert.Single(battle.Explosions(Burst));
        VectorAssert.Near(at - new Vector3(0.5f, 0f, 0f), burst.Transform.Position);
    }

    [Fact]
    public void BossBeamHurtsOnceAndKeepsGoing()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var beam = battle.BossAttack(ContactTags.SkillLaserBoss, battle.Fighter.HeroPoint, 30, new Vector2(6f, 0.5f));

        // The beam overlaps the hero through all 20 frames, yet the loss is 30 and not 600: damage
        // is taken on entry, not per frame.
        battle.Game.Step(20);

        Assert.Equal(battle.UI.HP - 30, battle.UI.HPLive);
        Assert.True(beam.IsLive);
        var blast = Assert.Single(battle.Explosions(Blast));
        VectorAssert.Near(battle.Fighter.HeroPoint - new Vector3(0.5f, 0f, 0f), blast.Transform.Position);
    }

    [Fact]
    public void BossBeamHurtsAgainWhenTheHeroLeavesAndComesBack()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        // The box is just 0.6 by 0.5, so a climb of 2 units takes the hero clear of it; the return
        // is a second entry, and 2 x 30 gives the 60 lost.
        battle.BossAttack(ContactTags.SkillLaserBoss, battle.Fighter.HeroPoint, 30, new Vector2(0.6f, 0.5f));
        battle.Game.Step();
        var home = battle.Fighter.target;

        battle.Fighter.target = home + new Vector3(0f, 2f, 0f);
        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 100);
        battle.Fighter.target = home;
        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 100);

        Assert.Equal(battle.UI.HP - 60, battle.UI.HPLive);
    }

    [Fact]
    public void TargetAttackDoesNothingToAnOpenHeroAndBurstsOnAShield()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var open = battle.BossAttack(ContactTags.SkillTargetBoss, battle.Fighter.HeroPoint, 50);
        battle.Game.Step();
        Assert.True(open.IsLive);
        Assert.Empty(battle.Explosions(Burst));

        // The first attack is removed before the shield goes up, so the single burst counted below
        // can come only from the second.
        battle.World.Destroy(open);
        battle.Game.Step();
        battle.Fighter.TakeShield(5);
        var shielded = battle.BossAttack(ContactTags.SkillTargetBoss, battle.Fighter.HeroPoint, 50);
        battle.Game.Step();

        Assert.False(shielded.IsLive);
        Assert.Single(battle.Explosions(Burst));
        Assert.Equal(battle.UI.HP, battle.UI.HPLive);
    }

    [Fact]
    public void ShieldPickupDuringAReviveShieldRestartsTheCountdownAtTenSeconds()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        battle.Fighter.TakeShield(5);
        // Two of the five seconds are used up. Ignoring the pickup would end the shield after 3
        // more seconds and adding to it after 13; restarting at ten keeps it on at 9.9 and off at
        // 10.05.
        battle.Game.StepGameSeconds(2f);

        var pickup = battle.PickupOnFighter(ContactTags.Shield);
        battle.Game.Step();
        Assert.False(pickup.IsLive);

        battle.Game.StepGameSeconds(9.9f);
        Assert.True(battle.Fighter.checkShield);
        Assert.True(battle.Fighter.Shield.ActiveSelf);
        battle.Game.StepGameSeconds(0.15f);
        Assert.False(battle.Fighter.checkShield);
        Assert.False(battle.Fighter.Shield.ActiveSelf);
    }

    [Theory]
    [InlineData(ContactTags.HP, ItemS.HP)]
    [InlineData(ContactTags.KI, ItemS.KI)]
    [InlineData(ContactTags.HPKI, ItemS.HPKI)]
    public void RefillPickupsShowTheirFlashAtTheHeroAndRefill(string tag, ItemS kind)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        battle.UI.HPLive = 100;
        battle.UI.KILive = 10;

        battle.PickupOnFighter(tag);
        battle.Game.Step();

        var flash = Assert.Single(battle.World.Objects, o => o.Name == EffectNames.Collect(kind));
        VectorAssert.Near(battle.Fighter.HeroPoint, flash.Transform.Position);
        battle.Game.Step(40);
        // HP must be full for the HP and HPKI kinds and KI for KI and HPKI; the bar that a kind
        // does not serve must stay below full.
        Assert.Equal(kind != ItemS.KI, battle.UI.HPLive >= battle.UI.HP);
        Assert.Equal(kind != ItemS.HP, battle.UI.KILive >= battle.UI.KI);
    }

    [Fact]
    public void DuringTheTransformationAttacksBurstHarmlesslyButPickupsAreCollected()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 6));
        battle.WalkIn();
        battle.Fighter.TakeShield(1);
        battle.PressTarok();
        // The one-second shield has run out by 1.1 seconds, so checkShield is still true because
        // of the transformation, while the visible Shield object is hidden.
        battle.Game.StepGameSeconds(1.1f);
        Assert.True(battle.Fighter.checkShield);
        Assert.False(battle.Fighter.Shield.ActiveSelf);

        battle.BossAttack(ContactTags.SkillSingleBoss, battle.Fighter.HeroPoint, 100);
        var coin = battle.PickupOnFighter(ContactTags.Coin);
        // Read before the step, since the coin is collected, and its 100 added, during it.
        var coins = GameManager.Coin;
        battle.Game.Step();

        Assert.Equal(battle.UI.HP, battle.UI.HPLive);
        Assert.Single(battle.Explosions(Burst));
        Assert.False(coin.IsLive);
        Assert.Equal(coins + 100, GameManager.Coin);
    }
}
