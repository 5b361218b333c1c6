/*
 * Draws reusable scenery straight onto a canvas the caller owns: ridge lines, clouds, trees,
 * stars, ground and shading. Clouds and trees pass through Wrapped, which repeats them across the
 * side edges, while Ridge closes on itself by using whole cycles. Ground fills below a surface
 * function such as Ridge returns, then has Grain texture the same area. Grain computes a coarse
 * noise grid first and blends it row by row in GrainRow.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Pieces of landscape shared by the backgrounds; everything wraps at the right edge so strips tile.</summary>
internal static class SceneryKit
{
    /// <summary>A wave made of whole cycles across the width, so it joins itself at the edges.</summary>
    public static Func<float, float> Ridge(int width, float baseY, params (int Cycles, float Amplitude, float Phase)[] waves) =>
        x =>
        {
            var y = baseY;
            // Whole cycles make the ends meet: with 2 cycles, x = 0 and x = width differ by 4 pi,
            // so the sine is equal at both.
            foreach (var (cycles, amp, phase) in waves) y += amp * MathF.Sin(x / width * MathF.PI * 2f * cycles + phase);
            return y;
        };

    /// <summary>Draws something at x and again one width to the left or right when it crosses an edge.</summary>
    public static void Wrapped(PixelCanvas c, float x, float reach, Action<float> draw)
    {
        // The callback can run more than once, so it must draw the same thing each time. On a
        // canvas 100 wide, x = 95 with reach 10 passes the edge and is drawn again at -5.
        draw(x);
        if (x - reach < 0) draw(x + c.Width);
        if (x + reach > c.Width) draw(x - c.Width);
    }

    public static void Cloud(PixelCanvas c, float x, float y, float size, Random random, Color32 light, Color32 shade)
    {
        // Picked before Wrapped so both copies of a cloud at the edge match. The count is 4 to 6,
        // so the division by puffs - 1 is never by zero.
        var puffs = 4 + random.Next(3);
        Wrapped(c, x, size * 1.6f, cx =>
        {
            c.FillRoundRect(cx - size * 1.3f, y - size * 0.1f, size * 2.6f, size * 0.55f, size * 0.27f, shade);
            for (var i = 0; i < puffs; i++)
            {
                var px = cx - size + i * (2f * size / (puffs - 1));
                // The radius swings between 0.25 and 0.75 of size. Having size in the phase gives
                // clouds of different sizes different outlines without further random numbers.
                var r = size * (0.35f + 0.25f * MathF.Sin(i * 2.1f + size)) + size * 0.15f;
                c.FillCircle(px, y - r * 0.4f, r, Paint.Vertical(y - r * 1.4f, y + r * 0.4f, Color32.White, light));
            }
        });
    }

    public static void RoundTree(PixelCanvas c, float x, float groundY, float size, Color32 light, Color32 dark)
    {
        // The crown extends at most 0.82 of size sideways, within this reach. Its top is 1.77
        // times size above the ground, so size is not the tree's height.
        Wrapped(c, x, size, cx =>
        {
            c.FillRoundRect(cx - size * 0.1f, groundY - size * 0.9f, size * 0.2f, size * 0.9f, size * 0.05f, Palette.Wood.Dark);
            c.FillCircle(cx, groundY - size * 1.15f, size * 0.62f, Paint.Radial(new(cx - size * 0.25f, groundY - size * 1.5f), size * 1.2f, light, dark));
            c.FillCircle(cx - size * 0.4f, groundY - size * 0.85f, size * 0.4f, Paint.Radial(new(cx - size * 0.5f, groundY - size * 1.1f), size, light, dark));
            // Painted last in plain dark, this puff overlaps the main crown and puts the right
            // side in shade.
            c.FillCircle(cx + size * 0.4f, groundY - size * 0.85f, size * 0.42f, dark);
        });
    }

    public static void Pine(PixelCanvas c, float x, float groundY, float size, Color32 light, Color32 dark, Color32? snow = null)
    {
        // The widest tier is 0.48 of size to either side, so a reach of 0.6 covers the whole tree.
        Wrapped(c, x, size * 0.6f, cx =>
        {
            c.FillRect(cx - size * 0.06f, groundY - size * 0.2f, size * 0.12f, size * 0.2f, Palette.Wood.Dark);
            for (var i = 0; i < 3; i++)
            {
                // Tiers start at 1, 0.78 and 0.56 of size above the ground and drop 0.42 each, so
                // a lower one overlaps the one above and the last hides the top of the trunk.
                var top = groundY - size * (1f - i * 0.22f);
                var w = size * (0.28f + i * 0.1f);
                c.FillPolygon([new(cx, top), new(cx + w, top + size * 0.42f), new(cx - w, top + size * 0.42f)],
                    Paint.Linear(new(cx - w, 0), new(cx + w, 0), light, dark));
                // The cap ends 0.17 below its tier's tip and the next tier starts 0.22 below it,
                // so the snow stays uncovered.
                if (snow is { } s) c.FillPolygon([new(cx, top), new(cx + w * 0.4f, top + size * 0.17f), new(cx - w * 0.4f, top + size * 0.17f)], s);
            }
        });
    }

    public static void Stars(PixelCanvas c, Random random, int count, float maxY)
    {
        for (var i = 0; i < count; i++)
        {
            var r = 0.6f + (float)random.NextDouble() * 1.6f;
            // Keeps the disc 2 pixels clear of both sides, so stars need no wrapping.
            var x = r + 2 + (float)random.NextDouble() * (c.Width - 2 * r - 4);
            var y = (float)random.NextDouble() * maxY;
            c.FillCircle(x, y, r, Color32.White.WithAlpha((byte)(120 + random.Next(135))));
            // Radii run from 0.6 to 2.2, so about one star in four is large enough for a halo.
            if (r > 1.8f) GlowArt.Soft(c, x, y, r * 5, Palette.C("#bcd4ff"), 0.5f);
        }
    }

    /// <summary>Darkens the rim so the middle draws the eye.</summary>
    public static void Vignette(PixelCanvas c, float strength)
    {
        // Corners lie at half the diagonal, short of the full reach. On 800 by 600, reach is 550,
        // clear is 330 and a corner is 500 away: t is 0.77 and the eased shade about 0.87 of the
        // strength.
        var reach = MathF.Sqrt(c.Width * c.Width + c.Height * c.Height) * 0.55f;
        var clear = reach * 0.6f;
        var center = c.Center;
        // Strength belongs in 0 to 1, as the product has to fit a byte.
        var dark = Color32.Black.WithAlpha((byte)(255 * strength));
        // Only the rim is touched: inside the clear circle the shade does nothing.
        c.Shade(p =>
        {
            var d = (p - center).Length();
            if (d <= clear) return 0f;
            var t = MathF.Min(1f, (d - clear) / (reach - clear));
            return t * t * (3f - 2f * t);
        }, dark);
    }

    /// <summary>Ground below a surface line with grain on it; the grain stays below the line too.</summary>
    public static void Ground(PixelCanvas c, Func<float, float> surface, Paint paint, int seed, float scale, Color32 light, Color32 dark,
        float strength)
    {
        c.FillBelow(surface, paint);
        var top = float.MaxValue;
        var edge = new float[c.Width];
        for (var x = 0; x < c.Width; x++)
        {
            // Samples the surface at the middle of the pixel column; the smallest value, the
            // highest point, decides where the grain starts.
            edge[x] = surface(x + 0.5f);
            top = MathF.Min(top, edge[x]);
        }
        Grain(c, top - 2, seed, scale, light, dark, strength, edge);
    }

    /// <summary>Fine grain over a region, so large flat areas look like a surface.</summary>
    public static void Grain(PixelCanvas c, float top, int seed, float scale, Color32 light, Color32 dark, float strength,
        float[]? below = null)
    {
        // Noise is worked out on a coarse grid and blended between, which looks the same at these scales.
        const int cell = 4;
        var noise = new Noise(seed, (int)(c.Width / scale));
        var y0 = Math.Max(0, (int)top);
        // One extra column and row make up for the rounded-down division, the other gives the last
        // pixel a right and lower neighbour. A width of 10 gives 4 columns, and pixel 9 reads
        // columns 2 and 3.
        int gw = c.Width / cell + 2, gh = (c.Height - y0) / cell + 2;
        var grid = new float[gw * gh];
        PixelCanvas.ForBands(0, gh, gw * cell * cell, gy =>
        {
            // Taking off 0.5 centres the noise on zero, so its sign can choose between light and
            // dark. Each pass writes only its own grid row.
            for (var gx = 0; gx < gw; gx++) grid[gy * gw + gx] = noise.Fractal(gx * cell / scale, (y0 + gy * cell) / scale, 3) - 0.5f;
        });
        // Doubling makes up for the halved range: noise of 1 leaves 0.5, and 0.5 * 2 * strength is
        // the full strength.
        var lightV = ColorMath.Premultiplied(light) * (2f * strength);
        var darkV = ColorMath.Premultiplied(dark) * (2f * strength);
        c.ForRows(y0, c.Height, y => GrainRow(c, grid, gw, cell, y0, y, lightV, darkV, below));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void GrainRow(PixelCanvas c, float[] grid, int gw, int cell, int y0, int y, Vector4 lightV, Vector4 darkV, float[]? below)
    {
        // The whole part picks the grid row and the fraction the blend: 6 pixels below y0 is 1.5,
        // halfway between rows 1 and 2.
        var gy = (y - y0) / (float)cell;
        var iy = (int)gy;
        var fy = gy - iy;
        for (var x = 0; x < c.Width; x++)
        {
            var gx = x / (float)cell;
            var ix = (int)gx;
            var fx = gx - ix;
            var a = grid[iy * gw + ix] + (grid[iy * gw + ix + 1] - grid[iy * gw + ix]) * fx;
            var b = grid[(iy + 1) * gw + ix] + (grid[(iy + 1) * gw + ix + 1] - grid[(iy + 1) * gw + ix]) * fx;
            var n = a + (b - a) * fy;
            // Scales the grain by how much of the pixel lies under the line. With the line at
            // 20.3, row 19 gets none, row 20 gets 0.7 and row 21 all of it.
            if (below != null) n *= Math.Clamp(y + 1f - below[x], 0f, 1f);
            // Negating a negative n keeps the weight positive. The colours are premultiplied, so
            // scaling the whole vector fades them evenly, and Atop leaves empty pixels empty.
            c.BlendAt(y * c.Width + x, n > 0 ? lightV * n : darkV * -n, BlendMode.Atop);
        }
    }
}
