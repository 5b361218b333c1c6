using System.Diagnostics;
using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Game.Settings;
using Harven.Runtime.Graphics;

namespace Harven.Bench.Render;

/// <summary>
/// The window loop's pacing at a frame cap of 120, on the heavy battle: the world steps at 60 a
/// second of real time and every drawn frame places the objects between the last two steps, as
/// the game does. Reports the time from one present to the next.
/// </summary>
internal static class PacingRun
{
    public const int Cap = 120;
    private const double Seconds = 3.0;

    public static (long[] Intervals, long Steps) Run(HeavyBattle battle, Renderer renderer, Letterbox letterbox)
    {
        var pacing = new FramePacing();
        pacing.Follow(FrameCap.Fps120);
        var stepper = new FixedStepper();
        var trail = new StepTrail();
        var clock = Stopwatch.StartNew();
        var intervals = new List<long>((int)(Seconds * Cap) + 8);
        var nextDraw = 0.0;
        long steps = 0;
        long lastPresent = 0;
        while (clock.Elapsed.TotalSeconds < Seconds)
        {
            Pacer.WaitUntil(clock, Math.Min(nextDraw, stepper.NextDue));
            var due = stepper.StepsDue(clock.Elapsed.TotalSeconds);
            for (var i = 0; i < due; i++)
            {
                battle.Step();
                trail.Record(battle.Game.World);
                steps++;
            }
            if (clock.Elapsed.TotalSeconds < nextDraw) continue;
            renderer.Between(trail, FramePacing.Fraction(clock.Elapsed.TotalSeconds, stepper.NextDue));
            renderer.DrawFrame(battle.Game.World, letterbox);
            var now = clock.ElapsedTicks;
            if (lastPresent != 0) intervals.Add(now - lastPresent);
            lastPresent = now;
            nextDraw = pacing.NextDraw(nextDraw, clock.Elapsed.TotalSeconds);
        }
        renderer.Between(null, 1f);
        return (intervals.ToArray(), steps);
    }
}
