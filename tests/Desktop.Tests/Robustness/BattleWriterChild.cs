using System.Diagnostics;
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// The battle writer helper, playing the game headless on a real profile file
/// and printing each write once it has returned. It is built with the solution, beside this project.
/// </summary>
internal sealed class BattleWriterChild : IDisposable
{
    private readonly Process process;

    private BattleWriterChild(Process process) => this.process = process;

    public static BattleWriterChild Start(string profile, bool holdAtPayout)
    {
        var dll = Locate();
        Assert.True(File.Exists(dll), $"the battle writer was not built at {dll}; build the solution (HarvenArena.slnx) first");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } set ? set : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])[dll, profile]) start.ArgumentList.Add(arg);
        if (holdAtPayout) start.ArgumentList.Add("--hold-at-payout");
        TestHome.Apply(start);
        return new BattleWriterChild(Process.Start(start)!);
    }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>The next whole line the helper printed, or null once it has gone.</summary>
    public Task<string?> ReadLineAsync(CancellationToken cancel) => process.StandardOutput.ReadLineAsync(cancel).AsTask();

    /// <summary>Everything it printed after the kill, whole lines only: a line cut short never counted as printed.</summary>
    public async Task<string[]> KillAndReadRestAsync(CancellationToken cancel)
    {
        // SIGKILL on Linux and macOS: no handler, no flush, no finally block runs.
        process.Kill();
        var rest = await process.StandardOutput.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        return rest[..(rest.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public Task<string> ErrorsAsync() => process.StandardError.ReadToEndAsync();

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }

    // tests/Desktop.Tests/bin/CONFIGURATION/FRAMEWORK/ mirrors tests/BattleWriter/bin/CONFIGURATION/FRAMEWORK/.
    private static string Locate()
    {
        var output = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var configuration = output.Parent!;
        var tests = configuration.Parent!.Parent!.Parent!;
        return Path.Combine(tests.FullName, "BattleWriter", "bin", configuration.Name, output.Name, "Harven.BattleWriter.dll");
    }
}
