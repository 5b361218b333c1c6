/*
 * Plays whole battles through the simulation runner and checks the reports: the outcome, the
 * damage both ways, the beans eaten and the game time. Levels passed to Play count from 1 while
 * the content's lists count from 0, so level 60 is BossLevel[59]. The expected figures come from
 * the shipped content, so the tests follow changes of hit points, but the expected outcomes depend
 * on its balance.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Game.Simulation;
using Harven.Game.Tests.Content;

namespace Harven.Game.Tests.Simulation;

public sealed class BalanceRunnerTests
{
    private static readonly Lazy<GameContent> Content = new(ShippedContent.Load);

    [Fact]
    public void TheFreeHeroWinsTheFirstLevelDealingExactlyItsBossHp()
    {
        var report = SimulationData.Runner().Play(1, new SimulationSetup(HeroId: 0));

        Assert.Equal(BattleOutcome.Won, report.Outcome);
        Assert.Equal(1, report.Level);
        // Exact equality means that damage beyond a boss's remaining hit points is not counted.
        Assert.Equal(ShippedContent.TotalHeardPoint(Content.Value.Levels.BossLevel[0]), report.DamageDealt);
        Assert.InRange(report.GameSeconds, 1f, 60f);
        Assert.Equal(0, report.BeansUsed);
    }

    [Fact]
    public void TheFreeHeroFallsInTheLastLevelAndTheHitsThatKilledItAreCounted()
    {
        var report = SimulationData.Runner().Play(60, new SimulationSetup(HeroId: 0));

        Assert.Equal(BattleOutcome.Lost, report.Outcome);
        // A lost battle must report at least the hero's full hit points as damage taken; a smaller
        // sum would mean that the last hits were left out.
        Assert.True(report.DamageTaken >= Content.Value.Heroes.Hero[0].HP, report.ToString());
        Assert.True(report.DamageDealt < ShippedContent.TotalHeardPoint(Content.Value.Levels.BossLevel[59]), report.ToString());
    }

    [Fact]
    public void TheBestHeroEatsItsBeansInTheLastLevelAndTheProfileCountsThemDown()
    {
        // The profile is passed in so that the test can read what the battle left in it.
        var runner = SimulationData.Runner();
        var profile = new Harven.Runtime.Services.MemorySettingsStore();

        var report = runner.Play(60, new SimulationSetup(HeroId: 20, Beans: 10), profile);

        Assert.Equal(BattleOutcome.Won, report.Outcome);
        Assert.InRange(report.BeansUsed, 1, 10);
        // The report and the store must agree: 3 beans used out of 10 leave 7 in the profile.
        Assert.Equal(10 - report.BeansUsed, profile.GetInt(ProfileKeys.Bean));
        Assert.Equal(20, profile.GetInt(ProfileKeys.HeroActive));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(28)]
    [InlineData(30)]
    public void TheBestHeroFarAheadOfTheCurveWinsButStillTakesHits(int level)
    {
        // Hero 20 clears these levels in 10 to 20 s; the bosses must get enough shots off in that time.
        var report = SimulationData.Runner().Play(level, new SimulationSetup(HeroId: 20, Seed: 1));

        Assert.Equal(BattleOutcome.Won, report.Outcome);
        Assert.True(report.DamageTaken > 0, report.ToString());
    }

    [Fact]
    public void ABattleStillUndecidedAtTheCapIsReportedAsTimeUp()
    {
        var report = SimulationData.Runner().Play(60, new SimulationSetup(HeroId: 20, TimeCapSeconds: 3f));

        Assert.Equal(BattleOutcome.TimeUp, report.Outcome);
        // The cap is checked against game time, and the small margin above 3 allows for the step
        // in which it is passed.
        Assert.InRange(report.GameSeconds, 3f, 3.05f);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameBattleAndEachLevelKeepsItsOwnStream()
    {
        var setup = new SimulationSetup(HeroId: 3, Seed: 11);

        var first = SimulationData.Runner().Play(9, setup);
        var again = SimulationData.Runner().Play(9, setup);

        Assert.Equal(first, again);
        // The seed is derived from the level as well, so neighbouring levels under one setup do
        // not share their random numbers.
        Assert.NotEqual(setup.SeedOf(9), setup.SeedOf(10));
    }
}
