using System.Numerics;
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>
    /// Fills a polygon row by row in canvas pixels. Only pixels that an edge passes near get the exact
    /// distance; the rest of each row is plainly inside or outside by counting crossings, so polygons
    /// with many corners cost little more than a rectangle.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void FillPolygonScan(ReadOnlySpan<Vector2> localPoints, in Paint paint)
    {
        var pts = new Vector2[localPoints.Length];
        for (var i = 0; i < pts.Length; i++) pts[i] = Vector2.Transform(localPoints[i], transform);
        var device = new Polygon(pts);
        var (min, max) = device.Bounds;
        var x0 = Math.Max(0, (int)MathF.Floor(min.X) - 1);
        var x1 = Math.Min(Width, (int)MathF.Ceiling(max.X) + 2);
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y) - 1);
        var y1 = Math.Min(Height, (int)MathF.Ceiling(max.Y) + 2);
        if (x0 >= x1 || y0 >= y1) return;
        var near = new bool[x1 - x0];
        var crossings = new List<float>();
        var solid = paint.IsSolid ? paint.Sample(default) : default;
        for (var y = y0; y < y1; y++)
        {
            Array.Clear(near);
            crossings.Clear();
            MarkRow(pts, y, x0, near, crossings);
            crossings.Sort();
            var next = 0;
            var inside = false;
            for (var x = x0; x < x1; x++)
            {
                var cx = x + 0.5f;
                while (next < crossings.Count && crossings[next] < cx)
                {
                    inside = !inside;
                    next++;
                }
                float coverage;
                if (near[x - x0]) coverage = Math.Clamp(0.5f - device.Distance(new Vector2(cx, y + 0.5f)), 0f, 1f);
                else coverage = inside ? 1f : 0f;
                if (coverage <= 0f) continue;
                var c = paint.IsSolid ? solid : paint.Sample(Vector2.Transform(new Vector2(cx, y + 0.5f), inverse));
                BlendAt(y * Width + x, coverage >= 1f ? c : c * coverage, paint.Mode);
            }
        }
    }

    // Marks the columns an edge passes within reach of inside this pixel row, and collects where the
    // edges cross the row's centre line.
    private static void MarkRow(Vector2[] pts, int y, int x0, bool[] near, List<float> crossings)
    {
        float top = y - 1f, bottom = y + 2f, centre = y + 0.5f;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i, i++)
        {
            Vector2 a = pts[j], b = pts[i];
            if ((a.Y <= centre) != (b.Y <= centre)) crossings.Add(a.X + (centre - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            var lo = MathF.Min(a.Y, b.Y);
            var hi = MathF.Max(a.Y, b.Y);
            if (hi < top || lo > bottom) continue;
            float xa, xb;
            if (hi - lo < 1e-6f)
            {
                xa = a.X;
                xb = b.X;
            }
            else
            {
                var ta = Math.Clamp((top - a.Y) / (b.Y - a.Y), 0f, 1f);
                var tb = Math.Clamp((bottom - a.Y) / (b.Y - a.Y), 0f, 1f);
                xa = a.X + (b.X - a.X) * ta;
                xb = a.X + (b.X - a.X) * tb;
            }
            var from = Math.Max(0, (int)MathF.Floor(MathF.Min(xa, xb)) - 1 - x0);
            var to = Math.Min(near.Length - 1, (int)MathF.Ceiling(MathF.Max(xa, xb)) + 1 - x0);
            for (var k = from; k <= to; k++) near[k] = true;
        }
    }
}
