/*
 * Builds the in-memory profile a session plays on when the profile file cannot be opened for
 * writing. SettingsStoreOpener picks the method by the obstacle it met. Where there is a file to
 * load, the method reads it through SqliteSettingsSnapshot into a memory store, and a failed read
 * leads to an empty store instead. Whichever way it goes, the result has a null FilePath, which is
 * how callers can tell that progress is not kept.
 */
namespace Harven.Runtime.Services;

/// <summary>Profiles that live in memory for the session, each announced with one warning.</summary>
internal static class SettingsStoreOpenerFallbacks
{
    /// <summary>
    /// Reads nothing from disk: place only fills the warning, so the opener can pass the word
    /// "memory" when it has no path at all.
    /// </summary>
    public static OpenedSettingsStore Unsaved(string place, string reason, TextWriter warnings)
    {
        warnings.WriteLine($"Warning: cannot save the profile at {place} ({reason}). Progress in this session will not be saved.");
        return OpenedSettingsStore.Unsaved();
    }

    /// <summary>Another copy of the game plays on the file: this one plays from a copy and saves nothing.</summary>
    public static OpenedSettingsStore InUseCopy(string file, string programName, TextWriter warnings)
    {
        try
        {
            // The read comes before the warning, so a read that throws goes to the catch with
            // nothing printed yet and the player sees one message, not two that disagree.
            var copy = SqliteSettingsSnapshot.ReadInUse(file);
            warnings.WriteLine($"Warning: the profile {file} is in use by another copy of {programName}. It was loaded, but progress in this session will not be saved; close the other copy to save again.");
            return OpenedSettingsStore.InMemory(copy, $"memory, loaded from {file}, which another copy of the game has open");
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error) || error is SqliteProfileDamagedException)
        {
            // IsEnvironmental does not cover SqliteProfileDamagedException, so the filter names it
            // separately; otherwise a damaged file would throw out of an opener that promises
            // never to fail. Other exceptions, such as a bad argument, still pass through as bugs.
            warnings.WriteLine($"Warning: the profile {file} is in use by another copy of {programName} and could not be read ({SettingsStoreOpener.Reason(error)}). A fresh profile was started, but progress in this session will not be saved.");
            return OpenedSettingsStore.Unsaved();
        }
    }

    public static OpenedSettingsStore DiskFull(string file, bool existed, TextWriter warnings)
    {
        // The caller looked for the file before its failed attempt to open it and has since tried
        // to delete what that attempt made, so here there is no earlier progress to load.
        if (!existed)
        {
            warnings.WriteLine($"Warning: the disk is full, so the profile {file} could not be made. Progress in this session will not be saved.");
            return OpenedSettingsStore.Unsaved();
        }
        try
        {
            var copy = SqliteSettingsSnapshot.ReadFile(file);
            warnings.WriteLine($"Warning: the disk is full, so the profile {file} cannot be written. It was loaded, but progress in this session will not be saved.");
            return OpenedSettingsStore.InMemory(copy, $"memory, loaded from {file} on a full disk");
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error) || error is SqliteProfileDamagedException)
        {
            warnings.WriteLine($"Warning: the disk is full, and the profile {file} could not be read either ({SettingsStoreOpener.Reason(error)}). A fresh profile was started, but progress in this session will not be saved.");
            return OpenedSettingsStore.Unsaved();
        }
    }

    /// <summary>Something that is no file where SQLite keeps its log or index: the profile is read as it stands and not written.</summary>
    public static OpenedSettingsStore CompanionInTheWay(string file, string companion, TextWriter warnings)
    {
        var reason = $"{companion} is a folder or a special file where SQLite keeps its own file";
        // With profile.db missing and profile.db-wal a folder, there is nothing to load, so the
        // reason goes into the general warning along with the remedy.
        if (!File.Exists(file)) return Unsaved(file, reason + "; remove it to save again", warnings);
        try
        {
            var copy = SqliteSettingsSnapshot.ReadFile(file);
            warnings.WriteLine($"Warning: the profile {file} cannot be written: {reason}. It was loaded, but progress in this session will not be saved; remove {companion} to save again.");
            return OpenedSettingsStore.InMemory(copy, $"memory, loaded from {file}, beside which {companion} is in the way");
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error) || error is SqliteProfileDamagedException)
        {
            warnings.WriteLine($"Warning: the profile {file} cannot be written ({reason}) and could not be read ({SettingsStoreOpener.Reason(error)}). A fresh profile was started, but progress in this session will not be saved.");
            return OpenedSettingsStore.Unsaved();
        }
    }

    /// <summary>Keeps the player's progress for the session from a file that cannot be written.</summary>
    public static OpenedSettingsStore ReadOnlyCopy(string file, TextWriter warnings)
    {
        try
        {
            var copy = SqliteSettingsSnapshot.ReadFile(file);
            // Names both causes because the opener comes here for a file marked read-only and also
            // when opening an existing file failed for a reason other than a lock or a full disk.
            warnings.WriteLine($"Warning: the profile {file} is read-only, or in a folder that cannot be written. It was loaded, but progress in this session will not be saved.");
            return OpenedSettingsStore.InMemory(copy, $"memory, loaded from the read-only {file}");
        }
        catch (SqliteProfileDamagedException damaged)
        {
            // Unlike a damaged profile that can be written, this one is not renamed aside.
            warnings.WriteLine($"Warning: the profile {file} is damaged ({SettingsStoreOpener.Reason(damaged)}) and read-only, so it was left as it is. A fresh profile was started, but progress in this session will not be saved.");
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error))
        {
            warnings.WriteLine($"Warning: the profile {file} can be neither written nor read ({SettingsStoreOpener.Reason(error)}). A fresh profile was started, but progress in this session will not be saved.");
        }
        // Reached only from the two catches, after one of them has written its warning.
        return OpenedSettingsStore.Unsaved();
    }
}
