/*
 * Starts the real executable through AppProcess and checks what a calling script sees: the exit
 * code and which stream carries the text. A refused command line gives 2, a request for help 0,
 * and a window that cannot open 1. On failure the exit code checks print the whole run, so its
 * output can be read in the test log.
 */
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Options;

/// <summary>The built executable, started the way a player or a script starts it, on command lines that never open a window.</summary>
public sealed class ExitCodeTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames")]
    [InlineData("--screenshot", "shot.jpg")]
    public void AMalformedCommandLinePrintsTheUsageAndExitsWithTwo(params string[] args)
    {
        var run = AppProcess.Run(args);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith("error: ", run.Errors);
        Assert.Contains("Usage: HarvenArena [options]", run.Errors);
        // A refusal must leave stdout empty, so a script that captures it never takes the usage
        // for a result.
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void HelpPrintsTheUsageAndExitsWithZero()
    {
        var run = AppProcess.Run(["--help"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("--no-ads-video", run.Output);
        Assert.Contains("--demo-ads", run.Output);
        Assert.Equal("", run.Errors);
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData(":1973")]
    public void WithoutADisplayItSaysWhyAndExitsWithOne(string? display)
    {
        using var folder = new TempFolder();
        // WAYLAND_DISPLAY is null in both cases, leaving DISPLAY as the only difference between
        // them. The profile lives in a temporary folder, and --frames 1 keeps the run short should
        // a window open after all.
        var run = AppProcess.Run(["--profile", folder.File("profile.db"), "--frames", "1"],
            environment: new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("Harven Arena cannot open its window", run.Errors);
    }
}
