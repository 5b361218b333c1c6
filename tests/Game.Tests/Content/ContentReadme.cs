/*
 * Turns loaded content into Markdown tables and cuts the matching table out of the README text, so
 * that a test can compare the two as plain strings. Render picks one of three table builders,
 * which share Header and Row for the layout; Section finds the text between the markers. Since the
 * comparison is exact, spacing, number format and "\n" line ends are part of the contract.
 */
using System.Globalization;
using System.Text;
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>
/// Renders the tables of content/README.md from the JSON, so the README states exactly what ships.
/// Each table sits between "&lt;!-- table: NAME --&gt;" and "&lt;!-- end table --&gt;".
/// </summary>
internal static class ContentReadme
{
    /// <summary>
    /// Each name serves twice: as the argument of Render and as the NAME in the README marker.
    /// </summary>
    public static readonly string[] Tables = ["heroes", "bosses", "curve"];

    /// <summary>
    /// Any name other than "heroes" or "bosses" yields the curve table. The boss table also needs
    /// the levels, to find where each boss first appears.
    /// </summary>
    public static string Render(string table, GameContent content) => table switch
    {
        "heroes" => Heroes(content.Heroes),
        "bosses" => Bosses(content.Bosses, content.Levels),
        _ => Curve(content.Levels),
    };

    /// <summary>The text between a table's markers, or null when the README lacks them.</summary>
    public static string? Section(string readme, string table)
    {
        // The newline belongs to the marker, so the section begins at the header row. The README
        // must therefore have "\n" line ends before it gets here.
        var start = $"<!-- table: {table} -->\n";
        var from = readme.IndexOf(start, StringComparison.Ordinal);
        // Searching from the start marker skips the end markers of earlier tables. A missing start
        // gives -1 without a search, and either missing marker ends in null.
        var to = from < 0 ? -1 : readme.IndexOf("<!-- end table -->", from, StringComparison.Ordinal);
        return to < 0 ? null : readme[(from + start.Length)..to];
    }

    private static string Heroes(InformationHero table)
    {
        var text = Header("Id", "Name", "Price", "HP", "KI", "Power", "Speed", "Skills", "Evolution", "One KI bar");
        for (var id = 0; id < table.Hero.Length; id++)
        {
            var hero = table.Hero[id];
            text.Append(Row(id, hero.NameHero, hero.Price, hero.HP, hero.KI, hero.Power, hero.Speed,
                hero.inforSkill.Length, hero.Evolutionl, HeroDamageModel.OneKiBar(hero, id)));
        }
        return text.ToString();
    }

    private static string Bosses(InformationBoss table, InformationBossLevel levels)
    {
        var text = Header("IdBoss", "Name", "SpeedMove", "TimeMove", "TimeSkill", "Attacks", "First level");
        for (var id = 0; id < table.Boss.Length; id++)
        {
            var boss = table.Boss[id];
            // FindIndex counts from 0 and gives -1 when no level uses the boss. Adding 1 in the
            // row turns index 4 into level 5, and an unused boss into 0.
            var first = Array.FindIndex(levels.BossLevel, level => ShippedContent.Bosses(level).Any(b => b.IdBoss == id));
            text.Append(Row(id, boss.NameBoss, boss.SpeedMove, boss.TimeMove, boss.TimeSkill, boss.Skill.Length, first + 1));
        }
        return text.ToString();
    }

    private static string Curve(InformationBossLevel table)
    {
        var text = Header("Level", "Waves", "Bosses", "Total boss HP", "Strongest boss Power");
        for (var index = 0; index < table.BossLevel.Length; index++)
        {
            var level = table.BossLevel[index];
            // Showpiece levels are printed in bold: index 4 becomes "**5**", index 5 plain "6".
            var number = ShippedContent.IsShowpiece(index) ? $"**{index + 1}**" : (index + 1).ToString(CultureInfo.InvariantCulture);
            text.Append(Row(number, level.NumberWawe.Length, ShippedContent.Bosses(level).Count(),
                ShippedContent.TotalHeardPoint(level), ShippedContent.StrongestPower(level)));
        }
        return text.ToString();
    }

    /// <summary>
    /// Columns "Id" and "Name" give "| Id | Name |" and then "|---|---|". The names passed here
    /// must match the cells of each Row in number and order.
    /// </summary>
    private static StringBuilder Header(params string[] columns)
    {
        var text = new StringBuilder();
        text.Append("| ").AppendJoin(" | ", columns).Append(" |\n");
        text.Append('|').AppendJoin("|", columns.Select(_ => "---")).Append("|\n");
        return text;
    }

    /// <summary>
    /// The invariant culture keeps a speed such as 0.05 with a decimal point on a machine whose own
    /// culture writes a comma.
    /// </summary>
    private static string Row(params object[] cells) =>
        "| " + string.Join(" | ", cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture))) + " |\n";
}
