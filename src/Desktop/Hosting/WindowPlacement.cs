using Harven.Runtime.Services;

namespace Harven.Desktop.Hosting;

/// <summary>A monitor's place and size on the desktop, in screen pixels.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Overlaps(int x, int y, int width, int height) =>
        x < X + Width && X < x + width && y < Y + Height && Y < y + height;
}

/// <summary>
/// Where the window was and how it was shown, kept in the profile under keys of the desktop's own
/// (no key of the game's table starts with "desktop."): full screen or not, and the windowed size
/// and position, which a full-screen window also remembers for when it is switched back.
/// </summary>
public sealed record WindowPlacement(bool Fullscreen, int Width, int Height, int X, int Y)
{
    public const string FullscreenKey = "desktop.window.fullscreen";
    public const string WidthKey = "desktop.window.width";
    public const string HeightKey = "desktop.window.height";
    public const string XKey = "desktop.window.x";
    public const string YKey = "desktop.window.y";

    public const int MinWidth = 320;
    public const int MinHeight = 180;

    // Enough of the window's top to grab it by: less than this on a monitor counts as off every monitor.
    private const int GrabWidth = 96;
    private const int GrabHeight = 32;

    /// <summary>What the profile holds, or null when it holds no whole placement.</summary>
    public static WindowPlacement? Load(ISettingsStore store)
    {
        foreach (var key in new[] { FullscreenKey, WidthKey, HeightKey, XKey, YKey })
            if (!store.HasKey(key)) return null;
        return new WindowPlacement(store.GetInt(FullscreenKey) == 1, store.GetInt(WidthKey), store.GetInt(HeightKey),
            store.GetInt(XKey), store.GetInt(YKey));
    }

    public void Save(ISettingsStore store)
    {
        store.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        store.SetInt(XKey, X);
        store.SetInt(YKey, Y);
    }

    /// <summary>
    /// The placement made to fit the monitors there are now: the size within the minimum and the
    /// largest monitor, and a window whose top no monitor shows moved to the centre of the first (primary) one.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0) return this;
        var primary = monitors[0];
        var (maxWidth, maxHeight) = (0, 0);
        foreach (var m in monitors) (maxWidth, maxHeight) = (Math.Max(maxWidth, m.Width), Math.Max(maxHeight, m.Height));
        var width = Math.Clamp(Width, MinWidth, Math.Max(MinWidth, maxWidth));
        var height = Math.Clamp(Height, MinHeight, Math.Max(MinHeight, maxHeight));
        foreach (var m in monitors)
            if (m.Overlaps(X, Y, Math.Min(width, GrabWidth), GrabHeight)) return this with { Width = width, Height = height };
        width = Math.Min(width, Math.Max(MinWidth, primary.Width));
        height = Math.Min(height, Math.Max(MinHeight, primary.Height));
        return this with { Width = width, Height = height, X = primary.X + (primary.Width - width) / 2, Y = primary.Y + (primary.Height - height) / 2 };
    }
}
