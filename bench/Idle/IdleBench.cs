using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Harven.Bench.Startup;
using Harven.Game.Data;

namespace Harven.Bench.Idle;

/// <summary>
/// What a still screen costs: the CPU of the whole process (every thread, the GL driver's
/// included) over ten seconds of home at rest on a first day and of a battle paused with Esc,
/// each beside a bare raylib loop presenting a 1280 x 720 canvas at 60 and at 20 frames a second;
/// then home's frame rate with the game held to two cores. The game is the dotnet build
/// (<c>HARVEN_IDLE_GAME</c> names another HarvenArena.dll, to measure an older build the same way).
/// </summary>
public static class IdleBench
{
    private const double MeasuredSeconds = 10;
    private const double GoalRatio = 2.0;
    private const int BootFrames = 360;

    private static readonly Regex FramesDrawn = new(@"(\d+) frames drawn");

    public static int Run()
    {
        if (!Display.IsThere("idle")) return 1;
        var folder = Directory.CreateTempSubdirectory("harven-idle-").FullName;
        try
        {
            var bare = Runs.BuildBareWindow(Path.Combine(folder, "bare"));
            if (bare == null) return 1;
            var dll = Environment.GetEnvironmentVariable("HARVEN_IDLE_GAME") is { Length: > 0 } other ? other : ExecutableFinder.Find();
            var game = ProgramToStart.ThroughDotnet("game", dll);
            var cache = Path.Combine(folder, "cache");
            Console.WriteLine($"idle: {dll}; a first run fills the cache");
            using (var fill = Runs.Start(game, folder, cache, "--frames", "420")) Runs.Finish(fill);

            var bare60 = Bare(bare, folder, cache, 60);
            var bare20 = Bare(bare, folder, cache, 20);
            var home = Game(game, folder, cache, settleSeconds: 9, pressEscape: false);
            var level = HeavyBattle.HeaviestLevelNumber(GameData.LoadShipped());
            var paused = Game(game, folder, cache, settleSeconds: 11, pressEscape: true, "--scene", "5", "--level", $"{level - 1}");
            var twoCores = TwoCoreFrameRate(game, folder, cache);

            var table = new ResultTable()
                .Add($"bare loop presenting the canvas at 60 Hz, % of a core over {MeasuredSeconds:F0} s", Percent(bare60))
                .Add("bare loop presenting the canvas at 20 Hz (polling at 60)", Percent(bare20))
                .Add("home at rest (first day), focused", Percent(home))
                .Add("  ratio to the bare loop at 60 Hz", $"{home / bare60:F2}", $"<= {GoalRatio:F1}", home / bare60 <= GoalRatio)
                .Add("  ratio to the bare loop at 20 Hz", $"{home / bare20:F2}")
                .Add($"battle paused with Esc (level {level})", Percent(paused))
                .Add("  ratio to the bare loop at 20 Hz", $"{paused / bare20:F2}", $"<= {GoalRatio:F1}", paused / bare20 <= GoalRatio)
                .Add("home's frame rate on two cores (taskset -c 0,1), frames a second", $"{twoCores:F1}");
            table.Print(Console.Out);
            return table.AllMet ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Percent(double cores) => $"{cores * 100:F0} %";

    private static double Bare(ProgramToStart bare, string folder, string cache, int rate)
    {
        using var process = Runs.Start(bare, folder, cache, "--loop", $"{rate}", $"{MeasuredSeconds + 4}");
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var cores = Cores(process);
        Runs.Finish(process);
        return cores;
    }

    private static double Game(ProgramToStart game, string folder, string cache, double settleSeconds, bool pressEscape, params string[] extra)
    {
        using var process = Runs.Start(game, folder, cache, ["--frames", "100000", .. extra]);
        Thread.Sleep(TimeSpan.FromSeconds(settleSeconds));
        // Keys go to the window under the pointer: parked at the bottom edge, where nothing is pressed.
        Runs.Xdotool("mousemove", "640", "715");
        if (pressEscape) Runs.Xdotool("key", "Escape");
        // Past the full rate a press or a new screen brings for half a second.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var cores = Cores(process);
        Runs.Stop(process);
        return cores;
    }

    // Home's frames over the ten seconds between two runs of different lengths, both under taskset.
    private static double TwoCoreFrameRate(ProgramToStart game, string folder, string cache)
    {
        var shortRun = FramesOnTwoCores(game, folder, cache, BootFrames + 240);
        var longRun = FramesOnTwoCores(game, folder, cache, BootFrames + 240 + (int)(MeasuredSeconds * 60));
        return (longRun - shortRun) / MeasuredSeconds;
    }

    private static int FramesOnTwoCores(ProgramToStart game, string folder, string cache, int frames)
    {
        // Held to two cores from its start: its threads, the GL driver's among them, inherit the mask.
        var onTwoCores = new ProgramToStart("game on two cores", "taskset", null, game.Folder);
        using var process = Runs.Start(onTwoCores, folder, cache, ["-c", "0,1", "dotnet", game.Dll!, .. Runs.Profile(folder), "--frames", $"{frames}", "--stats"]);
        process.WaitForExit();
        var stderr = Runs.Output(process);
        var match = FramesDrawn.Match(stderr);
        if (!match.Success) throw new InvalidOperationException($"the game printed no frame count:\n{stderr}");
        return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static double Cores(Process process)
    {
        var before = ProcessCpu.Seconds(process.Id);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        return (ProcessCpu.Seconds(process.Id) - before) / clock.Elapsed.TotalSeconds;
    }
}
