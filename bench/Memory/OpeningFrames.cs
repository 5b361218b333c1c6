using System.Diagnostics;
using System.Globalization;
using Harven.Desktop.Hosting;

namespace Harven.Bench.Memory;

/// <summary>The first frames of a battle: the slowest, how many took longer than a frame, and what the collector stopped them for.</summary>
public sealed class OpeningFrames
{
    private const double FrameMs = 1000.0 / 60;

    private readonly int count;
    private readonly TimeSpan pausedBefore = GC.GetTotalPauseDuration();
    private TimeSpan pausedAfter;
    private TimeSpan pausedSoFar = GC.GetTotalPauseDuration();
    private double longestPauseMs;
    private int slowFrames;
    private int givenBack;
    private int inBackground;

    private readonly int firstGivenBack;

    /// <param name="gate">The gate as the battle opens: what it gave back before, behind the overlay, is not counted.</param>
    public OpeningFrames(int count, MemoryReleaseGate gate) => (this.count, firstGivenBack) = (count, gate.GivenBack);

    public double WorstMs { get; private set; }

    public int WorstFrame { get; private set; }

    public string Worst => string.Create(CultureInfo.InvariantCulture, $"{WorstMs:F1} (frame {WorstFrame})");

    public string Hitches => string.Create(CultureInfo.InvariantCulture,
        $"{slowFrames} / {givenBack} / {inBackground} / {(pausedAfter - pausedBefore).TotalMilliseconds:F1}");

    /// <summary>The longest the collector stopped the game within one frame, ms.</summary>
    public double LongestPauseMs => longestPauseMs;

    /// <summary>
    /// Frame <paramref name="index"/>, begun at <paramref name="startTimestamp"/>, has ended, with
    /// the gate's counts so far; frames past the count are not looked at.
    /// </summary>
    public void Ended(int index, long startTimestamp, MemoryReleaseGate gate)
    {
        if (index >= count) return;
        (givenBack, inBackground) = (gate.GivenBack - firstGivenBack, gate.CollectedInBackground);
        var ms = Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
        if (ms > FrameMs) slowFrames++;
        if (ms > WorstMs) (WorstMs, WorstFrame) = (ms, index);
        var paused = GC.GetTotalPauseDuration();
        longestPauseMs = Math.Max(longestPauseMs, (paused - pausedSoFar).TotalMilliseconds);
        pausedSoFar = paused;
        if (index == count - 1) pausedAfter = paused;
    }
}
