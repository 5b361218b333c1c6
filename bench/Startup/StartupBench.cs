using Harven.Game.Data;

namespace Harven.Bench.Startup;

/// <summary>
/// In one run, the first frame on the screen of the Linux bundle (published here, compiled to
/// native code), of the <c>dotnet HarvenArena.dll</c> build that <c>dotnet run</c> starts, and of the
/// floor: a bare raylib program that only opens the same window and draws one frame. Then, for the
/// bundle and the dotnet build, the game's own CPU time to home on an empty cache (cold) and on the
/// cache the cold start filled (warm), their memory a second after home, and the frames that build
/// home and the heaviest battle.
/// </summary>
public static class StartupBench
{
    // The first frame is a tenth of a second on a machine other builds and tests share: many short
    // runs, each of the bundle right after the bare window, are compared pair by pair.
    private const int FirstFrameRuns = 15;
    private const int HomeRuns = 5;
    private const double GoalFloorRatio = 1.2;
    private const double GoalWarmCpuSeconds = 1.0;
    private const double GoalRssMegabytes = 300;
    private const double GoalHeapMegabytes = 64;
    private const double GoalBuildMs = 20;

    // Past the boot's six seconds and its interstitial to home, and a second of home.
    private const string FramesPastBoot = "440";

    public static int Run()
    {
        if (!Display.IsThere("startup")) return 1;
        var folder = Directory.CreateTempSubdirectory("harven-startup-").FullName;
        try
        {
            Console.WriteLine("startup: publishing the bundle and the bare window");
            var bundle = Publisher.Publish("bundle", Path.Combine("src", "Desktop", "Desktop.csproj"), "HarvenArena", Path.Combine(folder, "bundle"));
            var bare = Publisher.Publish("bare window", Path.Combine("bench", "BareWindow", "BareWindow.csproj"), "HarvenBareWindow", Path.Combine(folder, "bare"));
            if (bundle == null || bare == null) return 1;
            var dotnetBuild = ProgramToStart.ThroughDotnet("dotnet build", ExecutableFinder.Find());
            string[] common = ["--profile", Path.Combine(folder, "profile.db"), "--seed", "1", "--stats"];
            var cache = Path.Combine(folder, "cache");

            // The first runs make the profile and fill the cache; they are the cold starts.
            var coldBundle = StartRetryingDisplay(bundle, [.. common, "--frames", FramesPastBoot], cache);
            var coldDotnet = StartRetryingDisplay(dotnetBuild, [.. common, "--frames", FramesPastBoot], cache);
            // In turns, so the machine's noise falls on all three alike.
            var first = new Dictionary<string, List<GameRun>> { [bare.Name] = [], [bundle.Name] = [], [dotnetBuild.Name] = [] };
            for (var i = 0; i < FirstFrameRuns; i++)
            {
                first[bare.Name].Add(StartRetryingDisplay(bare, [], cache));
                first[bundle.Name].Add(StartRetryingDisplay(bundle, [.. common, "--frames", "1"], cache));
                first[dotnetBuild.Name].Add(StartRetryingDisplay(dotnetBuild, [.. common, "--frames", "1"], cache));
            }
            var warmBundle = Runs(HomeRuns, bundle, [.. common, "--frames", FramesPastBoot], cache);
            var warmDotnet = Runs(HomeRuns, dotnetBuild, [.. common, "--frames", FramesPastBoot], cache);
            var level = HeavyBattle.HeaviestLevelNumber(GameData.LoadShipped());
            // The option counts levels from 0, as the game's level selection does.
            var battle = Runs(HomeRuns, bundle, [.. common, "--frames", FramesPastBoot, "--scene", "5", "--level", $"{level - 1}"], cache);

            var seen = first.ToDictionary(p => p.Key, p => Spread.Of(p.Value.Select(r => r.FirstFrameSeenMs)));
            // Each bundle run over the bare window's run just before it: the noise of the moment falls on both.
            var paired = Spread.Of(first[bundle.Name].Zip(first[bare.Name], (b, w) => b.FirstFrameSeenMs / w.FirstFrameSeenMs));
            var ratio = paired.Median;
            var warmCpu = Spread.Of(warmBundle.Select(r => r.CpuToHomeSeconds));
            var rss = Spread.Of(warmBundle.Select(r => r.QuitRssMegabytes));
            var heap = Spread.Of(warmBundle.Select(r => r.QuitHeapMegabytes));
            var homeBuild = Spread.Of(warmBundle.Select(r => r.Switch(1)!.Value.Build));
            var battleBuild = Spread.Of(battle.Select(r => r.Switch(5)!.Value.Build));
            var table = new ResultTable()
                .Add("first frame on screen, from starting the process, ms: bare raylib window", seen[bare.Name].ToString())
                .Add("  bundle", seen[bundle.Name].ToString())
                .Add("  dotnet build", seen[dotnetBuild.Name].ToString())
                .Add("  bundle / bare window, run by run", FormattableString.Invariant($"{paired.Min:F2} / {paired.Median:F2} / {paired.Max:F2}"),
                    $"<= {GoalFloorRatio:F1}", ratio <= GoalFloorRatio)
                .Add("first frame showing the boot's own picture, ms: bundle, warm", Spread.Of(warmBundle.Select(r => r.FirstGameFrameMs)).ToString())
                .Add("  dotnet build, warm", Spread.Of(warmDotnet.Select(r => r.FirstGameFrameMs)).ToString())
                .Add("  bundle / bare window, medians", FormattableString.Invariant($"{seen[bundle.Name].Median / seen[bare.Name].Median:F2}"))
                .Add("size on disk, MB: bundle (runtime inside)", $"{bundle.FolderMegabytes():F1}")
                .Add("  dotnet build (the shared .NET runtime not counted)", $"{dotnetBuild.FolderMegabytes():F1}")
                .Add("game's CPU to home, s: bundle, cold (empty cache)", $"{coldBundle.CpuToHomeSeconds:F2}")
                .Add("  bundle, warm", warmCpu.ToString(2), $"< {GoalWarmCpuSeconds:F1}", warmCpu.Median < GoalWarmCpuSeconds)
                .Add("  dotnet build, cold (its own cache version)", $"{coldDotnet.CpuToHomeSeconds:F2}")
                .Add("  dotnet build, warm", Spread.Of(warmDotnet.Select(r => r.CpuToHomeSeconds)).ToString(2))
                .Add("whole process's CPU to home, all threads, s: bundle, cold", $"{coldBundle.AllCpuToHomeSeconds:F2}")
                .Add("  bundle, warm", Spread.Of(warmBundle.Select(r => r.AllCpuToHomeSeconds)).ToString(2))
                .Add("  dotnet build, warm", Spread.Of(warmDotnet.Select(r => r.AllCpuToHomeSeconds)).ToString(2))
                .Add("RSS a second after home, MB: bundle", rss.ToString(), $"< {GoalRssMegabytes:F0}", rss.Median < GoalRssMegabytes)
                .Add("  dotnet build", Spread.Of(warmDotnet.Select(r => r.QuitRssMegabytes)).ToString())
                .Add("  bare window, at its first frame", Spread.Of(first[bare.Name].Select(r => r.QuitRssMegabytes)).ToString())
                .Add("managed heap a second after home, MB: bundle", heap.ToString(), $"< {GoalHeapMegabytes:F0}", heap.Median < GoalHeapMegabytes)
                .Add("  dotnet build", Spread.Of(warmDotnet.Select(r => r.QuitHeapMegabytes)).ToString())
                .Add("bundle, warm: frame that builds home, ms", homeBuild.ToString(), $"< {GoalBuildMs:F0}", homeBuild.Median < GoalBuildMs)
                .Add("  home's first draw, ms", Spread.Of(warmBundle.Select(r => r.Switch(1)!.Value.Draw)).ToString())
                .Add($"  frame that builds the battle (level {level}), ms", battleBuild.ToString(), $"< {GoalBuildMs:F0}", battleBuild.Median < GoalBuildMs)
                .Add("  battle's first draw, ms", Spread.Of(battle.Select(r => r.Switch(5)!.Value.Draw)).ToString())
                .Add("  RSS a second into the battle, MB", Spread.Of(battle.Select(r => r.QuitRssMegabytes)).ToString());
            Console.WriteLine($"startup: {FirstFrameRuns} runs each to the first frame, {HomeRuns} each past the boot; min / median / max");
            table.Print(Console.Out);
            return table.AllMet ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<GameRun> Runs(int count, ProgramToStart program, string[] args, string cache)
    {
        var runs = new List<GameRun>(count);
        for (var i = 0; i < count; i++) runs.Add(StartRetryingDisplay(program, args, cache));
        return runs;
    }

    // Two virtual servers started at once by different sessions can race for one display; a run
    // whose display vanished is the machine, not the game, so it is tried once more.
    private static GameRun StartRetryingDisplay(ProgramToStart program, string[] args, string cache)
    {
        try
        {
            return GameRun.Start(program, args, cache);
        }
        catch (InvalidOperationException lost) when (lost.Message.Contains("open display", StringComparison.Ordinal))
        {
            Console.WriteLine("startup: the display went away during a run; running it again");
            return GameRun.Start(program, args, cache);
        }
    }
}
