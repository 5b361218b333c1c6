using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// One large GPU texture holding many small pictures side by side, so that a frame of them draws
/// without changing texture. Each picture is ringed by copies of its own edge pixels, so filtering
/// at its border reads what a clamped texture of its own would. Pictures placed to stay (a font's)
/// are kept where they are when the page is rewound to take new ones in the place of the rest.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Width = 4096;
    public const int Height = 4096;
    public const int Gutter = 2;

    private readonly ShelfPacker packer = new(Width, Height);

    public AtlasPage(bool pointFilter)
    {
        PointFilter = pointFilter;
        // Made without pixels: a software GL driver then holds memory only for the rows pictures fill.
        var id = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new Texture2D { Id = id, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(Texture, pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public bool PointFilter { get; }

    /// <summary>Pictures placed on the page.</summary>
    public int Count { get; private set; }

    /// <summary>Pixels the placed pictures take, gutters included.</summary>
    public long Filled { get; private set; }

    /// <summary>True when pictures placed to stay are on the page: it is rewound, never freed.</summary>
    public bool Keeps { get; private set; }

    /// <summary>Pictures placed up to the last one placed to stay: none of them is freed by <see cref="Rewind"/>.</summary>
    public int KeptCount { get; private set; }

    /// <summary>Pixels those take.</summary>
    public long KeptFilled { get; private set; }

    /// <summary>True when a picture of this size fits somewhere on a page.</summary>
    public static bool Takes(int width, int height) => width + 2 * Gutter <= Height / 8 && height + 2 * Gutter <= Height / 8;

    /// <summary>
    /// Copies the picture onto the page; the top-left of its pixels there, or null when the page is
    /// full. One placed to <paramref name="stay"/> survives <see cref="Rewind"/> (and so does all
    /// placed before it).
    /// </summary>
    public Vector2? Place(byte* rgba, int width, int height, int gutter = Gutter, bool stay = false)
    {
        var w = width + 2 * gutter;
        var h = height + 2 * gutter;
        if (packer.Place(w, h) is not { } spot) return null;
        var (x, y) = spot;
        var padded = new uint[w * h];
        EdgeGutter.Pad(new ReadOnlySpan<uint>(rgba, width * height), width, height, gutter, padded);
        fixed (uint* data = padded) Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, w, h), data);
        Count++;
        Filled += (long)w * h;
        if (stay)
        {
            Keeps = true;
            packer.Mark();
            (KeptCount, KeptFilled) = (Count, Filled);
        }
        return new Vector2(x + gutter, y + gutter);
    }

    /// <summary>Makes room again where the pictures placed since the last one placed to stay were (their pixels are left to be drawn over).</summary>
    public void Rewind()
    {
        packer.Rewind();
        (Count, Filled) = (KeptCount, KeptFilled);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
