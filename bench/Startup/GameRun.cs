using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Harven.Desktop.Hosting;

namespace Harven.Bench.Startup;

/// <summary>
/// One run of a program (the game's bundle, its <c>dotnet HarvenArena.dll</c> build, or the bare
/// window) with <c>--stats</c> on the display the bench runs on: when its first frame reached the
/// screen as seen from here, and the timings it printed when it quit.
/// </summary>
public sealed class GameRun
{
    private const int TimeoutSeconds = 90;

    private static readonly Regex FirstFrame = new(@"first frame (\d+) ms after process start");
    private static readonly Regex FirstGameFrame = new(@"first game frame (\d+)");
    private static readonly Regex CpuToHome = new(@"cpu to home ([\d.]+) s");
    private static readonly Regex AllCpuToHome = new(@"cpu to home [\d.]+ s \(all threads ([\d.]+) s\)");
    private static readonly Regex QuitRss = new(@"at quit cpu [\d.]+ s, rss ([\d.]+) MB");
    private static readonly Regex QuitHeap = new(@"at quit cpu [\d.]+ s, rss [\d.]+ MB, heap ([\d.]+) MB");

    private GameRun(double firstFrameSeen, string stats, string output)
    {
        FirstFrameSeenMs = firstFrameSeen;
        Stats = stats;
        Output = output;
    }

    /// <summary>From just before the process was started to the moment it said its first frame was up.</summary>
    public double FirstFrameSeenMs { get; }

    /// <summary>The stats line the game printed at quit.</summary>
    public string Stats { get; }

    /// <summary>Everything it wrote, for a failure message.</summary>
    public string Output { get; }

    /// <summary>The first frame as the game measured it, from the kernel's start time of its process.</summary>
    public double FirstFrameMs => Number(FirstFrame.Match(Stats));

    public double FirstGameFrameMs => Number(FirstGameFrame.Match(Stats));

    /// <summary>The game's own CPU time (its GL driver's threads left out) from process start to home's first frame.</summary>
    public double CpuToHomeSeconds => Number(CpuToHome.Match(Stats));

    /// <summary>The whole process's CPU time, every thread counted, from process start to home's first frame.</summary>
    public double AllCpuToHomeSeconds => Number(AllCpuToHome.Match(Stats));

    public double QuitRssMegabytes => Number(QuitRss.Match(Stats));

    public double QuitHeapMegabytes => Number(QuitHeap.Match(Stats));

    /// <summary>When a start-up stage ("window", "game begun") ended, after process start.</summary>
    public double StageMs(string stage) => Number(new Regex($@"(?:\(|, ){Regex.Escape(stage)} (\d+)").Match(Stats));

    /// <summary>The logic step that built the scene (the boot: the game's whole start on its worker) and the draw that first showed it.</summary>
    public (double Build, double Draw)? Switch(int scene)
    {
        var match = new Regex($@"scene {scene} built ([\d.]+) \+ first draw ([\d.]+)").Match(Stats);
        return match.Success ? (Parse(match.Groups[1].Value), Parse(match.Groups[2].Value)) : null;
    }

    /// <param name="cacheFolder">
    /// The user cache folder the run sees (XDG_CACHE_HOME), so cold and warm starts can be told apart; its home
    /// and data folders are made beside it, so the run touches none of the player's.
    /// </param>
    public static GameRun Start(ProgramToStart program, IReadOnlyList<string> args, string cacheFolder)
    {
        var info = program.StartInfo(args);
        var beside = Path.GetDirectoryName(Path.GetFullPath(cacheFolder))!;
        info.Environment["XDG_CACHE_HOME"] = cacheFolder;
        info.Environment["XDG_DATA_HOME"] = Directory.CreateDirectory(Path.Combine(beside, "data")).FullName;
        info.Environment["HOME"] = Directory.CreateDirectory(Path.Combine(beside, "home")).FullName;
        var output = new System.Text.StringBuilder();
        var seen = -1.0;
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            if (e.Data == WindowHost.FirstFrameLine && seen < 0) seen = clock.Elapsed.TotalMilliseconds;
            lock (output) output.AppendLine(e.Data);
        };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (output) output.AppendLine(e.Data);
        };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (!process.WaitForExit(TimeSpan.FromSeconds(TimeoutSeconds)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not quit within {TimeoutSeconds} s:\n{output}");
        }
        process.WaitForExit();
        var text = output.ToString();
        var stats = text.Split('\n').FirstOrDefault(l => l.StartsWith("stats: first frame ", StringComparison.Ordinal) && l.Contains("at quit"));
        if (process.ExitCode != 0 || stats == null || seen < 0)
            throw new InvalidOperationException($"the game exited with {process.ExitCode} without its timings:\n{text}");
        return new GameRun(seen, stats.Trim(), text);
    }

    private double Number(Match match) =>
        match.Success ? Parse(match.Groups[1].Value) : throw new FormatException($"no such figure in: {Stats}");

    private static double Parse(string value) => double.Parse(value, CultureInfo.InvariantCulture);
}
