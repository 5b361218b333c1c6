using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Waits for a moment on a stopwatch. On Linux it sleeps the whole way with the system's own
/// sub-millisecond sleep; elsewhere it sleeps while the moment is far and yields for the last stretch.
/// </summary>
internal static partial class Pacer
{
    // .NET's own sleep counts whole milliseconds and wakes up to a millisecond or so late on
    // Windows, a tenth of that elsewhere; the remainder is spent yielding, which keeps a core busy.
    private static readonly double SleepMargin = OperatingSystem.IsWindows() ? 0.0015 : 0.0004;

    public static void WaitUntil(Stopwatch clock, double dueSeconds)
    {
        while (true)
        {
            var remaining = dueSeconds - clock.Elapsed.TotalSeconds;
            if (remaining <= 0) return;
            // Waking a tenth of a millisecond late costs nothing at 60 steps a second; spinning for
            // the last millisecond of every frame cost a tenth of the start's CPU time.
            if (OperatingSystem.IsLinux()) SleepPrecisely(remaining);
            else if (remaining > SleepMargin + 0.0005) Thread.Sleep(TimeSpan.FromSeconds(remaining - SleepMargin));
            else Thread.Yield();
        }
    }

    private static void SleepPrecisely(double seconds)
    {
        var whole = (long)seconds;
        var span = new TimeSpec { Seconds = whole, Nanoseconds = (long)((seconds - whole) * 1e9) };
        // Interrupted by a signal it returns early; the loop sleeps the rest.
        _ = NanoSleep(in span, IntPtr.Zero);
    }

    // struct timespec on 64-bit Linux: two longs.
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "nanosleep")]
    private static partial int NanoSleep(in TimeSpec request, IntPtr remaining);
}
