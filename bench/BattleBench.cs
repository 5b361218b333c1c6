using System.Diagnostics;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Testing;

namespace Harven.Bench;

/// <summary>
/// The real battle scene under the heaviest shipped level's "All" wave: every boss walking and
/// attacking on its beat, the best hero firing every skill in turn and taking the hits, pickups
/// dropping. Logic time per frame, and the bytes allocated in frames where nothing was created.
/// </summary>
public static class EnemyBattleBench
{
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 20_000;
    private const int CastEvery = 20;
    private const double GoalNanoseconds = 100_000;
    private const int HeroId = 20;

    public static int Run()
    {
        var data = GameData.LoadShipped();
        var (levelNumber, wave) = HeaviestAllWave(data.Content.Levels);
        var game = Open(data, wave);
        var skill = 0;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            if (i % CastEvery == 0) Cast(ref skill);
            game.Step();
        }

        var ticks = new long[MeasuredFrames];
        var spawned = new bool[MeasuredFrames];
        long quietBytes = 0, spawnBytes = 0;
        var objects = game.World.Objects;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var collections = GC.CollectionCount(0);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            if (i % CastEvery == 0) Cast(ref skill);
            var lastId = objects[^1].Id;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            ticks[i] = Stopwatch.GetTimestamp() - start;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            spawned[i] = objects[^1].Id > lastId;
            if (spawned[i]) spawnBytes += allocated;
            else quietBytes += allocated;
        }
        collections = GC.CollectionCount(0) - collections;

        var quiet = Select(ticks, spawned, false);
        var busy = Select(ticks, spawned, true);
        var mean = Mean(ticks);
        var table = new ResultTable()
            .Add("ns per frame, mean", $"{mean:N0}", $"< {GoalNanoseconds:N0}", mean < GoalNanoseconds)
            .Add("ns per frame, median", $"{Percentile(ticks, 0.5):N0}")
            .Add("ns per frame, 99th percentile", $"{Percentile(ticks, 0.99):N0}")
            .Add("ns per frame without spawns, mean", $"{Mean(quiet):N0}")
            .Add("ns per frame with spawns, mean", $"{Mean(busy):N0}")
            .Add("bytes per frame without spawns", $"{(quiet.Length == 0 ? 0 : (double)quietBytes / quiet.Length):N2}", "0", quietBytes == 0)
            .Add("bytes per frame with spawns", $"{(busy.Length == 0 ? 0 : (double)spawnBytes / busy.Length):N0}")
            .Add("frames with spawns", $"{busy.Length:N0} of {MeasuredFrames:N0}")
            .Add("gen-0 collections", $"{collections}")
            .Add("live objects", $"{objects.Count}")
            .Add("colliders", $"{game.World.Physics.ColliderCount}");
        Console.WriteLine($"enemy: level {levelNumber}'s \"All\" wave of {wave.BossWave.Length} bosses, hero {HeroId} firing every " +
            $"{CastEvery} frames; {MeasuredFrames:N0} frames after {WarmUpFrames:N0} of warm-up");
        table.Print(Console.Out);
        Console.WriteLine($"  (multiply-add {MachineSpeed.MultiplyAddNanoseconds():F2} ns on this machine)");
        return table.AllMet ? 0 : 1;
    }

    /// <summary>The "All" wave with the most boss HP of the level with the most boss HP.</summary>
    private static (int LevelNumber, DetailWave Wave) HeaviestAllWave(InformationBossLevel levels)
    {
        var best = (Level: -1, Total: -1L);
        for (var i = 0; i < levels.BossLevel.Length; i++)
        {
            var total = levels.BossLevel[i].NumberWawe.Sum(w => w.Wave.BossWave.Sum(b => (long)b.HeardPoint));
            if (total > best.Total && levels.BossLevel[i].NumberWawe.Any(w => w.Wave.stypeboss == StypeBoss.All)) best = (i, total);
        }
        var wave = levels.BossLevel[best.Level].NumberWawe
            .Where(w => w.Wave.stypeboss == StypeBoss.All)
            .MaxBy(w => w.Wave.BossWave.Sum(b => (long)b.HeardPoint))!.Wave;
        return (best.Level + 1, wave);
    }

    // The wave alone, with HP no hero could take away in the run, so all of its bosses stay on the field.
    private static HeadlessGame Open(GameData data, DetailWave wave)
    {
        var services = new WorldServices { Settings = new MemorySettingsStore(), Random = new SeededRandom(11) }.With(data);
        var game = new HeadlessGame(new SceneTable().Add(BattleScene.BuildIndex, "Battle", BattleScene.Build), services);
        GameManager.UpdateHeroUnlock(HeroId);
        GameManager.HeroActive = HeroId;
        GameManager.LevelSelect = 0;
        game.Open(BattleScene.BuildIndex);
        var lasting = wave with { BossWave = wave.BossWave.Select(b => b with { HeardPoint = 1_000_000_000 }).ToArray() };
        BossController.instance!.InforLeveBoss = new InformationBossLevel { BossLevel = [new InforBossLevel { NumberWawe = [new InforWave { Wave = lasting }] }] };
        game.Step();
        return game;
    }

    // Pressing through the HUD would look buttons up by path; the bench calls the button's handler
    // instead, and tops the hero up so that it neither runs dry nor falls.
    private static void Cast(ref int skill)
    {
        var ui = GameUI.instance!;
        ui.KILive = ui.KI;
        ui.HPLive = ui.HP;
        ui.CastSkill(skill);
        skill = (skill + 1) % 5;
    }

    private static long[] Select(long[] ticks, bool[] spawned, bool value)
    {
        var list = new List<long>();
        for (var i = 0; i < ticks.Length; i++)
            if (spawned[i] == value) list.Add(ticks[i]);
        return list.ToArray();
    }

    private static double Mean(long[] ticks) => ticks.Length == 0 ? 0 : ticks.Sum() * 1e9 / Stopwatch.Frequency / ticks.Length;

    private static double Percentile(long[] ticks, double share)
    {
        var sorted = (long[])ticks.Clone();
        Array.Sort(sorted);
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))] * 1e9 / Stopwatch.Frequency;
    }
}
