using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Tells whether a window can be opened. raylib's InitWindow crashes the process when the X server
/// cannot be reached, so the display is tried first with Xlib itself. The trial connection is held
/// until the window is open: an X server left with no client at all resets itself (Xvfb does, by
/// default), and the window's own connection would wait for that.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    private readonly nint display;
    private readonly delegate* unmanaged<nint, int> close;

    private DisplayProbe(string? whyNot, nint display = 0, delegate* unmanaged<nint, int> close = null)
    {
        WhyNot = whyNot;
        this.display = display;
        this.close = close;
    }

    /// <summary>Null when a display is there; otherwise why not, in words for the player.</summary>
    public string? WhyNot { get; }

    public static DisplayProbe Try()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new DisplayProbe(null);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return new DisplayProbe("the DISPLAY environment variable is not set");
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return new DisplayProbe("the X11 client library (libX11.so.6) is not installed");
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return new DisplayProbe("the X11 client library is unusable");
        var display = ((delegate* unmanaged<nint, nint>)open)(0);
        if (display == 0) return new DisplayProbe($"the display '{name}' cannot be opened");
        return new DisplayProbe(null, display, (delegate* unmanaged<nint, int>)close);
    }

    /// <summary>The desktop's work area as the window manager publishes it, or null.</summary>
    public MonitorArea? WorkArea() => DesktopWorkArea.Read(display);

    /// <summary>Closes the trial connection; call once the window has its own.</summary>
    public void Dispose()
    {
        if (display != 0) close(display);
    }
}
