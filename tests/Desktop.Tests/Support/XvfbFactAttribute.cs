namespace Harven.Desktop.Tests.Support;

/// <summary>
/// A window test whose windows each open on a virtual screen of their own through xvfb-run, whatever
/// display the machine has (the player's desktop would steal focus and shift windows); skipped,
/// saying why, where xvfb-run cannot be had.
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (Display.Required) return;
        if (!OperatingSystem.IsLinux()) Skip = "window tests drive an X display and run on Linux only";
        else if (!Display.HasXvfbRun) Skip = "xvfb-run is not installed (apt-get install xvfb)";
    }
}
