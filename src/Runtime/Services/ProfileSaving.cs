namespace Harven.Runtime.Services;

/// <summary>Whether the profile's writes reach the disk.</summary>
public enum ProfileSaving
{
    /// <summary>Every write is on disk when its call returns.</summary>
    Saving,

    /// <summary>Another program holds the file's lock: writes wait in memory, in order, and land once it lets go.</summary>
    Waiting,

    /// <summary>The disk refused the writes: the session goes on in memory and saves nothing more.</summary>
    Stopped,
}

/// <summary>A store that can tell whether its writes are being saved.</summary>
public interface IReportsSaving
{
    /// <summary>How saving stands now; owner thread only (a look may land writes that waited).</summary>
    ProfileSaving Saving { get; }

    /// <summary>Why saving waits or stopped, in a few words for the player ("the disk is full"); empty while saving.</summary>
    string SavingTrouble { get; }
}
