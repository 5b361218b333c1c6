using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>
/// Writes that met a lock another program holds on the profile: kept in memory in their order and
/// batches, read back from there, and landed by a thread of their own, one batch per transaction,
/// as soon as the lock is let go. The frame never waits on that lock.
/// </summary>
internal sealed class SqliteSettingsQueue : IDisposable
{
    // Off the frame, a try may wait as long as it likes; the pause between tries keeps the file quiet.
    private const int TryMilliseconds = 1000;
    private const int PauseMilliseconds = 50;

    private readonly string path;
    private readonly Action<string> log;
    private readonly object gate = new();
    private readonly Queue<List<Write>> landing = new();
    private readonly AutoResetEvent wake = new(false);
    private Thread? thread;
    private volatile bool stopping;
    private SqliteException? failure;

    // Owner thread only: what the queued writes hold, so reads see them, and the batch being built.
    private MemorySettingsStore? overlay;
    private List<Write>? open;
    private int openDepth;
    private bool openDoomed;

    public SqliteSettingsQueue(string path, Action<string> log)
    {
        this.path = path;
        this.log = log;
    }

    public readonly record struct Write(string Key, long Kind, long Value);

    /// <summary>True while writes wait here (owner thread).</summary>
    public bool Active => overlay != null;

    /// <summary>Levels of the batch being built here (owner thread).</summary>
    public int OpenDepth => openDepth;

    /// <summary>What the waiting writes hold; null while none wait.</summary>
    public MemorySettingsStore? Overlay => overlay;

    /// <summary>Starts keeping writes here: <paramref name="carried"/> (a batch that met the lock) lands first.</summary>
    public void Start(List<Write>? carried, int depth)
    {
        overlay = new MemorySettingsStore();
        if (carried != null) foreach (var write in carried) Apply(write);
        if (depth > 0)
        {
            open = carried ?? new List<Write>();
            openDepth = depth;
            openDoomed = false;
            for (var i = 0; i < depth; i++) overlay.BeginBatch();
        }
        else if (carried is { Count: > 0 })
        {
            Hand(carried);
        }
        log($"profile: another program holds a lock on {path}; writes wait in memory and are saved, in order, once it lets go");
    }

    public void Add(Write write)
    {
        Apply(write);
        if (openDepth > 0) open!.Add(write);
        else Hand([write]);
    }

    public void BeginBatch()
    {
        overlay!.BeginBatch();
        if (openDepth++ > 0) return;
        open = new List<Write>();
        openDoomed = false;
    }

    public void EndBatch(bool commit)
    {
        overlay!.EndBatch(commit);
        if (!commit) openDoomed = true;
        if (--openDepth > 0) return;
        if (!openDoomed && open!.Count > 0) Hand(open);
        open = null;
    }

    /// <summary>
    /// Back to writing straight to the file once every waiting write has landed (true); the failure
    /// that stopped the landing, if one did.
    /// </summary>
    public bool Settle(out SqliteException? failed)
    {
        lock (gate)
        {
            failed = failure;
            if (overlay == null || failure != null || openDepth > 0 || landing.Count > 0) return false;
        }
        overlay = null;
        log($"profile: the lock on {path} was let go and every waiting write is saved");
        return true;
    }

    /// <summary>Stops the landing: what still waits stays in <see cref="Overlay"/> for the caller to carry on.</summary>
    public void Abandon()
    {
        lock (gate) landing.Clear();
        openDepth = 0;
        open = null;
    }

    /// <summary>Gives the landing a moment to finish; says how many writes could not be saved.</summary>
    public void Dispose()
    {
        if (thread != null)
        {
            for (var waited = 0; waited < 2000 && Waiting() > 0 && Volatile.Read(ref failure) == null; waited += 20) Thread.Sleep(20);
            var lost = Waiting();
            if (lost > 0) log($"Warning: the profile {path} was still locked by another program at the end; {lost} writes of this session were not saved.");
            stopping = true;
            wake.Set();
            thread.Join();
        }
        wake.Dispose();
    }

    private int Waiting()
    {
        lock (gate)
        {
            var count = 0;
            foreach (var batch in landing) count += batch.Count;
            return count;
        }
    }

    private void Apply(Write write)
    {
        if (write.Kind == SqliteSettingsSchema.FloatKind) overlay!.SetFloat(write.Key, SqliteSettingsSchema.FromStored(write.Value));
        else overlay!.SetInt(write.Key, (int)write.Value);
    }

    private void Hand(List<Write> batch)
    {
        lock (gate) landing.Enqueue(batch);
        thread ??= StartThread();
        wake.Set();
    }

    private Thread StartThread()
    {
        var started = new Thread(Run) { IsBackground = true, Name = "Profile waiting writes" };
        started.Start();
        return started;
    }

    private void Run()
    {
        SqliteConnection? connection = null;
        try
        {
            while (!stopping)
            {
                List<Write>? head;
                lock (gate) head = landing.Count > 0 ? landing.Peek() : null;
                if (head == null)
                {
                    // Idle until a batch is handed over, or the store closes.
                    wake.WaitOne();
                    continue;
                }
                connection ??= Connect();
                var code = Land(connection, head);
                if (code == 0)
                {
                    lock (gate) landing.Dequeue();
                }
                else if (SqliteRaw.IsBusy(code))
                {
                    wake.WaitOne(PauseMilliseconds);
                }
                else
                {
                    var error = SqliteRaw.Error(connection, code);
                    lock (gate) failure = error;
                    return;
                }
            }
        }
        catch (SqliteException error)
        {
            lock (gate) failure = error;
        }
        finally
        {
            connection?.Dispose();
        }
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(SqliteSettingsConnections.ReadWrite(path));
        connection.Open();
        var code = SqliteRaw.Exec(connection, "PRAGMA busy_timeout = " + TryMilliseconds);
        if (code != 0) throw SqliteRaw.Error(connection, code);
        return connection;
    }

    // One batch in one transaction: all of it lands, or none and it is tried again.
    private static int Land(SqliteConnection connection, List<Write> batch)
    {
        var code = SqliteRaw.Exec(connection, "BEGIN IMMEDIATE");
        if (code != 0) return code;
        using (var upsert = new SqliteRawUpsert(connection))
        {
            foreach (var write in batch)
            {
                code = upsert.Run(write.Key, write.Kind, write.Value);
                if (code != 0) break;
            }
        }
        if (code == 0) code = SqliteRaw.Exec(connection, "COMMIT");
        if (code != 0) SqliteRaw.Exec(connection, "ROLLBACK");
        return code;
    }
}
