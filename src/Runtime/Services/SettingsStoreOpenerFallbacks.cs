namespace Harven.Runtime.Services;

/// <summary>Profiles that live in memory for the session, each announced with one warning.</summary>
internal static class SettingsStoreOpenerFallbacks
{
    public static OpenedSettingsStore Unsaved(string place, string reason, TextWriter warnings)
    {
        warnings.WriteLine($"Warning: cannot save the profile at {place} ({reason}). Progress in this session will not be saved.");
        return OpenedSettingsStore.Unsaved();
    }

    /// <summary>Keeps the player's progress for the session from a file that cannot be written.</summary>
    public static OpenedSettingsStore ReadOnlyCopy(string file, TextWriter warnings)
    {
        try
        {
            var copy = SqliteSettingsSnapshot.ReadFile(file);
            warnings.WriteLine($"Warning: the profile {file} is read-only, or in a folder that cannot be written. It was loaded, but progress in this session will not be saved.");
            return OpenedSettingsStore.InMemory(copy, $"memory, loaded from the read-only {file}");
        }
        catch (SqliteProfileDamagedException damaged)
        {
            warnings.WriteLine($"Warning: the profile {file} is damaged ({SettingsStoreOpener.Reason(damaged)}) and read-only, so it was left as it is. A fresh profile was started, but progress in this session will not be saved.");
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error))
        {
            warnings.WriteLine($"Warning: the profile {file} can be neither written nor read ({SettingsStoreOpener.Reason(error)}). A fresh profile was started, but progress in this session will not be saved.");
        }
        return OpenedSettingsStore.Unsaved();
    }
}
