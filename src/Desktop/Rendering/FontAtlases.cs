using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The font's glyphs rasterised into one atlas image per size. Rasterising needs no window, so it
/// runs on a worker while the window opens; only the upload of the atlases waits for the window.
/// </summary>
internal sealed unsafe class FontAtlases
{
    // What raylib's own LoadFontEx leaves around each glyph, so bilinear filtering never reaches the next one.
    private const int Padding = 4;

    private static readonly int[] Sizes = [16, 24, 32, 44, 60, 84, 120];

    private readonly Sheet[] sheets;
    private bool uploaded;

    private FontAtlases(Sheet[] sheets) => this.sheets = sheets;

    /// <summary>Rasterises the font file at every size; null when the file is missing.</summary>
    public static FontAtlases? Rasterise(string path)
    {
        if (!File.Exists(path)) return null;
        var file = File.ReadAllBytes(path);
        var codepoints = Codepoints();
        var sheets = new Sheet[Sizes.Length];
        Parallel.For(0, Sizes.Length, i => sheets[i] = Sheet.Rasterise(file, codepoints, Sizes[i]));
        return new FontAtlases(sheets);
    }

    /// <summary>Makes the atlas textures and hands back the fonts, smallest first. Needs the window; once only.</summary>
    public Font[] Upload()
    {
        if (uploaded) throw new InvalidOperationException("the font atlases were uploaded already");
        uploaded = true;
        var fonts = new Font[sheets.Length];
        for (var i = 0; i < sheets.Length; i++) fonts[i] = sheets[i].Upload();
        return fonts;
    }

    /// <summary>
    /// The fonts with their glyphs and rectangles but no texture, for laying text out without a
    /// window; the atlas pictures are let go. Once only, instead of <see cref="Upload"/>.
    /// </summary>
    public Font[] WithoutTextures()
    {
        if (uploaded) throw new InvalidOperationException("the font atlases were uploaded already");
        uploaded = true;
        var fonts = new Font[sheets.Length];
        for (var i = 0; i < sheets.Length; i++) fonts[i] = sheets[i].WithoutTexture();
        return fonts;
    }

    // Printable ASCII, Latin-1 and the typographic punctuation the font has.
    private static int[] Codepoints()
    {
        int[] extra = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2212];
        var list = new List<int>(95 + 96 + extra.Length);
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange(extra);
        return list.ToArray();
    }

    private readonly struct Sheet(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        public static Sheet Rasterise(byte[] file, int[] codepoints, int size)
        {
            fixed (byte* data = file)
            fixed (int* points = codepoints)
            {
                var glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
                Rectangle* recs = null;
                var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
                return new Sheet(size, codepoints.Length, glyphs, recs, atlas);
            }
        }

        // The glyph images stay as rasterised: the font is only ever drawn from its texture.
        public Font Upload()
        {
            var texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return new Font { BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
        }

        public Font WithoutTexture()
        {
            Raylib.UnloadImage(atlas);
            return new Font { BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Recs = recs, Glyphs = glyphs };
        }
    }
}
