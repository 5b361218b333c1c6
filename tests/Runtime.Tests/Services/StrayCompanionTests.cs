/*
 * Puts a directory at the -shm path, where SQLite keeps its shared-memory index in write-ahead
 * mode, then opens, writes and closes the profile through SettingsStoreOpener and inspects what
 * remains on disk.
 */
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

/// <summary>A folder where SQLite's index file belongs: the game plays on, and leaves nothing of its own behind.</summary>
public sealed class StrayCompanionTests : IDisposable
{
    private readonly TempProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderNamedLikeTheIndexFileLeavesNoEmptyLog(bool profileExists)
    {
        if (profileExists)
        {
            using var first = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
            first.SetInt("Coin", 444);
        }
        // This must follow the closing of the first store, whose own -shm file could otherwise
        // hold the name.
        Directory.CreateDirectory(folder.ProfilePath + "-shm");
        var warnings = new StringWriter();

        using (var opened = SettingsStoreOpener.Open(folder.ProfilePath, warnings))
        {
            if (profileExists) Assert.Equal(444, opened.Store.GetInt("Coin"));
            opened.Store.SetInt("Gem", 1);
        }

        Assert.False(File.Exists(folder.ProfilePath + "-wal"), "an empty -wal was left: " + warnings);
        // An existing profile stays; where there was none, writing Gem must not have created one.
        Assert.Equal(profileExists, File.Exists(folder.ProfilePath));
        Assert.Single(warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
