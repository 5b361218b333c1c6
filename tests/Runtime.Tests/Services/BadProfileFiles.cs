/*
 * Puts an unusable profile at a path, picked by a kind name that the tests pass as row data. Write
 * stores plain bytes or builds a real SQLite file through Sql, and an unknown name throws, so a
 * misspelt row cannot pass unnoticed.
 */
using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Tests.Services;

/// <summary>Writes the kinds of broken profile a player's disk may hold.</summary>
internal static class BadProfileFiles
{
    public static void Write(string kind, string path)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllBytes(path, "this is no database, only some text a crash left here"u8.ToArray());
                break;
            case "wrong columns":
                Sql(path, "CREATE TABLE settings (name TEXT, amount REAL)");
                break;
            case "foreign tables":
                Sql(path, "CREATE TABLE scores (player TEXT, points INTEGER)");
                break;
            case "damaged page":
                WriteDamagedPage(path);
                break;
            default:
                throw new ArgumentException("no such bad file: " + kind);
        }
    }

    // A sound profile whose table pages were overwritten: the header still says SQLite.
    private static void WriteDamagedPage(string path)
    {
        // The 2001 rows, Key0 to Key2000, fill many pages of 1024 bytes, so the junk lands on
        // pages in use.
        Sql(path, "PRAGMA page_size = 1024; CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value INTEGER NOT NULL) WITHOUT ROWID; " +
                  "WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 2000) INSERT INTO settings SELECT 'Key' || i, 0, i FROM n");
        using var file = File.OpenWrite(path);
        // Skips pages 1 to 3, and the 2048 bytes then cover pages 4 and 5. OpenWrite does not
        // shorten the file, so the rest stays as it was.
        file.Position = 3 * 1024;
        var junk = new byte[2048];
        Array.Fill(junk, (byte)0xA5);
        file.Write(junk);
    }

    private static void Sql(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, which is then free to
        // be overwritten or moved.
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
