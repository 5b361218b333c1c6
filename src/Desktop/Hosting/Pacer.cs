using System.Diagnostics;

namespace Harven.Desktop.Hosting;

/// <summary>Waits for a moment on a stopwatch: sleeps while it is far, yields for the last stretch.</summary>
internal static class Pacer
{
    // Sleeping wakes up to a millisecond or so late on Windows, a tenth of that elsewhere; the
    // remainder is spent yielding, which keeps a core busy, so it is kept as short as it can be.
    private static readonly double SleepMargin = OperatingSystem.IsWindows() ? 0.0015 : 0.0004;

    public static void WaitUntil(Stopwatch clock, double dueSeconds)
    {
        while (true)
        {
            var remaining = dueSeconds - clock.Elapsed.TotalSeconds;
            if (remaining <= 0) return;
            if (remaining > SleepMargin + 0.0005) Thread.Sleep(TimeSpan.FromSeconds(remaining - SleepMargin));
            else Thread.Yield();
        }
    }
}
