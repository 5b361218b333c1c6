using Harven.Game.Simulation;
using Harven.Game.Simulation.Campaign;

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

    /// <summary>Full-screen adverts and interstitials show the demonstration card instead of nothing.</summary>
    public bool DemoAds { get; init; }

    /// <summary>The store shows the demonstration card that grants the pack, instead of saying purchases are not available.</summary>
    public bool DemoStore { get; init; }

    /// <summary>Print start-up and frame timings to stderr at quit.</summary>
    public bool Stats { get; init; }

    public bool Help { get; init; }

    /// <summary>Levels (counted from 1) for the headless balance run; null for an ordinary run in the window.</summary>
    public IReadOnlyList<int>? SimulateLevels { get; init; }

    /// <summary>The hero the balance run plays with.</summary>
    public int? Hero { get; init; }

    /// <summary>Beans the balance run's profile holds at the start of each level.</summary>
    public int? Beans { get; init; }

    /// <summary>Who plays the balance run's or the campaign's battles.</summary>
    public PilotKind? Pilot { get; init; }

    /// <summary>Play the whole game headless from a fresh profile, day by day.</summary>
    public bool Campaign { get; init; }

    /// <summary>Whether the campaign's player watches videos.</summary>
    public CampaignStrategy? Strategy { get; init; }

    /// <summary>Seeds (first and last) of campaigns played side by side.</summary>
    public (int From, int To)? Seeds { get; init; }

    /// <summary>Days after which the campaign stops.</summary>
    public int? Days { get; init; }

    /// <summary>Minutes of play in each of the campaign's days.</summary>
    public int? Minutes { get; init; }

    /// <summary>How many owned places below its best the campaign's player fields a hero, to transform up.</summary>
    public int? FieldBelow { get; init; }

    public bool Equals(DesktopOptions? other) =>
        other is not null && ProfilePath == other.ProfilePath && Seed == other.Seed && Frames == other.Frames
        && ScreenshotPath == other.ScreenshotPath && Scene == other.Scene && Level == other.Level && NoAdsVideo == other.NoAdsVideo
        && Campaign == other.Campaign && Strategy == other.Strategy && Seeds == other.Seeds && Days == other.Days && Minutes == other.Minutes
        && FieldBelow == other.FieldBelow
        && DemoAds == other.DemoAds && DemoStore == other.DemoStore && Stats == other.Stats && Help == other.Help && Hero == other.Hero && Beans == other.Beans && Pilot == other.Pilot
        && (SimulateLevels ?? []).SequenceEqual(other.SimulateLevels ?? []) && (SimulateLevels == null) == (other.SimulateLevels == null);

    public override int GetHashCode() => HashCode.Combine(ProfilePath, Seed, Frames, Scene, Level, Hero, Beans, SimulateLevels?.Count);
}
