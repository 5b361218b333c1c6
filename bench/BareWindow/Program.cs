/*
 * Takes the start-up cost of a process that only opens a window and draws once: time since process
 * start, processor time and working set, with exit code 1 when no window could be opened.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Harven.BareWindow;

/// <summary>Opens a 1280 x 720 window as the game does, draws one frame, says so on stderr as the game does, and quits.</summary>
public static class Program
{
    public static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(1280, 720, "Harven Arena");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(24, 20, 60, 255));
        Raylib.DrawText("Harven Arena", 520, 340, 40, Color.White);
        Raylib.EndDrawing();
        using var self = Process.GetCurrentProcess();
        // StartTime is local time, hence Now and not UtcNow; the span includes the runtime's own
        // start before Main, which a stopwatch begun here would miss.
        var firstFrame = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Console.Error.WriteLine("stats: first frame on screen");
        Console.Error.WriteLine(FormattableString.Invariant(
            $"stats: first frame {firstFrame:F0} ms after process start; at quit cpu {self.TotalProcessorTime.TotalSeconds:F2} s, rss {Environment.WorkingSet / 1048576.0:F0} MB"));
        Raylib.CloseWindow();
        return 0;
    }
}
