namespace Harven.Desktop.Hosting;

/// <summary>
/// The size and place of the window on a first start (no placement in the profile): the largest
/// 16:9 window within 85 % of the monitor's work area, centred in it. It is no larger than
/// 1280 x 720, the canvas's own size, unless two thirds of the work area are: 1920 x 1080 is the
/// monitor where the two meet, so a larger monitor gets the same share of itself as a full-HD one.
/// </summary>
public static class FirstWindow
{
    // In steps of 16 x 9 pixels, so the window is exactly 16:9 and its letterbox has no bars.
    private const int StepWidth = 16;
    private const int StepHeight = 9;
    private const int DesignSteps = 80;
    private const int MinSteps = WindowPlacement.MinWidth / StepWidth;

    /// <summary>The first window on the monitor whose work area (desktop pixels, panels left out) is <paramref name="workArea"/>.</summary>
    public static MonitorArea On(MonitorArea workArea)
    {
        var fit = Math.Min(Share(workArea.Width, 85, 100, StepWidth), Share(workArea.Height, 85, 100, StepHeight));
        var cap = Math.Max(DesignSteps, Math.Min(Share(workArea.Width, 2, 3, StepWidth), Share(workArea.Height, 2, 3, StepHeight)));
        var steps = Math.Max(MinSteps, Math.Min(fit, cap));
        var (width, height) = (steps * StepWidth, steps * StepHeight);
        return new MonitorArea(workArea.X + (workArea.Width - width) / 2, workArea.Y + (workArea.Height - height) / 2, width, height);
    }

    // How many whole steps fit in the share (numerator / denominator) of a length.
    private static int Share(int length, int numerator, int denominator, int step) =>
        (int)((long)Math.Max(0, length) * numerator / ((long)denominator * step));
}
