using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using AlphaBleed = Harven.Runtime.Assets.AlphaBleed;
using RuntimeTexture = Harven.Runtime.Assets.Texture;

namespace Harven.Desktop.Rendering;

/// <summary>Where a picture lives on the GPU: its texture and the top-left of its pixels there; its alpha on a coarse grid, where known.</summary>
internal readonly record struct GpuPicture(Texture2D Texture, Vector2 Offset, bool Opaque = false, PictureCoverage? Coverage = null);

/// <summary>
/// GPU copies of the game's textures, each uploaded the first time it is drawn. Small pictures
/// share atlas pages, so most of a frame draws from one texture and batches; once uploaded, the
/// texture's own pixels are let go where they can be made again. Pictures the game made ahead of
/// need are offered from any thread and uploaded a few a frame, so their pixels do not wait in
/// memory for the screen that shows them. At a switch of screens what the next screen does not
/// draw is freed (<see cref="StartMarking"/>, then <see cref="FreeUnmarked"/>); a picture wanted
/// again is uploaded again from its texture, which makes its pixels again. The host's own pictures
/// (the white pixel, the fonts) stay where they are placed until exit.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    // A page is emptied once this share of the room its pictures take is no longer drawn: the
    // pictures on it still drawn are uploaded again, and the room of the rest is had back.
    private const double EmptiedAtUnusedShare = 0.25;

    private readonly Dictionary<int, Entry> uploaded = new();
    private readonly List<AtlasPage> pages = new();
    private readonly List<Texture2D> own = new();
    private readonly Texture2D shapesBefore;
    private readonly Rectangle shapesRecBefore;
    private readonly ConcurrentQueue<RuntimeTexture> ahead = new();
    private readonly Stopwatch aheadWatch = new();
    private readonly List<int> dropped = new();
    private readonly Dictionary<AtlasPage, long> stillDrawn = new();
    private int era;
    private bool marking;
    private bool missed;

    /// <summary>
    /// An uploaded picture: where it is, the room it takes on its page and its place in the page's
    /// order, the last screen that drew it, and whether it was offered ahead for a coming screen.
    /// </summary>
    private struct Entry
    {
        public GpuPicture Gpu;
        public AtlasPage? Page;
        public long Area;
        public int Order;
        public int Era;
        public bool Ahead;
    }

    public TextureCache()
    {
        var white = stackalloc byte[] { 255, 255, 255, 255 };
        White = OnPage(white, 1, 1, pointFilter: false, AtlasPage.Gutter, stay: true).Gpu;
        // Panels and rounded rectangles take their white from the same page, so they batch with the sprites.
        shapesBefore = Raylib.GetShapesTexture();
        shapesRecBefore = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(White.Texture, new Rectangle(White.Offset.X, White.Offset.Y, 1, 1));
    }

    /// <summary>One white pixel: what an image without a sprite is drawn with.</summary>
    public GpuPicture White { get; }

    /// <summary>The game's pictures on the GPU now.</summary>
    public int Count => uploaded.Count;

    /// <summary>Pictures uploaded so far, those uploaded again after being freed included.</summary>
    public int Uploads { get; private set; }

    /// <summary>GPU textures in use: atlas pages and pictures too large to share one.</summary>
    public int GpuTextureCount => pages.Count + own.Count;

    public GpuPicture Get(RuntimeTexture texture) => Get(texture, ahead: false);

    /// <summary>True while the texture's picture is on the GPU.</summary>
    public bool Holds(RuntimeTexture texture) => uploaded.ContainsKey(texture.Id);

    /// <summary>
    /// From now until <see cref="FreeUnmarked"/>, <see cref="Get"/> only notes what is drawn and
    /// uploads nothing (what is missing comes back as the white pixel): the next screen is drawn once
    /// so, unseen, to learn what it draws.
    /// </summary>
    public void StartMarking()
    {
        era++;
        marking = true;
        missed = false;
    }

    /// <summary>
    /// Frees every picture neither drawn since <see cref="StartMarking"/> nor offered ahead since the
    /// last time (those are for a screen still to come). A page of which a quarter or more goes so is
    /// emptied: freed, or rewound to its fonts, and its pictures still drawn are uploaded again when
    /// next drawn. True when the screen draws pictures not on the GPU now.
    /// </summary>
    public bool FreeUnmarked()
    {
        marking = false;
        stillDrawn.Clear();
        foreach (var page in pages) stillDrawn[page] = 0;
        foreach (var (id, entry) in uploaded)
        {
            if (entry.Era != era && !entry.Ahead) dropped.Add(id);
            else if (entry.Page != null && entry.Order > entry.Page.KeptCount) stillDrawn[entry.Page] += entry.Area;
        }
        foreach (var id in dropped) Free(id);
        dropped.Clear();
        var again = false;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            var page = pages[i];
            var room = page.Filled - page.KeptFilled;
            var drawn = stillDrawn[page];
            if (room == 0 || room - drawn < room * EmptiedAtUnusedShare) continue;
            again |= drawn > 0;
            foreach (var (id, entry) in uploaded)
                if (entry.Page == page && entry.Order > page.KeptCount) dropped.Add(id);
            foreach (var id in dropped) uploaded.Remove(id);
            dropped.Clear();
            if (page.Keeps) page.Rewind();
            else
            {
                page.Dispose();
                pages.RemoveAt(i);
            }
        }
        foreach (var id in uploaded.Keys) CollectionsMarshal.GetValueRefOrNullRef(uploaded, id).Ahead = false;
        return again || missed;
    }

    private GpuPicture Get(RuntimeTexture texture, bool ahead)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(uploaded, texture.Id);
        if (!Unsafe.IsNullRef(ref known))
        {
            // Once drawn, a picture offered ahead is the screen's that drew it, not a coming one's.
            if (!ahead) (known.Era, known.Ahead) = (era, false);
            return known.Gpu;
        }
        if (marking)
        {
            missed = true;
            return White;
        }
        var pixels = texture.EdgesBled ? texture.Pixels : AlphaBleed.Apply(texture.Pixels, texture.Width, texture.Height);
        Entry entry;
        fixed (byte* data = pixels) entry = Place(data, texture.Width, texture.Height, texture.PointFilter);
        entry.Gpu = entry.Gpu with { Opaque = AllOpaque(pixels), Coverage = PictureCoverage.Of(pixels, texture.Width, texture.Height) };
        entry.Era = era;
        entry.Ahead = ahead;
        uploaded.Add(texture.Id, entry);
        Uploads++;
        texture.ReleasePixels();
        return entry.Gpu;
    }

    private void Free(int id)
    {
        var entry = uploaded[id];
        uploaded.Remove(id);
        if (entry.Page != null) return;
        own.Remove(entry.Gpu.Texture);
        Raylib.UnloadTexture(entry.Gpu.Texture);
    }

    /// <summary>Queues a texture for <see cref="UploadAhead"/>; safe from any thread.</summary>
    public void Offer(RuntimeTexture texture) => ahead.Enqueue(texture);

    /// <summary>
    /// Uploads offered textures until <paramref name="budgetSeconds"/> are spent (at least one, when
    /// any waits); true when it uploaded the last one waiting.
    /// </summary>
    public bool UploadAhead(double budgetSeconds)
    {
        aheadWatch.Restart();
        var any = false;
        while (ahead.TryDequeue(out var texture))
        {
            Get(texture, ahead: true);
            any = true;
            if (aheadWatch.Elapsed.TotalSeconds >= budgetSeconds) break;
        }
        return any && ahead.IsEmpty;
    }

    public void Dispose()
    {
        Raylib.SetShapesTexture(shapesBefore, shapesRecBefore);
        foreach (var page in pages) page.Dispose();
        foreach (var gpu in own) Raylib.UnloadTexture(gpu);
        pages.Clear();
        own.Clear();
        uploaded.Clear();
    }

    /// <summary>
    /// Puts an RGBA picture of the host's own (a font's atlas, whose glyphs carry their own padding)
    /// on a shared bilinear page, without a gutter, when it fits one. It stays there until exit.
    /// </summary>
    public GpuPicture Place(byte* data, int width, int height)
    {
        if (width > AtlasPage.Height / 2 || height > AtlasPage.Height / 2) return Own(data, width, height, pointFilter: false).Gpu;
        return OnPage(data, width, height, pointFilter: false, gutter: 0, stay: true).Gpu;
    }

    /// <summary>Puts an RGBA picture of the host's own in a texture of its own, kept until exit.</summary>
    public GpuPicture PlaceApart(byte* data, int width, int height) => Own(data, width, height, pointFilter: false).Gpu;

    /// <summary>Frees a texture placed with <see cref="PlaceApart"/>.</summary>
    public void FreeApart(Texture2D texture)
    {
        if (own.Remove(texture)) Raylib.UnloadTexture(texture);
    }

    private Entry Own(byte* data, int width, int height, bool pointFilter)
    {
        var texture = Upload(data, width, height, pointFilter);
        own.Add(texture);
        return new Entry { Gpu = new GpuPicture(texture, Vector2.Zero) };
    }

    private Entry Place(byte* data, int width, int height, bool pointFilter) =>
        AtlasPage.Takes(width, height) ? OnPage(data, width, height, pointFilter, AtlasPage.Gutter, stay: false) : Own(data, width, height, pointFilter);

    private Entry OnPage(byte* data, int width, int height, bool pointFilter, int gutter, bool stay)
    {
        foreach (var open in pages)
            if (open.PointFilter == pointFilter && open.Place(data, width, height, gutter, stay) is { } at) return Placed(open, at, width, height, gutter);
        var page = new AtlasPage(pointFilter);
        pages.Add(page);
        return Placed(page, page.Place(data, width, height, gutter, stay)!.Value, width, height, gutter);
    }

    private static Entry Placed(AtlasPage page, Vector2 at, int width, int height, int gutter) => new()
    {
        Gpu = new GpuPicture(page.Texture, at),
        Page = page,
        Area = (long)(width + 2 * gutter) * (height + 2 * gutter),
        Order = page.Count,
    };

    private static bool AllOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    private static Texture2D Upload(byte* data, int width, int height, bool pointFilter)
    {
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(gpu, pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        // Repeating edges would bleed the opposite side of a sprite into its border.
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }
}
