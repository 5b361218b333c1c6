using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>
/// The player's profile on disk: one SQLite file in WAL mode over one open connection.
/// Every write is its own committed transaction by the time the call returns, so a killed
/// process loses nothing it had written; only while another program holds the file's lock do
/// writes wait in memory (<see cref="ProfileSaving.Waiting"/>), landing in order once it lets go.
/// </summary>
public sealed partial class SqliteSettingsStore : ISettingsStore, IDisposable
{
    private const long IntKind = SqliteSettingsSchema.IntKind;
    private const long FloatKind = SqliteSettingsSchema.FloatKind;

    // Each write adds about a page to the log: this keeps it near SQLite's own default of a
    // thousand pages, and the one disk sync a write still pays (when the log starts over) rare.
    private const int WritesPerCheckpoint = 1000;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand has;
    private readonly SqliteParameter hasKey;
    private readonly SqliteCommand cell;
    private readonly SqliteParameter cellKey;
    private readonly SqliteRawUpsert upsert;
    private readonly SqliteSettingsQueue queue;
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
        cell = Command("SELECT kind, value FROM settings WHERE key = $key", out cellKey);
        upsert = new SqliteRawUpsert(connection);
        has.Prepare();
        cell.Prepare();
        checkpointer = new SqliteSettingsCheckpointer(path, log);
        queue = new SqliteSettingsQueue(path, log);
        this.log = log;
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
        Settle();
        if (unsaved != null) return unsaved.HasKey(key);
        if (Queued(key) is { } waiting) return waiting.HasKey(key);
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
        Settle();
        if (unsaved != null) return unsaved.KindOf(key);
        if (Queued(key) is { } waiting) return waiting.KindOf(key);
        try
        {
            return Cell(key).Kind;
        }
        catch (SqliteException error)
        {
            return StopSaving(error).KindOf(key);
        }
    }

    public int GetInt(string key)
    {
        Settle();
        if (unsaved != null) return unsaved.GetInt(key);
        if (Queued(key) is { } waiting) return waiting.GetInt(key);
        try
        {
            return Cell(key).Int;
        }
        catch (SqliteException error)
        {
            return StopSaving(error).GetInt(key);
        }
    }

    public long GetWide(string key)
    {
        Settle();
        if (unsaved != null) return unsaved.GetWide(key);
        if (Queued(key) is { } waiting) return waiting.GetWide(key);
        try
        {
            return Cell(key).Wide;
        }
        catch (SqliteException error)
        {
            return StopSaving(error).GetWide(key);
        }
    }

    public float GetFloat(string key)
    {
        Settle();
        if (unsaved != null) return unsaved.GetFloat(key);
        if (Queued(key) is { } waiting) return waiting.GetFloat(key);
        try
        {
            return Cell(key).Float;
        }
        catch (SqliteException error)
        {
            return StopSaving(error).GetFloat(key);
        }
    }

    public void SetInt(string key, int value)
    {
        if (!TryWrite(key, IntKind, value)) unsaved!.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        if (!TryWrite(key, FloatKind, SqliteSettingsSchema.ToStored(value))) unsaved!.SetFloat(key, value);
    }

    /// <summary>Closes the file; the log is folded back into it.</summary>
    public void Dispose()
    {
        queue.Dispose();
        checkpointer.Dispose();
        has.Dispose();
        cell.Dispose();
        upsert.Dispose();
        connection.Dispose();
        guard?.Dispose();
    }

    private SqliteStoredCell Cell(string key)
    {
        cellKey.Value = key;
        using var reader = cell.ExecuteReader();
        return reader.Read() ? SqliteStoredCell.Of(reader.GetValue(0), reader.GetValue(1)) : SqliteStoredCell.Absent;
    }

    // False once saving has stopped: the caller writes to the session's copy instead.
    private bool TryWrite(string key, long kind, long value)
    {
        Settle();
        if (unsaved != null) return false;
        var write = new SqliteSettingsQueue.Write(key, kind, value);
        if (queue.Active)
        {
            queue.Add(write);
            return true;
        }
        var code = upsert.Run(key, kind, value);
        if (code == 0)
        {
            if (batchDepth == 0) Written();
            else journal.Add(write);
            return true;
        }
        // Inside a batch the write lock is already ours, so only a lone write meets another's lock.
        if (SqliteRaw.IsBusy(code) && batchDepth == 0)
        {
            queue.Start([write], 0);
            return true;
        }
        StopSaving(upsert.LastError!);
        return false;
    }

    // The store, in memory, of writes still waiting for the lock, when it holds the key.
    private MemorySettingsStore? Queued(string key) => queue.Overlay is { } waiting && waiting.HasKey(key) ? waiting : null;

    // Writes that waited for a lock and have all landed: back to the file. A landing that failed stops saving.
    private void Settle()
    {
        if (unsaved != null || !queue.Active) return;
        if (queue.Settle(out var failed) || failed == null) return;
        StopSaving(failed);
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
