/*
 * Converts colours both ways between bytes and floats, with premultiplied form for blending and
 * straight form for interpolation.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Conversions between byte colours and the canvas's premultiplied float colours.</summary>
internal static class ColorMath
{
    public static Vector4 Premultiplied(Color32 c)
    {
        var a = c.A / 255f;
        return new Vector4(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    public static Vector4 Straight(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static Vector4 Premultiply(Vector4 straight) =>
        new(straight.X * straight.W, straight.Y * straight.W, straight.Z * straight.W, straight.W);

    public static Color32 ToColor32(Vector4 premultiplied)
    {
        var a = premultiplied.W;
        // Alpha up to half a byte step (1/510 × 255 = 0.5) becomes clear, which also keeps the
        // division below away from zero.
        if (a <= 1f / 510f) return Color32.Clear;
        var inv = 255f / a;
        return new Color32(
            ToByte(premultiplied.X * inv), ToByte(premultiplied.Y * inv),
            ToByte(premultiplied.Z * inv), ToByte(a * 255f));
    }

    /// <summary>
    /// Adding 0.5 before truncating rounds to nearest; the clamp catches channels that exceed their
    /// alpha.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
}
