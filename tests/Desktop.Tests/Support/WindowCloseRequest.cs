using System.Runtime.InteropServices;

namespace Harven.Desktop.Tests.Support;

/// <summary>
/// Asks a window to close as a window manager's close button does: the WM_DELETE_WINDOW message of
/// the WM_PROTOCOLS client message, sent straight to the window (a bare Xvfb has no window manager).
/// </summary>
internal static class WindowCloseRequest
{
    private const int ClientMessage = 33;

    public static void Send(string display, long window)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero) throw new InvalidOperationException("cannot open display " + display);
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (IntPtr)window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (XSendEvent(connection, (IntPtr)window, false, IntPtr.Zero, ref message) == 0)
                throw new InvalidOperationException("the close request could not be sent");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    // XClientMessageEvent as the 64-bit X library lays it out, padded to the size of an XEvent.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public IntPtr Window;
        [FieldOffset(40)] public IntPtr MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public IntPtr Data0;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(IntPtr display, IntPtr window, bool propagate, IntPtr eventMask, ref ClientMessageEvent sent);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);
}
