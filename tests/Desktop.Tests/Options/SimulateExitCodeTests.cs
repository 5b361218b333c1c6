/*
 * Runs the executable with the --simulate options and checks exit codes and the split between its
 * two streams. Bad values end with code 2, the reason and the usage on stderr; a good run ends
 * with 0, its result table on stdout and its progress on stderr.
 */
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Options;

/// <summary>The built executable's balance run, started as a designer starts it: no window, a table on stdout.</summary>
public sealed class SimulateExitCodeTests
{
    /// <summary>
    /// Each row breaks one rule: a level below 1, a missing hero, a hero above the highest ID, a
    /// bean count that is no number, and --hero without --simulate.
    /// </summary>
    [Theory]
    [InlineData("--simulate", "0-3", "--hero", "0")]
    [InlineData("--simulate", "1-3")]
    [InlineData("--simulate", "1", "--hero", "99")]
    [InlineData("--simulate", "1", "--hero", "0", "--beans", "many")]
    [InlineData("--hero", "0")]
    public void BadBalanceRunValuesPrintTheUsageAndExitWithTwo(params string[] args)
    {
        var run = AppProcess.Run(args);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith("error: ", run.Errors);
        Assert.Contains("--simulate LEVELS", run.Errors);
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void ABalanceRunPrintsOneRowPerLevelAndItsProgressApart()
    {
        // The seed is fixed so that the fights can be expected to end alike each time. Both levels
        // must be won below, so a change to game balance can fail this test.
        var run = AppProcess.Run(["--simulate", "1,2", "--hero", "0", "--seed", "4"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Keeps table lines whose first cell starts with a digit, so a heading or ruler line is
        // not counted as a level.
        var rows = run.Output.Split('\n').Where(line => line.StartsWith("| ") && char.IsDigit(line[2])).ToList();
        Assert.Equal(2, rows.Count);
        Assert.StartsWith("| 1 | won |", rows[0]);
        Assert.StartsWith("| 2 | won |", rows[1]);
        Assert.Contains("Won 2 of 2.", run.Output);
        Assert.Contains("level 1/2", run.Errors);
        Assert.Contains("level 2/2", run.Errors);
        // Progress must stay out of stdout, or it would end up in a table redirected to a file.
        Assert.DoesNotContain("level 1/2", run.Output);
    }
}
