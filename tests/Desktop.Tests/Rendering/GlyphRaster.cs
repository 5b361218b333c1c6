using System.Numerics;
using Harven.Desktop.Rendering;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

/// <summary>
/// Text drawn without a window: the fonts laid out on the CPU, baked outlines kept as pictures of
/// their own, the drawer's quads recorded, and a small rasteriser that samples them bilinearly and
/// blends them as the GPU does, so two ways of drawing a string can be compared pixel by pixel.
/// </summary>
internal sealed unsafe class GlyphRaster : IQuadSink, IDisposable
{
    // Texture ids from here on are baked outline pictures; the fonts' glyphs have id 0.
    private const uint FirstPicture = 1000;

    private readonly Dictionary<uint, (byte[] Alpha, int Width, int Height)> pictures = new();
    private readonly Dictionary<int, (byte[] Alpha, int Width, int Height)> sheets = new();

    public GlyphRaster()
    {
        var atlases = FontAtlases.Rasterise(FontSet.DefaultPath) ?? throw new FileNotFoundException("the game's font", FontSet.DefaultPath);
        Fonts = FontSet.WithoutWindow(atlases, Place);
        Drawer = new TextDrawer(Fonts, Counter, this);
    }

    public FontSet Fonts { get; }

    public TextDrawer Drawer { get; }

    public DrawCounter Counter { get; } = new();

    public List<(Texture2D Texture, Rectangle Source, Rectangle Dest, Color Tint)> Quads { get; } = new();

    /// <summary>Outline pictures placed so far.</summary>
    public int Placed => pictures.Count;

    public void Quad(Texture2D texture, Rectangle source, Rectangle dest, Color tint) => Quads.Add((texture, source, dest, tint));

    public void Dispose() => Fonts.Dispose();

    /// <summary>
    /// The quads drawn as a grey picture: white ground, a quad in a tint of alpha a covering a
    /// pixel by c blends it toward black (outline) or mid grey (fill) by a times c.
    /// </summary>
    public float[] Paint(IEnumerable<(Texture2D Texture, Rectangle Source, Rectangle Dest, Color Tint)> quads, FontFace face, int width, int height)
    {
        var canvas = new float[width * height];
        Array.Fill(canvas, 1f);
        foreach (var (texture, source, dest, tint) in quads)
        {
            var (alpha, w, h) = texture.Id >= FirstPicture ? pictures[texture.Id] : Sheet(face);
            var ink = tint.R / 255f;
            var strength = tint.A / 255f;
            for (var y = (int)MathF.Ceiling(dest.Y - 0.5f); y + 0.5f < dest.Y + dest.Height; y++)
            for (var x = (int)MathF.Ceiling(dest.X - 0.5f); x + 0.5f < dest.X + dest.Width; x++)
            {
                if (x < 0 || y < 0 || x >= width || y >= height) continue;
                var u = source.X + (x + 0.5f - dest.X) * source.Width / dest.Width - 0.5f;
                var v = source.Y + (y + 0.5f - dest.Y) * source.Height / dest.Height - 0.5f;
                var a = Bilinear(alpha, w, h, u, v) * strength;
                canvas[y * width + x] = canvas[y * width + x] * (1f - a) + ink * a;
            }
        }
        return canvas;
    }

    private GpuPicture Place(byte* rgba, int width, int height)
    {
        var alpha = new byte[width * height];
        for (var i = 0; i < alpha.Length; i++) alpha[i] = rgba[i * 4 + 3];
        var id = FirstPicture + (uint)pictures.Count;
        pictures.Add(id, (alpha, width, height));
        return new GpuPicture(new Texture2D { Id = id, Width = width, Height = height }, Vector2.Zero);
    }

    // The size's atlas as GenImageFontAtlas made it: each glyph's picture at its rectangle.
    private (byte[] Alpha, int Width, int Height) Sheet(FontFace face)
    {
        if (sheets.TryGetValue(face.BaseSize, out var sheet)) return sheet;
        var font = face.Font;
        int width = 0, height = 0;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            width = Math.Max(width, (int)(font.Recs[i].X + font.Recs[i].Width) + font.GlyphPadding);
            height = Math.Max(height, (int)(font.Recs[i].Y + font.Recs[i].Height) + font.GlyphPadding);
        }
        var alpha = new byte[width * height];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var image = font.Glyphs[i].Image;
            var pixels = (byte*)image.Data;
            for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                alpha[((int)font.Recs[i].Y + y) * width + (int)font.Recs[i].X + x] = pixels[y * image.Width + x];
        }
        sheets.Add(face.BaseSize, sheet = (alpha, width, height));
        return sheet;
    }

    private static float Bilinear(byte[] alpha, int width, int height, float u, float v)
    {
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        return (Texel(alpha, width, height, x0, y0) * (1f - fx) * (1f - fy) + Texel(alpha, width, height, x0 + 1, y0) * fx * (1f - fy)
            + Texel(alpha, width, height, x0, y0 + 1) * (1f - fx) * fy + Texel(alpha, width, height, x0 + 1, y0 + 1) * fx * fy) / 255f;
    }

    // Clamped to the edge, as the pages are.
    private static float Texel(byte[] alpha, int width, int height, int x, int y) =>
        alpha[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
}
