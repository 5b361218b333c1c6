using System.Runtime.CompilerServices;
using System.Numerics;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    /// <summary>Lays another canvas on this one with its top-left corner at a whole pixel (transform ignored).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawImage(PixelCanvas src, int x, int y, float opacity = 1f, BlendMode mode = BlendMode.Normal)
    {
        for (var sy = Math.Max(0, -y); sy < src.Height && sy + y < Height; sy++)
        {
            for (var sx = Math.Max(0, -x); sx < src.Width && sx + x < Width; sx++)
            {
                var c = src.Pixels[sy * src.Width + sx];
                if (c.W <= 0f) continue;
                BlendAt((sy + y) * Width + sx + x, c * opacity, mode);
            }
        }
    }

    /// <summary>
    /// Lays another canvas through <paramref name="placement"/> (its pixels to shape coordinates) and then
    /// the current transform, sampled smoothly: scale, turn or mirror a painted part.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawImage(PixelCanvas src, Matrix3x2 placement, float opacity = 1f, BlendMode mode = BlendMode.Normal)
    {
        var full = placement * transform;
        if (!Matrix3x2.Invert(full, out var inv)) return;
        Save();
        Transform = full;
        var ok = DeviceBounds((Vector2.Zero, new Vector2(src.Width, src.Height)), out var x0, out var y0, out var x1, out var y1);
        Restore();
        if (!ok) return;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), inv);
                var c = Sample(src.Pixels, src.Width, src.Height, p.X, p.Y);
                if (c.W > 0f) BlendAt(y * Width + x, c * opacity, mode);
            }
        }
    }

    /// <summary>A mirrored copy, left for right.</summary>
    public PixelCanvas FlippedX()
    {
        var c = new PixelCanvas(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                c.Pixels[y * Width + Width - 1 - x] = Pixels[y * Width + x];
            }
        }
        return c;
    }

    /// <summary>A copy of a rectangle of this canvas.</summary>
    public PixelCanvas Crop(int x, int y, int width, int height)
    {
        var c = new PixelCanvas(width, height);
        c.DrawImage(this, -x, -y, 1f, BlendMode.Normal);
        return c;
    }
}
