using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

public sealed class SqliteSettingsStoreTests
{
    [Fact]
    public void ValuesSurviveClosingAndReopening()
    {
        using var folder = new TempProfileFolder();
        using (var store = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null))
        {
            store.SetInt("Coin", 200);
            store.SetInt("Coin", -30);
            store.SetInt("LevelUnlock", int.MaxValue);
            store.SetFloat("ValueMusic", 0.35f);
            store.SetFloat("ValueSound", float.Epsilon);
            // The second write changes the key's kind: the float replaces the int, so after the
            // reopen GetInt gives 0 and GetFloat gives 0.75.
            store.SetInt("Switched", 9);
            store.SetFloat("Switched", 0.75f);
        }

        using var reopened = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        Assert.Equal(-30, reopened.GetInt("Coin"));
        Assert.Equal(int.MaxValue, reopened.GetInt("LevelUnlock"));
        Assert.Equal(0.35f, reopened.GetFloat("ValueMusic"));
        Assert.Equal(float.Epsilon, reopened.GetFloat("ValueSound"));
        Assert.Equal(0, reopened.GetInt("Switched"));
        Assert.Equal(0.75f, reopened.GetFloat("Switched"));
        Assert.False(reopened.HasKey("Gem"));
    }

    [Fact]
    public void ProfileIsKeptInWriteAheadMode()
    {
        using var folder = new TempProfileFolder();
        using var store = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        store.SetInt("Coin", 1);

        Assert.Equal("wal", Pragma(store, "journal_mode"));
        // SQLite reports this setting as a number, and 1 is NORMAL.
        Assert.Equal(1L, Pragma(store, "synchronous"));
        // Another program's lock is never waited out on the frame: the writes that meet it wait in memory.
        Assert.InRange((long)Pragma(store, "busy_timeout")!, 1L, 16L);
    }

    [Fact]
    public void DiskRefusingWritesMidSessionKeepsThePlayInMemoryWithAWarning()
    {
        using var folder = new TempProfileFolder();
        var warnings = new StringWriter();
        using var store = SqliteSettingsStore.Open(folder.ProfilePath, warnings);
        store.SetInt("Coin", 200);
        store.SetFloat("ValueMusic", 0.5f);
        // With query_only on, SQLite refuses writes on this connection but still answers reads, so
        // the next SetInt fails without any change to the file or its permissions.
        Execute(store, "PRAGMA query_only = ON");

        store.SetInt("Coin", 150);

        Assert.False(store.IsSaving);
        Assert.Equal(150, store.GetInt("Coin"));
        Assert.Equal(0.5f, store.GetFloat("ValueMusic"));
        store.SetInt("Gem", 3);
        Assert.Equal(3, store.GetInt("Gem"));
        var lines = warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        Assert.Contains(folder.ProfilePath, line);
        Assert.Contains("will not be saved", line);
    }

    private static object? Pragma(SqliteSettingsStore store, string name)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA " + name;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteSettingsStore store, string sql)
    {
        using var command = store.Connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
