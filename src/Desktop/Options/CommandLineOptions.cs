/*
 * Defines the option objects that OptionParser works from: it parses against Root, reads each
 * value back through the same Option instance, and builds its name table from Root.Options. Static
 * fields are set from top to bottom, so each option must stand above Root and the three group
 * arrays, which would otherwise capture null. A new option also has to be passed to Build, or the
 * parser does not know it, and read in OptionParser.Read, or its value never reaches
 * DesktopOptions. The groups hold the same instances, so they can be matched against the set of
 * options the player gave.
 */
using System.CommandLine;
using Harven.Game.Shell.Content;
using Harven.Game.Simulation;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Options;

/// <summary>
/// Every option the executable knows, each defined once: its name, the word its usage line shows for
/// its value, what it does, and how its value is read. The usage, the parser and their tests all come
/// from these.
/// </summary>
internal static class CommandLineOptions
{
    public static readonly Option<string?> Profile = OptionValues.Text(
        "--profile", "PATH", "use this profile database instead of the per-user one");

    /// <summary>
    /// The lower bound is the smallest int, so negative seeds are accepted; null stays apart from 0
    /// and means a fresh seed.
    /// </summary>
    public static readonly Option<int?> Seed = OptionValues.Whole(
        "--seed", "N", "seed the game's random numbers (same seed, same run)", int.MinValue);

    public static readonly Option<int?> Frames = OptionValues.Whole(
        "--frames", "N", "quit after N frames (60 frames make a second)", 1);

    public static readonly Option<string?> Screenshot = OptionValues.PngPath(
        "--screenshot", "PATH", "save the last frame as a PNG when the game quits");

    public static readonly Option<int?> Scene = OptionValues.Whole(
        "--scene", "N", "open scene N straight after the boot", 0);

    /// <summary>
    /// Levels count from 0 here but from 1 in --simulate, so the bound is LevelCount - 1 here and
    /// LevelCount there: --level 4 and --simulate 5 name the same level.
    /// </summary>
    public static readonly Option<int?> Level = OptionValues.Whole(
        "--level", "L", "the level to play when --scene opens the battle", 0,
        ContentRules.LevelCount - 1, last => $"counts from 0: the last level is {last}");

    public static readonly Option<bool> NoAdsVideo = OptionValues.Flag(
        "--no-ads-video", "answer every rewarded video request with \"not available\"");

    public static readonly Option<bool> DemoAds = OptionValues.Flag(
        "--demo-ads", "show the demonstration advert card where the game asks for a full-screen advert");

    public static readonly Option<bool> DemoStore = OptionValues.Flag(
        "--demo-store", "show the demonstration store card, which grants a pack on Confirm; without it the store says purchases are not available");

    public static readonly Option<bool> Stats = OptionValues.Flag(
        "--stats", "print start-up and frame timings to stderr at quit, and each scene switch from the press to the next screen taking input");

    /// <summary>
    /// A null list means no balance run was asked for.
    /// </summary>
    public static readonly Option<IReadOnlyList<int>?> Simulate = OptionValues.Levels(
        "--simulate", "LEVELS", "play LEVELS (5, 1-60 or 1,5,10) headless with a scripted pilot, no window, and print a table of the battles; needs --hero",
        ContentRules.LevelCount);

    /// <summary>
    /// The usage text and the upper bound both come from HeroCount, so they move together when
    /// heroes are added.
    /// </summary>
    public static readonly Option<int?> Hero = OptionValues.Whole(
        "--hero", "ID", $"the hero (0 to {ContentRules.HeroCount - 1}) the --simulate pilot plays with", 0,
        ContentRules.HeroCount - 1, last => $"must be at most {last}");

    /// <summary>
    /// The default is only words in the usage text; no default value is passed here, so changing it
    /// means changing the code that applies it too.
    /// </summary>
    public static readonly Option<int?> Beans = OptionValues.Whole(
        "--beans", "N", "beans the --simulate pilot may eat in each level (default 0)", 0);

    public static readonly Option<PilotKind?> Pilot = OptionValues.Pilot(
        "--pilot", "P", "who plays the --simulate or --campaign battles: player (plays like a good player, the default) or simple (the first pilot, for the older tables)");

    public static readonly Option<bool> Campaign = OptionValues.Flag(
        "--campaign", "play the whole game headless from a fresh profile, day by day, and print a table of the days");

    public static readonly Option<CampaignStrategy?> Strategy = OptionValues.Strategy(
        "--strategy", "S", "videos (watch every video the cooldowns allow, the default) or free (never watch one), for --campaign");

    /// <summary>
    /// Both ends count: 4-7 plays four campaigns.
    /// </summary>
    public static readonly Option<(int From, int To)?> Seeds = OptionValues.SeedRange(
        "--seeds", "A-B", "play the --campaign of every seed from A to B side by side and print min / median / max of each figure");

    public static readonly Option<int?> Days = OptionValues.Whole(
        "--days", "D", "days the --campaign plays at most (default 90)", 1);

    /// <summary>
    /// The bound is 24 * 60 = 1440, so 1441 is refused.
    /// </summary>
    public static readonly Option<int?> Minutes = OptionValues.Whole(
        "--minutes", "M", "minutes of play in each --campaign day (default 30)", 1,
        24 * 60, last => $"must be at most {last}, a whole day");

    /// <summary>
    /// With every hero owned, the lowest stands HeroCount - 1 places below the best, hence the
    /// bound.
    /// </summary>
    public static readonly Option<int?> FieldBelow = OptionValues.Whole(
        "--field-below", "N", "the --campaign fields the hero N owned places below its best and transforms up from it (default 1; 0 fields the best)", 0,
        ContentRules.HeroCount - 1, last => $"must be at most {last}");

    /// <summary>
    /// OptionParser enters the name and each alias in one table with Add, which throws on a
    /// duplicate, so no other option may take "-h".
    /// </summary>
    public static readonly Option<bool> Help = OptionValues.Flag("--help", "show this text", "-h");

    /// <summary>The command line as a whole, its options in the order the usage lists them.</summary>
    public static readonly RootCommand Root = Build(
        Profile, Seed, Frames, Screenshot, Scene, Level, NoAdsVideo, DemoAds, DemoStore, Stats,
        Simulate, Hero, Beans, Pilot, Campaign, Strategy, Seeds, Days, Minutes, FieldBelow, Help);

    // The balance run and the campaign open no window and play on a profile of their own.
    public static readonly Option[] WindowOnly = [Profile, Frames, Screenshot, Scene, Level, NoAdsVideo, DemoAds, DemoStore, Stats];

    /// <summary>
    /// Pilot is left out because it serves --simulate as well.
    /// </summary>
    public static readonly Option[] CampaignOnly = [Strategy, Seeds, Days, Minutes, FieldBelow];

    public static readonly Option[] SimulateOnly = [Hero, Beans];

    private static RootCommand Build(params Option[] options)
    {
        var root = new RootCommand("Harven Arena");
        // Its own help and version options and its bracketed directives are not ours.
        root.Options.Clear();
        root.Directives.Clear();
        // Ours go in only after the clearing, since the built-in help option also answers to
        // --help and -h and the two would collide.
        foreach (var option in options) root.Options.Add(option);
        return root;
    }
}
