using System.Runtime.InteropServices;

namespace Harven.Desktop.Tests.Support;

/// <summary>
/// Points a window opened in the test's own process at a display, when the process has none. Only
/// the C environment, which the windowing library reads, is changed: the tests running beside this
/// one still see DISPLAY unset, so none of them takes a display that goes away with this test.
/// </summary>
public sealed partial class NativeDisplay : IDisposable
{
    private readonly bool set;

    private NativeDisplay(bool set) => this.set = set;

    public static NativeDisplay Use(VirtualScreen screen)
    {
        if (Display.HasOwn) return new NativeDisplay(false);
        if (setenv("DISPLAY", screen.Name, 1) != 0) throw new InvalidOperationException("DISPLAY could not be set for the window");
        return new NativeDisplay(true);
    }

    public void Dispose()
    {
        if (set && unsetenv("DISPLAY") != 0) Console.Error.WriteLine("DISPLAY could not be unset after the window closed");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
