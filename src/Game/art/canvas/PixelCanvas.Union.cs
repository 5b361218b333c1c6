/*
 * Merges the coverage of many shapes into one mask and then blends the paint through it once per
 * pixel. The first loop finds the box around the visible parts, the second writes each part's
 * coverage into the mask, and the last paints. Both passes run on the calling thread, so parts can
 * share the mask without locking.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>
    /// Paints several shapes as one: their coverage is merged first (the highest wins), so where they
    /// overlap a see-through paint is not laid twice, and each part only costs its own small box.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void FillUnion<T>(T[] parts, in Paint paint) where T : struct, IShape
    {
        if (parts.Length == 0) return;
        // The box starts inside out so that the first visible part sets all four sides. If no part
        // is visible it stays that way and the method returns before allocating.
        int ux0 = Width, uy0 = Height, ux1 = 0, uy1 = 0;
        foreach (var part in parts)
        {
            if (!DeviceBounds(part.Bounds, out var x0, out var y0, out var x1, out var y1)) continue;
            ux0 = Math.Min(ux0, x0); uy0 = Math.Min(uy0, y0); ux1 = Math.Max(ux1, x1); uy1 = Math.Max(uy1, y1);
        }
        if (ux0 >= ux1 || uy0 >= uy1) return;
        var w = ux1 - ux0;
        var mask = new float[w * (uy1 - uy0)];
        var inv = inverse;
        var step = new Vector2(inv.M11, inv.M12);
        foreach (var part in parts)
        {
            if (!DeviceBounds(part.Bounds, out var x0, out var y0, out var x1, out var y1)) continue;
            for (var y = y0; y < y1; y++)
            {
                var start = Vector2.Transform(new Vector2(x0 + 0.5f, y + 0.5f), inv);
                // Taking ux0 off here lets canvas x index the mask directly. With ux0 = 100, uy0 =
                // 50 and w = 40, pixel (103, 52) gives 80 - 100 + 103 = 83, which is row 2, column
                // 3.
                var row = (y - uy0) * w - ux0;
                var x = x0;
                while (x < x1)
                {
                    var d = part.Distance(start + step * (x - x0));
                    var coverage = 0.5f - d * transformScale;
                    // The same jump as in FillRow: the distance proves that this many further
                    // pixels share the current state.
                    var run = Math.Max(0, (int)(MathF.Abs(d) * skipScale - 0.5f));
                    if (coverage <= 0f)
                    {
                        x += 1 + run;
                        continue;
                    }
                    var end = coverage >= 1f ? Math.Min(x1, x + 1 + run) : x + 1;
                    for (; x < end; x++)
                    {
                        // Keeping the larger value means that 0.6 and 0.5 at a joint give 0.6,
                        // whatever the order of the parts.
                        if (coverage > mask[row + x]) mask[row + x] = MathF.Min(coverage, 1f);
                    }
                }
            }
        }
        var solid = paint.IsSolid ? paint.Sample(default) : default;
        for (var y = uy0; y < uy1; y++)
        {
            var row = (y - uy0) * w - ux0;
            for (var x = ux0; x < ux1; x++)
            {
                var m = mask[row + x];
                if (m <= 0f) continue;
                // Paint is sampled in shape space, so a gradient follows the transform along with
                // the shapes.
                var c = paint.IsSolid ? solid : paint.Sample(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), inv));
                BlendAt(y * Width + x, c * m, paint.Mode);
            }
        }
    }
}
