using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Harven.Desktop.Tests.Support;

/// <summary>How a running game is ended.</summary>
public enum QuitWay
{
    /// <summary>The home screen's exit dialog: Esc, YES, and the farewell's three seconds.</summary>
    ExitDialog,

    /// <summary>The window's close button (the window manager's close request).</summary>
    WindowClosed,

    SigTerm,
    SigInt,

    /// <summary>SIGKILL: no handler, no flush, nothing runs.</summary>
    Killed,
}

/// <summary>
/// The real executable running on a display, played key by key from the test as a player would,
/// watched through what it prints and what its profile holds, and quit in one of the ways there are.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    private const int SignalInterrupt = 2;
    private const int SignalTerminate = 15;

    private readonly VirtualScreen screen;
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly Task<string> errors;
    private readonly Task reading;

    private PlayedGame(VirtualScreen screen, Process process)
    {
        this.screen = screen;
        this.process = process;
        errors = process.StandardError.ReadToEndAsync();
        reading = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line) output.Enqueue(line);
        });
    }

    /// <param name="cacheFolder">The folder the game keeps its caches under, in place of the player's.</param>
    public static PlayedGame Start(VirtualScreen screen, string profile, string cacheFolder, params string[] options)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } set ? set : "dotnet";
        // Started from a script's background job, the suite inherits Ctrl-C ignored, and so would the
        // game: env gives it the default back (and execs it, so the process is still the game's).
        var start = new ProcessStartInfo(ResetsInterrupt.Value ? "env" : host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (ResetsInterrupt.Value)
        {
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add(host);
        }
        start.Environment["DISPLAY"] = screen.Name;
        start.Environment["XDG_CACHE_HOME"] = cacheFolder;
        foreach (var a in (string[])[AppProcess.DllPath, "--profile", profile, "--seed", "3", .. options]) start.ArgumentList.Add(a);
        var game = new PlayedGame(screen, Process.Start(start) ?? throw new InvalidOperationException("the game did not start"));
        // Keys go to the window under the pointer: it rests at the bottom edge, where nothing is pressed.
        game.screen.XdoTool("mousemove", "640", "715");
        return game;
    }

    public int ProcessId => process.Id;

    // Whether this machine's env can reset a signal to its default (GNU coreutils 8.31 and later).
    private static readonly Lazy<bool> ResetsInterrupt = new(() =>
    {
        try
        {
            var check = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "--default-signal=INT", "true" }) check.ArgumentList.Add(a);
            using var run = Process.Start(check);
            if (run is null) return false;
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Console.Error.WriteLine($"env could not be run ({e.Message}); the game starts with the suite's own signal handling");
            return false;
        }
    });

    /// <summary>Presses and releases each key in turn, as xdotool names them (Return, Escape, Left...).</summary>
    public void Keys(params string[] keys) => screen.XdoTool(["key", "--delay", "150", .. keys]);

    /// <summary>Holds a key down for a while, then lets it go.</summary>
    public void Hold(string key, TimeSpan held)
    {
        screen.XdoTool("keydown", key);
        Thread.Sleep(held);
        screen.XdoTool("keyup", key);
    }

    /// <summary>Waits until the game prints a line that holds the text; fails when it quits first or takes too long.</summary>
    public void WaitForLine(string text, TimeSpan timeout)
    {
        var seen = new List<string>();
        WaitUntil(() =>
        {
            while (output.TryDequeue(out var line)) seen.Add(line);
            return seen.Exists(l => l.Contains(text, StringComparison.Ordinal));
        }, timeout, "the line '" + text + "'");
    }

    /// <summary>Waits until the profile, read beside the running game, satisfies the condition.</summary>
    public void WaitForProfile(string profile, Func<Func<string, int?>, bool> condition, TimeSpan timeout, string what) =>
        WaitUntil(() => File.Exists(profile) && condition(key => Stored(profile, key)), timeout, what);

    /// <summary>While the game keeps pressing a key (or several in turn), waits for the profile's condition.</summary>
    public void PressUntilProfile(string profile, string[] keys, Func<Func<string, int?>, bool> condition, TimeSpan timeout, string what) =>
        WaitUntil(() =>
        {
            if (File.Exists(profile) && condition(key => Stored(profile, key))) return true;
            Keys(keys);
            return false;
        }, timeout, what);

    /// <summary>Ends the game the chosen way and returns its exit code once it has gone.</summary>
    public int Quit(QuitWay way, TimeSpan timeout)
    {
        switch (way)
        {
            case QuitWay.ExitDialog:
                // Esc on home opens the exit dialog on NO; YES is to its left.
                Keys("Escape", "Left", "Return");
                break;
            case QuitWay.WindowClosed:
                WindowCloseRequest.Send(screen.Name, TheWindow());
                break;
            case QuitWay.SigTerm:
                Signal(SignalTerminate);
                break;
            case QuitWay.SigInt:
                Signal(SignalInterrupt);
                break;
            case QuitWay.Killed:
                process.Kill();
                break;
        }
        if (!process.WaitForExit(timeout)) throw new TimeoutException($"the game did not quit within {timeout.TotalSeconds} s of {way}");
        process.WaitForExit();
        reading.Wait(TimeSpan.FromSeconds(10));
        return process.ExitCode;
    }

    /// <summary>What the game wrote to stderr, once it has quit.</summary>
    public string Errors => errors.IsCompleted ? errors.Result : "";

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }

    private void WaitUntil(Func<bool> done, TimeSpan timeout, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (process.HasExited) throw new InvalidOperationException($"the game quit (exit {process.ExitCode}) before {what}: {errors.Result}");
            if (clock.Elapsed > timeout) throw new TimeoutException($"no {what} within {timeout.TotalSeconds} s");
            Thread.Sleep(200);
        }
    }

    // The game's own window: the one with its title that is shown.
    private long TheWindow()
    {
        var ids = screen.XdoTool("search", "--onlyvisible", "--name", "^Harven Arena$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (ids.Length == 0) throw new InvalidOperationException("the game's window was not found");
        return long.Parse(ids[0], System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Signal(int signal)
    {
        if (SendSignal(process.Id, signal) != 0) throw new InvalidOperationException($"signal {signal} could not be sent: errno {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>The int the profile holds under the key, or null; one short read-only look, closed at once so it never holds the game's log open.</summary>
    public static int? Stored(string profile, string key)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = profile, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM settings WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            return command.ExecuteScalar() is long value ? (int)value : null;
        }
        catch (SqliteException)
        {
            // The file is still being made, or its table is not there yet: no value yet.
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int pid, int signal);
}
