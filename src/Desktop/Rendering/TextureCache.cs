using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using AlphaBleed = Harven.Runtime.Assets.AlphaBleed;
using RuntimeTexture = Harven.Runtime.Assets.Texture;

namespace Harven.Desktop.Rendering;

/// <summary>Where a picture lives on the GPU: its texture and the top-left of its pixels there.</summary>
internal readonly record struct GpuPicture(Texture2D Texture, Vector2 Offset, bool Opaque = false);

/// <summary>
/// GPU copies of the game's textures, each uploaded the first time it is drawn and freed at exit.
/// Small pictures share atlas pages, so most of a frame draws from one texture and batches;
/// once uploaded, the texture's own pixels are let go where they can be made again. Pictures the
/// game made ahead of need are offered from any thread and uploaded a few a frame, so their pixels
/// do not wait in memory for the screen that shows them.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<int, GpuPicture> uploaded = new();
    private readonly List<AtlasPage> pages = new();
    private readonly List<Texture2D> own = new();
    private readonly Texture2D shapesBefore;
    private readonly Rectangle shapesRecBefore;
    private readonly ConcurrentQueue<RuntimeTexture> ahead = new();
    private readonly Stopwatch aheadWatch = new();

    public TextureCache()
    {
        var white = stackalloc byte[] { 255, 255, 255, 255 };
        White = Place(white, 1, 1, pointFilter: false);
        // Panels and rounded rectangles take their white from the same page, so they batch with the sprites.
        shapesBefore = Raylib.GetShapesTexture();
        shapesRecBefore = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(White.Texture, new Rectangle(White.Offset.X, White.Offset.Y, 1, 1));
    }

    /// <summary>One white pixel: what an image without a sprite is drawn with.</summary>
    public GpuPicture White { get; }

    public int Count => uploaded.Count;

    /// <summary>Pictures uploaded so far, those uploaded again after being freed included.</summary>
    public int Uploads { get; private set; }

    /// <summary>GPU textures in use: atlas pages and pictures too large to share one.</summary>
    public int GpuTextureCount => pages.Count + own.Count;

    public GpuPicture Get(RuntimeTexture texture)
    {
        if (uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        var pixels = texture.EdgesBled ? texture.Pixels : AlphaBleed.Apply(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* data = pixels) gpu = Place(data, texture.Width, texture.Height, texture.PointFilter) with { Opaque = AllOpaque(pixels) };
        uploaded.Add(texture.Id, gpu);
        Uploads++;
        texture.ReleasePixels();
        return gpu;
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
            Get(texture);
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
    /// on a shared bilinear page, without a gutter, when it fits one.
    /// </summary>
    public GpuPicture Place(byte* data, int width, int height)
    {
        if (width > AtlasPage.Height / 2 || height > AtlasPage.Height / 2) return Own(data, width, height, pointFilter: false);
        return OnPage(data, width, height, pointFilter: false, gutter: 0);
    }

    private GpuPicture Own(byte* data, int width, int height, bool pointFilter)
    {
        var texture = Upload(data, width, height, pointFilter);
        own.Add(texture);
        return new GpuPicture(texture, Vector2.Zero);
    }

    private GpuPicture Place(byte* data, int width, int height, bool pointFilter) =>
        AtlasPage.Takes(width, height) ? OnPage(data, width, height, pointFilter) : Own(data, width, height, pointFilter);

    private GpuPicture OnPage(byte* data, int width, int height, bool pointFilter, int gutter = AtlasPage.Gutter)
    {
        foreach (var open in pages)
            if (open.PointFilter == pointFilter && open.Place(data, width, height, gutter) is { } at) return new GpuPicture(open.Texture, at);
        var page = new AtlasPage(pointFilter);
        pages.Add(page);
        return new GpuPicture(page.Texture, page.Place(data, width, height, gutter)!.Value);
    }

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
