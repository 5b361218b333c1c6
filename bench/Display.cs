namespace Harven.Bench;

/// <summary>Whether the benchmarks that open a window can: they need an X display, real or virtual.</summary>
public static class Display
{
    public const string XvfbCommand = "xvfb-run -a -s \"-screen 0 1920x1080x24\"";

    /// <summary>True when a display is set; otherwise says how to run <paramref name="benchmark"/> and returns false.</summary>
    public static bool IsThere(string benchmark)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        Console.WriteLine($"{benchmark}: needs a display; run it under {XvfbCommand} dotnet run -c Release --project bench -- {benchmark}");
        return false;
    }
}
