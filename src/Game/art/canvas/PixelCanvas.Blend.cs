using System.Numerics;
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>Combines a premultiplied colour into pixel p.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void BlendAt(int p, Vector4 src, BlendMode mode)
    {
        ref var d = ref Pixels[p];
        switch (mode)
        {
            case BlendMode.Normal:
                d = src + d * (1f - src.W);
                break;
            case BlendMode.Add:
                {
                    var sum = Vector4.Min(d + src, Vector4.One);
                    d = Vector4.Min(sum, new Vector4(sum.W));
                    break;
                }
            case BlendMode.Atop:
                {
                    var a = d.W;
                    d = src * a + d * (1f - src.W);
                    d.W = a;
                    break;
                }
            case BlendMode.Behind:
                d += src * (1f - d.W);
                break;
            default:
                d *= 1f - src.W;
                break;
        }
    }

    /// <summary>Fills every pixel with a paint (gradients in canvas-pixel coordinates, transform ignored).</summary>
    public void Fill(Paint paint) => ForRows(0, Height, y => FillRow(paint, y));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(in Paint paint, int y)
    {
        var flat = paint.SameAlongRows;
        var c = paint.Sample(new Vector2(0.5f, y + 0.5f));
        for (var x = 0; x < Width; x++)
        {
            BlendAt(y * Width + x, flat ? c : paint.Sample(new Vector2(x + 0.5f, y + 0.5f)), paint.Mode);
        }
    }

    /// <summary>Runs a per-row job, spread over the cores in bands of rows when the picture is big.</summary>
    internal void ForRows(int y0, int y1, Action<int> row) => ForBands(y0, y1, Width, row);

    // Bands rather than single rows: handing out work costs more than a row of pixels does.
    internal static void ForBands(int y0, int y1, int width, Action<int> row)
    {
        if ((y1 - y0) * width < ParallelArea)
        {
            for (var y = y0; y < y1; y++) row(y);
            return;
        }
        const int band = 48;
        Parallel.For(0, (y1 - y0 + band - 1) / band, b =>
        {
            for (var y = y0 + b * band; y < Math.Min(y1, y0 + (b + 1) * band); y++) row(y);
        });
    }
}
