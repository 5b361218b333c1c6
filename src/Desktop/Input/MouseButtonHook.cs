using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harven.Desktop.Input;

/// <summary>
/// Hears every press and release of the left button as the window system reports it, before
/// raylib folds a whole poll into one up-or-down state (a quick tap is then lost). It sits in
/// front of raylib's own mouse button callback and passes every event on to it.
/// </summary>
/// <remarks>
/// raylib does not export the window library it is built on, so the setter is found by name in
/// the library's own symbol table and placed in memory beside a function raylib does export.
/// That table is there on Linux; elsewhere the latch is fed from raylib's per-poll edges instead.
/// </remarks>
internal static unsafe class MouseButtonHook
{
    private const string Library = "libraylib.so";
    private const string Anchor = "GetKeyPressed";
    private const string Setter = "glfwSetMouseButtonCallback";
    private const int LeftButton = 0;
    private const int PressAction = 1;
    private const int ReleaseAction = 0;

    // The window and its callback are one per process, so the latch they feed is too.
    private static PointerLatch? latch;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> previous;

    private static Task<nint>? locating;

    /// <summary>Looks for the window library's setter on a worker; call once raylib is loaded (the window is open).</summary>
    public static void BeginLocating()
    {
        if (OperatingSystem.IsLinux()) locating ??= Task.Run(LocateSetter);
    }

    /// <summary>Feeds <paramref name="target"/> from the window's button events; false when that cannot be done here.</summary>
    public static bool Install(PointerLatch target, TextWriter log)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            BeginLocating();
            var address = locating!.GetAwaiter().GetResult();
            if (address == 0)
            {
                log.WriteLine("Mouse taps shorter than a frame may be missed: raylib's mouse button callback was not found.");
                return false;
            }
            var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)address;
            var window = (IntPtr)Raylib.GetWindowHandle();
            latch = target;
            previous = set(window, &OnButton);
            if (previous != null) return true;
            // No callback before ours means this is not the raylib we know: put things back.
            set(window, null);
            latch = null;
            log.WriteLine("Mouse taps shorter than a frame may be missed: raylib had no mouse button callback to follow.");
            return false;
        }
        // A library file that is not laid out as read stops only the hook, never the game.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException
            or ArgumentException or IndexOutOfRangeException or FormatException)
        {
            log.WriteLine($"Mouse taps shorter than a frame may be missed: {error.Message}");
            return false;
        }
    }

    /// <summary>The setter's address in this process, or 0.</summary>
    private static nint LocateSetter()
    {
        var (path, start) = LoadedFile();
        if (path == null) return 0;
        var values = ElfSymbols.Find(path, Anchor, Setter);
        if (values[0] == 0 || values[1] == 0) return 0;
        var loadedAt = NativeLibrary.GetExport(NativeLibrary.Load(path), Anchor) - (nint)values[0];
        // The table must place the exported function where the library really lies, or it is not this library's table.
        return loadedAt == start ? loadedAt + (nint)values[1] : 0;
    }

    /// <summary>The file the process loaded raylib from and where its start lies, as the process's own memory map says.</summary>
    private static (string? Path, nint Start) LoadedFile()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset device inode path"; the mapping at offset 0 holds the file's start.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[2] != "00000000") continue;
            var path = fields[5].Trim();
            if (path.EndsWith("/" + Library, StringComparison.Ordinal)) return (path, (nint)Convert.ToInt64(fields[0][..fields[0].IndexOf('-')], 16));
        }
        return (null, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (button == LeftButton && action == PressAction) latch!.Press(Raylib.GetMousePosition());
        else if (button == LeftButton && action == ReleaseAction) latch!.Release();
        previous(window, button, action, mods);
    }
}
