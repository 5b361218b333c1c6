using System.Runtime.InteropServices;
using Harven.Desktop.Tests.Support;
using Harven.Game;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.Window;

/// <summary>The real executable in a real (or virtual) window: past the boot to the home screen, then a screenshot.</summary>
public sealed class WindowTests
{
    [WindowFact]
    public void TheGameRunsPastTheBootAndSavesAScreenshotOfAFinishedFrame()
    {
        using var folder = new TempFolder();
        var shot = folder.File("shots", "home.png");

        // Ten seconds: the six-second boot, then the interstitial it asks for (three seconds), then home.
        var run = AppProcess.Run(
            ["--profile", folder.File("profile.db"), "--seed", "3", "--frames", "600", "--screenshot", shot, "--stats"],
            underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        Pictures.AssertFinishedFrame(shot, run.ToString());
        if (GameApp.CreateScenes().Has(SceneIndex.Home)) Assert.Contains($"scene {SceneIndex.Home}", run.Errors);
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
    }
}
