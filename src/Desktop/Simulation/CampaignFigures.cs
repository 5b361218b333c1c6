/*
 * Reduces a campaign report to a fixed row of numbers and carries that row through plain text. Of
 * computes and rounds the figures, ToLine writes them as name=value pairs behind Prefix, and Parse
 * turns such a line back into a double array for the summary over seeds. Names, Values and the
 * headings in SeedSummary are matched by position alone, so a figure added, removed or moved in
 * one has to change in the others too.
 */
using System.Globalization;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Simulation;

/// <summary>
/// The figures a campaign is judged by, in one line that a run over several seeds reads back from
/// each seed's own run: "figures: levels=60 battles=140 ...".
/// </summary>
public sealed record CampaignFigures(int Levels, int Battles, int Grind, double Hours, int Days, int MostAttempts, int Stretch, double Shortest,
    double ShortestWithoutBean)
{
    public const string Prefix = "figures: ";

    /// <summary>
    /// Nine names for the constructor's figures come first, then fifteen for Stakes, in the order
    /// Of fills them.
    /// </summary>
    public static readonly string[] Names = ["levels", "battles", "grind", "hours", "days", "most-attempts", "stretch", "shortest", "shortest-without-bean",
        "first-try-1-10", "first-try-11-40", "first-try-41-60", "losses", "video-revives", "gem-revives", "most-video-revives", "ki-wait", "longest-ki-wait",
        "won-length-from-10", "levels-between-heroes", "hardest-level", "grind-share", "packs", "transforms"];

    /// <summary>The stakes: first-try win rates by band in per cent, losses, revives by kind, waits for KI, battle length, purchase pace, transformations.</summary>
    public double[] Stakes { get; init; } = [];

    /// <summary>
    /// Rounding happens here, so the text line and the summary see the same values: 5400 seconds of
    /// play become 1.5 hours. A campaign without battles gets a grind share of 0 instead of a
    /// division by zero; 35 grind battles out of 140 give 25.
    /// </summary>
    public static CampaignFigures Of(CampaignReport r) => new(r.LevelsFinished, r.Battles, r.GrindBattles, Math.Round(r.PlaySeconds / 3600.0, 1),
        r.DaysPlayed, r.MostAttempts, r.LongestStretchWithoutHero, Math.Round(r.ShortestBattleFromLevel10, 1),
        Math.Round(r.ShortestBattleWithoutBean, 1))
    {
        Stakes =
        [
            Percent(CampaignStakes.FirstTryWinRate(r, 1, 10)), Percent(CampaignStakes.FirstTryWinRate(r, 11, 40)), Percent(CampaignStakes.FirstTryWinRate(r, 41, 60)),
            CampaignStakes.Losses(r), CampaignStakes.VideoRevives(r), CampaignStakes.GemRevives(r), CampaignStakes.MostVideoRevivesInABattle(r),
            Math.Round(CampaignStakes.MedianKiWait(r), 1), Math.Round(CampaignStakes.LongestKiWait(r), 1), Math.Round(CampaignStakes.MedianWonFromLevel10(r), 1),
            CampaignStakes.MedianLevelsBetweenHeroes(r), CampaignStakes.HardestLevel(r),
            r.Battles == 0 ? 0 : Math.Round(r.GrindBattles * 100.0 / r.Battles, 1), r.PacksAsked, CampaignStakes.Transforms(r),
        ],
    };

    /// <summary>
    /// A negative share passes through as -1, which keeps it distinct from a real rate of 0 per
    /// cent. A share of 0.256 becomes 26; exact halves go to the even number, so 0.125 becomes 12.
    /// </summary>
    private static double Percent(double share) => share < 0 ? -1 : Math.Round(share * 100, 0);

    public double[] Values => [Levels, Battles, Grind, Hours, Days, MostAttempts, Stretch, Shortest, ShortestWithoutBean, .. Stakes];

    /// <summary>
    /// Needs Stakes filled as Of does: with the default empty array Values holds only 9 numbers,
    /// and the loop over 24 names would run past its end.
    /// </summary>
    public string ToLine()
    {
        var parts = new string[Names.Length];
        var values = Values;
        for (var i = 0; i < parts.Length; i++) parts[i] = Names[i] + "=" + values[i].ToString(CultureInfo.InvariantCulture);
        return Prefix + string.Join(' ', parts);
    }

    public string LastLine(CampaignSetup setup) => LastLine(Levels, Battles, Grind, Hours, Days);

    /// <summary>
    /// Takes doubles even for counts, because the summary passes medians, which can fall between
    /// two whole numbers, such as 59.5 levels.
    /// </summary>
    public static string LastLine(double levels, double battles, double grind, double hours, double days) => string.Format(CultureInfo.InvariantCulture,
        "campaign: finished {0} of 60 levels in {1} battles ({2} grind), {3:0.0} hours of play, {4} days", levels, battles, grind, hours, days);

    /// <summary>Reads the line <see cref="ToLine"/> wrote; null when the text holds none.</summary>
    public static double[]? Parse(string output)
    {
        // The first line that starts with Prefix decides the result; the table rows before it are
        // skipped and nothing after it is read.
        foreach (var line in output.Split('\n'))
        {
            if (!line.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            // Trim also drops the carriage return that splitting on the newline leaves at the end
            // of a Windows line.
            var parts = line[Prefix.Length..].Trim().Split(' ');
            if (parts.Length != Names.Length) return null;
            var values = new double[parts.Length];
            for (var i = 0; i < parts.Length; i++)
            {
                var eq = parts[i].IndexOf('=');
                // Each name must stand at its own position, so a line with the right figures in
                // another order gives null rather than values under the wrong names.
                if (eq < 0 || parts[i][..eq] != Names[i] || !double.TryParse(parts[i][(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                    return null;
            }
            return values;
        }
        return null;
    }
}
