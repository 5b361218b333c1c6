using System.Globalization;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Options;

/// <summary>The outcome of reading the command line: options, or the reason they were refused.</summary>
public sealed record ParsedOptions(DesktopOptions Options, string? Error)
{
    public bool IsValid => Error == null;
}

/// <summary>Reads "--name value" and "--name=value" options; anything it does not know is an error.</summary>
public static class OptionParser
{
    /// <summary>Exit code for a command line that could not be understood.</summary>
    public const int UsageExitCode = 2;

    public const string Usage =
        """
        Usage: HarvenArena [options]

          --profile PATH      use this profile database instead of the per-user one
          --seed N            seed the game's random numbers (same seed, same run)
          --frames N          quit after N frames (60 frames make a second)
          --screenshot PATH   save the last frame as a PNG when the game quits
          --scene N           open scene N straight after the boot
          --level L           the level to play when --scene opens the battle
          --no-ads-video      answer every rewarded video request with "not available"
          --demo-ads          show the demonstration advert card where the game asks for a full-screen advert
          --stats             print start-up and frame timings to stderr at quit, and each scene
                              switch from the press to the next screen taking input
          --simulate LEVELS   play LEVELS (5, 1-60 or 1,5,10) headless with a scripted pilot, no window,
                              and print a table of the battles; needs --hero
          --hero ID           the hero (0 to 20) the --simulate pilot plays with
          --beans N           beans the --simulate pilot may eat in each level (default 0)
          --campaign          play the whole game headless from a fresh profile, day by day, and print
                              a table of the days
          --strategy S        videos (watch every video the cooldowns allow, the default) or free
                              (never watch one), for --campaign
          --seeds A-B         play the --campaign of every seed from A to B side by side and print
                              min / median / max of each figure
          --days D            days the --campaign plays at most (default 90)
          --minutes M         minutes of play in each --campaign day (default 30)
          --help              show this text

        """;

