using System.Diagnostics;

namespace Harven.Desktop.Hosting;

/// <summary>Waits for a moment on a stopwatch: sleeps while it is far, yields for the last stretch.</summary>
internal static class Pacer
{
    // Sleeping wakes up to a millisecond or so late; the remainder is spent yielding.
    private const double SleepMargin = 0.0015;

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
