using Harven.Game.Settings;

namespace Harven.Desktop.Hosting;

/// <summary>
/// When the window draws. At a cap of 60 it draws once after each step, as the world steps; above
/// that it draws on its own beat and places each drawn object between the last two steps by the
/// share of the step that has passed, so motion stays smooth on a fast monitor while the world
/// still steps 60 times a second.
/// </summary>
public sealed class FramePacing
{
    private double interval = FixedStepper.StepSeconds;

    /// <summary>Frames a second allowed; 0 for no cap.</summary>
    public int Cap { get; private set; } = 60;

    /// <summary>True when drawing runs on its own beat, between the steps.</summary>
    public bool Interpolates => Cap != 60;

    public void Follow(FrameCap cap)
    {
        Cap = SettingChoices.FramesPerSecond(cap);
        interval = Cap <= 0 ? 0.0 : 1.0 / Cap;
    }

    /// <summary>When the frame after one drawn at <paramref name="drawnAt"/> is due; a frame late by more than one beat does not make the next ones hurry.</summary>
    public double NextDraw(double previousDue, double drawnAt)
    {
        var next = previousDue + interval;
        return next < drawnAt ? drawnAt + interval : next;
    }

    /// <summary>How far (0 to 1) the world is from its last step toward the next one, at <paramref name="now"/>.</summary>
    public static float Fraction(double now, double nextStepDue)
    {
        var share = 1.0 - (nextStepDue - now) / FixedStepper.StepSeconds;
        return (float)Math.Clamp(share, 0.0, 1.0);
    }
}
