/*
 * Covers the pickups, from their timed drops through their drift to their tags, and the
 * ExplosionManager's effects: slow motion and explosions. Both managers are reached through their
 * static instance, which is there once BattleFixture has opened a battle, so opening comes first
 * even where the battle itself is not used. Times are checked by counting frames at 60 a second or
 * by reading the world clock.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Hero;

public sealed class PickupTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void DropsComeFiveToNineSecondsApartFromTheStartOnEverySpawnPoint(int seed)
    {
        // Opened with quiet: false, unlike the other tests here, because this one watches the
        // drops that come by themselves.
        var battle = BattleFixture.Open(quiet: false, seed: seed);
        battle.Fighter.target = new Vector3(-4.5f, -3.5f, 0f);
        var drops = new List<(double Time, Vector3 At)>();
        var seen = new HashSet<Item>();

        // 7200 frames are 120 seconds. With gaps of at most about 9 seconds that gives 13 drops or
        // more, enough chances for every spawn point to be used.
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            battle.Game.Step();
            // An item is recorded on the first frame it is seen, so its time and place are those
            // of the drop and not of its later drift.
            foreach (var item in battle.All<Item>())
                if (seen.Add(item)) drops.Add((battle.World.Clock.Time, item.Transform.Position));
        }

        // The bounds are slightly wider than 5 to 9 seconds because drops are noticed at whole
        // frames.
        Assert.InRange(drops[0].Time, 5.0, 9.05);
        for (var i = 1; i < drops.Count; i++) Assert.InRange(drops[i].Time - drops[i - 1].Time, 4.99, 9.05);
        var points = new HashSet<Vector3>();
        foreach (var (_, at) in drops) points.Add(at);
        // Positions are compared exactly as sets: no spawn point may be missing and no drop may
        // appear anywhere else.
        Assert.Equal(new HashSet<Vector3>(ItemManager.instance!.PossistionItem.Select(p => p.Position)), points);
    }

    [Fact]
    public void AHeapOfPickupsAwayFromTheHeroCostsNoContactTests()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        var template = BattleFixture.GameData.Templates.Get(EffectNames.Pickup(ItemS.Coin));
        // The coins lie 0.001 apart, from 3.0 to 3.299, so they all overlap. Testing them against
        // each other would take 300 x 299 / 2 = 44850 pair tests.
        for (var i = 0; i < 300; i++) battle.World.Instantiate(template, new Vector3(3f + 0.001f * i, 2.5f, 0f));

        battle.Game.Step();

        // Pickups meet only the hero: the heap is not tested against itself.
        Assert.Equal(0, battle.World.Physics.LastNarrowTests);
        Assert.Equal(300, battle.All<Item>().Count);
    }

    [Fact]
    public void AnUncollectedPickupDriftsLeftAndIsGoneAfterSixSeconds()
    {
        var battle = BattleFixture.Open();
        var template = BattleFixture.GameData.Templates.Get(EffectNames.Pickup(ItemS.Coin));
        var pickup = battle.World.Instantiate(template, new Vector3(8f, 5f, 0f)).GetComponent<Item>()!;
        pickup.movementSpeed = 2f;
        var last = pickup.Transform.Position;

        var frames = 0;
        while (pickup.IsLive)
        {
            // Taken before the step, so it holds the last place where the pickup was still live.
            // At 2 units a second for 6 seconds it drifts 12 units, from 8 to about -4.
            last = pickup.Transform.Position;
            battle.Game.Step();
            frames++;
        }

        Assert.InRange(frames, 360, 361);
        Assert.Equal(8f - 12f, last.X, 1);
    }

    [Theory]
    [InlineData(ItemS.Coin, ContactTags.Coin)]
    [InlineData(ItemS.HP, ContactTags.HP)]
    [InlineData(ItemS.KI, ContactTags.KI)]
    [InlineData(ItemS.HPKI, ContactTags.HPKI)]
    [InlineData(ItemS.Shield, ContactTags.Shield)]
    public void EveryPickupCarriesItsTag(ItemS kind, string tag)
    {
        var battle = BattleFixture.Open();
        var manager = ItemManager.instance!;

        Assert.Equal(tag, battle.World.Instantiate(manager.Item[(int)kind], new Vector3(9f, 9f, 0f)).Tag);
        // The shield pickup is left out of the flash check; the other four kinds must have their
        // own.
        if (kind != ItemS.Shield) Assert.Equal(EffectNames.Collect(kind), manager.ItemEffect[(int)kind].Name);
    }

    [Fact]
    public void SlowMotionHoldsAFifthOfTheSpeedForAFifthOfAGameSecond()
    {
        var battle = BattleFixture.Open();
        var explosions = ExplosionManager.instance!;

        explosions.RegisterPreview();
        Assert.Equal(0.2f, battle.World.Clock.TimeScale);
        // A fifth of a game second at a fifth of the speed lasts one real second, hence 60 frames.
        var frames = battle.Game.StepUntil(() => battle.World.Clock.TimeScale == 1f, 200);

        Assert.Equal(60, frames);
        Assert.False(explosions.isIEPreview);
    }

    [Fact]
    public void ASecondSlowMotionRequestStartsTheFifthOfASecondOver()
    {
        var battle = BattleFixture.Open();
        var explosions = ExplosionManager.instance!;
        explosions.RegisterPreview();
        // Half of the slow motion has passed. The second request must give the full 60 frames
        // again, not the 30 that were left.
        battle.Game.Step(30);

        explosions.RegisterPreview();
        var frames = battle.Game.StepUntil(() => battle.World.Clock.TimeScale == 1f, 200);

        Assert.Equal(60, frames);
    }

    [Theory]
    [InlineData(false, 3.5f)]
    [InlineData(true, 2.5f)]
    public void ExplosionsShowHalfAUnitToTheSideOfThePoint(bool hero, float x)
    {
        BattleFixture.Open();
        var explosions = ExplosionManager.instance!;
        var at = new Vector3(3f, 1f, 0f);

        // From x = 3, the hero variant shows at 2.5 and the other at 3.5; swapping the two calls
        // would move the effect a whole unit.
        if (hero) explosions.RegisterExplosionHero(Explosion.SkillSingle, at);
        else explosions.RegisterExplosion(Explosion.SkillSingle, at);

        // The newest explosion is the last child of the manager.
        var shown = explosions.Transform.GetChild(explosions.Transform.ChildCount - 1);
        Assert.Equal(new Vector3(x, 1f, 0f), shown.Position);
    }

    [Fact]
    public void ExplosionsRemoveThemselves()
    {
        var battle = BattleFixture.Open();
        var explosions = ExplosionManager.instance!;
        explosions.RegisterExplosion(Explosion.SkillSingle, Vector3.Zero);
        explosions.RegisterExplosion(Explosion.SkillTarget, Vector3.Zero);
        explosions.RegisterExplosion(Explosion.Die, Vector3.Zero);

        // All three kinds must be gone by the end of the Die explosion plus 0.05 seconds, so
        // neither of the others may noticeably outlast it.
        battle.Game.StepGameSeconds(ExplosionTemplates.DieSeconds + 0.05f);

        Assert.Equal(0, explosions.Transform.ChildCount);
    }
}
