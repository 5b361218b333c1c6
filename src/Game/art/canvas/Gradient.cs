/*
 * Bakes colour stops into a table once, in the constructor, so that sampling never searches the
 * stops. Colours are mixed in straight form between stops, then premultiplied per entry, so
 * lookups return values ready for blending.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Colour stops from 0 to 1, looked up through a small table so per-pixel sampling stays cheap.</summary>
public sealed class Gradient
{
    private const int TableSize = 256;
    private readonly Vector4[] table = new Vector4[TableSize];

    /// <summary>Stops as (position 0..1, colour); positions must rise.</summary>
    public Gradient(params (float At, Color32 Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("a gradient needs at least one colour stop");
        for (var i = 0; i < TableSize; i++)
        {
            table[i] = ColorMath.Premultiply(StraightAt(stops, i / (TableSize - 1f)));
        }
    }

    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public static Gradient Even(params Color32[] colors)
    {
        // A lone colour would make the spacing below 0/0, a NaN position.
        if (colors.Length == 1) return new Gradient((0f, colors[0]));
        var stops = new (float, Color32)[colors.Length];
        for (var i = 0; i < colors.Length; i++) stops[i] = (i / (colors.Length - 1f), colors[i]);
        return new Gradient(stops);
    }

    internal Vector4 Sample(float t)
    {
        // Blends neighbouring entries: t = 0.5 gives x = 127.5, halfway between entries 127 and
        // 128.
        var x = Math.Clamp(t, 0f, 1f) * (TableSize - 1);
        var i = (int)x;
        // At t = 1 there is no entry i + 1 to blend with.
        if (i >= TableSize - 1) return table[TableSize - 1];
        return Vector4.Lerp(table[i], table[i + 1], x - i);
    }

    // Interpolating straight colours keeps fades to transparent from going grey.
    private static Vector4 StraightAt((float At, Color32 Color)[] stops, float t)
    {
        if (t <= stops[0].At) return ColorMath.Straight(stops[0].Color);
        for (var i = 1; i < stops.Length; i++)
        {
            // The first stop at or past t closes the segment, which is why positions must rise.
            if (t > stops[i].At) continue;
            var span = stops[i].At - stops[i - 1].At;
            var f = span <= 0f ? 1f : (t - stops[i - 1].At) / span;
            var a = ColorMath.Straight(stops[i - 1].Color);
            var b = ColorMath.Straight(stops[i].Color);
            // A fully transparent stop borrows its neighbour's RGB, so halfway from opaque red to
            // clear is still pure red at alpha 0.5.
            if (a.W == 0f) a = new Vector4(b.X, b.Y, b.Z, 0f);
            if (b.W == 0f) b = new Vector4(a.X, a.Y, a.Z, 0f);
            return Vector4.Lerp(a, b, f);
        }
        return ColorMath.Straight(stops[^1].Color);
    }
}
