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
    public const int Size = 4096;
    public const int Gutter = 2;

    private readonly ShelfPacker packer = new(Size);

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
    public static bool Takes(int width, int height) => width + 2 * Gutter <= Size / 8 && height + 2 * Gutter <= Size / 8;

    /// <summary>Copies the picture onto the page; the top-left of its pixels there, or null when the page is full.</summary>
    public Vector2? Place(byte* rgba, int width, int height)
    {
        var w = width + 2 * Gutter;
        var h = height + 2 * Gutter;
        if (packer.Place(w, h) is not { } spot) return null;
        var (x, y) = spot;
        var padded = new uint[w * h];
        EdgeGutter.Pad(new ReadOnlySpan<uint>(rgba, width * height), width, height, Gutter, padded);
        fixed (uint* data = padded) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, w, h), data);
        Count++;
        return new Vector2(x + Gutter, y + Gutter);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
