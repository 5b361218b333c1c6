namespace Harven.Runtime.Services;

/// <summary>What a key holds.</summary>
public enum StoredKind
{
    None,
    Int,
    Float,

    /// <summary>Held, but as nothing this build can read: a NULL, text, a decimal cell, a kind a newer build wrote.</summary>
    Unreadable,
}

/// <summary>A persistent store of 32-bit ints and floats by string key.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);

    /// <summary>Whether the key is absent, holds an int or holds a float.</summary>
    StoredKind KindOf(string key);

    /// <summary>Returns 0 when the key is absent or holds a float; a whole number beyond 32 bits reads as the nearest end.</summary>
    int GetInt(string key);

    /// <summary>The whole number as stored, at its full width (a hand-edited file may hold more than 32 bits); 0 as <see cref="GetInt"/>.</summary>
    long GetWide(string key) => GetInt(key);

    /// <summary>Returns 0 when the key is absent or holds an int.</summary>
    float GetFloat(string key);

    /// <summary>Stores the value; the write is durable when the call returns, or when the batch around it commits (a file store may say otherwise, see <see cref="IReportsSaving"/>).</summary>
    void SetInt(string key, int value);

    /// <summary>Stores the value; the write is durable when the call returns, or when the batch around it commits (a file store may say otherwise, see <see cref="IReportsSaving"/>).</summary>
    void SetFloat(string key, float value);

    /// <summary>
    /// Opens a batch: the writes until the matching <see cref="EndBatch"/> are stored together or not
    /// at all. Batches nest; the outermost one decides. Use <see cref="SettingsBatch"/> rather than calling this.
    /// </summary>
    void BeginBatch();

    /// <summary>Closes a batch; once the outermost closes, its writes are durable if every level committed, else all undone.</summary>
    void EndBatch(bool commit);
}
