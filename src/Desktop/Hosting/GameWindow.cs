using System.Numerics;
using Harven.Game.Settings;
using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Hosting;

/// <summary>
/// The one resizable window, sized to its monitor on a first start (or as the profile remembers
/// it, fitted to the monitors there are now); F11 and Alt+Enter switch it to full screen and back;
/// the settings choose which full screen, and v-sync.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    // The windowed size and position, kept while the window is full screen so they can be restored and remembered.
    private (int Width, int Height, int X, int Y) windowed;

    // The window manager's work area of the whole desktop, read once at the opening; null without one.
    private readonly MonitorArea? desktopWorkArea;

    // The size it opens at, before it knows its monitor; sized to it before the first frame.
    private const int OpeningWidth = 1280;
    private const int OpeningHeight = 720;

    private GameWindow(MonitorArea? desktopWorkArea) => this.desktopWorkArea = desktopWorkArea;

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
        Raylib.InitWindow(OpeningWidth, OpeningHeight, "Harven Arena");
        if (!Raylib.IsWindowReady())
        {
            errors.WriteLine("Harven Arena cannot open its window: the display refused to create an OpenGL window.");
            return null;
        }
        // Esc belongs to the game (pause, back), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        var window = new GameWindow(probe.WorkArea());
        window.FitToMonitor();
        return window;
    }

    // A first start's size: from the work area of the monitor raylib opened the window on.
    private void FitToMonitor()
    {
        var areas = WorkAreas();
        var current = Raylib.GetCurrentMonitor();
        if (areas.Count == 0)
        {
            RememberWindowed();
            return;
        }
        var first = FirstWindow.On(areas[current >= 0 && current < areas.Count ? current : 0]);
        Place(first.Width, first.Height, first.X, first.Y);
    }

    private void Place(int width, int height, int x, int y)
    {
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(x, y);
        windowed = (width, height, x, y);
    }

    // Each monitor's part of the desktop's work area (the whole monitor where none is published), primary first as raylib counts them.
    private List<MonitorArea> WorkAreas()
    {
        var areas = new List<MonitorArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            var monitor = new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
            areas.Add(desktopWorkArea is { } desktop && monitor.Intersect(desktop) is { } usable ? usable : monitor);
        }
        return areas;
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
        var fitted = saved.FitTo(WorkAreas());
        Place(fitted.Width, fitted.Height, fitted.X, fitted.Y);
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
