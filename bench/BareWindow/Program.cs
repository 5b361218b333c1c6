using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Harven.BareWindow;

/// <summary>
/// Opens a 1280 x 720 window as the game does, draws one frame, says so on stderr as the game does,
/// and quits. With <c>--loop HZ SECONDS</c> it goes on as the game's loop does on a still screen:
/// wakes 60 times a second to poll input and presents the same 1280 x 720 canvas HZ times a second.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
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
        var firstFrame = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Console.Error.WriteLine("stats: first frame on screen");
        Console.Error.WriteLine(FormattableString.Invariant(
            $"stats: first frame {firstFrame:F0} ms after process start; at quit cpu {self.TotalProcessorTime.TotalSeconds:F2} s, rss {Environment.WorkingSet / 1048576.0:F0} MB"));
        if (args.Length == 3 && args[0] == "--loop")
            Loop(int.Parse(args[1], CultureInfo.InvariantCulture), double.Parse(args[2], CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
        return 0;
    }

    private static void Loop(int rate, double seconds)
    {
        var canvas = Raylib.LoadRenderTexture(1280, 720);
        Raylib.BeginTextureMode(canvas);
        Raylib.ClearBackground(new Color(24, 20, 60, 255));
        Raylib.DrawRectangle(340, 160, 600, 400, new Color(240, 200, 90, 255));
        Raylib.EndTextureMode();
        var every = Math.Max(1, 60 / rate);
        var clock = Stopwatch.StartNew();
        for (var turn = 1; clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose(); turn++)
        {
            Sleep(turn / 60.0 - clock.Elapsed.TotalSeconds);
            Raylib.PollInputEvents();
            if (turn % every != 0) continue;
            Raylib.BeginDrawing();
            Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, 1280, -720), new Rectangle(0, 0, 1280, 720), System.Numerics.Vector2.Zero, 0f, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            Raylib.EndDrawing();
        }
        Raylib.UnloadRenderTexture(canvas);
    }

    private static void Sleep(double seconds)
    {
        if (seconds > 0) Thread.Sleep(TimeSpan.FromTicks((long)(seconds * TimeSpan.TicksPerSecond)));
    }
}
