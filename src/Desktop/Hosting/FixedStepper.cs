namespace Harven.Desktop.Hosting;

/// <summary>
/// Decides how many 1/60 s logic steps are due at a moment of real time, so the game runs at 60
/// steps a second whatever the monitor or the drawing does. After a stall it runs a few catch-up
/// steps and then lets the rest go, rather than racing.
/// </summary>
public sealed class FixedStepper
{
    public const double StepSeconds = 1.0 / 60.0;

    /// <summary>The real elapsed time handed to the world for one step.</summary>
    public const float StepTime = 1f / 60f;

    public const int MaxStepsPerFrame = 4;

    private double nextDue = double.NaN;

    /// <summary>When the next step is due, in the same seconds as the times passed in.</summary>
    public double NextDue => double.IsNaN(nextDue) ? 0 : nextDue;

    /// <summary>The number of steps to run now (0 to <see cref="MaxStepsPerFrame"/>).</summary>
    public int StepsDue(double now)
    {
        if (double.IsNaN(nextDue)) nextDue = now;
        var steps = 0;
        while (now >= nextDue && steps < MaxStepsPerFrame)
        {
            steps++;
            nextDue += StepSeconds;
        }
        if (now >= nextDue) nextDue = now + StepSeconds;
        return steps;
    }
}
