namespace Harven.Runtime.Services;

/// <summary>
/// What one row of the profile's table holds, read without trusting the file: a hand-edited or
/// foreign profile may hold a NULL, text or a decimal cell where a number belongs (its table need
/// not say NOT NULL), a whole number wider than 32 bits, or a kind a newer build wrote.
/// </summary>
internal readonly record struct SqliteStoredCell(StoredKind Kind, long Value)
{
    public static readonly SqliteStoredCell Absent = new(StoredKind.None, 0);

    /// <summary>The row's kind and value cells, as the reader gives them (DBNull for a NULL).</summary>
    public static SqliteStoredCell Of(object kind, object value)
    {
        if (kind is not long k || value is not long v) return new(StoredKind.Unreadable, 0);
        if (k == SqliteSettingsSchema.IntKind) return new(StoredKind.Int, v);
        // A float is its 32-bit pattern; anything wider is no float this build wrote.
        if (k == SqliteSettingsSchema.FloatKind && v is >= int.MinValue and <= int.MaxValue) return new(StoredKind.Float, v);
        return new(StoredKind.Unreadable, 0);
    }

    public int Int => Kind == StoredKind.Int ? (int)Math.Clamp(Value, int.MinValue, int.MaxValue) : 0;

    public long Wide => Kind == StoredKind.Int ? Value : 0;

    public float Float => Kind == StoredKind.Float ? SqliteSettingsSchema.FromStored(Value) : 0f;

    /// <summary>Puts the cell into a copy in memory as it is, so the copy reads as the file did.</summary>
    public void CopyTo(MemorySettingsStore into, string key)
    {
        switch (Kind)
        {
            case StoredKind.Int: into.SetWide(key, Value); break;
            case StoredKind.Float: into.SetFloat(key, Float); break;
            default: into.SetUnreadable(key); break;
        }
    }
}
