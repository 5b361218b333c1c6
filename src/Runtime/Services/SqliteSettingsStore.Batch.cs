using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>Batches: one SQLite transaction for the writes of an operation that changes several keys.</summary>
public sealed partial class SqliteSettingsStore
{
    private int batchDepth;
    private bool batchDoomed;

    public void BeginBatch()
    {
        if (unsaved != null)
        {
            unsaved.BeginBatch();
            return;
        }
        if (batchDepth++ > 0) return;
        batchDoomed = false;
        try
        {
            // IMMEDIATE takes the write lock now, so a batch never fails half-way for a busy file.
            Execute("BEGIN IMMEDIATE");
        }
        catch (SqliteException error)
        {
            StopSaving(error).BeginBatch();
        }
    }

    public void EndBatch(bool commit)
    {
        if (unsaved != null)
        {
            unsaved.EndBatch(commit);
            return;
        }
        if (batchDepth == 0) throw new InvalidOperationException("no batch is open");
        if (!commit) batchDoomed = true;
        if (--batchDepth > 0) return;
        try
        {
            Execute(batchDoomed ? "ROLLBACK" : "COMMIT");
            if (!batchDoomed) Written();
        }
        catch (SqliteException error)
        {
            // The file keeps none of the batch; the session goes on in memory with what the batch wrote.
            batchDepth = 1;
            StopSaving(error).EndBatch(commit: true);
        }
    }

    // A write failed inside a batch: the transaction is undone on disk (all or nothing), and the
    // session's copy in memory carries the batch on, with as many levels open as there were here.
    private void CarryBatchIntoMemory(MemorySettingsStore copy)
    {
        if (batchDepth == 0) return;
        Abandon();
        for (var i = 0; i < batchDepth; i++) copy.BeginBatch();
        batchDepth = 0;
    }

    private void Abandon()
    {
        try
        {
            // Outside a transaction SQLite is in autocommit mode, and there is nothing to undo.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
        }
        catch (SqliteException error)
        {
            warnings.WriteLine($"Warning: the profile {Path} could not undo a half-done write ({error.Message.TrimEnd('.')}); SQLite drops it when the file is next opened.");
        }
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
