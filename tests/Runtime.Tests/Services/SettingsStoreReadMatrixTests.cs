/*
 * Plays the same short write scripts on the memory store and the SQLite store and checks that both
 * read back alike. Matrix crosses the cases with the store kinds, and the test replays one script
 * on one key, then asks for it as int and as float. The rule behind the table: a key holds only
 * its last write, and reading it as the other kind gives zero.
 */
using System.Globalization;
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

public sealed class SettingsStoreReadMatrixTests
{
    public enum StoreKind { Memory, Sqlite }

    // Writes are "i:VALUE" or "f:VALUE", applied in order to the key "Key".
    private static readonly (string Writes, bool Has, int Int, float Float)[] Cases =
    [
        ("", false, 0, 0f),
        ("i:7", true, 7, 0f),
        ("i:-30", true, -30, 0f),
        ("i:2147483647", true, int.MaxValue, 0f),
        ("i:-2147483648", true, int.MinValue, 0f),
        ("f:0.25", true, 0, 0.25f),
        ("f:-1.5", true, 0, -1.5f),
        ("f:NaN", true, 0, float.NaN),
        ("i:5 f:0.5", true, 0, 0.5f),
        ("f:0.5 i:5", true, 5, 0f),
        ("i:5 i:6", true, 6, 0f),
    ];

    /// <summary>
    /// Eleven cases on two stores make 22 runs.
    /// </summary>
    public static TheoryData<StoreKind, string, bool, int, float> Matrix()
    {
        var data = new TheoryData<StoreKind, string, bool, int, float>();
        foreach (var kind in Enum.GetValues<StoreKind>())
        {
            foreach (var (writes, has, intValue, floatValue) in Cases)
                data.Add(kind, writes, has, intValue, floatValue);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Matrix))]
    public void ReadsFollowTheKindOfTheLastWrite(StoreKind kind, string writes, bool has, int intValue, float floatValue)
    {
        using var folder = new TempProfileFolder();
        var store = Create(kind, folder);
        try
        {
            // An empty script yields no writes, which is the case of the absent key. "i:5 f:0.5"
            // sets 5 and then 0.5, so GetInt gives 0 and GetFloat 0.5.
            foreach (var write in writes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var value = write[2..];
                // The invariant culture keeps "0.25" readable on machines whose own culture writes
                // a decimal comma.
                if (write[0] == 'i') store.SetInt("Key", int.Parse(value, CultureInfo.InvariantCulture));
                else store.SetFloat("Key", float.Parse(value, CultureInfo.InvariantCulture));
            }

            Assert.Equal(has, store.HasKey("Key"));
            Assert.Equal(intValue, store.GetInt("Key"));
            // Assert.Equal holds NaN equal to NaN, unlike the == operator, so the NaN row can
            // pass.
            Assert.Equal(floatValue, store.GetFloat("Key"));
            Assert.False(store.HasKey("Other"));
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    /// <summary>
    /// Kinds other than Memory get the SQLite store. One added to the enum enters Matrix by itself
    /// but needs its own arm here.
    /// </summary>
    private static ISettingsStore Create(StoreKind kind, TempProfileFolder folder) => kind switch
    {
        StoreKind.Memory => new MemorySettingsStore(),
        _ => SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null),
    };
}
