using System.Diagnostics;
using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Bench.Memory;

/// <summary>
/// What the game holds: the resident memory of the process (window and GL driver included) and the
/// managed heap after a full collection, drawing level 60's last wave in a window for ten minutes of
/// game time (sampled each minute: it must stay flat), then after drawing all sixty levels in the
/// same window, the heroes in turn (sampled after each level: it must stay flat too). The art
/// comes from the benchmarks' own cache and its pixels are let go once uploaded, as in the game;
/// each level opens as a screen does, freeing what the last one drew and this one does not.
/// </summary>
public static class MemoryBench
{
    private const int LevelNumber = 60;
    private const int StepsPerMinute = 3600;
    private const double GoalRssMegabytes = 300;
    private const double GoalHeapMegabytes = 64;
    private const double GoalGrowthMegabytes = 2;
    // The battle's first ten seconds, when its pictures are still being uploaded: no frame of them
    // may take more than one and a half frames at 60 a second.
    private const int OpeningFrameCount = 600;
    private const int BattleActivation = 2;
    private const double GoalWorstOpeningFrameMs = 25;

    public static int Run()
    {
        if (!Display.IsThere("memory")) return 1;
        var minutes = int.TryParse(Environment.GetEnvironmentVariable("HARVEN_MEMORY_MINUTES"), out var m) && m > 0 ? m : 10;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(1280, 720, "Harven Arena memory benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.WriteLine("memory: the display refused to open an OpenGL window");
            return 1;
        }
        try
        {
            return Measure(minutes);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(int minutes)
    {
        var data = GameData.LoadShipped();
        var version = ArtVersion.Of(ContentLoader.DefaultFolder);
        data.Art.UseCache(ArtCache.Open(BenchFolders.Cache, version, Console.Error.WriteLine));
        // One set of clips for the whole run, from the cache as in the game: the battle's and the levels'.
        var audio = new GameAudio(ClipCache.Open(BenchFolders.Cache, version, Console.Error.WriteLine));
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf");
        using var renderer = new Renderer(fontPath, Console.Error);
        data.Art.Made += renderer.OfferAhead;
        var battle = HeavyBattle.OpenLastWave(data, LevelNumber, audio);
        var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var samples = new List<(double Rss, double Heap)>();
        // The game uploads a battle's pictures behind the loading overlay, as they are offered ahead,
        // and gives back the old scene's leftovers there; here one draw does it, before the clock runs.
        var memory = new MemoryReleaseGate(() =>
        {
            renderer.FreeOffScreen(battle.Game.World);
            MemoryRelease.GiveBack();
        }, MemoryRelease.CollectInBackground);
        renderer.DrawFrame(battle.Game.World, letterbox);
        // The battle is opened from another screen, as in the game: the second scene of the run.
        memory.AfterPass(BattleActivation, newSceneHidden: true, uploadsCaughtUp: renderer.CaughtUp);
        var clock = Stopwatch.StartNew();
        var opening = new OpeningFrames(OpeningFrameCount, memory);
        for (var minute = 0; minute <= minutes; minute++)
        {
            samples.Add(Sample());
            if (minute == minutes) break;
            for (var i = 0; i < StepsPerMinute; i++)
            {
                var frameStart = Stopwatch.GetTimestamp();
                battle.Step();
                renderer.DrawFrame(battle.Game.World, letterbox);
                // As the game's loop does: the battle takes input, so the pictures' pixels are left to the background collection.
                memory.AfterPass(BattleActivation, newSceneHidden: false, uploadsCaughtUp: renderer.CaughtUp);
                if (minute == 0) opening.Ended(i, frameStart, memory);
            }
        }
        var battleMap = MemoryMap.OfThisProcess();
        var battleSeconds = clock.Elapsed.TotalSeconds;
        clock.Restart();
        // Every level drawn in the same window, each with the next hero: what the window holds once
        // every level's pictures have been uploaded, and whether it keeps growing as they come.
        var tour = new LevelTour(data, audio, renderer, letterbox);
        tour.Run(LevelNumber, Sample);
        var soak = Sample();
        var soakMap = MemoryMap.OfThisProcess();
        var soakSeconds = clock.Elapsed.TotalSeconds;

        var (quarter, first, closing, compared) = Growth(samples);
        var (tourQuarter, tourFirst, tourClosing, _) = Growth(tour.Samples);
        var last = samples[^1];
        var peak = samples.Max(x => x.Rss);
        var table = new ResultTable()
            .Add($"worst frame of the battle's first {OpeningFrameCount / 60} s (step, draw, uploads, memory given back), ms",
                opening.Worst, $"< {GoalWorstOpeningFrameMs:F0}", opening.WorstMs < GoalWorstOpeningFrameMs)
            .Add("  frames over one frame (16.7 ms) / memory given back / background collections / the collector's pauses, ms", opening.Hitches)
            .Add("  the longest the collector stopped one frame, ms", FormattableString.Invariant($"{opening.LongestPauseMs:F1}"),
                $"< {GoalWorstOpeningFrameMs - 1000.0 / 60:F1}", opening.LongestPauseMs < GoalWorstOpeningFrameMs - 1000.0 / 60)
            .Add($"level {LevelNumber}'s last wave, at the end: RSS, MB", $"{last.Rss:F0}", $"< {GoalRssMegabytes:F0}", last.Rss < GoalRssMegabytes)
            .Add("  the highest RSS seen, MB", $"{peak:F0}")
            .Add("  managed heap, MB", $"{last.Heap:F1}", $"< {GoalHeapMegabytes:F0}", last.Heap < GoalHeapMegabytes)
            .Add("  what holds it, MB", battleMap.ToString())
            .Add("  RSS each minute, MB", string.Join(" ", samples.Select(x => x.Rss.ToString("F0", System.Globalization.CultureInfo.InvariantCulture))))
            .Add("  managed heap each minute, MB", string.Join(" ", samples.Select(x => x.Heap.ToString("F1", System.Globalization.CultureInfo.InvariantCulture))))
            .Add($"  RSS growth, last quarter over first ({quarter} of {samples.Count} samples each), MB", compared ? $"{closing.Rss - first.Rss:F1}" : "one sample",
                $"< {GoalGrowthMegabytes:F0}", compared && closing.Rss - first.Rss < GoalGrowthMegabytes)
            .Add("  managed heap growth, last quarter over first, MB", compared ? $"{closing.Heap - first.Heap:F2}" : "one sample",
                $"< {GoalGrowthMegabytes:F0}", compared && closing.Heap - first.Heap < GoalGrowthMegabytes)
            .Add($"after all {LevelNumber} levels drawn in the same window, the {ContentRules.HeroCount} heroes in turn: RSS, MB", $"{soak.Rss:F0}",
                $"< {GoalRssMegabytes:F0}", soak.Rss < GoalRssMegabytes)
            .Add("  the highest RSS after a level, MB", $"{tour.Samples.Max(x => x.Rss):F0}")
            .Add("  managed heap, MB", $"{soak.Heap:F1}", $"< {GoalHeapMegabytes:F0}", soak.Heap < GoalHeapMegabytes)
            .Add("  what holds it, MB", soakMap.ToString())
            .Add("  RSS after each tenth level, MB", EveryTenth(tour.Samples))
            .Add($"  RSS growth, last quarter of the levels over first ({tourQuarter} levels each), MB", $"{tourClosing.Rss - tourFirst.Rss:F1}",
                $"< {GoalGrowthMegabytes:F0}", tourClosing.Rss - tourFirst.Rss < GoalGrowthMegabytes)
            .Add("  freeing what a level does not draw and uploading what it does, at its switch: median / worst, ms",
                FormattableString.Invariant($"{Median(tour.SwitchMs):F1} / {tour.SwitchMs.Max():F1}"))
            .Add("pictures uploaded / held on the GPU now / GPU textures now", $"{renderer.UploadCount} / {renderer.TextureCount} / {renderer.GpuTextureCount}");
        Console.WriteLine($"memory: {minutes} minutes of game time drawn in {battleSeconds:F0} s, then {LevelNumber} levels, " +
            $"{LevelTour.FramesPerLevel} frames each, drawn in {soakSeconds:F0} s");
        table.Print(Console.Out);
        return table.AllMet ? 0 : 1;
    }

    // Growth is the mean of the run's last quarter of samples over the mean of its first quarter:
    // a short run still compares two different stretches, never a sample with itself.
    private static (int Quarter, (double Rss, double Heap) First, (double Rss, double Heap) Closing, bool Compared) Growth(
        List<(double Rss, double Heap)> samples)
    {
        var quarter = Math.Max(1, samples.Count / 4);
        var first = Mean(samples, 0, quarter);
        var closing = Mean(samples, Math.Max(quarter, samples.Count - quarter), samples.Count);
        return (quarter, first, closing, samples.Count >= 2);
    }

    private static double Median(List<double> values)
    {
        var sorted = new List<double>(values);
        sorted.Sort();
        return sorted[sorted.Count / 2];
    }

    private static string EveryTenth(List<(double Rss, double Heap)> samples)
    {
        var line = new System.Text.StringBuilder();
        for (var i = 9; i < samples.Count; i += 10) line.Append(line.Length == 0 ? "" : " ").Append(samples[i].Rss.ToString("F0", System.Globalization.CultureInfo.InvariantCulture));
        return line.ToString();
    }

    private static (double Rss, double Heap) Mean(List<(double Rss, double Heap)> samples, int from, int to)
    {
        double rss = 0, heap = 0;
        for (var i = from; i < to; i++)
        {
            rss += samples[i].Rss;
            heap += samples[i].Heap;
        }
        return (rss / (to - from), heap / (to - from));
    }

    private static (double Rss, double Heap) Sample()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        using var self = Process.GetCurrentProcess();
        return (self.WorkingSet64 / 1048576.0, heap);
    }
}
