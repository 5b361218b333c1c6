/*
 * Runs the application as a separate process through AppProcess and checks its exit code, output
 * and error text. Runs spread over several seeds or levels are compared with a plain run of the
 * same seed or levels, so working side by side must not change the figures.
 */
using Harven.Desktop.Simulation;
using Harven.Desktop.Tests.Support;
using Harven.Game.Data;
using Harven.Game.Simulation;

namespace Harven.Desktop.Tests.Options;

/// <summary>The built executable's campaign and its runs side by side, started as a designer starts them.</summary>
public sealed class CampaignExitCodeTests
{
    /// <summary>
    /// The rows cover an unknown strategy, a negative number of days, a single seed where a range
    /// is wanted, and a campaign option without --campaign.
    /// </summary>
    [Theory]
    [InlineData("--campaign", "--strategy", "paid")]
    [InlineData("--campaign", "--days", "-1")]
    [InlineData("--campaign", "--seeds", "3")]
    [InlineData("--minutes", "10")]
    public void BadCampaignValuesPrintTheUsageAndExitWithTwo(params string[] args)
    {
        var run = AppProcess.Run(args);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith("error: ", run.Errors);
        Assert.Contains("--campaign", run.Errors);
        Assert.Contains("--seeds A-B", run.Errors);
        // The usage goes to the error stream only, so redirected results stay empty.
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void ACampaignEndsWithItsLastLineAndSeedsSideBySideMatchEachSeedAlone()
    {
        var alone = AppProcess.Run(["--campaign", "--strategy", "free", "--seed", "2", "--days", "1", "--minutes", "3"]);
        var both = AppProcess.Run(["--campaign", "--strategy", "free", "--seeds", "2-3", "--days", "1", "--minutes", "3"]);

        Assert.True(alone.ExitCode == 0, alone.ToString());
        Assert.True(both.ExitCode == 0, both.ToString());
        // The $ ties the match to the end of the output, so nothing may be printed after this
        // line.
        Assert.Matches(@"campaign: finished \d+ of 60 levels in \d+ battles \(\d+ grind\), [\d.]+ hours of play, 1 days\n?$", alone.Output.Replace("\r", ""));
        Assert.Contains("| Day | Levels won |", alone.Output);
        var figures = CampaignFigures.Parse(alone.Output)!;
        // Single throws unless the summary has exactly one such row.
        var levels = both.Output.Split('\n').Single(l => l.StartsWith("| Levels won |"));
        // Seed 2 is one of two: the minimum or the maximum of every figure.
        Assert.True(levels.Contains($"| {figures[0]} |"), both.ToString());
        Assert.Contains("(median)", both.Output);
        Assert.Contains("seed 2/2 done", both.Errors);
    }

    [Fact]
    public void ABalanceRunOverSeveralLevelsSideBySideGivesTheRowsOfASerialRun()
    {
        var parallel = AppProcess.Run(["--simulate", "3,1,2", "--hero", "1", "--seed", "6"]);
        var serial = new StringWriter();
        // The serial run happens inside the test with the same hero and seed. Levels are given as
        // 3, 1, 2 so that rows sorted by level, or written as they finish, would not match.
        SimulationCommand.RunSerial(GameData.LoadShipped(), new SimulationSetup(1, 0, 6), [3, 1, 2], serial, TextWriter.Null, false);

        Assert.True(parallel.ExitCode == 0, parallel.ToString());
        Assert.Equal(serial.ToString().Replace("\r", ""), parallel.Output.Replace("\r", ""));
    }
}
