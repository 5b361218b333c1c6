/*
 * Checks the picture cache on disk by counting how often pictures are really painted. Library
 * builds a new ArtLibrary over the same folder, so calling it again within a test stands for
 * another start of the game: only the files under root carry over. Its two registered pictures are
 * painted by Paint, which adds to paints, so a count that stays at 1 shows the picture came from
 * the cache. Messages from the cache collect in log.
 */
using System.Numerics;
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

/// <summary>Pictures painted once per art version: read back whole, and never trusted when damaged.</summary>
public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder and starts with empty
    /// counts and log.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "harven-art-cache-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = [];
    private readonly Dictionary<string, int> paints = [];

    public void Dispose()
    {
        // A test that uses no cache may never create the folder, and deleting a missing one
        // throws.
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void ASecondStartReadsEveryPictureBackWithoutPaintingIt()
    {
        var first = Library("v1");
        var painted = first.Get("panel");
        first.Get("dot");

        var second = Library("v1");
        var read = second.Get("panel");
        second.Get("dot");

        Assert.Equal(new Dictionary<string, int> { ["panel"] = 1, ["dot"] = 1 }, paints);
        Assert.Equal(painted.Texture.Pixels, read.Texture.Pixels);
        // Kept with their edges bled, so no upload bleeds them again.
        Assert.True(painted.Texture.EdgesBled && read.Texture.EdgesBled);
        Assert.Equal((painted.Texture.Width, painted.Texture.Height, painted.Texture.PointFilter), (read.Texture.Width, read.Texture.Height, read.Texture.PointFilter));
        Assert.Equal((painted.Region, painted.PixelsPerUnit, painted.Pivot, painted.Border), (read.Region, read.PixelsPerUnit, read.Pivot, read.Border));
        Assert.Empty(log);
    }

    [Fact]
    public void ADamagedPictureIsPaintedAgainAndStoredAgain()
    {
        Library("v1").Get("panel");
        foreach (var file in Directory.GetFiles(Path.Combine(root, ArtCache.Section, "v1"), "*.bin"))
        {
            var bytes = File.ReadAllBytes(file);
            // XOR with 0xff flips all eight bits, so the byte differs whatever it held, while the
            // file keeps its length.
            bytes[^10] ^= 0xff;
            File.WriteAllBytes(file, bytes);
        }

        var again = Library("v1").Get("panel");
        var third = Library("v1").Get("panel");

        // One painting for the first start and one after the damage; the third library reads the
        // stored repair, which is also why the log holds a single line.
        Assert.Equal(2, paints["panel"]);
        Assert.Equal(again.Texture.Pixels, third.Texture.Pixels);
        Assert.Equal(["cache: panel was damaged; made afresh"], log);
    }

    [Fact]
    public void ANewArtVersionPaintsAfresh()
    {
        Library("v1").Get("panel");
        Library("v2").Get("panel");

        Assert.Equal(2, paints["panel"]);
    }

    [Fact]
    public void PixelsLetGoAfterUploadComeBackFromTheCache()
    {
        var sprite = Library("v1").Get("panel");
        // Cloned before the release, so the later comparison does not depend on the array the
        // texture lets go.
        var pixels = (byte[])sprite.Texture.Pixels.Clone();

        sprite.Texture.ReleasePixels();

        Assert.False(sprite.Texture.HoldsPixels);
        // Reading Pixels brings them back; the count below shows that no painting was needed.
        Assert.Equal(pixels, sprite.Texture.Pixels);
        Assert.Equal(1, paints["panel"]);
    }

    [Fact]
    public void WithoutACachePixelsAreKept()
    {
        var library = new ArtLibrary();
        library.Register("dot", n => Paint(n, 8, default));
        var sprite = library.Get("dot");

        sprite.Texture.ReleasePixels();

        Assert.True(sprite.Texture.HoldsPixels);
    }

    [Fact]
    public void FillingTheCachePaintsOnlyWhatItLacksAndKeepsNothing()
    {
        // Leaves panel in the cache and dot missing, so the first fill has just dot to paint and
        // the second nothing.
        Library("v1").Get("panel");
        var library = Library("v1");
        var made = new List<string>();
        library.Made += s => made.Add(s.Name);

        library.FillCache();
        library.FillCache();

        Assert.Equal(new Dictionary<string, int> { ["panel"] = 1, ["dot"] = 1 }, paints);
        // Filling does not raise Made; the Get below does, though it reads dot from the cache.
        Assert.Empty(made);
        library.Get("dot");
        Assert.Equal(1, paints["dot"]);
        Assert.Equal(["dot"], made);
    }

    [Fact]
    public void TheCacheHoldsAllOnlyOnceEveryPictureIsInIt()
    {
        var library = Library("v1");
        Assert.False(library.CacheHoldsAll());
        library.Get("panel");
        // Still false with panel stored, because dot is registered too and not yet in the cache.
        Assert.False(Library("v1").CacheHoldsAll());

        library.FillCache();

        Assert.True(Library("v1").CacheHoldsAll());
        Assert.False(new ArtLibrary().CacheHoldsAll());
    }

    [Fact]
    public void TheArtVersionFollowsTheContent()
    {
        var a = Directory.CreateDirectory(Path.Combine(root, "content-a")).FullName;
        var b = Directory.CreateDirectory(Path.Combine(root, "content-b")).FullName;
        File.WriteAllText(Path.Combine(a, "heroes.json"), "{\"Hero\":[]}");
        File.WriteAllText(Path.Combine(b, "heroes.json"), "{\"Hero\":[1]}");

        Assert.Equal(ArtVersion.Of(a), ArtVersion.Of(a));
        Assert.NotEqual(ArtVersion.Of(a), ArtVersion.Of(b));
    }

    private ArtLibrary Library(string version)
    {
        var library = new ArtLibrary().UseCache(ArtCache.Open(root, version, log.Add));
        // Four different border widths, so a mix-up of sides on reading back would show.
        library.Register("panel", n => Paint(n, 24, new Border(4, 5, 6, 7)));
        library.Register("dot", n => Paint(n, 8, default, pointFilter: true));
        return library;
    }

    private Sprite Paint(string name, int size, Border border, bool pointFilter = false)
    {
        // Locked because a dictionary's read and write back is not atomic, should pictures be
        // painted on several threads.
        lock (paints) paints[name] = paints.GetValueOrDefault(name) + 1;
        using var c = new PixelCanvas(size, size);
        c.FillCircle(size / 2f, size / 2f, size / 3f, Palette.Gold.Mid);
        // The uneven pivot would reveal swapped coordinates.
        return c.ToSprite(name, 64f, border, new Vector2(0.25f, 0.75f), pointFilter);
    }
}
