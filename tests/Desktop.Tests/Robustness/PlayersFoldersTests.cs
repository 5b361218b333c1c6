/*
 * Checks where a game started by the tests puts its per-user files. Two tests inspect only the
 * start info that AppProcess builds, without launching anything; the last runs the game and looks
 * for the profile and the cached art on disk under TestHome's folders.
 */
using Harven.Desktop.Tests.Support;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>A game a test starts keeps its profile, crash logs and cache in the test run's own folders, never the player's.</summary>
[Collection(SerialRuns.Name)]
public sealed class PlayersFoldersTests
{
    private static readonly string[] PerUserFolders = ["HOME", "XDG_DATA_HOME", "XDG_CACHE_HOME"];

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, "true")]
    [InlineData(true, "true")]
    public void EveryWayOfStartingTheGamePointsItsPerUserFoldersAtTheTestRun(bool underXvfb, string? player)
    {
        var start = AppProcess.StartInfo(["--frames", "1"], underXvfb, environment: null, player);

        foreach (var name in PerUserFolders)
        {
            var folder = start.Environment[name];
            Assert.NotNull(folder);
            // The separator added to both sides makes this a whole-folder match: with a root of
            // /tmp/run1, /tmp/run10 fails while /tmp/run1 itself passes.
            Assert.StartsWith(TestHome.Root + Path.DirectorySeparatorChar, folder + Path.DirectorySeparatorChar);
        }
        Assert.StartsWith(Path.GetTempPath(), TestHome.Root);
    }

    [Fact]
    public void AFolderATestSetsItselfIsKept()
    {
        // Sets HOME alone, to show that overrides work name by name: the cache folder still comes
        // from TestHome.
        var start = AppProcess.StartInfo(["--frames", "1"], false, new Dictionary<string, string?> { ["HOME"] = "/tmp/a-test-of-its-own" }, null);

        Assert.Equal("/tmp/a-test-of-its-own", start.Environment["HOME"]);
        Assert.Equal(TestHome.Cache, start.Environment["XDG_CACHE_HOME"]);
    }

    [WindowFact]
    public void AGameStartedWithoutAProfileOptionSavesAndCachesInsideTheTestRun()
    {
        var run = AppProcess.Run(["--frames", "30", "--stats"], underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        // No --profile is passed, so this path is the game's own default, resolved from the
        // redirected data folder.
        var profile = Path.Combine(TestHome.Data, GameTitle.FolderName, "profile.db");
        Assert.Contains("Profile: " + profile, run.Output);
        Assert.True(File.Exists(profile), run.ToString());
        var art = Path.Combine(TestHome.Cache, GameTitle.FolderName, "art");
        Assert.NotEmpty(Directory.GetFiles(art, "*.bin", SearchOption.AllDirectories));
    }
}
