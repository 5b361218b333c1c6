/*
 * Tests a cache that keeps byte entries on disk under a section and a version. Entries are written
 * by key and read back whole, in place, in two parts or through an entry left open, and a damaged
 * one must look missing, vanish from disk and leave one log line. Other tests cover what opening a
 * version clears away and how the cache behaves when its folder or disk fails. Each test has its
 * own temporary folder, and the caches opened through the Open helper share one log list.
 */
using Harven.Runtime.Caching;
using Harven.Runtime.Tests.Services;

namespace Harven.Runtime.Tests.Caching;

public sealed class ByteCacheTests : IDisposable
{
    private readonly TempProfileFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatIsWrittenIsReadBackAndAKeyNeverWrittenIsMissing()
    {
        var cache = Open("v1");
        cache.Write("bg/boot", [1, 2, 3, 250]);

        // Reading through newly opened caches shows that the bytes come from disk and not from the
        // memory of the one that wrote them.
        Assert.Equal(new byte[] { 1, 2, 3, 250 }, Open("v1").TryRead("bg/boot"));
        Assert.Equal(new byte[] { 1, 2, 3, 250 }, Open("v1").TryReadInPlace("bg/boot")!.Value.ToArray());
        Assert.Null(cache.TryRead("bg/home"));
        Assert.Null(cache.TryReadInPlace("bg/home"));
        Assert.Empty(log);
    }

