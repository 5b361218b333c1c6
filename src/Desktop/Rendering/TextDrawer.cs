using System.Numerics;
using System.Text;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws text in the game's font: one or more lines, aligned in a rectangle and centred in it
/// vertically, with an optional outline. Lines are encoded into a reused buffer, never a new string.
/// An outlined glyph is two quads: its baked outline, then its fill over it.
/// </summary>
internal sealed unsafe class TextDrawer
{
    private const float LineAdvance = 1.06f;

    private readonly FontSet fonts;
    private readonly DrawCounter counter;
    private readonly IQuadSink quads;
    private byte[] utf8 = new byte[256];

    public TextDrawer(FontSet fonts, DrawCounter counter, IQuadSink? quads = null)
    {
        this.fonts = fonts;
        this.counter = counter;
        this.quads = quads ?? RaylibQuads.Instance;
    }

    /// <summary>Draws <paramref name="text"/> inside the rectangle; outline width 0 for none.</summary>
    public void Draw(string text, Rectangle area, float size, TextAlign align, Color color, float outline, Color outlineColor)
    {
        if (text.Length == 0 || size <= 0.5f || color.A == 0) return;
        var face = fonts.Pick(size);
        var lines = 1;
        foreach (var c in text)
            if (c == '\n') lines++;
        var advance = size * LineAdvance;
        var y = area.Y + (area.Height - (size + advance * (lines - 1))) * 0.5f;
        var start = 0;
        while (start <= text.Length)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            DrawLine(face, text.AsSpan(start, end - start), area, y, size, align, color, outline, outlineColor);
            y += advance;
            start = end + 1;
        }
    }

    private void DrawLine(FontFace face, ReadOnlySpan<char> line, Rectangle area, float y, float size, TextAlign align,
        Color color, float outline, Color outlineColor)
    {
        line = line.TrimEnd('\r');
        if (line.IsEmpty) return;
        var font = face.Font;
        var needed = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        if (utf8.Length < needed) utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        var length = Encoding.UTF8.GetBytes(line, utf8);
        utf8[length] = 0;
        var spacing = size / 40f;
        float width;
        fixed (byte* bytes = utf8) width = Raylib.MeasureTextEx(font, (sbyte*)bytes, size, spacing).X;
        // A line wider than its box (a balance of ten digits) is drawn smaller, never across its neighbours.
        if (width > area.Width && area.Width > 0f)
        {
            var fit = area.Width / width;
            y += size * (1f - fit) * 0.5f;
            size *= fit;
            spacing *= fit;
            width = area.Width;
        }
        var x = align switch
        {
            TextAlign.Left => area.X,
            TextAlign.Right => area.X + area.Width - width,
            _ => area.X + (area.Width - width) * 0.5f,
        };
        var at = new Vector2(MathF.Round(x), MathF.Round(y));
        var scale = size / font.BaseSize;
        if (outline > 0f && outlineColor.A > 0)
        {
            // Eight copies were enough for a thin rim; thick ones took sixteen to stay round.
            var set = face.Outline(outline / scale, outline <= 2.5f ? 8 : 16);
            DrawOutlines(face, set, line, at, scale, spacing, Merged(outlineColor));
        }
        counter.Use(font.Texture.Id);
        DrawFills(face, line, at, scale, spacing, color);
    }

    // Every outline goes under every fill, so a letter's rim never covers its neighbour.
    private void DrawOutlines(FontFace face, OutlineSet set, ReadOnlySpan<char> line, Vector2 at, float scale, float spacing, Color tint)
    {
        var font = face.Font;
        var offset = 0f;
        for (var i = 0; i < line.Length;)
        {
            var index = Next(face, line, ref i, out var blank);
            var glyph = font.Glyphs[index];
            if (!blank && set.Get(index, fonts.Baker, fonts.Place) is { } rim)
            {
                counter.Use(rim.Texture.Id);
                var reach = rim.Reach * scale;
                quads.Quad(rim.Texture, rim.Source, new Rectangle(at.X + offset + glyph.OffsetX * scale - reach,
                    at.Y + glyph.OffsetY * scale - reach, rim.Source.Width * scale, rim.Source.Height * scale), tint);
            }
            offset += Advance(font, index, scale, spacing);
        }
    }

    // Laid out as raylib lays a line out, glyph by glyph, with the font's padding around each.
    private void DrawFills(FontFace face, ReadOnlySpan<char> line, Vector2 at, float scale, float spacing, Color tint)
    {
        var font = face.Font;
        float padding = font.GlyphPadding;
        var offset = 0f;
        for (var i = 0; i < line.Length;)
        {
            var index = Next(face, line, ref i, out var blank);
            if (!blank)
            {
                var glyph = font.Glyphs[index];
                var rec = font.Recs[index];
                quads.Quad(font.Texture, new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding),
                    new Rectangle(at.X + offset + glyph.OffsetX * scale - padding * scale, at.Y + glyph.OffsetY * scale - padding * scale,
                        (rec.Width + 2f * padding) * scale, (rec.Height + 2f * padding) * scale), tint);
            }
            offset += Advance(font, index, scale, spacing);
        }
    }

    private static int Next(FontFace face, ReadOnlySpan<char> line, ref int i, out bool blank)
    {
        Rune.DecodeFromUtf16(line[i..], out var rune, out var used);
        i += used;
        blank = rune.Value is ' ' or '\t';
        return face.GlyphIndex(rune.Value);
    }

    private static float Advance(Font font, int index, float scale, float spacing)
    {
        var advanceX = font.Glyphs[index].AdvanceX;
        return (advanceX == 0 ? font.Recs[index].Width * scale : advanceX * scale) + spacing;
    }

    // Where copies overlapped, a translucent rim showed nearly opaque; the rim drawn once is given that strength.
    private static Color Merged(Color outline)
    {
        var through = 1f - outline.A / 255f;
        return outline with { A = (byte)MathF.Round((1f - through * through) * 255f) };
    }
}
