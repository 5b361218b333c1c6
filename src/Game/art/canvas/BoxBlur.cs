using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>
/// Separable running-sum box blur; three passes per axis come close to a Gaussian at a cost that does
/// not grow with the radius.
/// </summary>
internal static class BoxBlur
{
    /// <summary>Blurs interleaved channels in place (stride = channels per pixel).</summary>
    public static void Apply(Span<float> data, int width, int height, int channels, float radius)
    {
        // Three box passes of radius r spread like a Gaussian of sigma ~ r; split the asked radius.
        var r = Math.Max(1, (int)MathF.Round(radius / 1.7f));
        var line = new float[Math.Max(width, height) * channels];
        for (var pass = 0; pass < 3; pass++)
        {
            for (var y = 0; y < height; y++) Line(data, y * width * channels, channels, width, channels, r, line);
            for (var x = 0; x < width; x++) Line(data, x * channels, width * channels, height, channels, r, line);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Line(Span<float> d, int start, int stride, int count, int channels, int r, float[] tmp)
    {
        var norm = 1f / (2 * r + 1);
        for (var c = 0; c < channels; c++)
        {
            var sum = 0f;
            for (var k = -r; k <= r; k++) sum += At(d, start, stride, count, c, k);
            for (var i = 0; i < count; i++)
            {
                tmp[i * channels + c] = sum * norm;
                sum += At(d, start, stride, count, c, i + r + 1) - At(d, start, stride, count, c, i - r);
            }
        }
        for (var i = 0; i < count; i++)
        {
            for (var c = 0; c < channels; c++) d[start + i * stride + c] = tmp[i * channels + c];
        }
    }

    // Outside the picture counts as transparent, so blurred edges fade out.
    private static float At(Span<float> d, int start, int stride, int count, int c, int i) =>
        i < 0 || i >= count ? 0f : d[start + i * stride + c];
}
