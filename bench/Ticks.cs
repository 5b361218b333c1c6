using System.Diagnostics;

namespace Harven.Bench;

/// <summary>Summaries of per-frame stopwatch ticks.</summary>
public static class Ticks
{
    /// <summary>The ticks of the frames whose flag has the given value.</summary>
    public static long[] Select(long[] ticks, bool[] flags, bool value)
    {
        var list = new List<long>();
        for (var i = 0; i < ticks.Length; i++)
            if (flags[i] == value) list.Add(ticks[i]);
        return list.ToArray();
    }

    public static double MeanNanoseconds(long[] ticks) => ticks.Length == 0 ? 0 : ToNanoseconds(ticks.Sum()) / ticks.Length;

    /// <summary>The frame time below which the given share of frames fall (0.5 for the median).</summary>
    public static double PercentileNanoseconds(long[] ticks, double share)
    {
        if (ticks.Length == 0) return 0;
        var sorted = (long[])ticks.Clone();
        Array.Sort(sorted);
        return ToNanoseconds(sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))]);
    }

    public static double ToNanoseconds(long ticks) => ticks * 1e9 / Stopwatch.Frequency;
}
