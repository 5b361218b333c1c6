using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

public sealed partial class SqliteSettingsStore
{
    private readonly TextWriter warnings;

    // Once the disk refuses a write (full, gone, locked for good) the session carries on from a
    // copy in memory, so play never crashes and the player is told that saving has stopped.
    private MemorySettingsStore? unsaved;

    /// <summary>False once the file stopped taking writes and the session carries on in memory.</summary>
    public bool IsSaving => unsaved == null;

    private MemorySettingsStore StopSaving(SqliteException error)
    {
        var copy = new MemorySettingsStore();
        string kept;
        try
        {
            kept = SqliteSettingsSnapshot.CopyInto(connection, copy) + " values kept for this session";
        }
        catch (SqliteException)
        {
            kept = "its values could not be read back either";
        }
        CarryBatchIntoMemory(copy);
        unsaved = copy;
        warnings.WriteLine(SettingsStoreOpener.IsDiskFull(error)
            ? $"Warning: the disk is full, so the profile {Path} stopped accepting writes; {kept}. Progress from now on will not be saved."
            : $"Warning: the profile {Path} stopped accepting writes ({error.Message.TrimEnd('.')}); {kept}. Progress from now on will not be saved.");
        return copy;
    }
}
