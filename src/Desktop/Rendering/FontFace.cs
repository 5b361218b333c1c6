using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The font at one size: its glyphs, a quick way from a character to its glyph, and the outlines
/// baked for it, one set for each rim width (in the size's own pixels, to a sixteenth) drawn.
/// </summary>
internal sealed unsafe class FontFace
{
    // Rims wider than this many pixels of the size (text a pixel or two high) are drawn this wide.
    private const float WidestRim = 16f;

    private readonly Dictionary<int, int> indexOf = new();
    private readonly Dictionary<int, OutlineSet> outlines = new();
    private readonly int fallback;

    public FontFace(Font font)
    {
        Font = font;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var codepoint = font.Glyphs[i].Value;
            indexOf.TryAdd(codepoint, i);
            // Raylib draws a character the font lacks as its question mark.
            if (codepoint == '?') fallback = i;
        }
    }

    public Font Font { get; internal set; }

    public int BaseSize => Font.BaseSize;

    public int GlyphIndex(int codepoint) => indexOf.TryGetValue(codepoint, out var index) ? index : fallback;

    /// <summary>Drops every baked outline set; their rims are baked again when next drawn.</summary>
    public void ForgetOutlines() => outlines.Clear();

    /// <summary>The outlines for a rim <paramref name="rim"/> pixels of this size wide, drawn as <paramref name="copies"/> copies used to draw it.</summary>
    public OutlineSet Outline(float rim, int copies)
    {
        var sixteenths = Math.Max(1, (int)MathF.Round(MathF.Min(rim, WidestRim) * 16f));
        var key = sixteenths * 2 + (copies > 8 ? 1 : 0);
        if (outlines.TryGetValue(key, out var set)) return set;
        set = new OutlineSet(Font, sixteenths / 16f, copies);
        outlines.Add(key, set);
        return set;
    }
}
