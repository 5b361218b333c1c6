using System.Text.RegularExpressions;

namespace Harven.Game.Tests.Shell;

/// <summary>One row of the README's profile table: the names in its key cell and its other three cells as written.</summary>
internal sealed record ProfileReadmeRow(string Line, IReadOnlyList<string> Names, IReadOnlyList<string> Notes, string Default, string Domain, string Outside);

/// <summary>
/// Reads the table under "Stored values are read inside their domain" in README.md. A name in
/// backticks followed by "n" is an indexed family ("`Status`n" reads as "Statusn"), by "action" a
/// key per battle action; names in the key cell's brackets are notes (the actions).
/// </summary>
internal static partial class ProfileReadme
{
    public const string Heading = "**Stored values are read inside their domain.**";
    public const string Header = "| Key | Default | Domain | Outside it reads as |";

    /// <summary>The table's rows, or none when the README has no such table under the heading.</summary>
    public static IReadOnlyList<ProfileReadmeRow> Rows(string readme)
    {
        var rows = new List<ProfileReadmeRow>();
        var from = readme.IndexOf(Heading, StringComparison.Ordinal);
        var header = from < 0 ? -1 : readme.IndexOf("\n" + Header + "\n", from, StringComparison.Ordinal);
        if (header < 0) return rows;
        var lines = readme[(header + 1)..].Split('\n');
        for (var i = 2; i < lines.Length && lines[i].StartsWith('|'); i++)
        {
            var cells = lines[i].Trim('|').Split(" | ");
            if (cells.Length != 4) throw new FormatException($"the profile table's row \"{lines[i]}\" has {cells.Length} cells, not 4");
            var key = cells[0].Trim();
            var bracket = key.IndexOf(" (", StringComparison.Ordinal);
            var names = bracket < 0 ? key : key[..bracket];
            var notes = bracket < 0 ? "" : key[bracket..];
            rows.Add(new ProfileReadmeRow(lines[i], Names(names), Names(notes), cells[1].Trim(), cells[2].Trim(), cells[3].Trim()));
        }
        return rows;
    }

    private static string[] Names(string cell) => NamePattern().Matches(cell).Select(m => m.Groups[1].Value + m.Groups[2].Value).ToArray();

    [GeneratedRegex(@"`(\w+)`(?:(n|action)\b)?")]
    private static partial Regex NamePattern();
}
