/*
 * Checks how SeedSummary.Write prints the middle figure for two seeds: their mean, shown as a
 * short decimal between the smaller and the larger value.
 */
using Harven.Desktop.Simulation;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Tests.Simulation;

public sealed class SeedSummaryTests
{
    [Fact]
    public void AMedianBetweenTwoSeedsReadsAsTheDesignerWritesIt()
    {
        // The mean of 54.5 and 64.2 is 59.349999999999994 in doubles.
        double[] first = [60, 72, 5, 2.4, 5, 4, 4, 7.1, 54.5];
        // Only the fourth and ninth values are checked: (2.4 + 3.1) / 2 = 2.75 and (54.5 + 64.2) /
        // 2 = 59.35.
        double[] second = [60, 87, 11, 3.1, 7, 6, 5, 8.2, 64.2];
        var output = new StringWriter();

        SeedSummary.Write(output, new CampaignSetup(CampaignStrategy.Free), (1, 2), [first, second]);

        Assert.Contains("| Shortest battle from level 10 without a bean (s) | 54.5 | 59.35 | 64.2 |", output.ToString());
        Assert.Contains("| Hours of play | 2.4 | 2.75 | 3.1 |", output.ToString());
    }
}
