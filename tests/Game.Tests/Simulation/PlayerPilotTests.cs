/*
 * Tests the pilot that plays more like a person: it transforms into stronger heroes, eats beans
 * within a budget, waits before casting and walks to pickups. Each test opens a battle, builds the
 * pilot with a fixed seed and calls Fly once per frame, changing HP or KI between calls where it
 * needs to force a decision. Results are read from the pilot's own counters and from the battle or
 * GameManager, so the two can be checked against each other.
 */
using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Simulation;
using Harven.Game.Tests.Battle;
using Harven.Game.Hero.Templates;

namespace Harven.Game.Tests.Simulation;

public sealed class PlayerPilotTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void ThePilotTransformsOnlyIntoAStrongerOwnedHero(int active, int heroAfter)
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active, 1, 2));
        var pilot = new PlayerPilot(battle.Game, seed: 5, beanBudget: 0);

        for (var frame = 0; frame < 60 * 4; frame++) pilot.Fly();

        Assert.Equal(heroAfter, battle.Fighter.idHero);
        // The owned heroes are 1 and 2, so starting as 1 gives one transformation and starting as
        // 2 gives none.
        Assert.Equal(heroAfter - active, pilot.Transforms);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void ABattlesBeansStayWithinItsBudgetHoweverLowTheHpFalls(int budget, int eaten)
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 5);
        var pilot = new PlayerPilot(battle.Game, seed: 5, beanBudget: budget);

        for (var frame = 0; frame < 60 * 12; frame++)
        {
            // HP is knocked down on frames 0, 150, 300, 450 and 600. Five drops and five beans
            // both exceed the largest budget of 2, so only the budget can stop the eating.
            if (frame % 150 == 0) battle.UI.HPLive = battle.UI.HP / 5;
            pilot.Fly();
        }

        Assert.Equal(5 - eaten, GameManager.Bean);
        Assert.Equal(eaten, pilot.BeansEaten);
    }

    [Fact]
    public void ASkillIsCastAThumbsDelayAfterItBecomesAffordableNotOnTheSameFrame()
    {
        var battle = BattleFixture.Open(quiet: false);
        var pilot = new PlayerPilot(battle.Game, seed: 5, beanBudget: 0);
        battle.Game.StepUntil(() => battle.Game.World.Clock.Time > 4.0);
        for (var frame = 0; frame < 30; frame++)
        {
            // KI is emptied before each call, so no cast can happen and no wait for an affordable
            // skill can begin before the bar is filled below.
            battle.UI.KILive = 0;
            pilot.Fly();
        }

        battle.UI.KILive = battle.UI.KI;
        var waited = 0;
        // A drop below the full bar is the sign of a cast. The cap of 120 frames keeps a pilot
        // that never casts from looping forever; it then fails the range check if that range ends
        // lower.
        while (battle.UI.KILive >= battle.UI.KI && waited < 120)
        {
            pilot.Fly();
            waited++;
        }

        Assert.InRange(waited, PlayerPilot.CastDelayFrames, PlayerPilot.CastDelayFrames + PlayerPilot.CastDelaySpread + 8);
    }

    [Theory]
    [InlineData(PilotKind.Player, true)]
    [InlineData(PilotKind.Simple, false)]
    public void OnlyThePlayerPilotWalksToADriftingPickup(PilotKind kind, bool collected)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        IBattlePilot pilot = kind == PilotKind.Player
            ? new PlayerPilot(battle.Game, seed: 5, beanBudget: 0)
            : new BattlePilot(battle.Game, seed: 5, eatsBeans: false);
        var coins = GameManager.Coin;
        // Dropped where the pickups drop; it fades at x = -2.1, short of where the simple pilot stands.
        battle.World.Instantiate(BattleFixture.GameData.Templates.Get(EffectNames.Pickup(ItemS.Coin)), new Vector3(5.1f, 0.6f, 0f));

        for (var frame = 0; frame < 60 * 7; frame++) pilot.Fly();

        Assert.Equal(collected, GameManager.Coin > coins);
    }
}
