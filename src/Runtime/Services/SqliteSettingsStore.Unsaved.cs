using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

public sealed partial class SqliteSettingsStore : IReportsSaving
{
    private readonly TextWriter warnings;
    private readonly Action<string> log;
    private string stopReason = "";

    // Once the disk refuses a write (full, gone, damaged) the session carries on from a copy in
    // memory, so play never crashes and the player is told that saving has stopped.
    private MemorySettingsStore? unsaved;

    /// <summary>False once the file stopped taking writes and the session carries on in memory.</summary>
    public bool IsSaving => unsaved == null;

    public ProfileSaving Saving
    {
        get
        {
            Settle();
            return unsaved != null ? ProfileSaving.Stopped : queue.Active ? ProfileSaving.Waiting : ProfileSaving.Saving;
        }
    }

    public string SavingTrouble => unsaved != null ? stopReason : queue.Active ? "another program holds the profile's lock" : "";

    // The copy holds what the player saw: what the file kept, then every write that did not reach it
    // (those that waited for a lock, and the batch the disk refused), in their order.
    private MemorySettingsStore StopSaving(SqliteException error)
    {
        var copy = new MemorySettingsStore();
        Abandon();
        string kept;
        try
        {
            kept = SqliteSettingsSnapshot.CopyInto(connection, copy) + " values kept for this session";
        }
        catch (SqliteException)
        {
            kept = "its values could not be read back either";
        }
        var waiting = queue.Overlay;
        var waitingDepth = queue.OpenDepth;
        queue.Abandon();
        waiting?.CopyInto(copy);
        for (var i = 0; i < waitingDepth; i++) copy.BeginBatch();
        CarryBatchInto(copy);
        unsaved = copy;
        var full = SettingsStoreOpener.IsDiskFull(error);
        stopReason = full ? "the disk is full" : "the profile file stopped taking writes";
        log(full
            ? $"Warning: the disk is full, so the profile {Path} stopped accepting writes; {kept}. Progress from now on will not be saved."
            : $"Warning: the profile {Path} stopped accepting writes ({error.Message.TrimEnd('.')}); {kept}. Progress from now on will not be saved.");
        return copy;
    }
}
