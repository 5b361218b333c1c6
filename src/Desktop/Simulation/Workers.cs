using System.Diagnostics;

namespace Harven.Desktop.Simulation;

/// <summary>
/// Runs copies of this executable side by side, one a core. A headless world is the process's
/// current world, so separate runs go to separate processes rather than threads.
/// </summary>
internal static class Workers
{
    /// <summary>Runs every command line, at most one a core at a time; returns each one's stdout in the order given, null where it failed.</summary>
    public static string?[] RunAll(IReadOnlyList<string[]> commands, Action<int>? finished = null)
    {
        var results = new string?[commands.Count];
        var done = 0;
        Parallel.For(0, commands.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            results[i] = Run(commands[i]);
            finished?.Invoke(Interlocked.Increment(ref done));
        });
        return results;
    }

    private static string? Run(string[] args)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var self = Environment.ProcessPath ?? "dotnet";
        // Started as "dotnet HarvenArena.dll" (tests, CI) the copy needs the dll named again.
        // (The native bundle has no dll; its own path is the whole command.)
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(Workers).Assembly.GetName().Name + ".dll"));
        start.FileName = self;
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start);
        if (process == null) return null;
        var output = process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Result : null;
    }
}
