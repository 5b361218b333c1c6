using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Bundles;

/// <summary>
/// The Linux download as a player starts it: unpacked into a clean folder, on a machine without
/// .NET (no dotnet on the PATH, no DOTNET_ROOT), under a virtual display.
/// </summary>
public sealed class LinuxBundleRunTests
{
    [BundleRunFact]
    public void TheUnpackedBundleStartsWithoutDotnetReachesHomeAndABattleAndPaintsOnlyOnce()
    {
        using var folder = new TempFolder();
        var game = folder.File("game");
        Directory.CreateDirectory(game);
        using (var gzip = new GZipStream(File.OpenRead(Bundles.Archive("linux-x64", ".tar.gz")), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, game, overwriteFiles: false);
        var program = Path.Combine(game, "HarvenArena", "HarvenArena");
        string[] profile = ["--profile", folder.File("profile.db"), "--seed", "3", "--stats"];

        // Past the boot and its interstitial to home, on an empty cache: everything is painted here.
        var home = Start(program, folder, [.. profile, "--frames", "600", "--screenshot", folder.File("home.png")]);
        Assert.True(home.ExitCode == 0, home.ToString());
        Assert.Contains("scene 1", home.Errors);
        Pictures.AssertFinishedFrame(folder.File("home.png"), home.ToString());
        var pictures = Directory.GetFiles(folder.File("cache", "HarvenArena", "art"), "*.bin", SearchOption.AllDirectories);
        Assert.True(pictures.Length > 1000, $"the first start cached {pictures.Length} pictures");

        // Straight into a battle on the second start: the pictures come from the cache.
        var battle = Start(program, folder, [.. profile, "--scene", "5", "--frames", "420", "--screenshot", folder.File("battle.png")]);
        Assert.True(battle.ExitCode == 0, battle.ToString());
        Assert.Contains("scene 5", battle.Errors);
        Pictures.AssertFinishedFrame(folder.File("battle.png"), battle.ToString());
        Assert.Equal(pictures.Length, Directory.GetFiles(folder.File("cache", "HarvenArena", "art"), "*.bin", SearchOption.AllDirectories).Length);
    }

    private static AppRun Start(string program, TempFolder folder, string[] args)
    {
        var run = StartOnce(program, folder, args);
        // Two virtual servers started at one moment can race for a display, and xvfb-run can trip
        // over another's temporary folder as it cleans up: the machine, not the game.
        var machine = run.Errors.Contains("open display") || run.Output.Contains("open display") || run.Errors.Contains("xvfb-run: error");
        return machine ? StartOnce(program, folder, args) : run;
    }

    private static AppRun StartOnce(string program, TempFolder folder, string[] args)
    {
        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = folder.Path };
        // xvfb-run needs the system's tools; the game gets a PATH on which there is nothing at all,
        // so no dotnet either (here dotnet sits in /usr/bin beside those tools).
        var emptyPath = folder.File("empty-bin");
        Directory.CreateDirectory(emptyPath);
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "env", "-u", "DOTNET_ROOT", $"PATH={emptyPath}", program }) start.ArgumentList.Add(a);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var name in start.Environment.Keys.ToList())
            if (name.StartsWith("DOTNET_", StringComparison.Ordinal) || name.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase)) start.Environment.Remove(name);
        start.Environment["HOME"] = folder.Path;
        start.Environment["XDG_CACHE_HOME"] = folder.File("cache");
        start.Environment["XDG_DATA_HOME"] = folder.File("data");
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start xvfb-run");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the bundle did not quit within 120 s");
        }
        process.WaitForExit();
        return new AppRun(process.ExitCode, output.Result, errors.Result);
    }
}
