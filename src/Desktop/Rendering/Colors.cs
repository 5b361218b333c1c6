using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

internal static class Colors
{
    public static Color ToRaylib(this Color32 c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Darkens the colour channels by a factor (1 keeps it), leaving alpha as it is.</summary>
    /// <summary>Darkened by a shade under 1; lightened toward white by one over 1 (1.2 goes a fifth of the way).</summary>
    public static Color Shaded(this Color32 c, float shade) =>
        shade == 1f ? new Color(c.R, c.G, c.B, c.A)
        : shade < 1f ? new Color((byte)(c.R * shade), (byte)(c.G * shade), (byte)(c.B * shade), c.A)
        : new Color(Lighten(c.R, shade - 1f), Lighten(c.G, shade - 1f), Lighten(c.B, shade - 1f), c.A);

    private static byte Lighten(byte channel, float share) => (byte)Math.Min(255f, channel + (255 - channel) * share);
}
