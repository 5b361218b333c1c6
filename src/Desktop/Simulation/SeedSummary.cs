/*
 * Condenses the figure rows of several campaigns, one row per seed, into a table of minimum,
 * median and maximum. Write goes through the figures column by column, keeps each median, and
 * reuses the first five for the closing sentence it shares with a single campaign's report.
 * Columns are known only by position, in the order of CampaignFigures.Names.
 */
using System.Globalization;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Simulation;

/// <summary>Campaigns over several seeds: min, median and max of each figure, and the closing line at the median.</summary>
public static class SeedSummary
{
    /// <summary>
    /// Heading f labels value f of each row, so this order must follow CampaignFigures.Names.
    /// </summary>
    private static readonly string[] Headings =
        ["Levels won", "Battles", "Grind battles", "Hours of play", "Days", "Most attempts on a level", "Longest stretch without a new hero", "Shortest battle from level 10 (s)",
            "Shortest battle from level 10 without a bean (s)", "First-try win rate, levels 1-10 (%)", "First-try win rate, levels 11-40 (%)",
            "First-try win rate, levels 41-60 (%)", "Battles lost", "Video revives", "Gem revives", "Most video revives in one battle",
            "Longest wait with no skill affordable, median battle (s)", "Longest wait with no skill affordable, any battle (s)",
            "Won battle from level 10, median length (s)", "Levels between two heroes bought (median)", "Hardest level",
            "Grind battles, share of the campaign's (%)", "Packs asked of the store", "Transformations"];

    /// <summary>
    /// Needs at least one row, since the minimum and maximum are read from the ends of each column.
    /// </summary>
    public static void Write(TextWriter output, CampaignSetup setup, (int From, int To) seeds, IReadOnlyList<double[]> figures)
    {
        var c = CultureInfo.InvariantCulture;
        output.WriteLine(string.Format(c, "Campaigns, strategy {0}, seeds {1} to {2}, {3} minutes a day, at most {4} days", CampaignTable.Name(setup.Strategy),
            seeds.From, seeds.To, setup.MinutesPerDay, setup.Days));
        output.WriteLine();
        output.WriteLine("| Figure | Min | Median | Max |");
        output.WriteLine("|---|---|---|---|");
        // Rows from an older run may hold fewer figures: the table shows those all rows have.
        var count = Headings.Length;
        // The shortest row sets the limit: rows of 24 and 20 values give a table of 20 figures.
        foreach (var row in figures) count = Math.Min(count, row.Length);
        var medians = new double[Headings.Length];
        for (var f = 0; f < count; f++)
        {
            var column = new double[figures.Count];
            for (var i = 0; i < column.Length; i++) column[i] = figures[i][f];
            // Sorting puts the minimum first and the maximum last and is what Median expects. The
            // column is a copy, so the rows keep their values.
            Array.Sort(column);
            medians[f] = Median(column);
            output.WriteLine(string.Format(c, "| {0} | {1:0.##} | {2:0.##} | {3:0.##} |", Headings[f], column[0], medians[f], column[^1]));
        }
        // Holds the summed number of grind battles; it becomes a share only when divided below.
        // Pooling weighs long campaigns more: 10 of 100 and 90 of 300 give 25.0 %, where the mean
        // of the two shares would be 20 %.
        var grindShare = 0.0;
        var battles = 0.0;
        foreach (var row in figures)
        {
            grindShare += row[2];
            battles += row[1];
        }
        output.WriteLine();
        output.WriteLine(string.Format(c, "Grind battles: {0:0.0} % of all battles.", battles > 0 ? grindShare * 100 / battles : 0));
        // Each median is taken on its own, so together these five numbers need not match any one
        // seed's campaign.
        output.WriteLine(CampaignFigures.LastLine(medians[0], medians[1], medians[2], medians[3], medians[4]) + " (median)");
    }

    /// <summary>The middle value of sorted values; the mean of the two middle ones for an even count.</summary>
    public static double Median(double[] sorted) =>
        sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
}
