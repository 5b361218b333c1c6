using System.Diagnostics;
using Harven.Game.Shell;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;

namespace Harven.Screenshots;

/// <summary>
/// The README's pictures: <c>dotnet run --project tools/Screenshots</c> builds the game, starts it
/// (under xvfb-run where there is no display) on a profile of a player some way into the game, and
/// saves home, the level map, a battle and the hero roster to docs/screenshots/.
/// </summary>
public static class Program
{
    // Past the boot, its interstitial and the screen's opening, with the screen at rest.
    private const string Frames = "780";

    private static readonly (string Name, string[] Args)[] Shots =
    [
        ("home", []),
        ("map", ["--scene", "4"]),
        ("battle", ["--scene", "5", "--level", "11", "--frames", "640"]),
        ("roster", ["--scene", "3"]),
    ];

    public static int Main()
    {
        var repo = FindRepo();
        var output = Path.Combine(repo, "docs", "screenshots");
        Directory.CreateDirectory(output);
        if (Run("dotnet", ["build", Path.Combine(repo, "src", "Desktop", "Desktop.csproj"), "-c", "Release", "-nologo", "-v", "quiet"], null) != 0) return 1;
        var dll = Path.Combine(repo, "src", "Desktop", "bin", "Release", "net10.0", "HarvenArena.dll");
        var folder = Directory.CreateTempSubdirectory("harven-shots-").FullName;
        try
        {
            var profile = Path.Combine(folder, "profile.db");
            SeasonedProfile.Write(profile);
            foreach (var (name, extra) in Shots)
            {
                var shot = Path.Combine(output, name + ".png");
                string[] args = [dll, "--profile", profile, "--seed", "7", "--screenshot", shot, .. extra];
                if (!extra.Contains("--frames")) args = [.. args, "--frames", Frames];
                var code = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux()
                    ? Run("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", .. args], folder)
                    : Run("dotnet", args, folder);
                if (code != 0) return 1;
                Console.WriteLine($"screenshots: {Path.GetRelativePath(repo, shot)}");
            }
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="ownFolder">When the game runs: the folder whose cache and data it uses, never the player's.</param>
    private static int Run(string program, string[] args, string? ownFolder)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (ownFolder != null)
        {
            info.Environment["XDG_CACHE_HOME"] = Path.Combine(ownFolder, "cache");
            info.Environment["XDG_DATA_HOME"] = Path.Combine(ownFolder, "data");
        }
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} could not be started");
        process.WaitForExit();
        if (process.ExitCode != 0) Console.Error.WriteLine($"screenshots: {program} exited with {process.ExitCode}");
        return process.ExitCode;
    }

    private static string FindRepo()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("run the screenshots command inside the Harven Arena repository");
    }
}

/// <summary>A player a dozen levels in: a few heroes bought, a purse to spend, today's daily reward taken.</summary>
internal static class SeasonedProfile
{
    public static void Write(string path)
    {
        using var store = SqliteSettingsStore.Open(path, Console.Error);
        _ = new HeadlessHost(new SceneTable(), new WorldServices { Settings = store });
        GameManager.Coin = 48250;
        GameManager.Gem = 120;
        GameManager.Bean = 14;
        foreach (var hero in new[] { 1, 2, 3, 5, 8 }) GameManager.UpdateHeroUnlock(hero);
        GameManager.HeroActive = 8;
        GameManager.LevelUnlock = 12;
        GameManager.AmountGotDaily = 3;
        GameManager.DayGotDailyLast = DateTime.Now.Day;
        store.SetInt(ProfileKeys.RedNotiDaily, 1);
    }
}
