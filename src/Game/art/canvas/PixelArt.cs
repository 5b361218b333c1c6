using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Pixel art written as text: one character per pixel, looked up in a palette; '.' and ' ' are
/// transparent. Each art pixel becomes a block of <c>scale</c> x <c>scale</c> canvas pixels.
/// </summary>
public static class PixelArt
{
    /// <summary>Rows of the picture from a block of text; blank leading and trailing lines are dropped.</summary>
    public static string[] Rows(string text)
    {
        var lines = text.Replace("\r", "").Split('\n');
        var first = 0;
        var last = lines.Length - 1;
        while (first <= last && lines[first].Trim().Length == 0) first++;
        while (last >= first && lines[last].Trim().Length == 0) last--;
        var rows = new string[last - first + 1];
        for (var i = 0; i < rows.Length; i++) rows[i] = lines[first + i].Trim();
        return rows;
    }

    /// <summary>A new canvas holding the picture, sized to fit it exactly.</summary>
    public static PixelCanvas ToCanvas(IReadOnlyList<string> rows, IReadOnlyDictionary<char, Color32> palette, int scale = 1)
    {
        var width = 0;
        foreach (var r in rows) width = Math.Max(width, r.Length);
        var canvas = new PixelCanvas(Math.Max(1, width * scale), Math.Max(1, rows.Count * scale));
        Draw(canvas, rows, palette, 0, 0, scale);
        return canvas;
    }

    /// <summary>Paints the picture onto a canvas with its top-left corner at (x, y), hard-edged.</summary>
    public static void Draw(PixelCanvas canvas, IReadOnlyList<string> rows, IReadOnlyDictionary<char, Color32> palette,
        int x, int y, int scale = 1)
    {
        if (scale < 1) throw new ArgumentOutOfRangeException(nameof(scale), "pixel art scale must be at least 1");
        for (var row = 0; row < rows.Count; row++)
        {
            var line = rows[row];
            for (var col = 0; col < line.Length; col++)
            {
                var ch = line[col];
                if (ch == '.' || ch == ' ') continue;
                if (!palette.TryGetValue(ch, out var color))
                {
                    throw new KeyNotFoundException($"pixel art row {row} column {col}: no palette colour for '{ch}'");
                }
                Block(canvas, x + col * scale, y + row * scale, scale, color);
            }
        }
    }

    private static void Block(PixelCanvas canvas, int x0, int y0, int scale, Color32 color)
    {
        var c = ColorMath.Premultiplied(color);
        for (var y = Math.Max(0, y0); y < Math.Min(canvas.Height, y0 + scale); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(canvas.Width, x0 + scale); x++)
            {
                canvas.BlendAt(y * canvas.Width + x, c, BlendMode.Normal);
            }
        }
    }
}
