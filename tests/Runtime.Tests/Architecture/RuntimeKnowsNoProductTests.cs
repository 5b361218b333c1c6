/*
 * Guards the boundary between the reusable runtime and the game built on it. One test scans the
 * runtime's source text for the game's words; the others pass in a made-up program name and check
 * that folders, warnings and the crash log use it. The tests that write files do so in a temporary
 * folder, which is removed when the test ends.
 */
using System.Text.RegularExpressions;
using Harven.Runtime.Caching;
using Harven.Runtime.Faults;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Tests.Services;

namespace Harven.Runtime.Tests.Architecture;

/// <summary>The runtime serves any game: the game's name, folders and player texts come from the game or its host.</summary>
public sealed partial class RuntimeKnowsNoProductTests
{
    // What would tie the runtime to this game: its name in either spelling (the code's namespaces
    // aside), or a screen only this game has.
    [GeneratedRegex(@"Harven ?Arena|""[^""\n]*harven[^""\n]*""|home screen", RegexOptions.IgnoreCase)]
    private static partial Regex GameWords();

    [Fact]
    public void NoFileOfTheRuntimeNamesTheGameOrItsScreens()
    {
        // Hits are gathered and not asserted one by one, so a single failing run lists each
        // offending file, line and text.
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(RuntimeSource(), "*.cs", SearchOption.AllDirectories))
        {
            // Build output under obj is not source, and the code generated there could repeat
            // words that nobody wrote in the runtime.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
                if (GameWords().IsMatch(lines[i])) found.Add($"{Path.GetFileName(file)}:{i + 1}: {lines[i].Trim()}");
        }

        Assert.Empty(found);
    }

    [Fact]
    public void TheFoldersAreNamedByTheHost()
    {
        Assert.EndsWith(Path.Combine("Testbed", "profile.db"), SettingsStoreOpener.DefaultProfilePath("Testbed"));
        var cache = CacheFolder.Default("Testbed")!;
        Assert.Contains("Testbed", cache);
        Assert.DoesNotContain("Harven", cache);
    }

    [Fact]
    public void AProfileInUseIsToldInTheHostsWords()
    {
        using var folder = new TempProfileFolder();
        var warnings = new StringWriter();
        // The first store must stay open while the second opens the same path, since the clash
        // between them is what produces the warning. Its own output goes to a null writer, so only
        // the second opening is examined.
        using var first = SettingsStoreOpener.Open(folder.ProfilePath, TextWriter.Null);

        using (SettingsStoreOpener.Open(folder.ProfilePath, warnings, programName: "Testbed"))
        {
        }

        Assert.Contains("is in use by another copy of Testbed.", warnings.ToString());
    }

    [Fact]
    public void TheCrashLogIsWrittenInTheGamesWords()
    {
        using var folder = new TempProfileFolder();
        var game = new HeadlessHost(new SceneTable(), new WorldServices { CrashLog = new CrashLog(folder.Root) });
        // The wording has to be set before the fault is recorded, because the report is read
        // straight back from the file that RecordFatal names.
        game.World.Faults.Wording = new CrashLogWording("Testbed caught a fault at", "Testbed went back.", "Testbed stopped.");

        var report = game.World.Faults.RecordFatal(new InvalidOperationException("broken on purpose"), "beginning the game");

        var text = File.ReadAllText(report.LogPath!);
        Assert.StartsWith("Testbed caught a fault at 2026-06-15 12:00:00", text);
        Assert.Contains("Testbed stopped.", text);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds the solution file, then points
    /// at src/Runtime below it. Parent is null at the root of the drive, which ends the loop and
    /// leads to the exception, so a misplaced run fails instead of scanning nothing.
    /// </summary>
    private static string RuntimeSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "HarvenArena.slnx"))) return Path.Combine(dir.FullName, "src", "Runtime");
        throw new DirectoryNotFoundException("the tests run inside the repository");
    }
}
