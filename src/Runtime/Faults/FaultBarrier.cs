using System.Diagnostics;
using System.Globalization;
using System.Text;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Faults;

/// <summary>
/// Catches an exception that escapes a component during a frame, once the game has set a
/// <see cref="Policy"/>: writes it to the crash log with the scene, the object and the stack, and
/// goes back to the recovery scene. A second fault within <see cref="FaultPolicy.RepeatSeconds"/>, or one
/// while a fragile scene is built, ends the run instead (<see cref="Fatal"/>). Without a policy,
/// faults are not caught at all, as tests want.
/// </summary>
public sealed class FaultBarrier
{
    private readonly World world;
    private readonly List<FaultReport> reports = new();
    private double lastFaultAt = double.NegativeInfinity;

    internal FaultBarrier(World world) => this.world = world;

    public FaultPolicy? Policy { get; set; }

    /// <summary>
    /// Seconds on the machine's monotonic clock, which the repeat window is measured on: the game's
    /// clock caps each frame and falls behind on a stalled or slow machine. A headless host plays its own.
    /// </summary>
    public Func<double> MonotonicSeconds { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>The words of the crash log; set by the game, or by the host before the game has begun.</summary>
    public CrashLogWording Wording { get; set; } = CrashLogWording.Plain;

    /// <summary>Every fault caught in this run, oldest first.</summary>
    public IReadOnlyList<FaultReport> Reports => reports;

    /// <summary>The fault that ended the run, if one did; the host quits with its own exit code.</summary>
    public FaultReport? Fatal { get; private set; }

    /// <summary>Records a fault the host met outside a frame (while it began the game): always fatal.</summary>
    public FaultReport RecordFatal(Exception error, string phase)
    {
        var report = Write(error, phase, null, fatal: true);
        Fatal = report;
        return report;
    }

    internal void Catch(Exception error, string phase, Component? running)
    {
        var policy = Policy!;
        var scenes = world.Scenes;
        var building = scenes.Building;
        scenes.EndBuilding();
        var now = MonotonicSeconds();
        var fragile = building is { } built
            ? policy.FragileScenes.Contains(built)
            : policy.FragileScenes.Contains(scenes.ActiveScene) && world.Clock.FrameCount - scenes.ActivatedAtFrame <= 1;
        var repeat = now - lastFaultAt < FaultPolicy.RepeatSeconds;
        lastFaultAt = now;
        var report = Write(error, building is { } b ? "building scene " + b.ToString(CultureInfo.InvariantCulture) : phase, running, fragile || repeat);
        if (report.Fatal)
        {
            Fatal = report;
            world.Quit();
            return;
        }
        Recover(policy);
    }

    // Values already written stay written: a batch open when the fault came was undone as it unwound.
    private void Recover(FaultPolicy policy)
    {
        world.Clock.TimeScale = 1f;
        world.Scenes.CancelPending();
        try
        {
            policy.Recovering(world);
            world.Scenes.Activate(policy.RecoveryScene);
        }
        catch (Exception error)
        {
            world.Scenes.EndBuilding();
            Fatal = Write(error, "building the recovery scene", null, fatal: true);
            world.Quit();
        }
    }

    private FaultReport Write(Exception error, string phase, Component? running, bool fatal)
    {
        var scenes = world.Scenes;
        var scene = scenes.ActiveScene >= 0 && scenes.Table.Has(scenes.ActiveScene)
            ? $"{scenes.Table.NameOf(scenes.ActiveScene)} ({scenes.ActiveScene.ToString(CultureInfo.InvariantCulture)})"
            : "none";
        var path = running == null ? "(not known in this part of the frame)" : PathOf(running);
        var now = world.Services.Clock.Now;
        var text = new StringBuilder()
            .Append(Wording.Heading).Append(' ').AppendLine(now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture))
            .Append("Scene: ").AppendLine(scene)
            .Append("Part of the frame: ").AppendLine(phase)
            .Append("Object: ").AppendLine(path)
            .Append("Frame: ").Append(world.Clock.FrameCount.ToString(CultureInfo.InvariantCulture))
            .Append(", real time ").Append(world.Clock.UnscaledTime.ToString("0.00", CultureInfo.InvariantCulture)).AppendLine(" s")
            .AppendLine(fatal ? Wording.Stopped : Wording.Recovered)
            .AppendLine()
            .AppendLine(error.ToString())
            .ToString();
        string? logPath = null;
        if (world.Services.CrashLog is { } log)
        {
            logPath = log.Write(text, now, out var failure);
            if (logPath == null) world.Services.Warnings.Warn($"Warning: the crash log could not be written to {log.Folder} ({failure}).");
        }
        world.Services.Warnings.Warn($"Error: {error.GetType().Name} in {scene}, {phase}, {path}: {error.Message}" + (logPath == null ? "" : $" (written to {logPath})"));
        var report = new FaultReport(scene, phase, path, error, logPath, fatal);
        reports.Add(report);
        return report;
    }

    private static string PathOf(Component component) => component.GameObject.Path + " (" + component.GetType().Name + ")";
}
