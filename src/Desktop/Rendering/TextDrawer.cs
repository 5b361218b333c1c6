using System.Numerics;
using System.Text;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws text in the game's font: one or more lines, aligned in a rectangle and centred in it
/// vertically, with an optional outline. Lines are encoded into a reused buffer, never a new string.
/// </summary>
internal sealed unsafe class TextDrawer
{
    private const float LineAdvance = 1.06f;

    private static readonly Vector2[] OutlineDirections = Directions(16);

    private readonly FontSet fonts;
    private readonly DrawCounter counter;
    private byte[] utf8 = new byte[256];

    public TextDrawer(FontSet fonts, DrawCounter counter)
    {
        this.fonts = fonts;
        this.counter = counter;
    }

    /// <summary>Draws <paramref name="text"/> inside the rectangle; outline width 0 for none.</summary>
    public void Draw(string text, Rectangle area, float size, TextAlign align, Color color, float outline, Color outlineColor)
    {
        if (text.Length == 0 || size <= 0.5f || color.A == 0) return;
        var font = fonts.Pick(size);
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
            DrawLine(font, text.AsSpan(start, end - start), area, y, size, align, color, outline, outlineColor);
            y += advance;
            start = end + 1;
        }
    }

    private void DrawLine(Font font, ReadOnlySpan<char> line, Rectangle area, float y, float size, TextAlign align,
        Color color, float outline, Color outlineColor)
    {
        line = line.TrimEnd('\r');
        if (line.IsEmpty) return;
        var needed = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        if (utf8.Length < needed) utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        var length = Encoding.UTF8.GetBytes(line, utf8);
        utf8[length] = 0;
        var spacing = size / 40f;
        fixed (byte* bytes = utf8)
        {
            var text = (sbyte*)bytes;
            var width = Raylib.MeasureTextEx(font, text, size, spacing).X;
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
            counter.Use(font.Texture.Id);
            if (outline > 0f && outlineColor.A > 0)
            {
                // Eight copies are enough for a thin rim; thick ones need sixteen to stay round.
                var step = outline <= 2.5f ? 2 : 1;
                for (var i = 0; i < OutlineDirections.Length; i += step)
                    Raylib.DrawTextEx(font, text, at + OutlineDirections[i] * outline, size, spacing, outlineColor);
            }
            Raylib.DrawTextEx(font, text, at, size, spacing, color);
        }
    }

    private static Vector2[] Directions(int count)
    {
        var result = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            result[i] = new Vector2(cos, sin);
        }
        return result;
    }
}
