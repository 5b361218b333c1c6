/*
 * Turns a campaign report into a fixed list of named numbers, prints them as one line, and reads
 * that line back. Of takes the figures from the report, ToLine writes them, and Parse returns them
 * as a plain array in the same order. That order is shared by Names, Values and the headings and
 * indexes in SeedSummary, so a new or moved figure must change in all of them together.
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

    public static readonly string[] Names = ["levels", "battles", "grind", "hours", "days", "most-attempts", "stretch", "shortest", "shortest-without-bean"];

    /// <summary>
    /// Hours come from seconds and keep one decimal, as do the shortest battles: 5400 seconds of
    /// play become 1.5 hours. A summary over seeds therefore works with these rounded values.
    /// </summary>
    public static CampaignFigures Of(CampaignReport r) => new(r.LevelsFinished, r.Battles, r.GrindBattles, Math.Round(r.PlaySeconds / 3600.0, 1),
        r.DaysPlayed, r.MostAttempts, r.LongestStretchWithoutHero, Math.Round(r.ShortestBattleFromLevel10, 1),
        Math.Round(r.ShortestBattleWithoutBean, 1));

    public double[] Values => [Levels, Battles, Grind, Hours, Days, MostAttempts, Stretch, Shortest, ShortestWithoutBean];

    public string ToLine()
    {
        var parts = new string[Names.Length];
        var values = Values;
        // No name holds a space and numbers are written in the invariant culture, so Parse can
        // split on spaces and read the same values under any locale.
        for (var i = 0; i < parts.Length; i++) parts[i] = Names[i] + "=" + values[i].ToString(CultureInfo.InvariantCulture);
        return Prefix + string.Join(' ', parts);
    }

    public string LastLine(CampaignSetup setup) => LastLine(Levels, Battles, Grind, Hours, Days);

    /// <summary>
    /// Takes doubles because SeedSummary passes medians, which can fall between whole numbers: 59.5
    /// levels prints as 59.5, while 60 prints as 60.
    /// </summary>
    public static string LastLine(double levels, double battles, double grind, double hours, double days) => string.Format(CultureInfo.InvariantCulture,
        "campaign: finished {0} of 60 levels in {1} battles ({2} grind), {3:0.0} hours of play, {4} days", levels, battles, grind, hours, days);

    /// <summary>Reads the line <see cref="ToLine"/> wrote; null when the text holds none.</summary>
    public static double[]? Parse(string output)
    {
        foreach (var line in output.Split('\n'))
        {
            if (!line.StartsWith(Prefix, StringComparison.Ordinal)) continue;
            var parts = line[Prefix.Length..].Trim().Split(' ');
            // The first line with the prefix decides: a wrong count, a name out of place or an
            // unreadable number gives null, and later lines are not tried.
            if (parts.Length != Names.Length) return null;
            var values = new double[parts.Length];
            for (var i = 0; i < parts.Length; i++)
            {
                var eq = parts[i].IndexOf('=');
                if (eq < 0 || parts[i][..eq] != Names[i] || !double.TryParse(parts[i][(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                    return null;
            }
            return values;
        }
        return null;
    }
}
