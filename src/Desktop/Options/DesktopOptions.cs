namespace Harven.Desktop.Options;

/// <summary>What the player (or a test script) asked for on the command line.</summary>
public sealed record DesktopOptions
{
    /// <summary>Profile database to use instead of the per-user one.</summary>
    public string? ProfilePath { get; init; }

    /// <summary>Seed for the game's random numbers; a fresh one each run when null.</summary>
    public int? Seed { get; init; }

    /// <summary>Quit after this many logic frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame as a PNG when the game quits.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Scene to open straight after the boot.</summary>
    public int? Scene { get; init; }

    /// <summary>Level for the battle scene opened with <see cref="Scene"/>.</summary>
    public int? Level { get; init; }

    /// <summary>Every rewarded video reports itself unavailable.</summary>
    public bool NoAdsVideo { get; init; }

    /// <summary>Print start-up and frame timings to stderr at quit.</summary>
    public bool Stats { get; init; }

    public bool Help { get; init; }
}
