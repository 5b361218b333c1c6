using System.Diagnostics;

namespace Harven.Runtime.Tests.Services;

/// <summary>A FIFO where a file belongs, made with mkfifo: opening it for reading waits for a writer for ever.</summary>
internal static class NonRegularFile
{
    public static string? WhyNot() => OperatingSystem.IsWindows() ? "FIFOs are made only on Unix" : null;

    public static void MakeFifo(string path)
    {
        var start = new ProcessStartInfo("mkfifo") { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add(path);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, "mkfifo failed: " + process.StandardError.ReadToEnd());
    }

    /// <summary>Runs the step off the test's thread; a step still blocked after the bound fails the test instead of hanging the run.</summary>
    public static T Bounded<T>(Func<T> step)
    {
        var running = Task.Run(step);
        Assert.True(running.Wait(TimeSpan.FromSeconds(20)), "the step hung on a special file");
        return running.Result;
    }
}

/// <summary>A test that needs a FIFO; skipped, with the reason, where none can be made.</summary>
public sealed class NonRegularFileFactAttribute : FactAttribute
{
    public NonRegularFileFactAttribute()
    {
        if (NonRegularFile.WhyNot() is { } reason) Skip = reason;
    }
}
