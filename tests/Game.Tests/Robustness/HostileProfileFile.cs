using Microsoft.Data.Sqlite;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// Writes a profile file as a hand or a foreign program might: a settings table without NOT NULL
/// (with rowids, so even a key may be NULL), and cells of any SQLite type and width.
/// </summary>
internal static class HostileProfileFile
{
    public const string LooseTable = "CREATE TABLE settings (key TEXT PRIMARY KEY, kind INTEGER, value INTEGER)";

    /// <summary>Makes the file with the rows given as (key, kind, value); a null is stored as NULL.</summary>
    public static void Write(string path, IEnumerable<(object? Key, object? Kind, object? Value)> rows)
    {
        using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using (var create = connection.CreateCommand())
            {
                create.CommandText = LooseTable;
                create.ExecuteNonQuery();
            }
            foreach (var (key, kind, value) in rows)
            {
                using var insert = connection.CreateCommand();
                insert.CommandText = "INSERT OR REPLACE INTO settings (key, kind, value) VALUES ($key, $kind, $value)";
                insert.Parameters.AddWithValue("$key", key ?? DBNull.Value);
                insert.Parameters.AddWithValue("$kind", kind ?? DBNull.Value);
                insert.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                insert.ExecuteNonQuery();
            }
            transaction.Commit();
        }
    }

    /// <summary>Every row as stored, in key order, one "key|kind|value" line each with SQLite's type of each cell.</summary>
    public static string Rows(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT quote(key), quote(kind), quote(value) FROM settings ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0) + "|" + reader.GetString(1) + "|" + reader.GetString(2));
        return string.Join("\n", rows);
    }
}
