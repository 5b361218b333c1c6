using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>Puts an RGBA picture where text can draw it from; the texture cache's shared pages in the game.</summary>
internal unsafe delegate GpuPicture PlacePicture(byte* rgba, int width, int height);

/// <summary>Where a glyph's baked outline lies: its texture, the part to draw and how far it reaches past the glyph.</summary>
internal readonly record struct OutlineGlyph(Texture2D Texture, Rectangle Source, float Reach);

/// <summary>
/// One font size's glyph outlines for one rim width and number of copies, each baked the first
/// time a glyph is drawn with that rim and placed where the text draws from, then kept.
/// </summary>
internal sealed unsafe class OutlineSet
{
    private readonly Font font;
    private readonly float rim;
    private readonly int copies;
    private readonly OutlineGlyph?[] glyphs;
    private readonly bool[] baked;

    public OutlineSet(Font font, float rim, int copies)
    {
        this.font = font;
        this.rim = rim;
        this.copies = copies;
        glyphs = new OutlineGlyph?[font.GlyphCount];
        baked = new bool[font.GlyphCount];
    }

    /// <summary>The outline of the glyph at <paramref name="index"/>, baked now if it was not; null for a glyph with no pixels.</summary>
    public OutlineGlyph? Get(int index, OutlineBaker baker, PlacePicture place)
    {
        if (baked[index]) return glyphs[index];
        baked[index] = true;
        return glyphs[index] = Bake(font.Glyphs[index].Image, baker, place);
    }

    private OutlineGlyph? Bake(Image image, OutlineBaker baker, PlacePicture place)
    {
        if (image.Width <= 0 || image.Height <= 0 || image.Data == null) return null;
        Read(image, baker.Coverage(image.Width, image.Height));
        var rgba = baker.Bake(image.Width, image.Height, rim, copies);
        var margin = OutlineBaker.Margin(rim);
        var w = image.Width + 2 * margin;
        var h = image.Height + 2 * margin;
        GpuPicture placed;
        fixed (byte* data = rgba) placed = place(data, w, h);
        // The picture's outermost ring stays clear and is not drawn, so filtering never reads a neighbour.
        var source = new Rectangle(placed.Offset.X + 1, placed.Offset.Y + 1, w - 2, h - 2);
        return new OutlineGlyph(placed.Texture, source, margin - 1);
    }

    // A glyph's coverage, whichever of raylib's formats its picture is in.
    private static void Read(Image image, Span<byte> alpha)
    {
        var (stride, at) = image.Format switch
        {
            PixelFormat.UncompressedGrayscale => (1, 0),
            PixelFormat.UncompressedGrayAlpha => (2, 1),
            PixelFormat.UncompressedR8G8B8A8 => (4, 3),
            _ => throw new NotSupportedException($"glyph pictures in {image.Format} are not baked"),
        };
        var pixels = (byte*)image.Data;
        for (var i = 0; i < alpha.Length; i++) alpha[i] = pixels[i * stride + at];
    }
}
