/*
 * Holds a colour as an immutable value, so each operation returns a new one; parsing, tinting and
 * blending all end in byte casts, which drop fractions rather than round.
 */
namespace Harven.Runtime.Assets;

/// <summary>An 8-bit-per-channel RGBA colour.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color32 Hex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length != 6 && s.Length != 8) throw new FormatException("colour must be #RRGGBB or #RRGGBBAA: " + hex);
        var v = Convert.ToUInt32(s, 16);
        // Each cast keeps the low 8 bits of the shifted value: "#336699" gives 0x33, 0x66, 0x99,
        // and alpha stays at its default 255.
        return s.Length == 6
            ? new Color32((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Color32 WithAlpha(byte a) => new(R, G, B, a);

    /// <summary>Multiplies two colours channel by channel, as a tint does.</summary>
    public Color32 Multiply(Color32 o) =>
        new((byte)(R * o.R / 255), (byte)(G * o.G / 255), (byte)(B * o.B / 255), (byte)(A * o.A / 255));

    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        // Without the clamp, a t outside 0..1 could push a channel past the byte range.
        t = Math.Clamp(t, 0f, 1f);
        // Halfway from 0 to 255 is 127.5, stored as 127.
        return new Color32(
            (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t),
            (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }
}
