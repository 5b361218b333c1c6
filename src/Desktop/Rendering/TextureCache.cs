using System.Collections.Concurrent;
using System.Diagnostics;
using Raylib_cs;
using AlphaBleed = Harven.Runtime.Assets.AlphaBleed;
using RuntimeTexture = Harven.Runtime.Assets.Texture;

namespace Harven.Desktop.Rendering;

/// <summary>
/// GPU copies of the game's textures, each uploaded the first time it is drawn and freed at exit;
/// once uploaded, the texture's own pixels are let go where they can be made again. Pictures the
/// game made ahead of need are offered from any thread and uploaded a few a frame, so their pixels
/// do not wait in memory for the screen that shows them.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<int, Texture2D> uploaded = new();
    private readonly ConcurrentQueue<RuntimeTexture> ahead = new();
    private readonly Stopwatch aheadWatch = new();

    public TextureCache()
    {
        var white = stackalloc byte[] { 255, 255, 255, 255 };
        White = Upload(white, 1, 1, pointFilter: true);
    }

    /// <summary>One white pixel: what an image without a sprite is drawn with.</summary>
    public Texture2D White { get; }

    public int Count => uploaded.Count;

    public Texture2D Get(RuntimeTexture texture)
    {
        if (uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        var pixels = texture.EdgesBled ? texture.Pixels : AlphaBleed.Apply(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* data = pixels) gpu = Upload(data, texture.Width, texture.Height, texture.PointFilter);
        uploaded.Add(texture.Id, gpu);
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
        foreach (var gpu in uploaded.Values) Raylib.UnloadTexture(gpu);
        uploaded.Clear();
        Raylib.UnloadTexture(White);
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
