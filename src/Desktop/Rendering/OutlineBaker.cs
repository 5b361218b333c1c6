namespace Harven.Desktop.Rendering;

/// <summary>
/// Bakes a glyph's outline into a picture of its own: the glyph's coverage stamped a number of
/// times around a circle of the outline's width and merged, as drawing that many copies of the
/// glyph in the outline colour used to merge them, so one quad under the fill draws the rim.
/// </summary>
internal static class OutlineBaker
{
    /// <summary>Transparent pixels around the glyph: the rim's width, one more for filtering, one kept clear at the edge.</summary>
    public static int Margin(float width) => (int)MathF.Ceiling(width) + 2;

    /// <summary>
    /// The outline picture of a glyph whose coverage is <paramref name="alpha"/> (one byte a pixel),
    /// as white RGBA with the merged coverage in alpha, <see cref="Margin"/> pixels larger on every
    /// side; each copy lays <paramref name="strength"/> (0 to 1) of its coverage over the ones before.
    /// </summary>
    public static byte[] Bake(ReadOnlySpan<byte> alpha, int width, int height, float rim, int copies, float strength)
    {
        var margin = Margin(rim);
        var w = width + 2 * margin;
        var h = height + 2 * margin;
        // What each pixel lets through of the background after every copy is drawn over it.
        var clear = new float[w * h];
        Array.Fill(clear, 1f);
        for (var i = 0; i < copies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / copies);
            Stamp(alpha, width, height, clear, w, margin + cos * rim, margin + sin * rim, strength / 255f);
        }
        var rgba = new byte[w * h * 4];
        for (var i = 0; i < clear.Length; i++)
        {
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
            rgba[i * 4 + 3] = (byte)MathF.Round((1f - clear[i]) * 255f);
        }
        return rgba;
    }

    // The glyph drawn at a fractional offset with bilinear filtering, as a GPU draws a shifted copy.
    private static void Stamp(ReadOnlySpan<byte> alpha, int width, int height, float[] clear, int w, float dx, float dy, float strength)
    {
        var sx = (int)MathF.Floor(dx);
        var sy = (int)MathF.Floor(dy);
        var fx = dx - sx;
        var fy = dy - sy;
        // Output pixel (sx + x, sy + y) mixes glyph texels x-1..x and y-1..y.
        for (var y = 0; y <= height; y++)
        {
            var row = (sy + y) * w + sx;
            for (var x = 0; x <= width; x++)
            {
                var a = Texel(alpha, width, height, x - 1, y - 1) * fx * fy
                    + Texel(alpha, width, height, x, y - 1) * (1f - fx) * fy
                    + Texel(alpha, width, height, x - 1, y) * fx * (1f - fy)
                    + Texel(alpha, width, height, x, y) * (1f - fx) * (1f - fy);
                if (a > 0f) clear[row + x] *= 1f - a * strength;
            }
        }
    }

    private static float Texel(ReadOnlySpan<byte> alpha, int width, int height, int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0f : alpha[y * width + x];
}
