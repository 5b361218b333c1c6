using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Hands memory nothing uses any more back to the system. The collector keeps what it freed for
/// minutes, and on Linux the C allocator keeps the free pages of what the GL driver and the native
/// libraries let go. (Capping the allocator's arenas, one a thread, was measured too: it gave back
/// nothing at home.)
/// </summary>
public static partial class MemoryRelease
{
    private static bool trimming = OperatingSystem.IsLinux();

    /// <summary>
    /// A full, compacting collection that returns the freed memory at once, then the C allocator's
    /// free pages. A pause of a few milliseconds: for a frame that opens a new scene anyway.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!trimming) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Said once: the next scene would only fail the same way.
            trimming = false;
            Console.Error.WriteLine($"memory: the C allocator's free pages are kept ({error.GetType().Name})");
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
