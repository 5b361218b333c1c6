using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Tells whether a window can be opened. raylib's InitWindow crashes the process when the X server
/// cannot be reached, so the display is tried first with Xlib itself.
/// </summary>
internal static unsafe class DisplayProbe
{
    /// <summary>Null when a display is there; otherwise why not, in words for the player.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "the DISPLAY environment variable is not set";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 client library (libX11.so.6) is not installed";
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return "the X11 client library is unusable";
        var display = ((delegate* unmanaged<nint, nint>)open)(0);
        if (display == 0) return $"the display '{name}' cannot be opened";
        ((delegate* unmanaged<nint, int>)close)(display);
        return null;
    }
}
