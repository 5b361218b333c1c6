using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harven.Runtime.Assets;

/// <summary>
/// Gives fully transparent pixels the colour of their visible neighbours. Bilinear filtering mixes
/// a sprite's edge with the pixels beside it; left black, those would draw a dark fringe. Bleeding
/// twice gives what bleeding once gave: a recoloured pixel stays clear, so it is nobody's neighbour.
/// </summary>
public static class AlphaBleed
{
    // Little-endian RGBA bytes read as one uint per pixel put alpha in the top byte.
    private const uint Visible = 0x01000000;

    /// <summary>
    /// Straight-alpha RGBA pixels with every transparent pixel next to a visible one recoloured; the
    /// same array when there is nothing to recolour, otherwise a copy.
    /// </summary>
    // Run over whole pictures: compiled optimised at once, not as the slow first-tier code every method starts as.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Apply(byte[] rgba, int width, int height)
    {
        byte[]? result = null;
        var target = Span<uint>.Empty;
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan(0, width * height * 4));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * width + x] >= Visible) continue;
                var colour = NeighbourColour(pixels, width, height, x, y);
                if (colour == 0) continue;
                if (result == null)
                {
                    result = (byte[])rgba.Clone();
                    target = MemoryMarshal.Cast<byte, uint>(result.AsSpan());
                }
                target[y * width + x] = colour;
            }
        }
        return result ?? rgba;
    }

    // The average colour of the visible pixels around (x, y), alpha 0; 0 when none is visible.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint NeighbourColour(ReadOnlySpan<uint> pixels, int width, int height, int x, int y)
    {
        uint r = 0, g = 0, b = 0, n = 0;
        var top = y > 0 ? y - 1 : 0;
        var bottom = y < height - 1 ? y + 1 : y;
        var left = x > 0 ? x - 1 : 0;
        var right = x < width - 1 ? x + 1 : x;
        for (var ny = top; ny <= bottom; ny++)
        {
            var row = pixels.Slice(ny * width + left, right - left + 1);
            foreach (var p in row)
            {
                if (p < Visible) continue;
                r += p & 0xFF;
                g += (p >> 8) & 0xFF;
                b += (p >> 16) & 0xFF;
                n++;
            }
        }
        // A black neighbourhood bleeds as black with alpha 0, which is what the pixel already holds.
        return n == 0 ? 0 : (r / n) | ((g / n) << 8) | ((b / n) << 16);
    }
}
