using Harven.Desktop.Tests.Support;
using Harven.Runtime.Tests.Services;

namespace Harven.Desktop.Tests.Window;

/// <summary>A screenshot asked for where it cannot be written whole: the run says so and exits 1, leaving no cut picture.</summary>
[Collection(SerialRuns.Name)]
public sealed class ScreenshotFaultTests
{
    [WindowFact]
    public void AScreenshotToADeviceExitsWithOneAndALine()
    {
        using var folder = new TempFolder();
        // A name the options take, standing for the device that is always full.
        var shot = folder.File("full.png");
        File.CreateSymbolicLink(shot, "/dev/full");

        var run = AppProcess.Run(["--profile", folder.File("profile.db"), "--frames", "5", "--screenshot", shot], underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"Cannot save the screenshot at {shot}: it is not a regular file.", run.Errors);
        Assert.Equal("/dev/full", new FileInfo(shot).LinkTarget);
    }

    [SmallDiskWindowFact]
    public void AScreenshotToAFullDiskExitsWithOneAndLeavesNoPicture()
    {
        using var folder = new TempFolder();
        using var disk = SmallDisk.Mount();
        var shot = Path.Combine(disk.Root, "home.png");
        disk.Fill();

        var run = AppProcess.Run(["--profile", folder.File("profile.db"), "--frames", "5", "--screenshot", shot], underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"Cannot save the screenshot at {shot}", run.Errors);
        Assert.Equal(["filler"], Directory.GetFiles(disk.Root).Select(Path.GetFileName));
    }
}

/// <summary>A window test on a real small disk; skipped, saying why, where either cannot be had.</summary>
public sealed class SmallDiskWindowFactAttribute : FactAttribute
{
    public SmallDiskWindowFactAttribute()
    {
        if (Display.WhyNot() is { } reason) Skip = reason;
        else if (SmallDisk.WhyNot() is { } why) Skip = why;
    }
}
