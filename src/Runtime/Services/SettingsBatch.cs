namespace Harven.Runtime.Services;

/// <summary>
/// Several writes that belong together: <c>using var batch = SettingsBatch.Begin(store); ...; batch.Commit();</c>.
/// Leaving the scope without <see cref="Commit"/> (an exception on the way) undoes every write since Begin.
/// </summary>
public struct SettingsBatch : IDisposable
{
    private ISettingsStore? store;

    private SettingsBatch(ISettingsStore store) => this.store = store;

    public static SettingsBatch Begin(ISettingsStore store)
    {
        store.BeginBatch();
        return new SettingsBatch(store);
    }

    /// <summary>Stores the batch's writes together (at once when this is the outermost batch).</summary>
    public void Commit()
    {
        var open = store;
        store = null;
        open?.EndBatch(commit: true);
    }

    public void Dispose()
    {
        var open = store;
        store = null;
        open?.EndBatch(commit: false);
    }
}
