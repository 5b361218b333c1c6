namespace Harven.Runtime.Services;

/// <summary>A settings store that lives only as long as the process; the test double.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();

    // The value each key had before the open batch first wrote it, so an undone batch can put it back.
    private readonly Dictionary<string, (StoredKind Kind, int Int, float Float)> before = new();
    private int batchDepth;
    private bool batchDoomed;

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key);

    public StoredKind KindOf(string key) =>
        ints.ContainsKey(key) ? StoredKind.Int : floats.ContainsKey(key) ? StoredKind.Float : StoredKind.None;

    public int GetInt(string key) => ints.TryGetValue(key, out var value) ? value : 0;

    public float GetFloat(string key) => floats.TryGetValue(key, out var value) ? value : 0f;

    public void SetInt(string key, int value)
    {
        Remember(key);
        floats.Remove(key);
        ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        Remember(key);
        ints.Remove(key);
        floats[key] = value;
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
                if (old.Kind == StoredKind.Int) ints[key] = old.Int;
                else if (old.Kind == StoredKind.Float) floats[key] = old.Float;
            }
        }
        before.Clear();
        batchDoomed = false;
    }

    /// <summary>Writes every value held here into <paramref name="into"/>.</summary>
    public void CopyInto(ISettingsStore into)
    {
        foreach (var (key, value) in ints) into.SetInt(key, value);
        foreach (var (key, value) in floats) into.SetFloat(key, value);
    }

    public IReadOnlyCollection<string> Keys => ints.Keys.Concat(floats.Keys).ToArray();

    private void Remember(string key)
    {
        if (batchDepth == 0 || before.ContainsKey(key)) return;
        before[key] = (KindOf(key), GetInt(key), GetFloat(key));
    }
}
