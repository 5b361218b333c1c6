/*
 * Feeds command lines to OptionParser and checks either the whole parsed result or the exact
 * refusal. The refusals cover malformed values, values out of range, options given without the one
 * they belong to, and options that exclude each other.
 */
using Harven.Desktop.Options;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Tests.Options;

public sealed class CampaignOptionTests
{
    [Fact]
    public void EveryCampaignOptionIsRead()
    {
        // Both ways of giving a value are mixed on purpose: --seeds=1-20 in one argument, the
        // others with the value as the next argument.
        var parsed = OptionParser.Parse(["--campaign", "--strategy", "free", "--seeds=1-20", "--days", "45", "--minutes", "30", "--field-below", "2"]);

        Assert.True(parsed.IsValid, parsed.Error);
        // The whole options object is compared, so an option set by mistake fails the test just as
        // a missing one does.
        Assert.Equal(new DesktopOptions { Campaign = true, Strategy = CampaignStrategy.Free, Seeds = (1, 20), Days = 45, Minutes = 30, FieldBelow = 2 }, parsed.Options);
    }

    /// <summary>
    /// Each row starts with the expected message and the rest is the command line. Limits are
    /// tested one past the edge, such as 1441 minutes against 1440, or 21 and -1 against a range of
    /// 0 to 20.
    /// </summary>
    [Theory]
    [InlineData("--strategy is videos or free, not 'ads'", "--campaign", "--strategy", "ads")]
    [InlineData("--seeds needs a range of whole numbers such as 1-20, not '5'", "--campaign", "--seeds", "5")]
    [InlineData("--seeds needs a range of whole numbers such as 1-20, not '1-x'", "--campaign", "--seeds", "1-x")]
    [InlineData("--seeds range 9-3 runs backwards", "--campaign", "--seeds", "9-3")]
    [InlineData("--days must be at least 1, not 0", "--campaign", "--days", "0")]
    [InlineData("--minutes needs a whole number, not 'half'", "--campaign", "--minutes", "half")]
    [InlineData("--minutes must be at most 1440, a whole day, not 1441", "--campaign", "--minutes", "1441")]
    [InlineData("--field-below must be at most 20, not 21", "--campaign", "--field-below", "21")]
    [InlineData("--field-below must be at least 0, not -1", "--campaign", "--field-below", "-1")]
    [InlineData("--field-below goes with --campaign", "--field-below", "1")]
    [InlineData("--campaign takes no value", "--campaign=yes")]
    [InlineData("--days goes with --campaign", "--days", "5")]
    [InlineData("--strategy goes with --campaign", "--strategy", "free")]
    [InlineData("--seed and --seeds cannot go together", "--campaign", "--seed", "1", "--seeds", "1-2")]
    [InlineData("--campaign cannot go with --simulate", "--campaign", "--simulate", "1", "--hero", "0")]
    [InlineData("--hero goes with --simulate, not --campaign", "--campaign", "--hero", "0")]
    [InlineData("--frames cannot go with --campaign, which opens no window", "--campaign", "--frames", "10")]
    public void BadCampaignValuesAreRefusedWithTheReason(string error, params string[] args)
    {
        var parsed = OptionParser.Parse(args);

        // The full text is compared, so rewording a message in the parser means changing its row
        // here.
        Assert.Equal(error, parsed.Error);
    }
}
