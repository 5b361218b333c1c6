using System.CommandLine;
using System.CommandLine.Parsing;
using static Harven.Desktop.Options.CommandLineOptions;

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

    public static string Usage { get; } = UsageText.For(Root, "HarvenArena");

    // "@file" is a file's name here, never a list of more options to read, and "-ab" no pair of flags.
    private static readonly ParserConfiguration Configuration = new() { EnablePosixBundling = false, ResponseFileTokenReplacer = null };

    private static readonly Dictionary<string, Option> ByAlias = Aliases();

    public static ParsedOptions Parse(IReadOnlyList<string> args)
    {
        var result = Root.Parse(args, Configuration);
        var given = new HashSet<Option>();
        var error = FirstError(result, given);
        if (error != null) return new ParsedOptions(new DesktopOptions(), error);
        var options = Read(result);
        return new ParsedOptions(options, OptionRules.Mismatch(options, given));
    }

    // The first fault from the left, as a player reads the line: a repeated option, a bad value, or a
    // word no option takes. A repeated option's values are not read, so its fault is the repeat.
    private static string? FirstError(ParseResult result, HashSet<Option> given)
    {
        var valueErrors = new Dictionary<Option, string>();
        foreach (var error in result.Errors)
            if (error.SymbolResult is OptionResult { Option: var option, IdentifierTokenCount: 1 })
                valueErrors.TryAdd(option, error.Message);

        Option? last = null;
        var valueTaken = true;
        foreach (var token in result.Tokens)
        {
            if (token.Type == TokenType.Option)
            {
                last = ByAlias[token.Value];
                valueTaken = last.Arity.MaximumNumberOfValues == 0;
                if (!given.Add(last)) return $"{last.Name} is given twice";
                if (valueErrors.TryGetValue(last, out var message)) return message;
                continue;
            }
            if (token.Type == TokenType.Argument && !valueTaken)
            {
                valueTaken = true;
                continue;
            }
            // A word straight after a flag was meant as its value ("--stats=yes").
            return last != null && last.Arity.MaximumNumberOfValues == 0 && token.Type == TokenType.Argument
                ? $"{last.Name} takes no value"
                : $"unknown option '{token.Value}'";
        }
        return result.Errors.Count > 0 ? result.Errors[0].Message : null;
    }

    private static DesktopOptions Read(ParseResult result) => new()
    {
        ProfilePath = result.GetValue(Profile),
        Seed = result.GetValue(Seed),
        Frames = result.GetValue(Frames),
        ScreenshotPath = result.GetValue(Screenshot),
        Scene = result.GetValue(Scene),
        Level = result.GetValue(Level),
        NoAdsVideo = result.GetValue(NoAdsVideo),
        DemoAds = result.GetValue(DemoAds),
        DemoStore = result.GetValue(DemoStore),
        Stats = result.GetValue(Stats),
        Help = result.GetValue(Help),
        SimulateLevels = result.GetValue(Simulate),
        Hero = result.GetValue(Hero),
        Beans = result.GetValue(Beans),
        Pilot = result.GetValue(Pilot),
        Campaign = result.GetValue(Campaign),
        Strategy = result.GetValue(Strategy),
        Seeds = result.GetValue(Seeds),
        Days = result.GetValue(Days),
        Minutes = result.GetValue(Minutes),
        FieldBelow = result.GetValue(FieldBelow),
    };

    private static Dictionary<string, Option> Aliases()
    {
        var byAlias = new Dictionary<string, Option>(StringComparer.Ordinal);
        foreach (var option in Root.Options)
        {
            byAlias.Add(option.Name, option);
            foreach (var alias in option.Aliases) byAlias.Add(alias, option);
        }
        return byAlias;
    }
}
