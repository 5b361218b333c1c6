namespace Harven.Game.Simulation.Campaign;

/// <summary>The figures that tell whether a campaign had stakes: first tries, losses, revives, waits, the pace of purchases.</summary>
public static class CampaignStakes
{
    /// <summary>The share (0 to 1) of the levels from <paramref name="first"/> to <paramref name="last"/> fought at all that were won at the first try; -1 when none was fought.</summary>
    public static double FirstTryWinRate(CampaignReport report, int first, int last)
    {
        int tried = 0, won = 0;
        foreach (var b in report.Fights)
        {
            if (!b.FirstTry || b.Level < first || b.Level > last) continue;
            tried++;
            if (b.Won) won++;
        }
        return tried == 0 ? -1 : won / (double)tried;
    }

    public static int Losses(CampaignReport report)
    {
        var lost = 0;
        foreach (var b in report.Fights)
            if (!b.Won) lost++;
        return lost;
    }

    public static int VideoRevives(CampaignReport report)
    {
        var n = 0;
        foreach (var b in report.Fights) n += b.VideoRevives;
        return n;
    }

    public static int GemRevives(CampaignReport report)
    {
        var n = 0;
        foreach (var b in report.Fights) n += b.GemRevives;
        return n;
    }

    public static int Transforms(CampaignReport report)
    {
        var n = 0;
        foreach (var b in report.Fights) n += b.Transforms;
        return n;
    }

    /// <summary>The most video revives in any one battle.</summary>
    public static int MostVideoRevivesInABattle(CampaignReport report)
    {
        var most = 0;
        foreach (var b in report.Fights) most = Math.Max(most, b.VideoRevives);
        return most;
    }

    /// <summary>The median over battles of each battle's longest stretch with no skill affordable.</summary>
    public static double MedianKiWait(CampaignReport report)
    {
        var waits = new List<double>();
        foreach (var b in report.Fights) waits.Add(b.LongestKiWait);
        return Median(waits);
    }

    /// <summary>The longest stretch with no skill affordable in any battle.</summary>
    public static double LongestKiWait(CampaignReport report)
    {
        var longest = 0.0;
        foreach (var b in report.Fights) longest = Math.Max(longest, b.LongestKiWait);
        return longest;
    }

    /// <summary>The median length of the battles won from level 10 on, in game seconds.</summary>
    public static double MedianWonFromLevel10(CampaignReport report)
    {
        var lengths = new List<double>();
        foreach (var b in report.Fights)
            if (b.Won && b.Level >= 10) lengths.Add(b.Seconds);
        return Median(lengths);
    }

    /// <summary>The median of the levels won between one hero bought and the next.</summary>
    public static double MedianLevelsBetweenHeroes(CampaignReport report)
    {
        var gaps = new List<double>();
        for (var i = 1; i < report.LevelsAtPurchase.Count; i++) gaps.Add(report.LevelsAtPurchase[i] - report.LevelsAtPurchase[i - 1]);
        return Median(gaps);
    }

    /// <summary>The level that took the most attempts while it was the newest open one (the first such, counted from 1).</summary>
    public static int HardestLevel(CampaignReport report)
    {
        var hardest = 0;
        for (var i = 0; i < report.Attempts.Length; i++)
            if (report.Attempts[i] > report.Attempts[hardest]) hardest = i;
        return hardest + 1;
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0) return 0;
        values.Sort();
        var n = values.Count;
        return n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) / 2;
    }
}
