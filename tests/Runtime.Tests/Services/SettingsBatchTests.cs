/*
 * Runs the same batch scenarios on the memory store and the SQLite store, picked by name through
 * Make, so both have to give the same answers. A batch starts with SettingsBatch.Begin and is
 * undone when disposed without Commit; batches on one store can nest. The last test uses the file
 * store alone and reads the file from outside while a batch is open.
 */
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

/// <summary>Batches on both stores: committed together, undone together, nested ones decided by the outermost.</summary>
public sealed class SettingsBatchTests
{
    public static TheoryData<string> Stores => new() { "memory", "file" };

    [Theory]
    [MemberData(nameof(Stores))]
    public void ABatchLeftWithoutCommitUndoesEveryWriteSinceItBegan(string kind)
    {
        using var folder = new TempProfileFolder();
        var store = Make(kind, folder);
        store.SetInt("Coin", 200);
        store.SetFloat("ValueMusic", 0.5f);

        using (var batch = SettingsBatch.Begin(store))
        {
            store.SetInt("Coin", 50);
            store.SetInt("UnlockHero4", 1);
            // Replaces a float by an int, so the undo has to bring back the kind along with the
            // value: GetFloat must give 0.5 again.
            store.SetInt("ValueMusic", 3);
            using (var inner = SettingsBatch.Begin(store))
            {
                store.SetInt("NumberHeroUnlock", 2);
                // Only hands the write on to the outer batch. It can be read at once, but goes
                // when the outer one ends without Commit.
                inner.Commit();
            }
            Assert.Equal(2, store.GetInt("NumberHeroUnlock"));
        }

        Assert.Equal(200, store.GetInt("Coin"));
        Assert.Equal(0.5f, store.GetFloat("ValueMusic"));
        Assert.False(store.HasKey("UnlockHero4"));
        Assert.False(store.HasKey("NumberHeroUnlock"));
        (store as IDisposable)?.Dispose();
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void AnInnerBatchUndoneUndoesTheOuterOneToo(string kind)
    {
        using var folder = new TempProfileFolder();
        var store = Make(kind, folder);
        using (var outer = SettingsBatch.Begin(store))
        {
            store.SetInt("Coin", 7);
            // Ends without Commit right after its write, which decides the whole nest: the outer
            // Commit below goes through without an exception and still keeps nothing.
            using (SettingsBatch.Begin(store)) store.SetInt("Gem", 3);
            outer.Commit();
        }

        Assert.False(store.HasKey("Coin"));
        Assert.False(store.HasKey("Gem"));
        // The undone nest must leave the store ready for plain writes.
        store.SetInt("Bean", 1);
        Assert.Equal(1, store.GetInt("Bean"));
        (store as IDisposable)?.Dispose();
    }

    [Fact]
    public void ACommittedBatchIsInTheFileAndAnOpenOneIsNot()
    {
        using var folder = new TempProfileFolder();
        using var store = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        using (var batch = SettingsBatch.Begin(store))
        {
            store.SetInt("Coin", 261);
            store.SetInt("LevelUnlock", 2);
            batch.Commit();
        }
        // Begun on the store directly, with no using block, so that the batch is still open while
        // the file is read below.
        store.BeginBatch();
        store.SetInt("Coin", 999);

        var seen = SqliteSettingsSnapshot.ReadInUse(folder.ProfilePath);
        // The reader sees the last committed value, not the 999 still pending.
        Assert.Equal(261, seen.GetInt("Coin"));
        Assert.Equal(2, seen.GetInt("LevelUnlock"));
        store.EndBatch(commit: true);
        Assert.Equal(999, SqliteSettingsSnapshot.ReadInUse(folder.ProfilePath).GetInt("Coin"));
    }

    /// <summary>
    /// The caller owns the store and closes it before the folder is disposed, through a cast, since
    /// the interface type alone does not offer Dispose here.
    /// </summary>
    private static ISettingsStore Make(string kind, TempProfileFolder folder) =>
        kind == "memory" ? new MemorySettingsStore() : SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
}
