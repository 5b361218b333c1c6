using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>Copies a profile file's values into memory, for a session that cannot write the file.</summary>
internal static class SqliteSettingsSnapshot
{
    /// <summary>Reads the file without writing to it.</summary>
    /// <exception cref="SqliteProfileDamagedException">The file is not a sound profile.</exception>
    /// <exception cref="SqliteException">The file cannot be read.</exception>
    public static MemorySettingsStore ReadFile(string path)
    {
        SqliteSettingsSchema.CheckHeader(path);
        // Read as it stands, unless a log holds commits not yet in the file: only then is it worth
        // the index files SQLite would leave beside it, with the file's read-only mode.
        var log = new FileInfo(path + "-wal");
        if (!log.Exists || log.Length == 0) return Read(SqliteSettingsConnections.Immutable(path));
        try
        {
            return Read(SqliteSettingsConnections.ReadOnly(path));
        }
        catch (SqliteException)
        {
            // In a folder it cannot write, SQLite cannot set the index files up at all.
            return Read(SqliteSettingsConnections.Immutable(path));
        }
    }

    /// <summary>Reads a file another copy of the game holds (and writes to) through SQLite, which shares it safely.</summary>
    public static MemorySettingsStore ReadInUse(string path) => Read(SqliteSettingsConnections.ReadOnly(path));

    private static MemorySettingsStore Read(string connectionString)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        var copy = new MemorySettingsStore();
        if (SqliteSettingsSchema.Verify(connection)) CopyInto(connection, copy);
        return copy;
    }

    /// <summary>Copies every row as it reads (a cell of no readable kind reads so in the copy too); returns how many.</summary>
    public static int CopyInto(SqliteConnection connection, MemorySettingsStore into)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM settings";
        using var reader = command.ExecuteReader();
        int count = 0;
        while (reader.Read())
        {
            // A table made without NOT NULL may hold a row no key can name: nothing reads it.
            if (reader.GetValue(0) is not string key) continue;
            SqliteStoredCell.Of(reader.GetValue(1), reader.GetValue(2)).CopyTo(into, key);
            count++;
        }
        return count;
    }
}