    // Each way an entry can go wrong on disk: a torn write, a flipped bit, a file of another
    // format, another key's entry under this one's name. None is trusted; each is removed.
    public static TheoryData<string, Func<byte[], byte[], byte[]>> Damage => new()
    {
        { "cut short", (entry, _) => entry[..^3] },
        { "a payload byte flipped", (entry, _) => Flip(entry, entry.Length - 1) },
        { "a hash byte flipped", (entry, _) => Flip(entry, 12) },
        { "another format", (entry, _) => [.. "PNG!"u8, .. entry[4..]] },
        { "empty", (_, _) => [] },
        { "another key's entry", (_, other) => other },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedEntryReadsAsMissingAndIsRemoved(string damage, Func<byte[], byte[], byte[]> spoil)
    {
        var cache = Open("v1");
        cache.Write("ui/logo", new byte[64]);
        cache.Write("ui/rays", new byte[64]);
        var file = EntryFile(cache, "ui/logo");
        // Both entries hold the same 64 zero bytes, so in the swapped case the payload gives
        // nothing away: the entry has to be rejected for belonging to another key.
        File.WriteAllBytes(file, spoil(File.ReadAllBytes(file), File.ReadAllBytes(EntryFile(cache, "ui/rays"))));

        Assert.Null(cache.TryRead("ui/logo"));
        Assert.False(File.Exists(file), damage);
        // The exact list also proves that the damage is reported once and that removing the entry
        // adds no further line.
        Assert.Equal(["cache: ui/logo was damaged; made afresh"], log);
        Assert.NotNull(cache.TryRead("ui/rays"));
    }

    [Fact]
    public void AnEntryReadInTwoPartsComesBackWhole()
    {
        var cache = Open("v1");
        cache.Write("music", [9, 8, 7, 6, 5, 4, 3]);
        Span<byte> head = stackalloc byte[2];
        byte[]? rest = null;

        // The caller supplies the buffer for the remainder once its length is known: 7 bytes less
        // the 2 of the head make a request for 5.
        Assert.True(Open("v1").TryReadSplit("music", head, length => rest = new byte[length]));

        Assert.Equal(new byte[] { 9, 8 }, head.ToArray());
        Assert.Equal(new byte[] { 7, 6, 5, 4, 3 }, rest);
        // A key never written is an ordinary miss: it returns false and, unlike a damaged entry,
        // logs nothing.
        Assert.False(cache.TryReadSplit("silence", head, length => new byte[length]));
        Assert.Empty(log);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedEntryReadInTwoPartsReadsAsMissingAndIsRemoved(string damage, Func<byte[], byte[], byte[]> spoil)
    {
        var cache = Open("v1");
        cache.Write("ui/logo", new byte[64]);
        cache.Write("ui/rays", new byte[64]);
        var file = EntryFile(cache, "ui/logo");
        File.WriteAllBytes(file, spoil(File.ReadAllBytes(file), File.ReadAllBytes(EntryFile(cache, "ui/rays"))));
        var head = new byte[4];

        Assert.False(cache.TryReadSplit("ui/logo", head, length => new byte[length]));
        Assert.False(File.Exists(file), damage);
        Assert.Equal(["cache: ui/logo was damaged; made afresh"], log);
    }

    [Fact]
    public void AnEntryLeftOpenIsReadWhereItLiesAPieceAtATime()
    {
        var cache = Open("v1");
        var bytes = new byte[200_000];
        // The second term shifts each block of 256, which would otherwise repeat exactly. Byte 0
        // is 0 but byte 256 is 1, so a read that is off by whole blocks is caught.
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)(i * 7 + i / 256);
        cache.Write("music", bytes);

        using var entry = Open("v1").TryOpen("music")!;
        var piece = new byte[1000];
        entry.Read(199_000, piece);

        Assert.Equal(bytes.Length, entry.Length);
        Assert.Equal(bytes.AsSpan(199_000).ToArray(), piece);
        entry.Read(0, piece.AsSpan(0, 3));
        Assert.Equal(bytes[..3], piece[..3]);
        // 199,500 plus 1000 passes the end at 200,000. Such a request is refused outright and not
        // shortened to the 500 bytes left.
        Assert.Throws<ArgumentOutOfRangeException>(() => entry.Read(199_500, piece));
        Assert.Null(cache.TryOpen("other"));
        Assert.Empty(log);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedEntryOpenedReadsAsMissingAndIsRemoved(string damage, Func<byte[], byte[], byte[]> spoil)
    {
        var cache = Open("v1");
        cache.Write("ui/logo", new byte[70_000]);
        cache.Write("ui/rays", new byte[70_000]);
        var file = EntryFile(cache, "ui/logo");
        File.WriteAllBytes(file, spoil(File.ReadAllBytes(file), File.ReadAllBytes(EntryFile(cache, "ui/rays"))));

        // Damage is found on opening, even in the last payload byte, so a caller that gets an
        // entry need not check for it on each later read.
        Assert.Null(cache.TryOpen("ui/logo"));
        Assert.False(File.Exists(file), damage);
        Assert.Equal(["cache: ui/logo was damaged; made afresh"], log);
    }

    [Fact]
    public void AnOpenEntryCutShortUnderItGivesSilenceAndSaysSoOnce()
    {
        var cache = Open("v1");
        // The entry is filled with nines so that its real content cannot be mistaken for the zeros
        // expected after the cut.
        cache.Write("music", Enumerable.Repeat((byte)9, 5000).ToArray());
        using var entry = cache.TryOpen("music")!;
        // The entry still has its file open, so this second handle must share reading, writing and
        // deletion, or the system may refuse it. Cutting to 1000 bytes leaves both reads below
        // past the end.
        using (var file = new FileStream(EntryFile(cache, "music"), FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            file.SetLength(1000);

        var piece = new byte[100];
        entry.Read(4000, piece);
        entry.Read(4500, piece);

        Assert.All(piece, b => Assert.Equal(0, b));
        // Two reads failed but only one line is logged, so a player reading many pieces does not
        // flood the log.
        Assert.Single(log);
        Assert.Contains("music could not be read further", log[0], StringComparison.Ordinal);
    }

    [Fact]
    public void AnotherVersionDoesNotSeeTheOldEntriesAndOnlyTheTwoLastOtherVersionsAreKept()
    {
        foreach (var (version, age) in new[] { ("oldest", 30), ("older", 20), ("old", 10) })
        {
            // Each closed again, as a copy that quit: a running copy's folder is never removed.
            using (var old = Open(version)) old.Write("bg/boot", [7]);
            // The age is set after the cache is closed, because writing an entry touches the
            // folder and would make it look new again.
            Directory.SetLastWriteTimeUtc(folder.PathOf(Path.Combine("art", version)), DateTime.UtcNow.AddDays(-age));
        }

        var cache = Open("new");

        Assert.Null(cache.TryRead("bg/boot"));
        // The version being opened does not count towards the two kept: those aged 10 and 20 days
        // stay, and the one aged 30 goes.
        Assert.Equal(["new", "old", "older"], Directory.GetDirectories(folder.PathOf("art")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AWriteCutShortLongAgoIsClearedAwayButOneInProgressIsLeftAlone()
    {
        var cache = Open("v1");
        var abandoned = Path.Combine(cache.Folder, "0123.bin.7.abc.tmp");
        var writing = Path.Combine(cache.Folder, "4567.bin.9.def.tmp");
        File.WriteAllBytes(abandoned, [1]);
        File.WriteAllBytes(writing, [2]);
        // Only age separates the two files. An hour is old enough to count as abandoned, while the
        // one just written could belong to a copy still at work.
        File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddHours(-1));

        Open("v1");

        Assert.False(File.Exists(abandoned));
        Assert.True(File.Exists(writing));
    }

    [Fact]
    public void ACacheFolderThatCannotBeMadeGivesNoCacheAndOneLogLine()
    {
        File.WriteAllText(folder.PathOf("art"), "a file where the folder should be");

        // The helper's null-forgiving mark only quiets the compiler, so a null cache still reaches
        // this check. Callers must be ready to run without a cache.
        Assert.Null(Open("v1"));
        Assert.Single(log);
    }

    [SmallDiskFact]
    public void AFullDiskIsSaidOnceAndNotForEveryEntry()
    {
        using var disk = SmallDisk.Mount();
        var lines = new List<string>();
        // Opened before the disk is filled, so that the failure falls on the writes and not on
        // making the folder.
        var cache = ByteCache.Open(disk.Root, "art", "v1", lines.Add)!;
        disk.Fill();

        for (var i = 0; i < 50; i++) cache.Write("bg/" + i, new byte[1024]);

        var line = Assert.Single(lines);
        Assert.StartsWith("cache: the disk is full, so the cache stores nothing more this run", line);
        Assert.Null(cache.TryRead("bg/0"));
        // A write that fails halfway must also take its temporary file with it, or the leftovers
        // would hold on to space on a full disk.
        Assert.Empty(Directory.GetFiles(disk.Root, "*.tmp", SearchOption.AllDirectories));
    }

    private ByteCache Open(string version) => ByteCache.Open(folder.Root, "art", version, log.Add)!;

    private static string EntryFile(ByteCache cache, string key) => cache.PathOf(key);

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Works on a copy, leaving the caller's bytes as they were. XOR with a single set bit
        // always changes the byte, whatever its value.
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x40;
        return copy;
    }
}
