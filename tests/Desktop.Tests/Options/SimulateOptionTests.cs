/*
 * Checks how OptionParser reads the balance run's options: the level list, the hero, the beans and
 * the seed. Good lists are compared with the levels they expand to, and bad command lines with the
 * exact reason for refusal. The parser is called directly, so no level is played.
 */
using Harven.Desktop.Options;

namespace Harven.Desktop.Tests.Options;

public sealed class SimulateOptionTests
{
    /// <summary>
    /// Ranges include both ends, and a repeated level keeps its first place. 58-60,1,59 gives 58,
    /// 59, 60, 1: the last 59 is dropped, and 1 is not sorted to the front.
    /// </summary>
    [Theory]
    [InlineData("5", new[] { 5 })]
    [InlineData("1-4", new[] { 1, 2, 3, 4 })]
    [InlineData("1,5,10", new[] { 1, 5, 10 })]
    [InlineData("58-60,1,59", new[] { 58, 59, 60, 1 })]
    [InlineData("60", new[] { 60 })]
    public void LevelListsAreReadInTheOrderGivenEachLevelOnce(string text, int[] levels)
    {
        var parsed = OptionParser.Parse(["--simulate", text, "--hero", "0"]);

        Assert.True(parsed.IsValid, parsed.Error);
        // The comparison is by position, so a parser that sorted the levels would fail the fourth
        // row.
        Assert.Equal(levels, parsed.Options.SimulateLevels);
    }

    [Fact]
    public void EverySimulateOptionIsRead()
    {
        var parsed = OptionParser.Parse(["--simulate=1-60", "--hero", "20", "--beans", "6", "--seed", "9"]);

        Assert.True(parsed.IsValid, parsed.Error);
        // The expected level list is a separate object from the parsed one, so this passes only
        // when options compare their levels by content and not by reference.
        Assert.Equal(new DesktopOptions { SimulateLevels = Enumerable.Range(1, 60).ToList(), Hero = 20, Beans = 6, Seed = 9 }, parsed.Options);
    }

    /// <summary>
    /// A list is first read and then checked against its limits: all and 1,,3 are refused as
    /// unreadable, while 0 and 55-61 read well but leave the span 1 to 60, and the message repeats
    /// the range as typed. The hero limits are 0 and 20, both allowed. Options for the windowed
    /// game are refused whether they stand before or after --simulate, as the --profile and
    /// --frames rows show.
    /// </summary>
    [Theory]
    [InlineData("--simulate needs levels such as 5, 1-60 or 1,5,10, not 'all'", "--simulate", "all", "--hero", "0")]
    [InlineData("--simulate needs levels such as 5, 1-60 or 1,5,10, not '1,,3'", "--simulate", "1,,3", "--hero", "0")]
    [InlineData("--simulate needs levels such as 5, 1-60 or 1,5,10, not '-5'", "--simulate=-5", "--hero", "0")]
    [InlineData("--simulate needs levels such as 5, 1-60 or 1,5,10, not '1-'", "--simulate", "1-", "--hero", "0")]
    [InlineData("--simulate levels go from 1 to 60, not '0'", "--simulate", "0", "--hero", "0")]
    [InlineData("--simulate levels go from 1 to 60, not '55-61'", "--simulate", "55-61", "--hero", "0")]
    [InlineData("--simulate range 9-3 runs backwards", "--simulate", "9-3", "--hero", "0")]
    [InlineData("--simulate needs a value", "--simulate", "--hero", "0")]
    [InlineData("--simulate needs --hero ID", "--simulate", "1-60")]
    [InlineData("--hero must be at most 20, not 21", "--simulate", "1", "--hero", "21")]
    [InlineData("--hero must be at least 0, not -1", "--simulate", "1", "--hero", "-1")]
    [InlineData("--hero needs a whole number, not 'best'", "--simulate", "1", "--hero", "best")]
    [InlineData("--beans must be at least 0, not -2", "--simulate", "1", "--hero", "0", "--beans", "-2")]
    [InlineData("--beans needs a value", "--simulate", "1", "--hero", "0", "--beans")]
    [InlineData("--hero goes with --simulate", "--hero", "3")]
    [InlineData("--beans goes with --simulate", "--beans", "3")]
    [InlineData("--frames cannot go with --simulate, which opens no window", "--simulate", "1", "--hero", "0", "--frames", "60")]
    [InlineData("--profile cannot go with --simulate, which opens no window", "--profile", "p.db", "--simulate", "1", "--hero", "0")]
    [InlineData("--demo-ads cannot go with --simulate, which opens no window", "--simulate", "1", "--hero", "0", "--demo-ads")]
    [InlineData("--simulate is given twice", "--simulate", "1", "--simulate", "2", "--hero", "0")]
    public void MalformedSimulateCommandLinesAreRefusedWithTheReason(string reason, params string[] args)
    {
        var parsed = OptionParser.Parse(args);

        Assert.False(parsed.IsValid);
        Assert.Equal(reason, parsed.Error);
    }
}
