namespace Harven.Desktop.Tests.Support;

/// <summary>How this machine can show a window: its own display, a virtual one through xvfb-run, or none.</summary>
public static class Display
{
    public static bool HasOwn => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool HasXvfbRun => FindOnPath("xvfb-run") != null;

    /// <summary>An Xvfb server a test can start for a window in its own process.</summary>
    public static bool HasXvfb => FindOnPath("Xvfb") != null;

    /// <summary>xdotool plays a player's mouse and keys into the window.</summary>
    public static bool HasXdotool => FindOnPath("xdotool") != null;

    /// <summary>Set by CI, where a window test must run and fail rather than skip.</summary>
    public static bool Required => Environment.GetEnvironmentVariable("HARVEN_REQUIRE_WINDOW") == "1";

    /// <summary>Null when a window test can run (or must); otherwise why not.</summary>
    public static string? WhyNot()
    {
        if (Required) return null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return "window tests drive an X display and run on Linux only";
        return HasOwn || HasXvfbRun ? null : "no display: DISPLAY is unset and xvfb-run is not installed (apt-get install xvfb)";
    }

    private static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>A test that opens the game's window; skipped, saying why, where no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Display.WhyNot() is { } reason) Skip = reason;
    }
}

/// <summary>A test that opens a window in its own process, on the machine's display or an Xvfb of its own; skipped, saying why, without either.</summary>
public sealed class InProcessWindowFactAttribute : FactAttribute
{
    public InProcessWindowFactAttribute()
    {
        if (Display.WhyNot() is { } reason) Skip = reason;
        else if (!Display.Required && !Display.HasOwn && !Display.HasXvfb) Skip = "the window opens in the test's own process, which needs DISPLAY set or Xvfb installed";
    }
}

/// <summary>A window test that plays clicks or keys into the window with xdotool; skipped, saying why, where that cannot be done.</summary>
public sealed class PlayedWindowFactAttribute : FactAttribute
{
    public PlayedWindowFactAttribute()
    {
        if (Display.WhyNot() is { } reason) Skip = reason;
        else if (!Display.Required && !Display.HasXdotool) Skip = "xdotool is not installed (apt-get install xdotool)";
    }
}

/// <summary>A test of how the game behaves on an X11 system; skipped elsewhere.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "checks X11 behaviour, which only Linux has";
    }
}
