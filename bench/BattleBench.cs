/*
 * Runs one HeavyBattle through two measured passes on the same world. Run warms the battle up,
 * then steps it frame by frame, recording time, allocation and whether an object appeared. It then
 * hands the battle to TieredUp, which plays on and times a second pass. Both tick arrays go
 * through the Ticks helpers into one ResultTable, whose AllMet decides the 0 or 1 that Run
 * returns. The order matters, as each pass continues from the state the previous one left.
 */
using System.Diagnostics;
using Harven.Game.Data;

namespace Harven.Bench;

/// <summary>
/// The logic of the heaviest battle, headless: time per frame, frames simulated per second, and
/// the bytes allocated in frames where nothing was created. Starting a timed sequence (a boss
/// beginning an attack) makes its iterator, so frames that change the number of running
/// sequences are also shown apart.
/// </summary>
public static class BattleBench
{
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 20_000;
    /// <summary>
    /// Also sets the throughput goal: 1e9 / 100,000 ns gives the 10,000 frames per second written
    /// out in the table, so change that text along with this value.
    /// </summary>
    private const double GoalNanoseconds = 100_000;

    public static int Run()
    {
        var battle = HeavyBattle.Open(GameData.LoadShipped());
        for (var i = 0; i < WarmUpFrames; i++) battle.Step();

        // Both arrays are allocated before the counters are read, so their own memory is not
        // charged to the measured frames. They share an index: spawned[i] describes the frame
        // timed in ticks[i].
        var ticks = new long[MeasuredFrames];
        var spawned = new bool[MeasuredFrames];
        long quietBytes = 0, spawnBytes = 0, stillBytes = 0;
        var stillFrames = 0;
        var objects = battle.Game.World.Objects;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var collections = GC.CollectionCount(0);
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // Runs before the readings below, so the cost of casting a skill, and anything it
            // creates at once, stays out of the frame's time, bytes and spawn flag.
            battle.Prepare();
            var lastId = objects[^1].Id;
            var sequences = battle.Game.World.Sequences.Count;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            battle.Game.Step();
            ticks[i] = Stopwatch.GetTimestamp() - start;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            // Relies on new objects going to the end of the list with rising ids: a last id of 57
            // before the step and 59 after marks a spawn.
            spawned[i] = objects[^1].Id > lastId;
            if (spawned[i]) spawnBytes += allocated;
            else quietBytes += allocated;
            if (spawned[i] || battle.Game.World.Sequences.Count != sequences) continue;
            stillFrames++;
            stillBytes += allocated;
        }
        // The wall clock also covers Prepare and the bookkeeping, so this rate comes out below
        // what the mean step time alone would give.
        var simulated = MeasuredFrames / wall.Elapsed.TotalSeconds;
        // Taken before TieredUp runs, so the collections of its frames are not counted.
        collections = GC.CollectionCount(0) - collections;
        var tiered = TieredUp(battle);

        var quiet = Ticks.Select(ticks, spawned, false);
        var busy = Ticks.Select(ticks, spawned, true);
        var mean = Ticks.MeanNanoseconds(ticks);
        // The time goal is judged on the first pass; the tiered rows are only informative. The
        // zero-bytes goal tests the raw sum, so a single allocation in one quiet frame fails it
        // even where the average prints as 0.00. Live objects and colliders are read after
        // TieredUp, so they describe the end of the second pass.
        var table = new ResultTable()
            .Add("ns per frame, mean", $"{mean:N0}", $"< {GoalNanoseconds:N0}", mean < GoalNanoseconds)
            .Add("ns per frame, median", $"{Ticks.PercentileNanoseconds(ticks, 0.5):N0}")
            .Add("  once the JIT has tiered up (as the bundle, compiled ahead, runs): mean", $"{Ticks.MeanNanoseconds(tiered):N0}")
            .Add("  once the JIT has tiered up: median", $"{Ticks.PercentileNanoseconds(tiered, 0.5):N0}")
            .Add("ns per frame, 99th percentile", $"{Ticks.PercentileNanoseconds(ticks, 0.99):N0}")
            .Add("ns per frame without spawns, mean", $"{Ticks.MeanNanoseconds(quiet):N0}")
            .Add("ns per frame with spawns, mean", $"{Ticks.MeanNanoseconds(busy):N0}")
            .Add("frames simulated per second", $"{simulated:N0}", "> 10,000", simulated > 1e9 / GoalNanoseconds)
            .Add("bytes per frame without spawns", $"{(quiet.Length == 0 ? 0 : (double)quietBytes / quiet.Length):N2}", "0", quietBytes == 0)
            .Add("  the same, in frames that also kept the number of timed sequences", $"{(stillFrames == 0 ? 0 : (double)stillBytes / stillFrames):N2}")
            .Add("bytes per frame with spawns", $"{(busy.Length == 0 ? 0 : (double)spawnBytes / busy.Length):N0}")
            .Add("frames with spawns", $"{busy.Length:N0} of {MeasuredFrames:N0}")
            .Add("gen-0 collections", $"{collections}")
            .Add("live objects", $"{objects.Count}")
            .Add("colliders", $"{battle.Game.World.Physics.ColliderCount}");
        Console.WriteLine($"battle: level {battle.LevelNumber}'s \"All\" wave of {battle.Wave.BossWave.Length} bosses, hero {HeavyBattle.HeroId} " +
            $"firing every {HeavyBattle.CastEvery} frames; {MeasuredFrames:N0} frames after {WarmUpFrames:N0} of warm-up");
        table.Print(Console.Out);
        Console.WriteLine($"  (multiply-add {MachineSpeed.MultiplyAddNanoseconds():F2} ns on this machine)");
        return table.AllMet ? 0 : 1;
    }

    // The warm-up above runs mostly first-tier code: the optimised code is made on a background
    // thread once a method has run often enough and calls have paused, so the battle runs on,
    // rests, and is measured again.
    private static long[] TieredUp(HeavyBattle battle)
    {
        // Three rounds play 60,000 frames, each followed by a half-second pause that lets
        // background compilation proceed before timing starts.
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < MeasuredFrames; i++) battle.Step();
            Thread.Sleep(500);
        }
        var ticks = new long[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            battle.Prepare();
            var start = Stopwatch.GetTimestamp();
            battle.Game.Step();
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }
        return ticks;
    }
}
