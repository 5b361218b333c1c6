using System.Numerics;
using Harven.Game.Settings;
using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Hosting;

/// <summary>
/// The one resizable window, 1280 x 720 to begin with (or as the profile remembers it); F11 and
/// Alt+Enter switch it to full screen and back; the settings choose which full screen, and v-sync.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // The windowed size and position, kept while the window is full screen so they can be restored and remembered.
    private (int Width, int Height, int X, int Y) windowed = (StartWidth, StartHeight, 0, 0);

    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    private GameWindow()
    {
    }

    /// <summary>Opens the window, or explains on <paramref name="errors"/> why it cannot and returns null.</summary>
    public static GameWindow? Open(TextWriter errors)
    {
        using var probe = DisplayProbe.Try();
        if (probe.WhyNot is { } noDisplay)
        {
            errors.WriteLine($"Harven Arena cannot open its window: {noDisplay}. Start it from a desktop session (or under xvfb-run).");
            return null;
        }
        DriverShaderCache.TurnOffOnAFullDisk(errors);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No VSyncHint: the loop paces itself at 60 steps a second, whatever the monitor's rate.
        // AlwaysRunWindow stays: without it raylib blocks in its event poll while minimised, which
        // would stop the game's steps and the music feed; the loop itself draws nothing then.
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

    public bool Minimised => Raylib.IsWindowMinimized();

    public bool Unfocused => !Raylib.IsWindowFocused();

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Checks the full-screen keys after an input poll; true when Alt+Enter was used, so Enter is not also the game's.</summary>
    public bool HandleFullscreenKeys()
    {
        var altEnter = Raylib.IsKeyPressed(KeyboardKey.Enter)
            && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));
        if (altEnter || Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullscreen();
        return altEnter;
    }

    public bool IsFullscreen => Mode != DisplayMode.Windowed;

    /// <summary>How the window shows now: in a window, on the whole monitor in its own mode, or as a borderless window over it.</summary>
    public DisplayMode Mode => Raylib.IsWindowFullscreen() ? DisplayMode.FullScreen
        : Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? DisplayMode.Borderless : DisplayMode.Windowed;

    /// <summary>Shows the window as asked, remembering the window it leaves and restoring it on the way back.</summary>
    public void Show(DisplayMode mode)
    {
        var now = Mode;
        if (now == mode) return;
        if (now == DisplayMode.Windowed) RememberWindowed();
        // raylib goes from one full screen to the other only through a window.
        if (now == DisplayMode.FullScreen) Raylib.ToggleFullscreen();
        if (now == DisplayMode.Borderless) Raylib.ToggleBorderlessWindowed();
        switch (mode)
        {
            case DisplayMode.FullScreen:
                var monitor = Raylib.GetCurrentMonitor();
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Raylib.ToggleFullscreen();
                break;
            case DisplayMode.Borderless:
                Raylib.ToggleBorderlessWindowed();
                break;
            default:
                Raylib.SetWindowSize(windowed.Width, windowed.Height);
                Raylib.SetWindowPosition(windowed.X, windowed.Y);
                break;
        }
    }

    /// <summary>Waits for the monitor's refresh on each present, or not.</summary>
    public static void SetVSync(bool on)
    {
        if (on) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Puts the window where it was last time, fitted to the monitors there are now.</summary>
    public void Apply(WindowPlacement saved)
    {
        var monitors = new List<MonitorArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        // raylib counts the primary monitor first.
        var fitted = saved.FitTo(monitors);
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition(fitted.X, fitted.Y);
        windowed = (fitted.Width, fitted.Height, fitted.X, fitted.Y);
        if (fitted.Fullscreen && !IsFullscreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>How the window is shown now, for the next start.</summary>
    public WindowPlacement Placement()
    {
        var fullscreen = IsFullscreen;
        if (!fullscreen) RememberWindowed();
        return new WindowPlacement(fullscreen, windowed.Width, windowed.Height, windowed.X, windowed.Y);
    }

    /// <summary>Shows the game's icon in the title bar and the task bar.</summary>
    public static void SetIcon(Texture icon)
    {
        fixed (byte* data = icon.Pixels)
        {
            var image = new Image { Data = data, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }

    /// <summary>Full screen (borderless, on the window's monitor) and back, remembering the window it leaves.</summary>
    public void ToggleFullscreen() => Show(IsFullscreen ? DisplayMode.Windowed : DisplayMode.Borderless);

    private void RememberWindowed()
    {
        Vector2 at = Raylib.GetWindowPosition();
        windowed = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y);
    }

    public void Dispose() => Raylib.CloseWindow();
}
