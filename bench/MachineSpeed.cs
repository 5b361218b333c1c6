using System.Diagnostics;

namespace Harven.Bench;

/// <summary>
/// A yardstick for reading the figures on another machine: the time of one dependent float
/// multiply-add, about 4 cycles (1.3 ns at 3 GHz) on a typical desktop core.
/// </summary>
public static class MachineSpeed
{
    public static double MultiplyAddNanoseconds()
    {
        const int Rounds = 20_000_000;
        var best = double.MaxValue;
        var a = 1f;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < Rounds; i++) a = a * 0.999f + 0.5f;
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalNanoseconds / Rounds);
        }
        return a > 0f ? best : -best;
    }
}
