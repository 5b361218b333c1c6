using Raylib_cs;

namespace Harven.Desktop.Hosting;

/// <summary>The one resizable window, 1280 x 720 to begin with; F11 and Alt+Enter switch it to full screen and back.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    private GameWindow()
    {
    }

    /// <summary>Opens the window, or explains on <paramref name="errors"/> why it cannot and returns null.</summary>
    public static GameWindow? Open(TextWriter errors)
    {
        var noDisplay = DisplayProbe.WhyNoDisplay();
        if (noDisplay != null)
        {
            errors.WriteLine($"Harven Arena cannot open its window: {noDisplay}. Start it from a desktop session (or under xvfb-run).");
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No VSyncHint: the loop paces itself at 60 steps a second, whatever the monitor's rate.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(StartWidth, StartHeight, "Harven Arena");
        if (!Raylib.IsWindowReady())
        {
            errors.WriteLine("Harven Arena cannot open its window: the display refused to create an OpenGL window.");
            return null;
        }
        // Esc belongs to the game (pause, back), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        return new GameWindow();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Checks the full-screen keys after an input poll; true when Alt+Enter was used, so Enter is not also the game's.</summary>
    public bool HandleFullscreenKeys()
    {
        var altEnter = Raylib.IsKeyPressed(KeyboardKey.Enter)
            && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));
        if (altEnter || Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
        return altEnter;
    }

    /// <summary>Full screen (borderless, on the window's monitor) and back.</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
