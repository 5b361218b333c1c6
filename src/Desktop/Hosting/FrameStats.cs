using System.Diagnostics;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Start-up and per-frame timings, summed without allocating and reported once at quit. Frames
/// after the first two seconds are also summed apart, so one-off costs (first uploads, scene
/// builds) do not hide the steady cost; each scene switch is noted with the step that built the
/// scene and the draw that first showed it.
/// </summary>
internal sealed class FrameStats
{
    private const int WarmUpSteps = 120;

    private readonly Stopwatch watch = new();
    private readonly DateTime processStart;
    private readonly List<(string Name, double Seconds)> startup = new();
    private readonly List<(int Scene, double Build, double Draw)> switches = new();
    private Sum steps;
    private Sum draws;
    private Sum steadySteps;
    private Sum steadyDraws;
    private double firstFrameAfterStart = -1;
    private double firstGameFrameAfterStart = -1;
    private bool switchAwaitsDraw;
    private string atHome = "";

    public FrameStats()
    {
        using var self = Process.GetCurrentProcess();
        processStart = self.StartTime;
    }

    /// <summary>Notes that a start-up stage ended, with the time since the process started.</summary>
    public void MarkStartup(string stage) => startup.Add((stage, SecondsSinceProcessStart()));

    /// <summary>Notes that the first picture, the loading frame, is on the screen.</summary>
    public void MarkFirstFrame()
    {
        if (firstFrameAfterStart < 0) firstFrameAfterStart = SecondsSinceProcessStart();
    }

    public void BeginTiming() => watch.Restart();

    public void EndStep()
    {
        var seconds = watch.Elapsed.TotalSeconds;
        LastStepSeconds = seconds;
        steps.Add(seconds);
        if (steps.Count > WarmUpSteps) steadySteps.Add(seconds);
    }

    public void EndDraw()
    {
        var seconds = watch.Elapsed.TotalSeconds;
        draws.Add(seconds);
        if (steps.Count > WarmUpSteps) steadyDraws.Add(seconds);
        MarkFirstFrame();
        if (firstGameFrameAfterStart < 0) firstGameFrameAfterStart = SecondsSinceProcessStart();
        if (!switchAwaitsDraw) return;
        switchAwaitsDraw = false;
        switches[^1] = switches[^1] with { Draw = seconds };
        if (switches[^1].Scene == HomeScene && atHome.Length == 0) atHome = FormattableString.Invariant($"cpu to home {ProcessMeter.GameCpuSeconds():F2} s (all threads {ProcessMeter.AllCpuSeconds():F2} s)");
    }

    private const int HomeScene = 1;

    /// <summary>The game's CPU time since the process started, its resident memory and managed heap, as stats text.</summary>
    public static string Moment() => FormattableString.Invariant(
        $"cpu {ProcessMeter.GameCpuSeconds():F2} s, rss {ProcessMeter.ResidentMegabytes():F0} MB, heap {ProcessMeter.ManagedHeapMegabytes():F0} MB");

    /// <summary>Notes that a scene was just built, in <paramref name="buildSeconds"/>; the next draw is counted as its first.</summary>
    public void SceneSwitched(int scene, double buildSeconds)
    {
        switches.Add((scene, buildSeconds, 0));
        switchAwaitsDraw = true;
    }

    /// <summary>The seconds the last step took.</summary>
    public double LastStepSeconds { get; private set; }

    public string Summary(int activeScene)
    {
        var stages = "";
        foreach (var (name, seconds) in startup) stages += FormattableString.Invariant($"{name} {seconds * 1000:F0}, ");
        var built = "";
        foreach (var (scene, build, draw) in switches) built += FormattableString.Invariant($"scene {scene} built {build * 1000:F1} + first draw {draw * 1000:F1}, ");
        // Invariant figures, so the start-up benchmark reads them the same in every locale.
        return FormattableString.Invariant($"stats: first frame {firstFrameAfterStart * 1000:F0} ms after process start, first game frame {firstGameFrameAfterStart * 1000:F0} ")
            + $"({stages.TrimEnd(',', ' ')}); switches ms ({built.TrimEnd(',', ' ')}); "
            + FormattableString.Invariant($"{steps.Count} steps, logic {steps.Milliseconds:F2} ms/step (after warm-up {steadySteps.Milliseconds:F2}); ")
            + FormattableString.Invariant($"{draws.Count} frames drawn, draw {draws.Milliseconds:F2} ms/frame (after warm-up {steadyDraws.Milliseconds:F2}, worst {draws.Worst * 1000:F1}); ")
            // The scene goes last: scripts and tests read the last scene from the line's end.
            + $"{(atHome.Length == 0 ? "" : atHome + "; ")}at quit {Moment()}; scene {activeScene}";
    }

    private double SecondsSinceProcessStart() => (DateTime.Now - processStart).TotalSeconds;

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
