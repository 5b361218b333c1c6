using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Harven.Desktop.Tests.Robustness;
using Harven.Desktop.Tests.Support;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.Window;

/// <summary>The real executable in a real (or virtual) window: past the boot to the home screen, then a screenshot.</summary>
[Collection(SerialRuns.Name)]
public sealed class WindowTests
{
    [WindowFact]
    public void TheGameRunsPastTheBootAndSavesAScreenshotOfAFinishedFrame()
    {
        using var folder = new TempFolder();
        var shot = folder.File("shots", "home.png");

        // Ten seconds: the six-second boot, then home (no advert card follows on the desktop).
        var run = AppProcess.Run(
            ["--profile", folder.File("profile.db"), "--seed", "3", "--frames", "600", "--screenshot", shot, "--stats"],
            underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        Pictures.AssertFinishedFrame(shot, run.ToString());
        Assert.Contains($"scene {SceneIndex.Home}", run.Errors);
        Assert.True(new FileInfo(folder.File("profile.db")).Length > 0, "the profile was not written");
    }

    [WindowFact]
    public void OnASoundDeviceTheBootAndHomePlayTheirSoundsAndMusic()
    {
        using var folder = new TempFolder();
        // ALSA's null device takes everything it is sent and plays nothing: a sound card that needs no hardware.
        File.WriteAllText(folder.File(".asoundrc"), "pcm.!default {\n  type null\n}\n");

        var run = AppProcess.Run(["--profile", folder.File("profile.db"), "--frames", "480", "--stats"],
            underXvfb: !Display.HasOwn, environment: new Dictionary<string, string?> { ["HOME"] = folder.Path });

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("480 steps", run.Errors);
        if (NativeLibrary.TryLoad("libasound.so.2", out _)) Assert.DoesNotContain("no sound device", run.Errors);
        // raylib warns when a stream is fed a buffer that does not fit it.
        Assert.DoesNotContain("STREAM:", run.Errors);
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromAFreshProfileTheBootOpensAHomeThatTakesInputAtOnceUnlessTheDemoAdvertIsAskedFor(bool demoAds)
    {
        using var folder = new TempFolder();
        string[] args = ["--profile", folder.File("profile.db"), "--seed", "3", "--frames", "720", "--stats"];

        var run = AppProcess.Run(demoAds ? [.. args, "--demo-ads"] : args, underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        var home = Regex.Match(run.Errors, @"scene 1 from 0: request to input (\d+) \(loading (\d+), then (\d+) to a frame that takes input\)");
        Assert.True(home.Success, "no boot-to-home switch in the stats\n" + run);
        var covered = int.Parse(home.Groups[3].Value, CultureInfo.InvariantCulture);
        // The demonstration card stays three seconds; without it the first drawn home frame takes input.
        if (demoAds) Assert.InRange(covered, 2900, 4000);
        else Assert.InRange(covered, 0, 500);
    }
}
