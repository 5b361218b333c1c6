namespace Harven.Runtime.Services;

/// <summary>A persistent store of 32-bit ints and floats by string key.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);

    /// <summary>Returns 0 when the key is absent or holds a float.</summary>
    int GetInt(string key);

    /// <summary>Returns 0 when the key is absent or holds an int.</summary>
    float GetFloat(string key);

    /// <summary>Stores the value; the write is durable when the call returns.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores the value; the write is durable when the call returns.</summary>
    void SetFloat(string key, float value);
}
