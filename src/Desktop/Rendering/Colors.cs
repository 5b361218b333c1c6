using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

internal static class Colors
{
    public static Color ToRaylib(this Color32 c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Darkens the colour channels by a factor (1 keeps it), leaving alpha as it is.</summary>
    public static Color Shaded(this Color32 c, float shade) =>
        shade >= 1f ? new Color(c.R, c.G, c.B, c.A) : new Color((byte)(c.R * shade), (byte)(c.G * shade), (byte)(c.B * shade), c.A);
}
