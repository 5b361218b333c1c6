using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Harven.Game.Simulation;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Options;

/// <summary>
/// Makes options whose values are read by our own rules, so a bad value is refused with a reason a
/// player can act on ("--frames must be at least 1, not 0") rather than a parser's generic one.
/// </summary>
internal static class OptionValues
{
    /// <summary>A value read from its text, or the reason the text is refused.</summary>
    public delegate T? Reader<T>(string text, out string? error);

    /// <summary>An option that takes no value.</summary>
    public static Option<bool> Flag(string name, string description, params string[] aliases) =>
        new(name, aliases) { Description = description, Arity = ArgumentArity.Zero };

    public static Option<string?> Text(string name, string helpName, string description) =>
        Valued(name, helpName, description, (string text, out string? error) =>
        {
            error = null;
            return text;
        });

    public static Option<string?> PngPath(string name, string helpName, string description) =>
        Valued(name, helpName, description, (string text, out string? error) =>
        {
            var png = text.EndsWith(".png", StringComparison.OrdinalIgnoreCase);
            error = png ? null : $"{name} needs a path ending in .png, not '{text}'";
            return png ? text : null;
        });

    /// <summary>A whole number from <paramref name="minimum"/> up, and at most <paramref name="maximum"/> when given, whose refusal <paramref name="aboveMaximum"/> words.</summary>
    public static Option<int?> Whole(string name, string helpName, string description, int minimum,
        int? maximum = null, Func<int, string>? aboveMaximum = null) =>
        Valued<int?>(name, helpName, description, (string text, out string? error) =>
        {
            if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                error = $"{name} needs a whole number, not '{text}'";
            else if (number < minimum)
                error = $"{name} must be at least {minimum}, not {number}";
            else if (number > maximum)
                error = $"{name} {aboveMaximum!(maximum.Value)}, not {number}";
            else
                error = null;
            return error == null ? number : null;
        });

    public static Option<IReadOnlyList<int>?> Levels(string name, string helpName, string description, int lastLevel) =>
        Valued(name, helpName, description, (string text, out string? error) => LevelList.Parse(text, lastLevel, out error));

    public static Option<CampaignStrategy?> Strategy(string name, string helpName, string description) =>
        Valued<CampaignStrategy?>(name, helpName, description, (string text, out string? error) =>
        {
            error = text is "videos" or "free" ? null : $"{name} is videos or free, not '{text}'";
            return text switch { "videos" => CampaignStrategy.Videos, "free" => CampaignStrategy.Free, _ => null };
        });

    public static Option<PilotKind?> Pilot(string name, string helpName, string description) =>
        Valued<PilotKind?>(name, helpName, description, (string text, out string? error) =>
        {
            error = text is "player" or "simple" ? null : $"{name} is player or simple, not '{text}'";
            return text switch { "player" => PilotKind.Player, "simple" => PilotKind.Simple, _ => null };
        });

    public static Option<(int From, int To)?> SeedRange(string name, string helpName, string description) =>
        Valued<(int, int)?>(name, helpName, description, (string text, out string? error) =>
        {
            var dash = text.Length > 1 ? text.IndexOf('-', 1) : -1;
            error = $"{name} needs a range of whole numbers such as 1-20, not '{text}'";
            if (dash < 0
                || !int.TryParse(text[..dash], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var from)
                || !int.TryParse(text[(dash + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var to))
                return null;
            error = from > to ? $"{name} range {text} runs backwards" : null;
            return error == null ? (from, to) : null;
        });

    private static Option<T?> Valued<T>(string name, string helpName, string description, Reader<T> read)
    {
        // An optional value, so that a missing one is refused in our words, not the parser's.
        var option = new Option<T?>(name) { HelpName = helpName, Description = description, Arity = ArgumentArity.ZeroOrOne };
        option.CustomParser = result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
            // A following option is a forgotten value, not a path called "--frames".
            if (text.Length == 0 || text.StartsWith("--", StringComparison.Ordinal))
            {
                result.AddError($"{name} needs a value");
                return default;
            }
            var value = read(text, out var error);
            if (error != null) result.AddError(error);
            return value;
        };
        return option;
    }
}
