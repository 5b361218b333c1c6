namespace Harven.Runtime.Services;

/// <summary>The player's profile as opened, and where it lives.</summary>
public sealed class OpenedSettingsStore : IDisposable
{
    internal OpenedSettingsStore(ISettingsStore store, string? filePath, string location)
    {
        Store = store;
        FilePath = filePath;
        Location = location;
    }

    internal static OpenedSettingsStore Saved(SqliteSettingsStore store) => new(store, store.Path, store.Path);

    internal static OpenedSettingsStore InMemory(MemorySettingsStore store, string location) => new(store, null, location);

    internal static OpenedSettingsStore Unsaved() => InMemory(new MemorySettingsStore(), "memory only, not saved");

    public ISettingsStore Store { get; }

    /// <summary>The file progress is saved to, or null when it lives only in memory for this session.</summary>
    public string? FilePath { get; }

    /// <summary>Where the profile lives, in words fit for a log line.</summary>
    public string Location { get; }

    /// <summary>Closes the profile file, if there is one.</summary>
    public void Dispose()
    {
        if (Store is IDisposable disposable) disposable.Dispose();
    }
}
