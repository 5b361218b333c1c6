using System.Diagnostics;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Start-up and per-frame timings, summed without allocating and reported once at quit. Frames
/// after the first two seconds are also summed apart, so one-off costs (first uploads, scene
/// builds) do not hide the steady cost.
/// </summary>
internal sealed class FrameStats
{
    private const int WarmUpSteps = 120;

    private readonly Stopwatch watch = new();
    private readonly List<(string Name, double Seconds)> startup = new();
    private Sum steps;
    private Sum draws;
    private Sum steadySteps;
    private Sum steadyDraws;
    private double firstFrameAfterStart = -1;

    /// <summary>Notes that a start-up stage ended, with the time since the process started.</summary>
    public void MarkStartup(string stage) => startup.Add((stage, SecondsSinceProcessStart()));

    public void BeginTiming() => watch.Restart();

    public void EndStep()
    {
        var seconds = watch.Elapsed.TotalSeconds;
        steps.Add(seconds);
        if (steps.Count > WarmUpSteps) steadySteps.Add(seconds);
    }

    public void EndDraw()
    {
        var seconds = watch.Elapsed.TotalSeconds;
        draws.Add(seconds);
        if (steps.Count > WarmUpSteps) steadyDraws.Add(seconds);
        if (firstFrameAfterStart < 0) firstFrameAfterStart = SecondsSinceProcessStart();
    }

    public string Summary(int activeScene)
    {
        var stages = "";
        foreach (var (name, seconds) in startup) stages += $"{name} {seconds * 1000:F0}, ";
        return $"stats: first frame {firstFrameAfterStart * 1000:F0} ms after process start ({stages.TrimEnd(',', ' ')}); " +
            $"{steps.Count} steps, logic {steps.Milliseconds:F2} ms/step (after warm-up {steadySteps.Milliseconds:F2}); " +
            $"{draws.Count} frames drawn, draw {draws.Milliseconds:F2} ms/frame (after warm-up {steadyDraws.Milliseconds:F2}, worst {draws.Worst * 1000:F1}); " +
            $"scene {activeScene}";
    }

    private static double SecondsSinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }

    private struct Sum
    {
        public long Count;
        public double Total;
        public double Worst;

        public readonly double Milliseconds => Count == 0 ? 0 : Total * 1000 / Count;

        public void Add(double seconds)
        {
            Count++;
            Total += seconds;
            if (seconds > Worst) Worst = seconds;
        }
    }
}
