namespace Harven.Desktop.Tests.Support;

/// <summary>
/// A window test on a virtual screen of a size of its own, started with xvfb-run whatever display
/// the machine has, and looked at with xdotool; skipped, saying why, where that cannot be done.
/// </summary>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute()
    {
        if (Display.Required) return;
        if (!OperatingSystem.IsLinux()) Skip = "window tests drive an X display and run on Linux only";
        else if (!Display.HasXvfbRun) Skip = "xvfb-run is not installed (apt-get install xvfb)";
        else if (!Display.HasXdotool) Skip = "xdotool is not installed (apt-get install xdotool)";
    }
}
