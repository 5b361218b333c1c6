/*
 * Prints a finished campaign: a heading with its setup, one row per day, then the figures line and
 * a closing sentence. The figures line is also read by machine, since a run over several seeds
 * finds it in each child's output through CampaignFigures.Parse.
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
        // This must stay on a line of its own that begins with the prefix, because Parse skips
        // lines that start with anything else.
        output.WriteLine(CampaignFigures.Of(report).ToLine());
        output.WriteLine(CampaignFigures.Of(report).LastLine(report.Setup));
    }

    /// <summary>
    /// The name serves both the headings and the --strategy argument that CampaignCommand gives its
    /// child processes. Every strategy other than Free comes out as "videos".
    /// </summary>
    public static string Name(CampaignStrategy strategy) => strategy == CampaignStrategy.Free ? "free" : "videos";
}
