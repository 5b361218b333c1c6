using System.Diagnostics;
using Harven.Bench.Startup;

namespace Harven.Bench.Idle;

/// <summary>
/// Starts the programs the idle benchmark measures, each on a profile, data and home folder of
/// its own under the benchmark's folder, its output read as it comes; stops them as a player's
/// close would, and presses keys into their window.
/// </summary>
public static class Runs
{
    private static readonly Dictionary<int, System.Text.StringBuilder> Outputs = [];

    // A fresh profile (a first day) in a folder of the run's own.
    public static string[] Profile(string folder) =>
        ["--profile", Path.Combine(NewFolder(folder, "profile"), "profile.db"), "--seed", "1"];

    private static int folders;

    private static string NewFolder(string under, string kind) =>
        Directory.CreateDirectory(Path.Combine(under, $"{kind}-{Interlocked.Increment(ref folders)}")).FullName;

    public static Process Start(ProgramToStart program, string folder, string cache, params string[] args)
    {
        var run = NewFolder(folder, "run");
        var info = program.StartInfo(program.Dll == null || program.Name.Contains("bare", StringComparison.Ordinal) ? args : [.. Profile(folder), .. args]);
        info.Environment["XDG_CACHE_HOME"] = cache;
        info.Environment["XDG_DATA_HOME"] = Directory.CreateDirectory(Path.Combine(run, "data")).FullName;
        info.Environment["HOME"] = Directory.CreateDirectory(Path.Combine(run, "home")).FullName;
        var process = new Process { StartInfo = info };
        var output = new System.Text.StringBuilder();
        // Read as it comes, so a full pipe never holds the game up.
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (output) output.AppendLine(e.Data);
        };
        process.OutputDataReceived += (_, e) => { };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        lock (Outputs) Outputs[process.Id] = output;
        return process;
    }

    public static string Output(Process process)
    {
        process.WaitForExit();
        lock (Outputs)
        {
            var output = Outputs[process.Id];
            lock (output) return output.ToString();
        }
    }

    public static void Stop(Process process)
    {
        // SIGTERM: the game quits between two frames as its close button does.
        Process.Start("kill", ["-TERM", $"{process.Id}"])!.WaitForExit();
        Finish(process);
    }

    public static void Finish(Process process)
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(60))) process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public static void Xdotool(params string[] args)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        tool.WaitForExit();
    }

    public static ProgramToStart? BuildBareWindow(string output)
    {
        var info = new ProcessStartInfo("dotnet", ["build", Path.Combine(RepoRoot(), "bench", "BareWindow", "BareWindow.csproj"), "-c", "Release", "-o", output, "-nologo", "-v", "quiet"])
            { RedirectStandardOutput = true };
        using var build = Process.Start(info)!;
        var text = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode == 0) return ProgramToStart.ThroughDotnet("bare window", Path.Combine(output, "HarvenBareWindow.dll"));
        Console.WriteLine($"idle: building the bare window failed:\n{text}");
        return null;
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the benchmark runs inside the repository");
    }
}
