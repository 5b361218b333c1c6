/*
 * Writes a settings table by raw SQL, adds one extra per test row, then plays the file through
 * SettingsStoreOpener and reads it again through SqliteSettingsStore. An extra column or table
 * must not make the opener judge the file broken, since a fresh profile in its place would start
 * without the player's coins and heroes.
 */
using Harven.Runtime.Services;
using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Tests.Services;

/// <summary>A profile a newer build wrote, with columns and tables of its own: played as it is, nothing set aside.</summary>
public sealed class NewerProfileTests
{
    [Theory]
    [InlineData("ALTER TABLE settings ADD COLUMN changed INTEGER DEFAULT 0")]
    [InlineData("ALTER TABLE settings ADD COLUMN note TEXT")]
    [InlineData("CREATE TABLE achievements (name TEXT PRIMARY KEY, got INTEGER)")]
    public void ANewerProfileKeepsItsCoinsAndHeroesAndTakesWrites(string newer)
    {
        using var folder = new TempProfileFolder();
        // The rows carry kind 0, which GetInt reads back as whole numbers.
        Sql(folder.ProfilePath,
            "CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value INTEGER NOT NULL) WITHOUT ROWID; " +
            "INSERT INTO settings VALUES ('Coin', 0, 4321), ('NumberHeroUnlock', 0, 3), ('IdHeroUnlock2', 0, 7), ('UnlockHero7', 0, 1); " + newer);
        var warnings = new StringWriter();

        using (var opened = SettingsStoreOpener.Open(folder.ProfilePath, warnings))
        {
            Assert.Equal(folder.ProfilePath, opened.FilePath);
            Assert.Equal(4321, opened.Store.GetInt("Coin"));
            Assert.Equal(7, opened.Store.GetInt("IdHeroUnlock2"));
            opened.Store.SetInt("Coin", 4000);
            // Coin changes an existing row while Gem adds one. With a fourth column in the table,
            // SQLite refuses an insert of three values that does not name its columns.
            opened.Store.SetInt("Gem", 15);
        }

        Assert.Equal("", warnings.ToString());
        Assert.Empty(Directory.GetFiles(folder.Root, "*.corrupt-*"));
        // The first store is closed by now, so these values come from the file.
        using var reopened = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        Assert.Equal(4000, reopened.GetInt("Coin"));
        Assert.Equal(15, reopened.GetInt("Gem"));
        Assert.Equal(1, reopened.GetInt("UnlockHero7"));
    }

    private static void Sql(string path, string sql)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
