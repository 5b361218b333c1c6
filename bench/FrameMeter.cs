using System.Diagnostics;

namespace Harven.Bench;

/// <summary>
/// Times a frame action: warms it up, then measures steady frames one by one (time) and all
/// together (managed bytes allocated on this thread, collections).
/// </summary>
public sealed class FrameMeter
{
    private readonly long[] ticks;

    public FrameMeter(int frames) => ticks = new long[frames];

    public int Frames => ticks.Length;

    public long AllocatedBytes { get; private set; }

    public int Collections { get; private set; }

    /// <summary>Runs the frame until both the warm-up frames and the warm-up time have passed, so the JIT has settled.</summary>
    public static void WarmUp(Action frame, int minFrames, TimeSpan minTime)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < minFrames || clock.Elapsed < minTime; i++) frame();
    }

    public void Measure(Action frame)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var collections = GC.CollectionCount(0);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ticks.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }
        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Collections = GC.CollectionCount(0) - collections;
    }

    public double MeanNanoseconds => ToNanoseconds(ticks.Sum()) / ticks.Length;

    /// <summary>The frame time below which the given share of frames fall (0.5 for the median).</summary>
    public double PercentileNanoseconds(double share)
    {
        var sorted = (long[])ticks.Clone();
        Array.Sort(sorted);
        return ToNanoseconds(sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))]);
    }

    public double BytesPerFrame => (double)AllocatedBytes / ticks.Length;

    private static double ToNanoseconds(long elapsed) => elapsed * 1e9 / Stopwatch.Frequency;
}
