using System.Diagnostics;
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// A copy of the built game in a folder of its own, whose content tables a test may break without
/// touching the build; started as a player starts it, under xvfb-run when there is no display.
/// </summary>
internal sealed class CopiedGame : IDisposable
{
    private readonly TempFolder folder = new();

    public CopiedGame()
    {
        var built = Path.GetDirectoryName(AppProcess.DllPath)!;
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder.Path, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            System.IO.File.Copy(file, copy);
        }
    }

    /// <summary>The copy's content folder, where the game reads heroes.json, bosses.json and levels.json.</summary>
    public string ContentFolder => Path.Combine(folder.Path, "content");

    public string File(string name) => folder.File(name);

    public AppRun Run(IReadOnlyList<string> args, bool window, int timeoutSeconds = 120)
    {
        var run = RunOnce(args, window, timeoutSeconds);
        // Other runs on the machine can take the display number the virtual server chose, or its
        // temporary folder can vanish under xvfb-run, which then ends with its own exit code: that
        // is the machine, not the game, so once more on another number.
        if (run.Output.Contains("Failed to open display") || run.Errors.Contains("xvfb-run: error"))
            run = RunOnce(args, window, timeoutSeconds);
        return run;
    }

    private AppRun RunOnce(IReadOnlyList<string> args, bool window, int timeoutSeconds)
    {
        var underXvfb = window && !Display.HasOwn;
        var start = new ProcessStartInfo(underXvfb ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (underXvfb)
        {
            var firstDisplay = Random.Shared.Next(100, 900).ToString(System.Globalization.CultureInfo.InvariantCulture);
            foreach (var a in (string[])["-a", "-n", firstDisplay, "-s", "-screen 0 1280x720x24", "dotnet"]) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(Path.Combine(folder.Path, Path.GetFileName(AppProcess.DllPath)));
        foreach (var a in args) start.ArgumentList.Add(a);
        TestHome.Apply(start);
        using var process = Process.Start(start)!;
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

    public void Dispose() => folder.Dispose();
}
