/*
 * Puts a FIFO where the profile or a cache entry belongs and checks the two different answers: the
 * profile is refused with a warning, while the cache entry counts as missing and can be written
 * again. Calls that might open the FIFO run through NonRegularFile.Bounded, so a blocked open
 * fails the test instead of hanging it.
 */
using Harven.Runtime.Caching;
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

/// <summary>A FIFO in place of the profile or of a cache entry: never opened, so nothing waits for a writer.</summary>
public sealed class NonRegularFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own folder, removed from use by
    /// Dispose.
    /// </summary>
    private readonly TempProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [NonRegularFileFact]
    public void AFifoInPlaceOfTheProfileIsRefusedWithOneLine()
    {
        NonRegularFile.MakeFifo(folder.ProfilePath);
        var warnings = new StringWriter();

        using var opened = NonRegularFile.Bounded(() => SettingsStoreOpener.Open(folder.ProfilePath, warnings));

        Assert.Null(opened.FilePath);
        var line = Assert.Single(warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"Warning: cannot save the profile at {folder.ProfilePath} (it is not a regular file but a FIFO, socket or device). Progress in this session will not be saved.", line);
        // The path is still special after the opening: refusing the profile does not replace what
        // stands there.
        Assert.Equal(PathKind.Special, PathKinds.Of(folder.ProfilePath));
    }

    [NonRegularFileFact]
    public void AFifoInPlaceOfACacheEntryIsMadeAfresh()
    {
        var log = new List<string>();
        var cache = ByteCache.Open(folder.Root, "art", "v1", log.Add)!;
        var path = cache.PathOf("bg/boot");
        NonRegularFile.MakeFifo(path);

        Assert.Null(NonRegularFile.Bounded(() => cache.TryRead("bg/boot")));
        // Both ways of reading must report a miss, by null or by false, before the write puts
        // readable bytes at the same key.
        Assert.False(NonRegularFile.Bounded(() => cache.TryReadSplit("bg/boot", new byte[2], n => new byte[n])));
        cache.Write("bg/boot", [4, 5, 6]);

        Assert.Equal(new byte[] { 4, 5, 6 }, cache.TryRead("bg/boot"));
        Assert.Equal("cache: bg/boot is not a regular file; made afresh", log[0]);
    }

    [Fact]
    public void PathKindsTellFilesFoldersAndAbsence()
    {
        File.WriteAllText(folder.PathOf("file"), "x");
        Directory.CreateDirectory(folder.PathOf("folder"));

        Assert.Equal(PathKind.Regular, PathKinds.Of(folder.PathOf("file")));
        Assert.Equal(PathKind.Directory, PathKinds.Of(folder.PathOf("folder")));
        Assert.Equal(PathKind.Absent, PathKinds.Of(folder.PathOf("none")));
    }
}
