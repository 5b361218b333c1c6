using System.CommandLine;
using System.Text;

namespace Harven.Desktop.Options;

/// <summary>Writes the usage from the options' own definitions: a line per option, its text wrapped beside it.</summary>
internal static class UsageText
{
    private const int NameWidth = 20;
    private const int LineWidth = 100;

    public static string For(RootCommand root, string executable)
    {
        var text = new StringBuilder($"Usage: {executable} [options]\n\n");
        foreach (var option in root.Options)
        {
            var words = option.Description?.Split(' ') ?? [];
            var line = new StringBuilder("  " + (Heading(option) + " ").PadRight(NameWidth));
            var lineHasWord = false;
            foreach (var word in words)
            {
                if (lineHasWord && line.Length + 1 + word.Length > LineWidth)
                {
                    text.Append(line).Append('\n');
                    line.Clear().Append(' ', 2 + NameWidth);
                    lineHasWord = false;
                }
                if (lineHasWord) line.Append(' ');
                line.Append(word);
                lineHasWord = true;
            }
            text.Append(line).Append('\n');
        }
        return text.Append('\n').ToString();
    }

    /// <summary>The option as the usage names it: "--seed N", or "--stats" for one that takes no value.</summary>
    public static string Heading(Option option) =>
        option.HelpName == null ? option.Name : option.Name + " " + option.HelpName;
}
