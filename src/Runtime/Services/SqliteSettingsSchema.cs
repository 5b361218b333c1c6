using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>The profile file's one table, and the checks that tell a sound profile from a damaged one.</summary>
internal static class SqliteSettingsSchema
{
    public const long IntKind = 0;
    public const long FloatKind = 1;

    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

    // Floats are kept as their bit pattern, so every float (NaN and -0 included) reads back exactly.
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value INTEGER NOT NULL) WITHOUT ROWID";

    private static readonly (string Name, string Type, bool IsKey)[] Columns =
    [
        ("key", "TEXT", true),
        ("kind", "INTEGER", false),
        ("value", "INTEGER", false),
    ];

    public static long ToStored(float value) => BitConverter.SingleToInt32Bits(value);

    public static float FromStored(long stored) => BitConverter.Int32BitsToSingle((int)stored);

    /// <summary>Sets the connection up for quick durable commits and makes sure the file is a profile we may write.</summary>
    public static void PrepareForWriting(SqliteConnection connection)
    {
        try
        {
            // The frame never waits out another program's lock: a write that meets one waits in memory.
            Run(connection, "PRAGMA busy_timeout = " + SqliteRaw.FrameBudgetMilliseconds);
            // Checked before anything is written: switching to WAL rewrites the header, and a file
            // set aside must keep the bytes it had. A garbage file fails here, on its first read.
            CheckIntegrity(connection);
            var hasTable = CheckShape(connection);
            Run(connection, "PRAGMA journal_mode = WAL");
            Run(connection, "PRAGMA synchronous = NORMAL");
            // The store's own checkpoint thread does this work, away from the frame.
            Run(connection, "PRAGMA wal_autocheckpoint = 0");
            // BEGIN IMMEDIATE takes the write lock, so an unwritable file fails here and not on the first save.
            // A sound profile that another program holds locked is opened all the same: its writes wait.
            var code = SqliteRaw.Exec(connection, "BEGIN IMMEDIATE; " + CreateTable + "; COMMIT");
            if (code == 0) return;
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) SqliteRaw.Exec(connection, "ROLLBACK");
            if (!(hasTable && SqliteRaw.IsBusy(code))) throw SqliteRaw.Error(connection, code);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            throw new SqliteProfileDamagedException(error.Message, error);
        }
    }

    // Straight on SQLite, so a busy file answers at once instead of after the library's waits.
    private static void Run(SqliteConnection connection, string sql)
    {
        var code = SqliteRaw.Exec(connection, sql);
        if (code != 0) throw SqliteRaw.Error(connection, code);
    }

    /// <summary>
    /// Throws <see cref="SqliteProfileDamagedException"/> when a non-empty file does not start as SQLite's
    /// do, <see cref="SqliteProfileInUseException"/> when another copy of the game holds it.
    /// </summary>
    public static void CheckHeader(string path)
    {
        // Looked at before SQLite opens the file: SQLite deletes the -wal and -shm beside a garbage
        // file, and those are to be set aside with it untouched.
        if (!File.Exists(path)) return;
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (IOException error) when (SqliteProfileGuard.IsInUse(error))
        {
            throw new SqliteProfileInUseException(path, error);
        }
        using var _ = file;
        if (file.Length == 0) return;
        Span<byte> header = stackalloc byte[Magic.Length];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.SequenceEqual(Magic))
            throw new SqliteProfileDamagedException("file is not a database");
    }

    /// <summary>Throws <see cref="SqliteProfileDamagedException"/> unless the file is sound; returns whether the table exists yet.</summary>
    public static bool Verify(SqliteConnection connection)
    {
        try
        {
            CheckIntegrity(connection);
            return CheckShape(connection);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            throw new SqliteProfileDamagedException(error.Message, error);
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        var verdict = command.ExecuteScalar() as string;
        if (verdict == "ok") return;
        // The verdict can run to many lines; the first says enough for a one-line warning.
        var first = verdict?.Split('\n', 2)[0] ?? "no verdict";
        throw new SqliteProfileDamagedException("integrity check failed: " + first);
    }

    // A newer build may add columns to the table, or tables beside it: the file is used as it is,
    // through the three columns we know. A settings table without them is damaged.
    private static bool CheckShape(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, type, pk FROM pragma_table_info('settings')";
        using var reader = command.ExecuteReader();
        int count = 0, known = 0;
        while (reader.Read())
        {
            count++;
            var name = reader.GetString(0);
            foreach (var column in Columns)
            {
                if (column.Name != name) continue;
                if (!Matches(column, name, reader.GetString(1), reader.GetInt64(2)))
                    throw new SqliteProfileDamagedException($"the settings table's {name} column has the wrong type");
                known++;
            }
        }
        if (known == Columns.Length) return true;
        if (count > 0) throw new SqliteProfileDamagedException("the settings table has the wrong columns");
        // Tables of some other program and none of ours: not a profile, so its bytes are kept aside.
        if (CountTables(connection) > 0) throw new SqliteProfileDamagedException("it holds other tables but no settings table");
        return false;
    }

    private static long CountTables(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table'";
        return (long)command.ExecuteScalar()!;
    }

    private static bool Matches((string Name, string Type, bool IsKey) column, string name, string type, long pk) =>
        column.Name == name && string.Equals(column.Type, type, StringComparison.OrdinalIgnoreCase) && column.IsKey == (pk > 0);

    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;
}
