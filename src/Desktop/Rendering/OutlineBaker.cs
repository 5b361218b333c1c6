namespace Harven.Desktop.Rendering;

/// <summary>
/// Bakes a glyph's outline into a picture of its own: the glyph's coverage stamped a number of
/// times around a circle of the outline's width and merged, as drawing that many copies of the
/// glyph used to merge them, so one quad under the fill draws the rim. Its buffers are reused,
/// so baking in play allocates nothing once they have grown to the largest glyph.
/// </summary>
internal sealed class OutlineBaker
{
    private float[] clear = [];
    private byte[] coverage = [];
    private byte[] rgba = [];

    /// <summary>Transparent pixels around the glyph: the rim's width, one more for filtering, one kept clear at the edge.</summary>
    public static int Margin(float width) => (int)MathF.Ceiling(width) + 2;

    /// <summary>A buffer for the glyph's coverage, one byte a pixel, to fill before <see cref="Bake"/>.</summary>
    public Span<byte> Coverage(int width, int height) => Grown(ref coverage, width * height);

    /// <summary>
    /// The outline picture of the glyph in <see cref="Coverage"/>, as white RGBA with the merged
    /// coverage in alpha, <see cref="Margin"/> pixels larger on every side; valid until the next bake.
    /// </summary>
    public ReadOnlySpan<byte> Bake(int width, int height, float rim, int copies)
    {
        var margin = Margin(rim);
        var w = width + 2 * margin;
        var h = height + 2 * margin;
        // What each pixel lets through of the background after every copy is drawn over it.
        var through = Grown(ref clear, w * h);
        through.Fill(1f);
        ReadOnlySpan<byte> glyph = coverage.AsSpan(0, width * height);
        for (var i = 0; i < copies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / copies);
            Stamp(glyph, width, height, through, w, margin + cos * rim, margin + sin * rim);
        }
        var picture = Grown(ref rgba, w * h * 4);
        for (var i = 0; i < through.Length; i++)
        {
            picture[i * 4] = picture[i * 4 + 1] = picture[i * 4 + 2] = 255;
            picture[i * 4 + 3] = (byte)MathF.Round((1f - through[i]) * 255f);
        }
        return picture;
    }

    // The glyph drawn at a fractional offset with bilinear filtering, as a GPU draws a shifted copy.
    private static void Stamp(ReadOnlySpan<byte> alpha, int width, int height, Span<float> through, int w, float dx, float dy)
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
                if (a > 0f) through[row + x] *= 1f - a / 255f;
            }
        }
    }

    private static float Texel(ReadOnlySpan<byte> alpha, int width, int height, int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0f : alpha[y * width + x];

    private static Span<T> Grown<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new T[Math.Max(length, buffer.Length * 2)];
        return buffer.AsSpan(0, length);
    }
}
