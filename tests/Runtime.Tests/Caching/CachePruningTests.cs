/*
 * Tests which old version folders are removed when a cache is opened under a new version. Each
 * test lays out folders with set ages, opens the version "new" and checks what is left on disk.
 * Removal needs three things together: the folder lies beyond the two newest others, the cache
 * made it, and no open cache holds it.
 */
using Harven.Runtime.Caching;
using Harven.Runtime.Tests.Services;

namespace Harven.Runtime.Tests.Caching;

/// <summary>Old versions are cleared away, but only folders the cache made and no running copy still uses.</summary>
public sealed class CachePruningTests : IDisposable
{
    private readonly TempProfileFolder folder = new();
    private readonly List<string> log = [];
    /// <summary>
    /// Holds caches that must stay open throughout a test. Dispose closes them before deleting the
    /// temporary folder, since open files could block the deletion.
    /// </summary>
    private readonly List<IDisposable> running = [];

    public void Dispose()
    {
        foreach (var copy in running) copy.Dispose();
        folder.Dispose();
    }

    // The oldest folder of the section, as each kind of owner leaves it; two newer versions are kept.
    public static TheoryData<string, Action<CachePruningTests, string>, bool> Oldest => new()
    {
        { "the cache's, its copy gone", (test, name) => test.Closed(name), true },
        { "the cache's from before the marker", (test, name) => test.Unmarked(name), true },
        { "the cache's, a running copy on it", (test, name) => test.running.Add(test.Open(name)), false },
        { "someone else's, with their files", (_, name) => WriteForeign(name), false },
        { "someone else's, empty", (_, name) => Directory.CreateDirectory(name), false },
        { "someone else's, with a file like an entry", (_, name) => WriteForeign(name, "0123456789ABCDEF0123456789ABCDEF.bin"), false },
    };

    [Theory]
    [MemberData(nameof(Oldest))]
    public void AStaleVersionIsRemovedOnlyWhenTheCacheMadeItAndNoCopyHoldsIt(string owner, Action<CachePruningTests, string> leave, bool removed)
    {
        leave(this, Section("v1"));
        // Must follow the step that fills the folder, as new files would reset its time. At 40
        // days v1 is the oldest, so age alone never spares it.
        Age("v1", 40);
        foreach (var (version, age) in new[] { ("v2", 30), ("v3", 20), ("v4", 10) })
        {
            Closed(Section(version));
            Age(version, age);
        }

        using var cache = Open("new");

        // The folder must exist exactly when it should not have been removed, so one line serves
        // both outcomes.
        Assert.True(Directory.Exists(Section("v1")) != removed, owner);
        Assert.False(Directory.Exists(Section("v2")), "a closed version of the cache beyond the two kept");
        Assert.True(Directory.Exists(Section("v3")) && Directory.Exists(Section("v4")));
        Assert.Empty(log);
    }

    [Fact]
    public void AFolderLetGoByItsCopyIsRemovedAtTheNextOpening()
    {
        var copy = Open("v1");
        copy.Write("bg/boot", [7]);
        Age("v1", 40);
        foreach (var (version, age) in new[] { ("v2", 30), ("v3", 20) })
        {
            Closed(Section(version));
            Age(version, age);
        }
        // While the first copy is open, v1 survives although it is the oldest of three. The same
        // opening after its disposal removes it, so the hold is the only difference.
        Open("new").Dispose();
        Assert.True(Directory.Exists(Section("v1")));

        copy.Dispose();
        Open("new").Dispose();

        Assert.False(Directory.Exists(Section("v1")));
        Assert.Equal(["new", "v2", "v3"], Directory.GetDirectories(folder.PathOf("art")).Select(Path.GetFileName).Order());
    }

    private ByteCache Open(string version) => ByteCache.Open(folder.Root, "art", version, log.Add)!;

    private string Section(string version) => folder.PathOf(Path.Combine("art", version));

    private void Age(string version, int days) => Directory.SetLastWriteTimeUtc(Section(version), DateTime.UtcNow.AddDays(-days));

    private void Closed(string path)
    {
        // Takes a path but opens by its last part, the version name. The cache is disposed on
        // return, which is what makes the folder count as closed.
        using var cache = Open(Path.GetFileName(path));
        cache.Write("bg/boot", [7]);
        cache.Write("bg/home", [8]);
    }

    // As a build before the marker left its folder: the entries alone.
    private void Unmarked(string path)
    {
        // Runs first to create the folder and let go of it, so that no open cache is using the two
        // files deleted next.
        Closed(path);
        File.Delete(Path.Combine(path, "made-by-cache"));
        File.Delete(Path.Combine(path, "in-use.lock"));
    }

    /// <summary>
    /// The name can be chosen so that a stranger's file looks like an entry, which shows that a
    /// matching file name is not enough to claim the folder.
    /// </summary>
    private static void WriteForeign(string path, string name = "notes.txt")
    {
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, name), "kept here by someone else");
    }
}
