using System.Diagnostics;

namespace Harven.Desktop.Tests.Support;

/// <summary>What a run of the built game printed and returned.</summary>
public sealed record AppRun(int ExitCode, string Output, string Errors)
{
    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}

/// <summary>
/// Starts the built executable (dotnet HarvenArena.dll) as the player would, optionally under xvfb-run, with
/// the test run's own home, data and cache folders (<see cref="TestHome"/>) in place of the player's.
/// </summary>
public static class AppProcess
{
    public static string DllPath { get; } = FindDll();

    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    /// <param name="player">
    /// A shell command run on the game's display while the game runs (xdotool clicks and keys, say);
    /// <c>$game</c> holds the game's process id.
    /// </param>
    /// <param name="screen">The virtual screen's size under xvfb-run, "1024x768" say.</param>
    /// <param name="before">A shell command run on the game's display before the game starts (setting up the desktop).</param>
    public static AppRun Run(IReadOnlyList<string> args, bool underXvfb = false, IReadOnlyDictionary<string, string?>? environment = null,
        int timeoutSeconds = 120, string? player = null, string screen = "1280x720", string? before = null)
    {
        if (before != null) player ??= ":";
        var run = RunOnce(args, underXvfb, environment, timeoutSeconds, player, screen, before);
        // Two virtual servers started at the same moment can race for one display number; the
        // loser's window cannot open. That is the machine, not the game: try once more elsewhere.
        // xvfb-run also replaces the game's exit code with 5 when it cannot remove its own temporary
        // folder after the game has gone: the machine again, so the run is tried once more.
        if (underXvfb && (run.Output.Contains("Failed to open display") || run.Errors.Contains("xvfb-run: error: problem while cleaning up")))
            run = RunOnce(args, underXvfb, environment, timeoutSeconds, player, screen, before);
        return run;
    }

    private static AppRun RunOnce(IReadOnlyList<string> args, bool underXvfb, IReadOnlyDictionary<string, string?>? environment,
        int timeoutSeconds, string? player, string screen, string? before)
    {
        var start = StartInfo(args, underXvfb, environment, player, screen, before);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not quit within {timeoutSeconds} s");
        }
        process.WaitForExit();
        return new AppRun(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>How <see cref="Run"/> starts the game.</summary>
    internal static ProcessStartInfo StartInfo(IReadOnlyList<string> args, bool underXvfb, IReadOnlyDictionary<string, string?>? environment,
        string? player, string screen = "1280x720", string? before = null)
    {
        var start = new ProcessStartInfo
        {
            FileName = underXvfb ? "xvfb-run" : player != null ? "bash" : "dotnet",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (underXvfb)
        {
            var firstDisplay = Random.Shared.Next(100, 900).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in new[] { "-a", "-n", firstDisplay, "-s", $"-screen 0 {screen}x24" }) start.ArgumentList.Add(a);
            if (player == null) start.ArgumentList.Add("dotnet");
        }
        if (player != null)
        {
            if (underXvfb) start.ArgumentList.Add("bash");
            foreach (var a in new[] { "-c", $"{before ?? ":"}; \"$@\" & game=$!; {player}; wait $game", "bash", "dotnet" }) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(DllPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        TestHome.Apply(start);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return start;
    }

    // The desktop project's own output, built before the tests by the project reference.
    private static string FindDll()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var configuration = here.Parent?.Name ?? "Debug";
        for (var dir = here; dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) continue;
            var dll = Path.Combine(dir.FullName, "src", "Desktop", "bin", configuration, "net10.0", "HarvenArena.dll");
            if (File.Exists(dll)) return dll;
        }
        var beside = Path.Combine(AppContext.BaseDirectory, "HarvenArena.dll");
        if (File.Exists(beside) && File.Exists(Path.ChangeExtension(beside, ".runtimeconfig.json"))) return beside;
        throw new FileNotFoundException("HarvenArena.dll was not found; build src/Desktop first");
    }
}
