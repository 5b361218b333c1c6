using System.Diagnostics;
using System.Globalization;

namespace Harven.Bench.Memory;

/// <summary>The first frames of a battle: the slowest, how many took longer than a frame, and what the collector stopped them for.</summary>
public sealed class OpeningFrames
{
    private const double FrameMs = 1000.0 / 60;

    private readonly int count;
    private readonly TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    private TimeSpan pausedAfter;
    private int slowFrames;
    private int givenBack;

    public OpeningFrames(int count) => this.count = count;

    public double WorstMs { get; private set; }

    public int WorstFrame { get; private set; }

    public string Worst => string.Create(CultureInfo.InvariantCulture, $"{WorstMs:F1} (frame {WorstFrame})");

    public string Hitches => string.Create(CultureInfo.InvariantCulture,
        $"{slowFrames} / {givenBack} / {(pausedAfter - pausedBefore).TotalMilliseconds:F1}");

    /// <summary>Memory was given back in the frame under way.</summary>
    public void GaveBack() => givenBack++;

    /// <summary>Frame <paramref name="index"/>, begun at <paramref name="startTimestamp"/>, has ended; frames past the count are not looked at.</summary>
    public void Ended(int index, long startTimestamp)
    {
        if (index >= count) return;
        var ms = Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        if (ms > FrameMs) slowFrames++;
        if (ms > WorstMs) (WorstMs, WorstFrame) = (ms, index);
        if (index == count - 1) pausedAfter = GC.GetTotalPauseDuration();
    }
}
