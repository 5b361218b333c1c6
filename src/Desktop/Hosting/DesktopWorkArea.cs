using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// The part of the X desktop that windows may use, panels and docks left out, as the window
/// manager publishes it (_NET_WORKAREA of the current desktop). raylib tells only the monitors'
/// whole size. Null where no window manager publishes one (a bare Xvfb) or off X11.
/// </summary>
internal static unsafe class DesktopWorkArea
{
    private const int Success = 0;
    private const nint AnyPropertyType = 0;

    public static MonitorArea? Read(nint display)
    {
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        if (!NativeLibrary.TryGetExport(x11, "XInternAtom", out var intern) || !NativeLibrary.TryGetExport(x11, "XDefaultRootWindow", out var root)
            || !NativeLibrary.TryGetExport(x11, "XGetWindowProperty", out var property) || !NativeLibrary.TryGetExport(x11, "XFree", out var free))
            return null;
        var internAtom = (delegate* unmanaged<nint, byte*, int, nint>)intern;
        var getProperty = (delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, nint*, int>)property;
        var rootWindow = ((delegate* unmanaged<nint, nint>)root)(display);
        var desktop = Longs(display, rootWindow, internAtom, getProperty, (delegate* unmanaged<nint, int>)free, "_NET_CURRENT_DESKTOP"u8, 1);
        var current = desktop is [var d] ? (int)d : 0;
        // Four numbers a desktop: x, y, width, height.
        var areas = Longs(display, rootWindow, internAtom, getProperty, (delegate* unmanaged<nint, int>)free, "_NET_WORKAREA"u8, 4 * (current + 1));
        if (areas == null || areas.Length < 4 * (current + 1)) return null;
        var at = 4 * current;
        var area = new MonitorArea((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
        return area.Width > 0 && area.Height > 0 ? area : null;
    }

    // A property of 32-bit items, which Xlib hands over as C longs.
    private static long[]? Longs(nint display, nint window, delegate* unmanaged<nint, byte*, int, nint> internAtom,
        delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, nint*, int> getProperty,
        delegate* unmanaged<nint, int> free, ReadOnlySpan<byte> name, int count)
    {
        nint atom;
        Span<byte> text = stackalloc byte[name.Length + 1];
        name.CopyTo(text);
        fixed (byte* n = text) atom = internAtom(display, n, 1);
        if (atom == 0) return null;
        nint type;
        int format;
        nuint items, after;
        nint data;
        if (getProperty(display, window, atom, 0, count, 0, AnyPropertyType, &type, &format, &items, &after, &data) != Success) return null;
        try
        {
            if (data == 0 || format != 32) return null;
            var values = new long[(int)items];
            for (var i = 0; i < values.Length; i++) values[i] = ((nint*)data)[i];
            return values;
        }
        finally
        {
            if (data != 0) free(data);
        }
    }
}
