using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// Command lines the option tests do not start the executable for: each is refused before any
/// window opens, with the reason and the usage on stderr and exit code 2, so they need no display.
/// </summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("unknown option 'play'", "play")]
    [InlineData("--seed is given twice", "--seed", "1", "--seed", "2")]
    [InlineData("--stats takes no value", "--stats=yes")]
    [InlineData("--level must be at least 0, not -3", "--scene", "5", "--level", "-3")]
    [InlineData("there is no scene 99", "--scene", "99")]
    public void ARefusedCommandLineSaysWhyAndExitsWithTwo(string reason, params string[] args)
    {
        var run = AppProcess.Run(args, environment: new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith("error: " + reason + "\n", run.Errors.ReplaceLineEndings("\n"));
        Assert.Contains("Usage: HarvenArena [options]", run.Errors);
    }
}
