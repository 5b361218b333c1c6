/*
 * Covers the general rules of OptionParser: accepted forms, values and their limits, options that
 * depend on each other, and which mistake is reported. The last two tests go the other way,
 * walking CommandLineOptions.Root.Options to check that the usage text and README.md describe each
 * defined option. A new option therefore needs its usage line and its README row before these
 * pass.
 */
using Harven.Desktop.Options;

namespace Harven.Desktop.Tests.Options;

public sealed class OptionParserTests
{
    [Fact]
    public void NoArgumentsMeansAnOrdinaryRun()
    {
        var parsed = OptionParser.Parse([]);

        Assert.True(parsed.IsValid);
        Assert.Equal(new DesktopOptions(), parsed.Options);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The seed -7 shows that a value may begin with a minus sign without being taken for an
        // option. --level is accepted here because --scene 5 is given as well.
        var parsed = OptionParser.Parse([
            "--profile", "/tmp/p.db", "--seed", "-7", "--frames", "500", "--screenshot", "out/shot.png",
            "--scene", "5", "--level", "12", "--no-ads-video", "--demo-ads", "--stats",
        ]);

        Assert.True(parsed.IsValid, parsed.Error);
        Assert.Equal(new DesktopOptions
        {
            ProfilePath = "/tmp/p.db", Seed = -7, Frames = 500, ScreenshotPath = "out/shot.png",
            Scene = 5, Level = 12, NoAdsVideo = true, DemoAds = true, Stats = true,
        }, parsed.Options);
    }

    /// <summary>
    /// The number is both the expected result and, for the row without an equals sign, the value to
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("--frames=30", 30)]
    [InlineData("--frames", 1)]
    public void ValuesMayFollowAnEqualsSign(string first, int frames)
    {
        // The first row passes the single word --frames=30; the second becomes two words, --frames
        // and 1.
        var args = first.Contains('=') ? new[] { first } : new[] { first, frames.ToString() };

        Assert.Equal(frames, OptionParser.Parse(args).Options.Frames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsAskedFor(string arg) => Assert.True(OptionParser.Parse([arg]).Options.Help);

    /// <summary>
    /// The exact text matters, as it tells near cases apart. In --profile --frames 5 the second
    /// option is not swallowed as a path, so --profile lacks its value, yet -1 after --scene is
    /// read as a number and refused for its range. 99999999999 does not fit in 32 bits and is
    /// reported as no whole number.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option 'play'", "play")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--profile needs a value", "--profile", "--frames", "5")]
    [InlineData("--frames needs a whole number, not 'ten'", "--frames", "ten")]
    [InlineData("--frames must be at least 1, not 0", "--frames", "0")]
    [InlineData("--scene must be at least 0, not -1", "--scene", "-1")]
    [InlineData("--level needs a whole number, not '2.5'", "--level", "2.5")]
    [InlineData("--level counts from 0: the last level is 59, not 60", "--level", "60")]
    [InlineData("--level goes with --scene 5, the battle", "--level", "3")]
    [InlineData("--level goes with --scene 5, the battle", "--scene", "4", "--level", "3")]
    [InlineData("--seed needs a whole number, not '99999999999'", "--seed", "99999999999")]
    [InlineData("--screenshot needs a path ending in .png, not 'shot.bmp'", "--screenshot", "shot.bmp")]
    [InlineData("--frames is given twice", "--frames", "5", "--frames", "6")]
    [InlineData("--no-ads-video takes no value", "--no-ads-video=yes")]
    [InlineData("--demo-ads takes no value", "--demo-ads=1")]
    [InlineData("--seed needs a value", "--seed=")]
    public void MalformedCommandLinesAreRefusedWithTheReason(string reason, params string[] args)
    {
        var parsed = OptionParser.Parse(args);

        Assert.False(parsed.IsValid);
        Assert.Equal(reason, parsed.Error);
    }

    /// <summary>
    /// Only one mistake is reported, even when there are several: in --bogus --frames ten the
    /// unknown word wins over the bad number after it. In --frames 5 7 the 5 is used up as the
    /// value, so 7 is the word left over. A word after --stats is blamed on --stats, which takes
    /// none.
    /// </summary>
    [Theory]
    [InlineData("--stats takes no value", "--stats", "yes")]
    [InlineData("unknown option '@more-options.txt'", "@more-options.txt")]
    [InlineData("unknown option '--'", "--")]
    [InlineData("unknown option '-fh'", "-fh")]
    [InlineData("unknown option '7'", "--frames", "5", "7")]
    [InlineData("unknown option '--bogus'", "--bogus", "--frames", "ten")]
    public void WordsNoOptionTakesAreRefusedAtTheFirstOne(string reason, params string[] args) =>
        Assert.Equal(reason, OptionParser.Parse(args).Error);

    [Fact]
    public void TheUsageShowsEveryDefinedOptionWithItsWholeText()
    {
        // Line endings are made uniform first, so no stray carriage return is left at the end of a
        // line on Windows.
        var lines = OptionParser.Usage.ReplaceLineEndings("\n").Split('\n');
        Assert.Equal("Usage: HarvenArena [options]", lines[0]);
        foreach (var option in CommandLineOptions.Root.Options)
        {
            // The closing space keeps a heading from matching a longer one that merely begins with
            // the same letters.
            var heading = "  " + UsageText.Heading(option) + " ";
            var at = Array.FindIndex(lines, line => line.StartsWith(heading, StringComparison.Ordinal));
            // Index 0 is the title line checked above and -1 means no match, so a real option line
            // has an index above 0.
            Assert.True(at > 0, $"the usage has no line for {option.Name}");
            // The text and its wrapped lines, up to the next option.
            var text = lines[at][heading.Length..].Trim();
            // Wrapped lines are indented by at least four spaces and headings by two, so the loop
            // stops at the next heading, at an empty line or at the end. Joining with single
            // spaces undoes the wrapping, so the result can be compared with the description as
            // defined.
            for (var next = at + 1; next < lines.Length && lines[next].StartsWith("    ", StringComparison.Ordinal); next++)
                text += " " + lines[next].Trim();
            Assert.Equal(option.Description, text);
        }
    }

    [Fact]
    public void TheReadmeNamesEveryDefinedOption()
    {
        // The tests run from a build output folder, so the repository root is found by climbing
        // until HarvenArena.slnx appears. Moving or renaming that file breaks this search.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "HarvenArena.slnx"))) folder = folder.Parent;
        var readme = File.ReadAllText(Path.Combine(folder!.FullName, "README.md"));

        // The heading must fill a table cell exactly, backticks included, so changing an option's
        // value name also calls for a change in README.md.
        foreach (var option in CommandLineOptions.Root.Options)
            Assert.True(readme.Contains($"| `{UsageText.Heading(option)}` |"), $"README.md has no row for `{UsageText.Heading(option)}`");
    }
}
