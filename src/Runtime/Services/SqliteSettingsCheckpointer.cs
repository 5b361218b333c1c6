using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>
/// Copies the write-ahead log back into the profile file on a thread of its own. Left to SQLite, that
/// copy (and its disk syncs) would run inside whichever write filled the log, and stall that frame.
/// </summary>
internal sealed class SqliteSettingsCheckpointer : IDisposable
{
    private const int MaxPasses = 16;

    private readonly string path;
    private readonly Action<string> log;
    private readonly SqliteConnection connection;
    private readonly SqliteCommand checkpoint;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private volatile bool stopping;

    /// <param name="log">Where a checkpoint that failed is told: a line for the log, as nothing is lost.</param>
    public SqliteSettingsCheckpointer(string path, Action<string> log)
    {
        this.path = path;
        this.log = log;
        connection = new SqliteConnection(SqliteSettingsConnections.ReadWrite(path));
        connection.Open();
        checkpoint = connection.CreateCommand();
        // PASSIVE never blocks the game's writes.
        checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        thread = new Thread(Run) { IsBackground = true, Name = "Profile checkpoint" };
        thread.Start();
    }

    /// <summary>Asks for a checkpoint soon; returns at once.</summary>
    public void Request() => wake.Set();

    public void Dispose()
    {
        stopping = true;
        wake.Set();
        thread.Join();
        checkpoint.Dispose();
        connection.Dispose();
        wake.Dispose();
    }

    // The log starts over at the game's next write only if every frame in it has been copied by
    // then, so a write landing mid-checkpoint calls for another (short) pass.
    private void CatchUp()
    {
        long previousLength = -1;
        for (int pass = 0; pass < MaxPasses && !stopping; pass++)
        {
            using var reader = checkpoint.ExecuteReader();
            if (!reader.Read()) return;
            // The row is (busy, frames in the log, frames copied).
            long length = reader.GetInt64(1);
            if (reader.GetInt64(2) == length && length == previousLength) return;
            previousLength = length;
        }
    }

    private void Run()
    {
        while (true)
        {
            wake.WaitOne();
            if (stopping) return;
            try
            {
                CatchUp();
            }
            catch (SqliteException error)
            {
                // Nothing is lost: the log keeps every commit until a later checkpoint or the close copies it.
                log($"profile: the write-ahead log of {path} could not be copied back yet ({error.Message.TrimEnd('.')}); it keeps every write until a later try");
            }
        }
    }
}
