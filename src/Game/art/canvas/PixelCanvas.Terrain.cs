using System.Runtime.CompilerServices;
using System.Numerics;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>
    /// Fills everything below a surface line, one column at a time (canvas pixels, transform ignored):
    /// hills, dunes, ground. The edge is smoothed by the distance to the line across its slope.
    /// </summary>
    public void FillBelow(Func<float, float> surfaceY, Paint paint)
    {
        var heights = new float[Width + 1];
        for (var x = 0; x <= Width; x++) heights[x] = surfaceY(x);
        var parts = Width * Height < ParallelArea ? 1 : Math.Min(8, Environment.ProcessorCount);
        var band = (Width + parts - 1) / parts;
        Parallel.For(0, parts, part =>
        {
            for (var x = part * band; x < Math.Min(Width, (part + 1) * band); x++) FillColumnBelow(heights, x, paint);
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillColumnBelow(float[] heights, int x, in Paint paint)
    {
        var h = (heights[x] + heights[x + 1]) * 0.5f;
        var slope = heights[x + 1] - heights[x];
        var k = 1f / MathF.Sqrt(1f + slope * slope);
        for (var y = Math.Max(0, (int)MathF.Floor(h) - 1); y < Height; y++)
        {
            var coverage = Math.Clamp((y + 0.5f - h) * k + 0.5f, 0f, 1f);
            if (coverage <= 0f) continue;
            BlendAt(y * Width + x, paint.Sample(new Vector2(x + 0.5f, y + 0.5f)) * coverage, paint.Mode);
        }
    }
}
