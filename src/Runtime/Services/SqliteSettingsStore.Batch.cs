namespace Harven.Runtime.Services;

/// <summary>Batches: one SQLite transaction for the writes of an operation that changes several keys.</summary>
public sealed partial class SqliteSettingsStore
{
    private int batchDepth;
    private bool batchDoomed;

    // What the open batch wrote, so a batch the disk refuses to commit is carried on in memory, or
    // waits for a lock, as a whole.
    private readonly List<SqliteSettingsQueue.Write> journal = new();

    public void BeginBatch()
    {
        Settle();
        if (unsaved != null)
        {
            unsaved.BeginBatch();
            return;
        }
        if (queue.Active && batchDepth == 0)
        {
            queue.BeginBatch();
            return;
        }
        if (batchDepth++ > 0) return;
        batchDoomed = false;
        journal.Clear();
        // IMMEDIATE takes the write lock now, so a batch never fails half-way for a busy file.
        var code = SqliteRaw.Exec(connection, "BEGIN IMMEDIATE");
        if (code == 0) return;
        batchDepth = 0;
        if (SqliteRaw.IsBusy(code))
        {
            queue.Start(null, 1);
            return;
        }
        StopSaving(SqliteRaw.Error(connection, code)).BeginBatch();
    }

    public void EndBatch(bool commit)
    {
        if (unsaved != null)
        {
            unsaved.EndBatch(commit);
            return;
        }
        if (queue.Active && batchDepth == 0)
        {
            queue.EndBatch(commit);
            return;
        }
        if (batchDepth == 0) throw new InvalidOperationException("no batch is open");
        if (!commit) batchDoomed = true;
        if (--batchDepth > 0) return;
        var code = SqliteRaw.Exec(connection, batchDoomed ? "ROLLBACK" : "COMMIT");
        if (code == 0)
        {
            if (!batchDoomed) Written();
            journal.Clear();
            return;
        }
        if (!batchDoomed && SqliteRaw.IsBusy(code))
        {
            Abandon();
            queue.Start([.. journal], 0);
            journal.Clear();
            return;
        }
        // The file keeps none of the batch; the session goes on in memory with what the batch wrote.
        var error = SqliteRaw.Error(connection, code);
        batchDepth = 1;
        StopSaving(error).EndBatch(commit: !batchDoomed);
    }

    // Saving stopped inside a batch: the copy in memory carries it on, with as many levels open as
    // there were here and the batch's writes made inside them, so undoing it still puts back what was.
    private void CarryBatchInto(MemorySettingsStore copy)
    {
        for (var i = 0; i < batchDepth; i++) copy.BeginBatch();
        foreach (var write in journal)
        {
            if (write.Kind == FloatKind) copy.SetFloat(write.Key, SqliteSettingsSchema.FromStored(write.Value));
            else copy.SetInt(write.Key, (int)write.Value);
        }
        batchDepth = 0;
        journal.Clear();
    }

    private void Abandon()
    {
        // Outside a transaction SQLite is in autocommit mode, and there is nothing to undo.
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) != 0) return;
        var code = SqliteRaw.Exec(connection, "ROLLBACK");
        if (code != 0)
            warnings.WriteLine($"Warning: the profile {Path} could not undo a half-done write ({SqliteRaw.Error(connection, code).Message.TrimEnd('.')}); SQLite drops it when the file is next opened.");
    }
}
