/*
 * Checks the warning text and the surviving data when a profile is already open elsewhere or its
 * disk fills. Both tests collect warnings in a StringWriter and split them with Lines to insist on
 * a single one. The first opens the same profile twice through SettingsStoreOpener; the second
 * caps the page count of a live SqliteSettingsStore at its present size.
 */
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

/// <summary>What the player is told when the profile cannot be used as usual: one honest line, and no stray files.</summary>
public sealed class StoreMessageTests
{
    [Fact]
    public void AProfileInUseByAnotherCopyIsPlayedFromACopyAndSaysSo()
    {
        using var folder = new TempProfileFolder();
        var warnings = new StringWriter();
        using (var first = SettingsStoreOpener.Open(folder.ProfilePath, TextWriter.Null))
        {
            first.Store.SetInt("Coin", 640);
            using var second = SettingsStoreOpener.Open(folder.ProfilePath, warnings, programName: "Harven Arena");

            // The second opening reports no file, reads the 640 written by the first, and keeps
            // its own write of 1 out of the first store.
            Assert.Null(second.FilePath);

            Assert.Equal(640, second.Store.GetInt("Coin"));
            second.Store.SetInt("Coin", 1);
            Assert.Equal(640, first.Store.GetInt("Coin"));
        }

        var line = Assert.Single(Lines(warnings));
        Assert.Contains("is in use by another copy of Harven Arena", line);
        // Both stores are closed by now, so SQLite's -wal and -shm companions must be gone too.
        Assert.Equal(["profile.db"], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void AFullDiskMidSessionSaysTheDiskIsFull()
    {
        using var folder = new TempProfileFolder();
        var warnings = new StringWriter();
        using var store = SqliteSettingsStore.Open(folder.ProfilePath, warnings);
        store.SetInt("Coin", 200);
        using (var command = store.Connection.CreateCommand())
        {
            // The file may not grow past the pages it has: SQLite answers as a full disk would.
            command.CommandText = "PRAGMA max_page_count = " + PageCount(store);
            command.ExecuteNonQuery();
        }

        // The first few writes may still fit into free space in existing pages, so new keys are
        // added until one fails and IsSaving turns false; 2000 ends the loop if none does.
        for (var i = 0; i < 2000 && store.IsSaving; i++) store.SetInt("Filler" + i, i);

        Assert.False(store.IsSaving);
        Assert.Equal(200, store.GetInt("Coin"));
        var line = Assert.Single(Lines(warnings));
        Assert.StartsWith("Warning: the disk is full, so the profile " + folder.ProfilePath, line);
    }

    private static long PageCount(SqliteSettingsStore store)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA page_count";
        return (long)command.ExecuteScalar()!;
    }

    private static string[] Lines(StringWriter warnings) =>
        warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
