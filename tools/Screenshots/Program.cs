using System.Diagnostics;

namespace Harven.Screenshots;

/// <summary>
/// The README's pictures: <c>dotnet run --project tools/Screenshots</c> builds the game, starts it
/// (under xvfb-run where there is no display) on a profile of a player some way into the game, and
/// saves home, the level map, a battle and the hero roster to docs/screenshots/. Run it when a
/// change of look is meant, and commit the pictures with the change: the window test compares the
/// game with them.
/// </summary>
public static class Program
{
    public static int Main()
    {
        var repo = FindRepo();
        var output = ReadmeShots.Folder(repo);
        Directory.CreateDirectory(output);
        if (Run("dotnet", ["build", Path.Combine(repo, "src", "Desktop", "Desktop.csproj"), "-c", "Release", "-nologo", "-v", "quiet"], null) != 0) return 1;
        var dll = Path.Combine(repo, "src", "Desktop", "bin", "Release", "net10.0", "HarvenArena.dll");
        var folder = Directory.CreateTempSubdirectory("harven-shots-").FullName;
        try
        {
            foreach (var shot in ReadmeShots.All)
            {
                // Each picture starts from the same profile: what one run stores never shows in the next.
                var profile = Path.Combine(folder, shot.Name + ".db");
                SeasonedProfile.Write(profile);
                var picture = Path.Combine(output, shot.Name + ".png");
                string[] args = [dll, .. ReadmeShots.Arguments(shot, profile, picture)];
                var code = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux()
                    ? Run("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", .. args], folder)
                    : Run("dotnet", args, folder);
                if (code != 0) return 1;
                Console.WriteLine($"screenshots: {Path.GetRelativePath(repo, picture)}");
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
