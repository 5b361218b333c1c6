using System.Numerics;
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>
    /// Paints every pixel with the paint times a coverage worked out per pixel centre (canvas pixels,
    /// transform ignored): patterns such as sunbursts and stripes, cheaper than many large shapes.
    /// </summary>
    public void Shade(Func<Vector2, float> coverage, Paint paint) => ForRows(0, Height, y => ShadeRow(coverage, paint, y));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShadeRow(Func<Vector2, float> coverage, in Paint paint, int y)
    {
        for (var x = 0; x < Width; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var k = coverage(p);
            if (k <= 0f) continue;
            BlendAt(y * Width + x, paint.Sample(p) * MathF.Min(k, 1f), paint.Mode);
        }
    }
}
