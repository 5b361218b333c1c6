using Harven.Game.Data;

namespace Harven.Bench.Startup;

/// <summary>
/// Starts the real executable again and again on this display: process start to the first frame
/// on the screen, to the boot's first frame, and the cost of the frames that build home (after the
/// boot's six seconds) and the heaviest battle. Every run shares one profile, as a player's do.
/// </summary>
public static class StartupBench
{
    private const int FirstFrameRuns = 9;
    private const int SwitchRuns = 3;
    private const double GoalFirstFrameMs = 500;
    private const double GoalBuildMs = 20;

    // Past the boot's six seconds and the frame that builds the next scene, and a second of it.
    private const string FramesPastBoot = "420";

    public static int Run()
    {
        if (!Display.IsThere("startup")) return 1;
        var dll = ExecutableFinder.Find();
        var folder = Directory.CreateTempSubdirectory("harven-startup-");
        try
        {
            string[] common = ["--profile", Path.Combine(folder.FullName, "profile.db"), "--seed", "1", "--stats"];
            // The first run makes the profile; it is not counted.
            StartRetryingDisplay(dll, [.. common, "--frames", "1"]);
            var firstFrames = Runs(FirstFrameRuns, dll, [.. common, "--frames", "1"]);
            var home = Runs(SwitchRuns, dll, [.. common, "--frames", FramesPastBoot]);
            var level = HeavyBattle.HeaviestLevelNumber(GameData.LoadShipped());
            // The option counts levels from 0, as the game's level selection does.
            var battle = Runs(SwitchRuns, dll, [.. common, "--frames", FramesPastBoot, "--scene", "5", "--level", $"{level - 1}"]);

            var seen = Spread.Of(firstFrames.Select(r => r.FirstFrameSeenMs));
            var homeBuild = Spread.Of(home.Select(r => r.Switch(1)!.Value.Build));
            var battleBuild = Spread.Of(battle.Select(r => r.Switch(5)!.Value.Build));
            var table = new ResultTable()
                .Add("first frame on screen, from starting the process, ms", seen.ToString(), $"< {GoalFirstFrameMs:F0}", seen.Median < GoalFirstFrameMs)
                .Add("  the same, as the game measures it from its start time", Spread.Of(firstFrames.Select(r => r.FirstFrameMs)).ToString())
                .Add("  of which: Main entered", Spread.Of(firstFrames.Select(r => r.StageMs("main"))).ToString())
                .Add("  of which: window open", Spread.Of(firstFrames.Select(r => r.StageMs("window"))).ToString())
                .Add("boot's first frame after process start, ms", Spread.Of(firstFrames.Select(r => r.FirstGameFrameMs)).ToString())
                .Add("  the boot's start on its worker (data, art, sound, build), ms", Spread.Of(firstFrames.Select(r => r.Switch(0)!.Value.Build)).ToString())
                .Add("  the boot's first draw (texture uploads), ms", Spread.Of(firstFrames.Select(r => r.Switch(0)!.Value.Draw)).ToString())
                .Add("home: frame that builds it (after the boot's waits), ms", homeBuild.ToString(), $"< {GoalBuildMs:F0}", homeBuild.Median < GoalBuildMs)
                .Add("  home's first draw, ms", Spread.Of(home.Select(r => r.Switch(1)!.Value.Draw)).ToString())
                .Add($"battle (level {level}): frame that builds it, ms", battleBuild.ToString(), $"< {GoalBuildMs:F0}", battleBuild.Median < GoalBuildMs)
                .Add("  battle's first draw, ms", Spread.Of(battle.Select(r => r.Switch(5)!.Value.Draw)).ToString());
            Console.WriteLine($"startup: dotnet {Path.GetFileName(dll)}, {FirstFrameRuns} runs to the first frame, {SwitchRuns} each past the boot " +
                "to home and to the battle; min / median / max");
            table.Print(Console.Out);
            return table.AllMet ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<GameRun> Runs(int count, string dll, string[] args)
    {
        var runs = new List<GameRun>(count);
        for (var i = 0; i < count; i++) runs.Add(StartRetryingDisplay(dll, args));
        return runs;
    }

    // Two virtual servers started at once by different sessions can race for one display; a run
    // whose display vanished is the machine, not the game, so it is tried once more.
    private static GameRun StartRetryingDisplay(string dll, string[] args)
    {
        try
        {
            return GameRun.Start(dll, args);
        }
        catch (InvalidOperationException lost) when (lost.Message.Contains("open display", StringComparison.Ordinal))
        {
            Console.WriteLine("startup: the display went away during a run; running it again");
            return GameRun.Start(dll, args);
        }
    }
}
