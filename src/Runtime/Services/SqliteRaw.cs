using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Harven.Runtime.Services;

/// <summary>
/// Statements run straight on SQLite, so a lock held by another program answers at once with BUSY:
/// the library's own commands wait out a busy file in steps of a tenth of a second for whole seconds.
/// </summary>
internal static class SqliteRaw
{
    public const int Busy = 5;
    public const int Locked = 6;

    /// <summary>SQLite's own wait on a busy file: well inside one frame.</summary>
    public const int FrameBudgetMilliseconds = 4;

    public static bool IsBusy(int code) => (code & 0xFF) is Busy or Locked;

    /// <summary>Runs the SQL; returns SQLite's result code, OK (0) on success.</summary>
    public static int Exec(SqliteConnection connection, string sql) => raw.sqlite3_exec(connection.Handle, sql);

    /// <summary>The error SQLite reports for the code, as the library would throw it.</summary>
    public static SqliteException Error(SqliteConnection connection, int code) =>
        new(raw.sqlite3_errmsg(connection.Handle).utf8_to_string() ?? "SQLite error " + code, code & 0xFF,
            raw.sqlite3_extended_errcode(connection.Handle));
}

/// <summary>The profile's one write, prepared once: an insert that replaces what the key held.</summary>
internal sealed class SqliteRawUpsert : IDisposable
{
    private const string Sql =
        "INSERT INTO settings (key, kind, value) VALUES (?1, ?2, ?3) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";

    private readonly SqliteConnection connection;
    private readonly sqlite3_stmt statement;

    public SqliteRawUpsert(SqliteConnection connection)
    {
        this.connection = connection;
        var code = raw.sqlite3_prepare_v2(connection.Handle, Sql, out statement);
        if (code != raw.SQLITE_OK) throw SqliteRaw.Error(connection, code);
    }

    /// <summary>Writes the row; returns SQLite's result code, OK (0) on success.</summary>
    public int Run(string key, long kind, long value)
    {
        raw.sqlite3_bind_text(statement, 1, key);
        raw.sqlite3_bind_int64(statement, 2, kind);
        raw.sqlite3_bind_int64(statement, 3, value);
        var code = raw.sqlite3_step(statement);
        // The message is read before the reset, which may overwrite it.
        if (code != raw.SQLITE_DONE) LastError = SqliteRaw.Error(connection, code);
        raw.sqlite3_reset(statement);
        raw.sqlite3_clear_bindings(statement);
        return code == raw.SQLITE_DONE ? raw.SQLITE_OK : code;
    }

    /// <summary>The error of the last run that failed.</summary>
    public SqliteException? LastError { get; private set; }

    public void Dispose() => statement.Dispose();
}
