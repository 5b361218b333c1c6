using Harven.Runtime.Services;

namespace Harven.Desktop.Hosting;

/// <summary>A monitor's place and size on the desktop, or the part of it windows may use, in screen pixels.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Overlaps(int x, int y, int width, int height) =>
        x < X + Width && X < x + width && y < Y + Height && Y < y + height;

    /// <summary>How many pixels of the rectangle lie on this area.</summary>
    public long OverlapPixels(int x, int y, int width, int height)
    {
        if (!Overlaps(x, y, width, height)) return 0;
        long across = Math.Min(X + Width, x + width) - Math.Max(X, x);
        long down = Math.Min(Y + Height, y + height) - Math.Max(Y, y);
        return across * down;
    }

    /// <summary>The part of this area that <paramref name="other"/> also covers, or null when they do not meet.</summary>
    public MonitorArea? Intersect(MonitorArea other)
    {
        if (!Overlaps(other.X, other.Y, other.Width, other.Height)) return null;
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new MonitorArea(left, top, Math.Min(X + Width, other.X + other.Width) - left, Math.Min(Y + Height, other.Y + other.Height) - top);
    }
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
    /// The placement made to fit the monitors there are now (their work areas, the primary first):
    /// all of the window on the monitor that shows most of it, shrunk to that monitor in its own
    /// shape where it is larger, and moved no further than it must. A window no monitor shows at
    /// all (one unplugged, a profile from another desk) goes to the centre of the primary.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<MonitorArea> monitors)
    {
        if (monitors.Count == 0) return this;
        var (width, height) = (Math.Max(Width, MinWidth), Math.Max(Height, MinHeight));
        var target = monitors[0];
        var shown = 0L;
        foreach (var m in monitors)
        {
            var pixels = m.OverlapPixels(X, Y, width, height);
            if (pixels > shown) (target, shown) = (m, pixels);
        }
        (width, height) = Shrunk(width, height, target);
        if (shown == 0)
            return this with { Width = width, Height = height, X = target.X + (target.Width - width) / 2, Y = target.Y + (target.Height - height) / 2 };
        return this with { Width = width, Height = height, X = Inside(X, width, target.X, target.Width), Y = Inside(Y, height, target.Y, target.Height) };
    }

    // The size brought within the area, keeping its shape; never below the minimum.
    private static (int Width, int Height) Shrunk(int width, int height, MonitorArea area)
    {
        var (roomWidth, roomHeight) = (Math.Max(area.Width, MinWidth), Math.Max(area.Height, MinHeight));
        if (width <= roomWidth && height <= roomHeight) return (width, height);
        if ((long)width * roomHeight >= (long)height * roomWidth)
            return (roomWidth, Math.Max(MinHeight, (int)((long)height * roomWidth / width)));
        return (Math.Max(MinWidth, (int)((long)width * roomHeight / height)), roomHeight);
    }

    // The nearest start at which the whole length lies in the area's span (its start, when it is longer).
    private static int Inside(int start, int length, int areaStart, int areaLength) =>
        Math.Max(areaStart, Math.Min(start, areaStart + areaLength - length));
}
