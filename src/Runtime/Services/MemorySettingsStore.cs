namespace Harven.Runtime.Services;

/// <summary>A settings store that lives only as long as the process; the test double.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key);

    public int GetInt(string key) => ints.TryGetValue(key, out var value) ? value : 0;

    public float GetFloat(string key) => floats.TryGetValue(key, out var value) ? value : 0f;

    public void SetInt(string key, int value)
    {
        floats.Remove(key);
        ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        ints.Remove(key);
        floats[key] = value;
    }

    public IReadOnlyCollection<string> Keys => ints.Keys.Concat(floats.Keys).ToArray();
}
