/*
 * Formats balance results as a Markdown table, either from reports held in memory or from row text
 * printed by another process. A parallel run collects each child process's printed table, picks
 * out the line it needs with Row, and passes those lines to the second Write overload, which
 * prints them unchanged. Both overloads share WriteHeading, and both end with a blank line and the
 * won count.
 */
using System.Globalization;
using Harven.Game.Simulation;

namespace Harven.Desktop.Simulation;

/// <summary>The balance run's result as a Markdown table, ready to paste into content/README.md.</summary>
public static class BalanceTable
{
    /// <summary>
    /// Writes one row per report, in the order given; only the Won flag feeds the closing count,
    /// while the Result column comes from Outcome.
    /// </summary>
    public static void Write(TextWriter output, string heroName, SimulationSetup setup, IReadOnlyList<LevelReport> reports)
    {
        var c = CultureInfo.InvariantCulture;
        WriteHeading(output, heroName, setup);
        var won = 0;
        foreach (var r in reports)
        {
            if (r.Won) won++;
            output.WriteLine(string.Format(c, "| {0} | {1} | {2:0.0} | {3} | {4} | {5} |", r.Level, Result(r.Outcome), r.GameSeconds,
                r.DamageDealt, r.DamageTaken, r.BeansUsed));
        }
        output.WriteLine();
        output.WriteLine(string.Format(c, "Won {0} of {1}.", won, reports.Count));
    }

    /// <summary>The same table from rows another run printed.</summary>
    public static void Write(TextWriter output, string heroName, SimulationSetup setup, IReadOnlyList<string> rows)
    {
        var c = CultureInfo.InvariantCulture;
        WriteHeading(output, heroName, setup);
        var won = 0;
        foreach (var row in rows)
        {
            // The win is recognised from the text Result gives for it, with the cell borders
            // around it, so a changed word there must be changed here too or the count stays at
            // zero.
            if (row.Contains("| won |", StringComparison.Ordinal)) won++;
            output.WriteLine(row);
        }
        output.WriteLine();
        output.WriteLine(string.Format(c, "Won {0} of {1}.", won, rows.Count));
    }

    /// <summary>The table row of one level in a run's printed table; null when it holds none.</summary>
    public static string? Row(string table, int level)
    {
        // The border after the number is part of the match: level 1 looks for "| 1 | " and so
        // passes over the row starting "| 10 | ".
        var start = string.Format(CultureInfo.InvariantCulture, "| {0} | ", level);
        foreach (var line in table.Split('\n'))
            if (line.StartsWith(start, StringComparison.Ordinal)) return line.TrimEnd('\r');
        return null;
    }

    private static void WriteHeading(TextWriter output, string heroName, SimulationSetup setup)
    {
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "Hero {0} ({1}), {2} beans a level, seed {3}, at most {4:0} s a level", setup.HeroId,
            heroName, setup.Beans, setup.Seed, setup.TimeCapSeconds));
        output.WriteLine();
        output.WriteLine("| Level | Result | Game seconds | Damage dealt | Damage taken | Beans used |");
        output.WriteLine("|---|---|---|---|---|---|");
    }

    public static string Result(BattleOutcome outcome) => outcome switch
    {
        BattleOutcome.Won => "won",
        BattleOutcome.Lost => "lost",
        _ => "time up",
    };
}
