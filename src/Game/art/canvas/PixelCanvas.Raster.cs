/*
 * Paints any IShape onto the canvas as blended pixels. FillShape gets a clipped pixel box from
 * DeviceBounds and runs FillRow on each row, directly for small boxes and through ForBands for
 * large ones. FillRow maps pixel centres back into shape space and turns the signed distance there
 * into coverage. The inverse and both scales come from the Transform setter, so the transform must
 * stay put while a fill runs.
 */
using System.Runtime.CompilerServices;
using System.Numerics;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    private const int ParallelArea = 160_000;

    /// <summary>Paints a shape with one-pixel anti-aliased edges, through the current transform.</summary>
    internal void FillShape<T>(in T shape, in Paint paint) where T : struct, IShape
    {
        if (!DeviceBounds(shape.Bounds, out var x0, out var y0, out var x1, out var y1)) return;
        // A lambda cannot capture an in parameter, so the band callback needs local copies.
        var s = shape;
        var p = paint;
        if ((x1 - x0) * (y1 - y0) < ParallelArea)
        {
            for (var y = y0; y < y1; y++) FillRow(s, p, y, x0, x1);
            return;
        }
        ForBands(y0, y1, x1 - x0, y => FillRow(s, p, y, x0, x1));
    }

    // Walks a row using the distance to jump: a pixel far outside proves its neighbours are outside
    // too, and one deep inside proves its neighbours are fully covered, so big shapes cost little.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow<T>(in T shape, in Paint paint, int y, int x0, int x1) where T : struct, IShape
    {
        var inv = inverse;
        var scale = transformScale;
        var safe = skipScale;
        var step = new Vector2(inv.M11, inv.M12);
        var solid = paint.IsSolid ? paint.Sample(default) : default;
        var start = Vector2.Transform(new Vector2(x0 + 0.5f, y + 0.5f), inv);
        var row = y * Width;
        var x = x0;
        while (x < x1)
        {
            var local = start + step * (x - x0);
            var d = shape.Distance(local);
            // Coverage falls from 1 at half a pixel inside the edge to 0 at half a pixel outside
            // it.
            var coverage = 0.5f - d * scale;
            // At identity, d = 20 gives 20 * 0.9 - 0.5, cut to 17 extra pixels: x moves on by 18,
            // less than the 20 to the edge.
            var run = (int)((MathF.Abs(d) * safe) - 0.5f);
            if (coverage <= 0f)
            {
                x += 1 + Math.Max(0, run);
                continue;
            }
            var end = coverage >= 1f ? Math.Min(x1, x + 1 + Math.Max(0, run)) : x + 1;
            for (; x < end; x++)
            {
                var c = paint.IsSolid ? solid : paint.Sample(start + step * (x - x0));
                BlendAt(row + x, coverage >= 1f ? c : c * coverage, paint.Mode);
            }
        }
    }

    private bool DeviceBounds((Vector2 Min, Vector2 Max) local, out int x0, out int y0, out int x1, out int y1)
    {
        var (min, max) = local;
        var a = Vector2.Transform(min, transform);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), transform);
        var c = Vector2.Transform(max, transform);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), transform);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        x0 = Math.Max(0, (int)MathF.Floor(lo.X) - 1);
        y0 = Math.Max(0, (int)MathF.Floor(lo.Y) - 1);
        // The end is exclusive: hi.X = 20 gives 22, so pixel 21 is still visited for the soft
        // edge.
        x1 = Math.Min(Width, (int)MathF.Ceiling(hi.X) + 2);
        y1 = Math.Min(Height, (int)MathF.Ceiling(hi.Y) + 2);
        return x0 < x1 && y0 < y1;
    }

    // The smallest stretch of the transform, with a margin, so jumps never overshoot an edge.
    private static float SmallestScale(Matrix3x2 m)
    {
        float a = m.M11, b = m.M12, c = m.M21, d = m.M22;
        var s1 = a * a + b * b + c * c + d * d;
        var det = a * d - b * c;
        // A scale of (2, 1) gives s1 = 5, det = 2, disc = 3, and so a smallest stretch of 1. The
        // clamps stop rounding from handing Sqrt a negative number.
        var disc = MathF.Sqrt(MathF.Max(0f, s1 * s1 - 4f * det * det));
        return MathF.Sqrt(MathF.Max(0f, (s1 - disc) * 0.5f)) * 0.9f;
    }
}
