using Harven.Runtime.Objects;

namespace Harven.Runtime.Sequences;

/// <summary>A running timed sequence: an iterator that yields waits. Its owner may hold it to stop it.</summary>
public sealed class Sequence
{
    // Rounding in summed frame times must not make a 1.5 s wait take 91 frames.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> routine;
    private Wait wait;
    private long waitFrame;
    private double waitGameTime;
    private double waitRealTime;

    internal Sequence(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        this.routine = routine;
    }

    public Component Owner { get; }

    /// <summary>True once it ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Prevents any further step.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        routine.Dispose();
    }

    internal void Step(Time.GameClock clock)
    {
        if (IsDone) return;
        if (!routine.MoveNext())
        {
            IsDone = true;
            return;
        }
        if (IsDone) return;
        wait = routine.Current;
        waitFrame = clock.FrameCount;
        waitGameTime = clock.Time;
        waitRealTime = clock.UnscaledTime;
    }

    internal bool IsReady(Time.GameClock clock)
    {
        if (clock.FrameCount <= waitFrame) return false;
        return wait.Kind switch
        {
            WaitKind.GameSeconds => clock.Time - waitGameTime + Tolerance >= wait.Duration,
            WaitKind.RealSeconds => clock.UnscaledTime - waitRealTime + Tolerance >= wait.Duration,
            _ => true,
        };
    }
}