    public static ParsedOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            if (!seen.Add(name)) return Fail(options, $"{name} is given twice");
            var takesValue = name is "--profile" or "--seed" or "--frames" or "--screenshot" or "--scene" or "--level"
                or "--simulate" or "--hero" or "--beans" or "--strategy" or "--seeds" or "--days" or "--minutes";
            string? value = null;
            if (takesValue)
            {
                // A following option is a forgotten value, not a path called "--frames".
                value = inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null);
                if (string.IsNullOrEmpty(value)) return Fail(options, $"{name} needs a value");
            }
            else if (inlineValue != null && IsKnownFlag(name))
            {
                return Fail(options, $"{name} takes no value");
            }
            var error = Apply(ref options, name, value);
            if (error != null) return Fail(options, error);
        }
        var mismatch = CampaignMismatch(options, seen) ?? SimulationMismatch(options, seen) ?? LevelMismatch(options);
        return new ParsedOptions(options, mismatch);
    }

    // The balance run opens no window and plays on a profile of its own.
    private static readonly string[] WindowOnly = ["--profile", "--frames", "--screenshot", "--scene", "--level", "--no-ads-video", "--demo-ads", "--stats"];

    private static readonly string[] CampaignOnly = ["--strategy", "--seeds", "--days", "--minutes"];

    // The campaign plays on a profile of its own, with its own player: no window, no chosen hero.
    private static string? CampaignMismatch(DesktopOptions options, HashSet<string> seen)
    {
        if (!options.Campaign)
        {
            foreach (var name in CampaignOnly)
                if (seen.Contains(name)) return $"{name} goes with --campaign";
            return null;
        }
        if (options.SimulateLevels != null) return "--campaign cannot go with --simulate";
        if (seen.Contains("--hero") || seen.Contains("--beans")) return $"{(seen.Contains("--hero") ? "--hero" : "--beans")} goes with --simulate, not --campaign";
        if (seen.Contains("--seed") && seen.Contains("--seeds")) return "--seed and --seeds cannot go together";
        foreach (var name in WindowOnly)
            if (seen.Contains(name)) return $"{name} cannot go with --campaign, which opens no window";
        return null;
    }

    private static string? SimulationMismatch(DesktopOptions options, HashSet<string> seen)
    {
        if (options.SimulateLevels == null)
        {
            if (seen.Contains("--hero")) return "--hero goes with --simulate";
            return seen.Contains("--beans") ? "--beans goes with --simulate" : null;
        }
        if (options.Hero == null) return "--simulate needs --hero ID";
        foreach (var name in WindowOnly)
            if (seen.Contains(name)) return $"{name} cannot go with --simulate, which opens no window";
        return null;
    }

    // A level means nothing to any screen but the battle; taken silently it would be played later, unasked.
    private static string? LevelMismatch(DesktopOptions options) =>
        options.Level != null && options.SimulateLevels == null && options.Scene != SceneIndex.Battle
            ? $"--level goes with --scene {SceneIndex.Battle}, the battle"
            : null;

    private static bool IsKnownFlag(string name) => name is "--campaign" or "--no-ads-video" or "--demo-ads" or "--stats" or "--help" or "-h";

    private static string? Apply(ref DesktopOptions options, string name, string? value)
    {
        int number;
        string? error;
        switch (name)
        {
            case "--profile": options = options with { ProfilePath = value }; return null;
            case "--screenshot":
                if (!value!.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"--screenshot needs a path ending in .png, not '{value}'";
                options = options with { ScreenshotPath = value };
                return null;
            case "--seed":
                if ((error = Integer(name, value!, int.MinValue, out number)) == null) options = options with { Seed = number };
                return error;
            case "--frames":
                if ((error = Integer(name, value!, 1, out number)) == null) options = options with { Frames = number };
                return error;
            case "--scene":
                if ((error = Integer(name, value!, 0, out number)) == null) options = options with { Scene = number };
                return error;
            case "--level":
                if ((error = Integer(name, value!, 0, out number)) == null && number >= ContentRules.LevelCount)
                    error = $"{name} counts from 0: the last level is {ContentRules.LevelCount - 1}, not {number}";
                if (error == null) options = options with { Level = number };
                return error;
            case "--simulate":
                var levels = LevelList.Parse(value!, ContentRules.LevelCount, out error);
                if (levels != null) options = options with { SimulateLevels = levels };
                return error;
            case "--hero":
                if ((error = Integer(name, value!, 0, out number)) == null && number >= ContentRules.HeroCount)
                    error = $"--hero must be at most {ContentRules.HeroCount - 1}, not {number}";
                if (error == null) options = options with { Hero = number };
                return error;
            case "--beans":
                if ((error = Integer(name, value!, 0, out number)) == null) options = options with { Beans = number };
                return error;
            case "--campaign": options = options with { Campaign = true }; return null;
            case "--strategy":
                if (value is not ("videos" or "free")) return $"--strategy is videos or free, not '{value}'";
                options = options with { Strategy = value == "free" ? CampaignStrategy.Free : CampaignStrategy.Videos };
                return null;
            case "--seeds":
                var seeds = SeedRange(value!, out error);
                if (seeds != null) options = options with { Seeds = seeds };
                return error;
            case "--days":
                if ((error = Integer(name, value!, 1, out number)) == null) options = options with { Days = number };
                return error;
            case "--minutes":
                if ((error = Integer(name, value!, 1, out number)) == null && number > 24 * 60) error = $"--minutes must be at most {24 * 60}, a whole day, not {number}";
                if (error == null) options = options with { Minutes = number };
                return error;
            case "--no-ads-video": options = options with { NoAdsVideo = true }; return null;
            case "--demo-ads": options = options with { DemoAds = true }; return null;
            case "--stats": options = options with { Stats = true }; return null;
            case "--help" or "-h": options = options with { Help = true }; return null;
            default: return $"unknown option '{name}'";
        }
    }

    private static (int, int)? SeedRange(string value, out string? error)
    {
        var dash = value.Length > 1 ? value.IndexOf('-', 1) : -1;
        error = $"--seeds needs a range of whole numbers such as 1-20, not '{value}'";
        if (dash < 0) return null;
        if (!int.TryParse(value[..dash], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var from)
            || !int.TryParse(value[(dash + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var to))
            return null;
        if (from > to)
        {
            error = $"--seeds range {value} runs backwards";
            return null;
        }
        error = null;
        return (from, to);
    }

    private static string? Integer(string name, string value, int minimum, out int result)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out result))
            return $"{name} needs a whole number, not '{value}'";
        return result < minimum ? $"{name} must be at least {minimum}, not {result}" : null;
    }

    private static (string Name, string? Value) Split(string arg)
    {
        if (!arg.StartsWith("--", StringComparison.Ordinal)) return (arg, null);
        var equals = arg.IndexOf('=');
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    private static ParsedOptions Fail(DesktopOptions options, string error) => new(options, error);
}
