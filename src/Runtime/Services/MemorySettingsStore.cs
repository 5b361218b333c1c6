namespace Harven.Runtime.Services;

/// <summary>A settings store that lives only as long as the process; the test double.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, long> ints = new();
    private readonly Dictionary<string, float> floats = new();

    // Keys a profile file held as nothing readable, copied so they read as such here too.
    private readonly HashSet<string> unreadable = new();

    // The value each key had before the open batch first wrote it, so an undone batch can put it back.
    private readonly Dictionary<string, (StoredKind Kind, long Int, float Float)> before = new();
    private int batchDepth;
    private bool batchDoomed;

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || unreadable.Contains(key);

    public StoredKind KindOf(string key) =>
        ints.ContainsKey(key) ? StoredKind.Int
        : floats.ContainsKey(key) ? StoredKind.Float
        : unreadable.Contains(key) ? StoredKind.Unreadable : StoredKind.None;

    public int GetInt(string key) => ints.TryGetValue(key, out var value) ? (int)Math.Clamp(value, int.MinValue, int.MaxValue) : 0;

    public long GetWide(string key) => ints.TryGetValue(key, out var value) ? value : 0;

    public float GetFloat(string key) => floats.TryGetValue(key, out var value) ? value : 0f;

    public void SetInt(string key, int value) => SetWide(key, value);

    /// <summary>Holds a whole number as a profile file may, beyond 32 bits.</summary>
    public void SetWide(string key, long value)
    {
        Remember(key);
        floats.Remove(key);
        unreadable.Remove(key);
        ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        Remember(key);
        ints.Remove(key);
        unreadable.Remove(key);
        floats[key] = value;
    }

    /// <summary>Holds the key as a profile file may, with nothing readable in it.</summary>
    public void SetUnreadable(string key)
    {
        Remember(key);
        ints.Remove(key);
        floats.Remove(key);
        unreadable.Add(key);
    }

    public void BeginBatch() => batchDepth++;

    public void EndBatch(bool commit)
    {
        if (batchDepth == 0) throw new InvalidOperationException("no batch is open");
        if (!commit) batchDoomed = true;
        if (--batchDepth > 0) return;
        if (batchDoomed)
        {
            foreach (var (key, old) in before)
            {
                ints.Remove(key);
                floats.Remove(key);
                unreadable.Remove(key);
                if (old.Kind == StoredKind.Int) ints[key] = old.Int;
                else if (old.Kind == StoredKind.Float) floats[key] = old.Float;
                else if (old.Kind == StoredKind.Unreadable) unreadable.Add(key);
            }
        }
        before.Clear();
        batchDoomed = false;
    }

    /// <summary>Writes every value held here into <paramref name="into"/>.</summary>
    public void CopyInto(ISettingsStore into)
    {
        foreach (var (key, value) in ints)
        {
            if (into is MemorySettingsStore memory) memory.SetWide(key, value);
            else into.SetInt(key, (int)Math.Clamp(value, int.MinValue, int.MaxValue));
        }
        foreach (var (key, value) in floats) into.SetFloat(key, value);
        foreach (var key in unreadable) (into as MemorySettingsStore)?.SetUnreadable(key);
    }

    public IReadOnlyCollection<string> Keys => ints.Keys.Concat(floats.Keys).Concat(unreadable).ToArray();

    private void Remember(string key)
    {
        if (batchDepth == 0 || before.ContainsKey(key)) return;
        before[key] = (KindOf(key), GetWide(key), GetFloat(key));
    }
}
