/*
 * Runs the game for 120 frames with its cache folder on a small disk that is already full, then
 * checks by exit code and error output that it ends normally and reports the disabled shader cache
 * in a single note.
 */
using System.Text.RegularExpressions;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Tests.Services;

namespace Harven.Desktop.Tests.Window;

/// <summary>The real executable with its cache folder on a disk that is full before it starts.</summary>
[Collection(SerialRuns.Name)]
public sealed class FullCacheDiskTests
{
    [SmallDiskWindowFact]
    public void AFullCacheDiskTurnsTheDriversShaderCacheOffAndSaysSoOnce()
    {
        using var folder = new TempFolder();
        using var disk = SmallDisk.Mount();
        // Must come before the launch, so the game finds the disk full from the start; the profile
        // lives in the temp folder instead.
        disk.Fill();

        var run = AppProcess.Run(["--profile", folder.File("profile.db"), "--frames", "120"], underXvfb: !Display.HasOwn,
            environment: new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = disk.Root, ["MESA_SHADER_CACHE_DISABLE"] = null });

        Assert.True(run.ExitCode == 0, run.ToString());
        var note = $"Note: the disk of {Path.Combine(disk.Root, "mesa_shader_cache")} is full, so the graphics driver's shader cache is off for this run.";
        Assert.Single(Regex.Matches(run.Errors, Regex.Escape(note)));
        Assert.DoesNotContain("could not be stored", run.Errors);
        // This message may be missing or appear once; only a repeat fails.
        Assert.True(Regex.Matches(run.Errors, "the disk is full, so the cache stores nothing more").Count <= 1, run.ToString());
    }
}
