using System.Diagnostics;

namespace Harven.Runtime.Tests.Services;

/// <summary>
/// Another program holding the profile's write lock: the sqlite3 shell in a transaction begun with
/// BEGIN IMMEDIATE, until <see cref="LetGo"/> (or disposal) ends it.
/// </summary>
internal sealed class LockingProgram : IDisposable
{
    private readonly Process shell;

    private LockingProgram(Process shell) => this.shell = shell;

    /// <summary>Why no locking program can run here, or null when it can.</summary>
    public static string? WhyNot() =>
        Shell() == null && Environment.GetEnvironmentVariable("HARVEN_REQUIRE_FAULTS") != "1" ? "the sqlite3 shell is not installed (apt-get install sqlite3)" : null;

    /// <summary>Starts the shell on the file and returns once it holds the lock.</summary>
    public static LockingProgram Hold(string path)
    {
        var start = new ProcessStartInfo(Shell() ?? throw new InvalidOperationException("the sqlite3 shell is not installed"))
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.ArgumentList.Add(path);
        var shell = Process.Start(start)!;
        shell.StandardInput.WriteLine(".timeout 5000");
        shell.StandardInput.WriteLine("BEGIN IMMEDIATE;");
        shell.StandardInput.WriteLine("SELECT 'held';");
        shell.StandardInput.Flush();
        var line = shell.StandardOutput.ReadLine();
        if (line != "held")
        {
            shell.Kill();
            throw new InvalidOperationException("sqlite3 did not take the lock: " + line + " " + shell.StandardError.ReadToEnd());
        }
        return new LockingProgram(shell);
    }

    /// <summary>Ends the transaction and the shell: the lock is free when this returns.</summary>
    public void LetGo()
    {
        if (shell.HasExited) return;
        shell.StandardInput.WriteLine("ROLLBACK;");
        shell.StandardInput.WriteLine(".quit");
        shell.StandardInput.Flush();
        if (!shell.WaitForExit(10_000)) shell.Kill();
    }

    public void Dispose()
    {
        LetGo();
        shell.Dispose();
    }

    private static string? Shell()
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            if (folder.Length == 0) continue;
            var candidate = Path.Combine(folder, "sqlite3");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>A test that needs another program to hold a lock; skipped, with the reason, where none can.</summary>
public sealed class LockingProgramFactAttribute : FactAttribute
{
    public LockingProgramFactAttribute()
    {
        if (LockingProgram.WhyNot() is { } reason) Skip = reason;
    }
}
