/*
 * Writes one campaign's report as text: a heading, a table with a row per day, a table of levels,
 * then the figures line and the closing sentence. The figures line is also read by program, since
 * a run over several seeds finds it in this output through CampaignFigures.Parse, so it must stay
 * on a line of its own with its prefix at the start. Numbers are formatted with the invariant
 * culture, so the output is the same on every machine's locale.
 */
using System.Globalization;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Simulation;

/// <summary>A campaign's report: a Markdown table of its days, its figures, and the closing line.</summary>
public static class CampaignTable
{
    public static void Write(TextWriter output, CampaignReport report)
    {
        var c = CultureInfo.InvariantCulture;
        var s = report.Setup;
        output.WriteLine(string.Format(c, "Campaign, strategy {0}, seed {1}, {2} minutes a day, at most {3} days", Name(s.Strategy), s.Seed,
            s.MinutesPerDay, s.Days));
        output.WriteLine();
        output.WriteLine("| Day | Levels won | Levels done | Battles | Grind | Coins earned | Coins spent | Gems earned | Gems spent | Beans earned | Beans spent | Videos | Heroes owned |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var d in report.Days)
            output.WriteLine(string.Format(c, "| {0} | {1} | {2} | {3} | {4} | {5} | {6} | {7} | {8} | {9} | {10} | {11} | {12} |", d.Day, d.LevelsWon,
                d.LevelsDone, d.Battles, d.GrindBattles, d.CoinsEarned, d.CoinsSpent, d.GemsEarned, d.GemsSpent, d.BeansEarned, d.BeansSpent,
                d.VideosWatched, d.HeroesOwned));
        output.WriteLine();
        WriteLevels(output, report);
        output.WriteLine();
        output.WriteLine(CampaignFigures.Of(report).ToLine());
        output.WriteLine(CampaignFigures.Of(report).LastLine(report.Setup));
    }

    // Where the walls are: the attempts each level took, the hero that won it and how long the winning battle lasted.
    private static void WriteLevels(TextWriter output, CampaignReport report)
    {
        var c = CultureInfo.InvariantCulture;
        output.WriteLine("| Level | Attempts | Won by hero | Winning battle (s) |");
        output.WriteLine("|---|---|---|---|");
        for (var i = 0; i < report.Attempts.Length; i++)
        {
            // Levels that were never attempted get no row, so the level numbers in the table may
            // have gaps.
            if (report.Attempts[i] == 0) continue;
            // The arrays count from 0 and levels from 1, so index 9 prints as level 10. A negative
            // hero index prints as a dash.
            output.WriteLine(string.Format(c, "| {0} | {1} | {2} | {3:0} |", i + 1, report.Attempts[i], report.HeroAtLevel[i] < 0 ? "-" : report.HeroAtLevel[i].ToString(c),
                report.SecondsAtLevel[i]));
        }
    }

    /// <summary>
    /// Every strategy except Free gives "videos". CampaignCommand also passes this text as the
    /// --strategy argument of each seed's run, so it has to remain a value the option accepts.
    /// </summary>
    public static string Name(CampaignStrategy strategy) => strategy == CampaignStrategy.Free ? "free" : "videos";
}
