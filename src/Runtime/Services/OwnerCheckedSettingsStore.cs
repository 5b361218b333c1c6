using Harven.Runtime.Threading;

namespace Harven.Runtime.Services;

/// <summary>
/// The profile as a world's code sees it: every read, write and batch first checks that it runs on
/// the world's own thread, so a worker that reaches the profile fails loudly instead of sharing
/// one SQLite connection with the frame loop.
/// </summary>
internal sealed class OwnerCheckedSettingsStore(ISettingsStore inner, OwnerThread owner) : ISettingsStore, IReportsSaving
{
    private const string Read = "the profile was read";
    private const string Written = "the profile was written";
    private const string Batched = "a batch of profile writes was opened or closed";

    /// <summary>The store this one guards.</summary>
    public ISettingsStore Inner => inner;

    public bool HasKey(string key)
    {
        owner.Assert(Read);
        return inner.HasKey(key);
    }

    public StoredKind KindOf(string key)
    {
        owner.Assert(Read);
        return inner.KindOf(key);
    }

    public int GetInt(string key)
    {
        owner.Assert(Read);
        return inner.GetInt(key);
    }

    public long GetWide(string key)
    {
        owner.Assert(Read);
        return inner.GetWide(key);
    }

    public float GetFloat(string key)
    {
        owner.Assert(Read);
        return inner.GetFloat(key);
    }

    public void SetInt(string key, int value)
    {
        owner.Assert(Written);
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        owner.Assert(Written);
        inner.SetFloat(key, value);
    }

    public void BeginBatch()
    {
        owner.Assert(Batched);
        inner.BeginBatch();
    }

    public void EndBatch(bool commit)
    {
        owner.Assert(Batched);
        inner.EndBatch(commit);
    }

    // A store that cannot fail to save (memory, a test double) always reads as saving.
    public ProfileSaving Saving
    {
        get
        {
            owner.Assert(Read);
            return inner is IReportsSaving reports ? reports.Saving : ProfileSaving.Saving;
        }
    }

    public string SavingTrouble => inner is IReportsSaving reports ? reports.SavingTrouble : "";
}
