using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// One large GPU texture holding many small pictures side by side, so that a frame of them draws
/// without changing texture. Each picture is ringed by copies of its own edge pixels, so filtering
/// at its border reads what a clamped texture of its own would.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Size = 2048;
    public const int Gutter = 2;

    // Shelves fill left to right; a picture too tall for the open shelf starts a new one below.
    private int shelfX, shelfY, shelfHeight;

    public AtlasPage(bool pointFilter)
    {
        PointFilter = pointFilter;
        var blank = Raylib.GenImageColor(Size, Size, new Color(0, 0, 0, 0));
        Texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(Texture, pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public bool PointFilter { get; }

    /// <summary>Pictures placed on the page.</summary>
    public int Count { get; private set; }

    /// <summary>True when a picture of this size fits somewhere on a page.</summary>
    public static bool Takes(int width, int height) => width + 2 * Gutter <= Size / 4 && height + 2 * Gutter <= Size / 4;

    /// <summary>Copies the picture onto the page; the top-left of its pixels there, or null when the page is full.</summary>
    public Vector2? Place(byte* rgba, int width, int height)
    {
        var w = width + 2 * Gutter;
        var h = height + 2 * Gutter;
        if (shelfX + w > Size)
        {
            shelfY += shelfHeight;
            shelfX = 0;
            shelfHeight = 0;
        }
        if (shelfY + h > Size) return null;
        var padded = new byte[w * h * 4];
        fixed (byte* to = padded) Pad(rgba, width, height, to);
        fixed (byte* data = padded) Raylib.UpdateTextureRec(Texture, new Rectangle(shelfX, shelfY, w, h), data);
        var at = new Vector2(shelfX + Gutter, shelfY + Gutter);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        Count++;
        return at;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    // Each padded pixel takes the nearest pixel of the picture, as clamping would.
    private static void Pad(byte* from, int width, int height, byte* to)
    {
        var w = width + 2 * Gutter;
        var h = height + 2 * Gutter;
        var source = (uint*)from;
        var target = (uint*)to;
        for (var y = 0; y < h; y++)
        {
            var sy = Math.Clamp(y - Gutter, 0, height - 1) * width;
            var row = target + y * w;
            for (var x = 0; x < w; x++) row[x] = source[sy + Math.Clamp(x - Gutter, 0, width - 1)];
        }
    }
}
