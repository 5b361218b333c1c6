/*
 * Plays battles to victory by killing each boss as it appears, and samples the clock's time scale
 * after every round of hits. The theory compares the number of champions met and the number of
 * unbroken slow stretches with one expected figure; LiveBosses picks the targets and Runs counts
 * the stretches. The fact spawns the fall alone and checks that its animation events resolve.
 */
using Harven.Game.Enemy;
using Harven.Game.Hero;

namespace Harven.Game.Tests.Results;

/// <summary>A showpiece's champion falls in slow motion, called by its fall's animation; no other boss slows the battle.</summary>
public sealed class ChampionFallTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(59, 1)]
    [InlineData(3, 0)]
    [InlineData(5, 0)]
    public void OnlyAShowpiecesChampionFallsInASecondOfSlowMotion(int level, int slowMotions)
    {
        var game = new ResultsGame().Battle(level);
        var scales = new List<float>();
        var champions = 0;

        game.Game.StepUntil(() =>
        {
            foreach (var boss in LiveBosses(game))
            {
                if (boss.isChampion) champions++;
                boss.ShowDamageTake(boss.HPLive);
            }
            scales.Add(game.World.Clock.TimeScale);
            return game.Shows("Canvas/Win");
        }, 60 * 60);

        Assert.Equal(slowMotions, champions);
        Assert.Equal(slowMotions, Runs(scales, ExplosionManager.SlowMotionScale));
        // 0.2 s of game time at a fifth of the speed: a second on the clock.
        if (slowMotions > 0) Assert.InRange(scales.Count(s => s == ExplosionManager.SlowMotionScale), 58, 62);
    }

    [Fact]
    public void TheFallsAnimationNamesOnlyOperationsItCanReach()
    {
        var game = new ResultsGame().Battle(level: 4);
        var manager = ExplosionManager.instance!;

        var fall = game.World.Instantiate(BossController.instance!.ChampionFall!, manager.Transform.Position, 0f, manager.Transform);

        Assert.Empty(fall.GetComponent<Harven.Runtime.Animation.Animator>()!.MissingEventOperations());
    }

    /// <summary>
    /// Builds a separate list because a lethal hit adds objects to the world, which must not happen
    /// while World.Objects is being enumerated.
    /// </summary>
    private static List<Boss> LiveBosses(ResultsGame game)
    {
        var bosses = new List<Boss>();
        foreach (var go in game.World.Objects)
            if (go.GetComponent<Boss>() is { IsLive: true, isLive: true } boss) bosses.Add(boss);
        return bosses;
    }

    /// <summary>
    /// Counts entries into the value, not samples: 1, 0.2, 0.2, 1, 0.2 holds two runs of 0.2. The
    /// comparison is exact.
    /// </summary>
    private static int Runs(List<float> scales, float value)
    {
        var runs = 0;
        for (var i = 0; i < scales.Count; i++)
            if (scales[i] == value && (i == 0 || scales[i - 1] != value)) runs++;
        return runs;
    }
}
