using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>
/// The player's profile on disk: one SQLite file in WAL mode over one open connection.
/// Every write is its own committed transaction by the time the call returns, so a killed
/// process loses nothing it had written.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private static readonly object IntKind = SqliteSettingsSchema.IntKind;
    private static readonly object FloatKind = SqliteSettingsSchema.FloatKind;

    // Each write adds about a page to the log: this keeps it near SQLite's own default of a
    // thousand pages, and the one disk sync a write still pays (when the log starts over) rare.
    private const int WritesPerCheckpoint = 1000;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand has;
    private readonly SqliteParameter hasKey;
    private readonly SqliteCommand kindOf;
    private readonly SqliteParameter kindOfKey;
    private readonly SqliteCommand read;
    private readonly SqliteParameter readKey;
    private readonly SqliteParameter readKind;
    private readonly SqliteCommand write;
    private readonly SqliteParameter writeKey;
    private readonly SqliteParameter writeKind;
    private readonly SqliteParameter writeValue;
    private readonly SqliteSettingsCheckpointer checkpointer;
    private readonly FileStream? guard;
    private int writesSinceCheckpoint;

    private SqliteSettingsStore(SqliteConnection connection, string path, TextWriter warnings, Action<string> log, FileStream? guard)
    {
        this.connection = connection;
        this.guard = guard;
        Path = path;
        this.warnings = warnings;
        has = Command("SELECT 1 FROM settings WHERE key = $key", out hasKey);
        kindOf = Command("SELECT kind FROM settings WHERE key = $key", out kindOfKey);
        read = Command("SELECT value FROM settings WHERE key = $key AND kind = $kind", out readKey);
        readKind = read.Parameters.Add("$kind", SqliteType.Integer);
        write = Command(
            "INSERT INTO settings (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            out writeKey);
        writeKind = write.Parameters.Add("$kind", SqliteType.Integer);
        writeValue = write.Parameters.Add("$value", SqliteType.Integer);
        has.Prepare();
        kindOf.Prepare();
        read.Prepare();
        write.Prepare();
        checkpointer = new SqliteSettingsCheckpointer(path, log);
    }

    /// <summary>The full path of the profile file.</summary>
    public string Path { get; }

    internal SqliteConnection Connection => connection;

    /// <summary>
    /// Opens the profile at <paramref name="path"/>, creating it when absent. Problems that come up
    /// later, while playing, go to <paramref name="warnings"/> and never throw.
    /// </summary>
    /// <param name="log">Lines for the log only, of troubles that lose nothing; <paramref name="warnings"/> when null.</param>
    /// <exception cref="SqliteProfileDamagedException">The file is not a sound profile.</exception>
    /// <exception cref="SqliteProfileInUseException">Another copy of the game has the file open.</exception>
    /// <exception cref="SqliteException">The file cannot be opened for writing.</exception>
    public static SqliteSettingsStore Open(string path, TextWriter warnings, Action<string>? log = null)
    {
        var fullPath = System.IO.Path.GetFullPath(path);
        SqliteSettingsSchema.CheckHeader(fullPath);
        var connection = new SqliteConnection(SqliteSettingsConnections.ReadWrite(fullPath));
        FileStream? guard = null;
        try
        {
            connection.Open();
            SqliteSettingsSchema.PrepareForWriting(connection);
            guard = SqliteProfileGuard.Take(fullPath);
            return new SqliteSettingsStore(connection, fullPath, warnings, log ?? warnings.WriteLine, guard);
        }
        catch
        {
            guard?.Dispose();
            connection.Dispose();
            throw;
        }
    }

    public bool HasKey(string key)
    {
        if (unsaved != null) return unsaved.HasKey(key);
        try
        {
            hasKey.Value = key;
            return has.ExecuteScalar() != null;
        }
        catch (SqliteException error)
        {
            return StopSaving(error).HasKey(key);
        }
    }

    public StoredKind KindOf(string key)
    {
        if (unsaved != null) return unsaved.KindOf(key);
        try
        {
            kindOfKey.Value = key;
            return kindOf.ExecuteScalar() switch
            {
                null => StoredKind.None,
                long kind when kind == SqliteSettingsSchema.IntKind => StoredKind.Int,
                long kind when kind == SqliteSettingsSchema.FloatKind => StoredKind.Float,
                // A kind a newer build wrote reads as neither, as GetInt and GetFloat treat it.
                _ => StoredKind.None,
            };
        }
        catch (SqliteException error)
        {
            return StopSaving(error).KindOf(key);
        }
    }

    public int GetInt(string key)
    {
        if (unsaved != null) return unsaved.GetInt(key);
        try
        {
            return (int)Read(key, IntKind);
        }
        catch (SqliteException error)
        {
            return StopSaving(error).GetInt(key);
        }
    }

    public float GetFloat(string key)
    {
        if (unsaved != null) return unsaved.GetFloat(key);
        try
        {
            return SqliteSettingsSchema.FromStored(Read(key, FloatKind));
        }
        catch (SqliteException error)
        {
            return StopSaving(error).GetFloat(key);
        }
    }

    public void SetInt(string key, int value)
    {
        if (unsaved != null) unsaved.SetInt(key, value);
        else if (!TryWrite(key, IntKind, value)) unsaved!.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        if (unsaved != null) unsaved.SetFloat(key, value);
        else if (!TryWrite(key, FloatKind, SqliteSettingsSchema.ToStored(value))) unsaved!.SetFloat(key, value);
    }

    /// <summary>Closes the file; the log is folded back into it.</summary>
    public void Dispose()
    {
        checkpointer.Dispose();
        has.Dispose();
        kindOf.Dispose();
        read.Dispose();
        write.Dispose();
        connection.Dispose();
        guard?.Dispose();
    }

    private long Read(string key, object kind)
    {
        readKey.Value = key;
        readKind.Value = kind;
        return read.ExecuteScalar() is long stored ? stored : 0;
    }

    private bool TryWrite(string key, object kind, long value)
    {
        try
        {
            writeKey.Value = key;
            writeKind.Value = kind;
            writeValue.Value = value;
            write.ExecuteNonQuery();
            if (batchDepth == 0) Written();
            return true;
        }
        catch (SqliteException error)
        {
            StopSaving(error);
            return false;
        }
    }

    private void Written()
    {
        if (++writesSinceCheckpoint < WritesPerCheckpoint) return;
        writesSinceCheckpoint = 0;
        checkpointer.Request();
    }

    private SqliteCommand Command(string sql, out SqliteParameter key)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        key = command.Parameters.Add("$key", SqliteType.Text);
        return command;
    }
}
