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
    /// free pages. It stops the game for 10 to 50 ms: only for a moment no scene takes input
    /// (<see cref="MemoryReleaseGate"/>).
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

    /// <summary>
    /// A full collection on the collector's background thread: the garbage is freed while the game
    /// plays on, stopped for a millisecond or two at most; the memory goes back to the system over the
    /// next minute or so, as the collector hands it back.
    /// </summary>
    public static void CollectInBackground() => GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
