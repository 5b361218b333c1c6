using System.Runtime.CompilerServices;
using System.Numerics;
using System.Runtime.InteropServices;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>Softens the whole picture.</summary>
    public void Blur(float radius) => BoxBlur.Apply(MemoryMarshal.Cast<Vector4, float>(Pixels.AsSpan(0, Width * Height)), Width, Height, 4, radius);

    /// <summary>A solid rim of <paramref name="width"/> pixels around everything painted so far, drawn behind it.</summary>
    public void Outline(Color32 color, float width)
    {
        var mask = Dilated(width);
        var c = ColorMath.Premultiplied(color);
        for (var p = 0; p < mask.Length; p++)
        {
            if (mask[p] > 0f) BlendAt(p, c * mask[p], BlendMode.Behind);
        }
    }

    /// <summary>A soft halo of the picture's own shape behind it; additive lays light over it instead.</summary>
    public void Glow(Color32 color, float radius, float strength = 1f, bool additive = false)
    {
        var mask = Alpha();
        BoxBlur.Apply(mask, Width, Height, 1, radius);
        var c = ColorMath.Premultiplied(color);
        var mode = additive ? BlendMode.Add : BlendMode.Behind;
        for (var p = 0; p < mask.Length; p++)
        {
            var m = MathF.Min(1f, mask[p] * strength);
            if (m > 0.002f) BlendAt(p, c * m, mode);
        }
    }

    /// <summary>A blurred, offset copy of the picture's shape behind it.</summary>
    public void DropShadow(float dx, float dy, float blur, Color32 color)
    {
        var src = Alpha();
        var mask = new float[src.Length];
        int ox = (int)MathF.Round(dx), oy = (int)MathF.Round(dy);
        for (var y = 0; y < Height; y++)
        {
            var sy = y - oy;
            if (sy < 0 || sy >= Height) continue;
            for (var x = 0; x < Width; x++)
            {
                var sx = x - ox;
                if (sx >= 0 && sx < Width) mask[y * Width + x] = src[sy * Width + sx];
            }
        }
        if (blur > 0f) BoxBlur.Apply(mask, Width, Height, 1, blur);
        var c = ColorMath.Premultiplied(color);
        for (var p = 0; p < mask.Length; p++)
        {
            if (mask[p] > 0.002f) BlendAt(p, c * mask[p], BlendMode.Behind);
        }
    }

    private float[] Alpha()
    {
        var a = new float[Width * Height];
        for (var p = 0; p < a.Length; p++) a[p] = Pixels[p].W;
        return a;
    }

    // Grows the alpha by a disc with a soft rim: each neighbour within reach lends its alpha,
    // faded by how far past the radius it lies. A cheap square-window test first skips every pixel
    // with nothing painted near it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Dilated(float radius)
    {
        var alpha = Alpha();
        var reach = (int)MathF.Ceiling(radius + 0.5f);
        var near = NearPainted(alpha, reach);
        var offsets = new List<(int Dx, int Dy, float Weight)>();
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var w = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (w > 0f) offsets.Add((dx, dy, w));
            }
        }
        var result = new float[alpha.Length];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var best = alpha[y * Width + x];
                if (!near[y * Width + x]) continue;
                for (var k = 0; k < offsets.Count && best < 1f; k++)
                {
                    var (dx, dy, w) = offsets[k];
                    int sx = x + dx, sy = y + dy;
                    if (sx < 0 || sy < 0 || sx >= Width || sy >= Height) continue;
                    best = MathF.Max(best, alpha[sy * Width + sx] * w);
                }
                result[y * Width + x] = best;
            }
        }
        return result;
    }

    // True where some painted pixel lies within a square of the given reach.
    private bool[] NearPainted(float[] alpha, int reach)
    {
        var rows = new bool[alpha.Length];
        for (var y = 0; y < Height; y++)
        {
            var last = int.MinValue / 2;
            for (var x = 0; x < Width + reach; x++)
            {
                if (x < Width && alpha[y * Width + x] > 0f) last = x;
                var at = x - reach;
                if (at >= 0 && at < Width) rows[y * Width + at] = x - last <= 2 * reach;
            }
        }
        var near = new bool[alpha.Length];
        for (var x = 0; x < Width; x++)
        {
            var last = int.MinValue / 2;
            for (var y = 0; y < Height + reach; y++)
            {
                if (y < Height && rows[y * Width + x]) last = y;
                var at = y - reach;
                if (at >= 0 && at < Height) near[at * Width + x] = y - last <= 2 * reach;
            }
        }
        return near;
    }

    /// <summary>Recolours what is painted, keeping its alpha: mixes every pixel toward a colour by <paramref name="amount"/>.</summary>
    public void Tint(Color32 color, float amount) =>
        Fill(Paint.Solid(color).WithOpacity(amount).With(BlendMode.Atop));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Vector4 Sample(Vector4[] d, int w, int h, float x, float y)
    {
        // Bilinear, with transparent outside.
        x -= 0.5f;
        y -= 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        var a = Texel(d, w, h, x0, y0);
        var b = Texel(d, w, h, x0 + 1, y0);
        var c = Texel(d, w, h, x0, y0 + 1);
        var e = Texel(d, w, h, x0 + 1, y0 + 1);
        return Vector4.Lerp(Vector4.Lerp(a, b, fx), Vector4.Lerp(c, e, fx), fy);
    }

    private static Vector4 Texel(Vector4[] d, int w, int h, int x, int y)
    {
        if (x < 0 || y < 0 || x >= w || y >= h) return Vector4.Zero;
        return d[y * w + x];
    }
}
