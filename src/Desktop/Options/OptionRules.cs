using System.CommandLine;
using Harven.Game.Shell;
using static Harven.Desktop.Options.CommandLineOptions;

namespace Harven.Desktop.Options;

/// <summary>Which options go together: each value may be fine while the line as a whole asks for two runs at once.</summary>
internal static class OptionRules
{
    public static string? Mismatch(DesktopOptions options, IReadOnlySet<Option> given) =>
        CampaignMismatch(options, given) ?? SimulationMismatch(options, given) ?? PilotMismatch(options, given) ?? LevelMismatch(options);

    private static string? PilotMismatch(DesktopOptions options, IReadOnlySet<Option> given) =>
        given.Contains(Pilot) && !options.Campaign && options.SimulateLevels == null ? $"{Pilot.Name} goes with {Simulate.Name} or {Campaign.Name}" : null;

    // The campaign plays on a profile of its own, with its own player: no window, no chosen hero.
    private static string? CampaignMismatch(DesktopOptions options, IReadOnlySet<Option> given)
    {
        if (!options.Campaign)
        {
            foreach (var option in CampaignOnly)
                if (given.Contains(option)) return $"{option.Name} goes with {Campaign.Name}";
            return null;
        }
        if (options.SimulateLevels != null) return $"{Campaign.Name} cannot go with {Simulate.Name}";
        foreach (var option in SimulateOnly)
            if (given.Contains(option)) return $"{option.Name} goes with {Simulate.Name}, not {Campaign.Name}";
        if (given.Contains(Seed) && given.Contains(Seeds)) return $"{Seed.Name} and {Seeds.Name} cannot go together";
        return WindowOptionIn(given, Campaign);
    }

    private static string? SimulationMismatch(DesktopOptions options, IReadOnlySet<Option> given)
    {
        if (options.SimulateLevels == null)
        {
            foreach (var option in SimulateOnly)
                if (given.Contains(option)) return $"{option.Name} goes with {Simulate.Name}";
            return null;
        }
        if (options.Hero == null) return $"{Simulate.Name} needs {UsageText.Heading(Hero)}";
        return WindowOptionIn(given, Simulate);
    }

    private static string? WindowOptionIn(IReadOnlySet<Option> given, Option headlessRun)
    {
        foreach (var option in WindowOnly)
            if (given.Contains(option)) return $"{option.Name} cannot go with {headlessRun.Name}, which opens no window";
        return null;
    }

    // A level means nothing to any screen but the battle; taken silently it would be played later, unasked.
    private static string? LevelMismatch(DesktopOptions options) =>
        options.Level != null && options.SimulateLevels == null && options.Scene != SceneIndex.Battle
            ? $"{Level.Name} goes with {Scene.Name} {SceneIndex.Battle}, the battle"
            : null;
}
