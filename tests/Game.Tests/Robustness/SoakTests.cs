using System.Diagnostics;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Simulation;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;
using Xunit.Abstractions;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// Every level in a row in one running world, the way a long session goes: the pilot plays, the
/// battle ends, the next battle scene replaces it. Nothing may throw, and once each battle has
/// settled the objects left are exactly the scene's own, level after level.
/// </summary>
public sealed class SoakTests
{
    // Long enough for the on-curve hero with beans to win, short enough to keep the whole soak to a minute or so.
    private const float TimeCapSeconds = 90f;
    private const float SettleSeconds = 7f;

    private readonly ITestOutputHelper output;

    public SoakTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AllSixtyLevelsInOneWorldThrowNothingAndLeaveNoObjectsBehind()
    {
        var services = new WorldServices { Settings = new MemorySettingsStore(), Random = new SeededRandom(3) }
            .With(BattleFixture.GameData).With(SimulationData.Clips);
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        var runner = SimulationData.Runner();
        var watch = Stopwatch.StartNew();
        int? baseline = null;
        int? openedWith = null;
        var outcomes = new Dictionary<BattleOutcome, int>();

        for (var level = 1; level <= 60; level++)
        {
            var setup = SetupFor(level);
            SimulatedProfile.Prepare(setup.HeroId, setup.Beans, level - 1);
            game.Open(SceneIndex.Battle);
            // The first battle's audio player stays for the run; from the second on, each opens on the same objects.
            if (level == 2) openedWith = game.World.Objects.Count;
            if (level > 2) Assert.True(game.World.Objects.Count == openedWith, $"level {level} opened with {game.World.Objects.Count} objects, level 2 with {openedWith}");
            var report = runner.Fly(game, level, setup, setup.SeedOf(level));
            outcomes[report.Outcome] = outcomes.GetValueOrDefault(report.Outcome) + 1;

            Settle(game);
            var left = ObjectsOutsideFighters(game.World);
            baseline ??= left;
            Assert.True(left == baseline, $"level {level}: {left} objects after the battle settled, {baseline} after the first");
        }

        output.WriteLine($"60 levels in {watch.Elapsed.TotalSeconds:0.0} s: " + string.Join(", ", outcomes.Select(o => $"{o.Value} {o.Key}")));
        Assert.True(outcomes.GetValueOrDefault(BattleOutcome.Won) > 0 && outcomes.GetValueOrDefault(BattleOutcome.Lost) > 0,
            "the soak should end battles both ways");
    }

    // Every third level the free hero without beans loses; the rest the hero of the curve, with beans, wins. The free hero
    // goes with the simple pilot: the profile owns every hero played before, and the player pilot would transform into them.
    private static SimulationSetup SetupFor(int level) => level % 3 == 0
        ? new SimulationSetup(HeroId: 0, Beans: 0, Seed: 3, TimeCapSeconds, Pilot: PilotKind.Simple)
        : new SimulationSetup(HeroId: Math.Min(20, (int)MathF.Ceiling((level - 1) / 2.95f)), Beans: 10, Seed: 3, TimeCapSeconds);

    // With drops and bosses stopped and game time running, every shot, burst, number and pickup removes itself.
    private static void Settle(HeadlessHost game)
    {
        ItemManager.instance?.GameObject.SetActive(false);
        BossController.instance?.GameObject.SetActive(false);
        game.World.Clock.TimeScale = 1f;
        game.StepGameSeconds(SettleSeconds);
    }

    private static int ObjectsOutsideFighters(World world)
    {
        var count = 0;
        foreach (var o in world.Objects)
            if (o.IsLive && o.GetComponentInParent<Boss>() == null && o.GetComponentInParent<Fighter>() == null) count++;
        return count;
    }
}
