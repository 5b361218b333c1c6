using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Where on the canvas an upright element paints only opaque pixels: a flat panel within its
/// rounded corners, or the largest opaque rectangle of a picture carried through how the picture
/// is stretched (its nine-slice borders at their own size). A pixel is kept off each side, so
/// rounding never lets an edge pixel count as covered.
/// </summary>
internal static class OpaqueInside
{
    public static Rectangle OfPanel(Rectangle rect, float radius) => Shrunk(rect, radius, radius);

    /// <summary>The opaque inside of <paramref name="sprite"/> drawn whole over <paramref name="dest"/>; empty where none is known.</summary>
    public static Rectangle OfPicture(Sprite sprite, PictureCoverage coverage, Rectangle dest)
    {
        var region = sprite.Region;
        var opaque = coverage.Opaque;
        if (opaque.Width <= 0f || region.X != 0 || region.Y != 0 || region.Width != coverage.Width || region.Height != coverage.Height) return default;
        var border = sprite.Border;
        if (border.Left + border.Right >= dest.Width || border.Top + border.Bottom >= dest.Height) return default;
        var x0 = Along(opaque.X, region.Width, border.Left, border.Right, dest.Width);
        var x1 = Along(opaque.X + opaque.Width, region.Width, border.Left, border.Right, dest.Width);
        var y0 = Along(opaque.Y, region.Height, border.Top, border.Bottom, dest.Height);
        var y1 = Along(opaque.Y + opaque.Height, region.Height, border.Top, border.Bottom, dest.Height);
        return Shrunk(new Rectangle(dest.X + x0, dest.Y + y0, x1 - x0, y1 - y0), 0f, 0f);
    }

    // A picture's coordinate carried to the canvas: its borders at their size, its middle stretched.
    private static float Along(float at, int size, int before, int after, float drawn)
    {
        if (before == 0 && after == 0) return at * drawn / size;
        if (at <= before) return at;
        if (at >= size - after) return drawn - (size - at);
        return before + (at - before) * (drawn - before - after) / (size - before - after);
    }

    private static Rectangle Shrunk(Rectangle rect, float byX, float byY)
    {
        var x0 = MathF.Ceiling(rect.X + byX) + 1f;
        var y0 = MathF.Ceiling(rect.Y + byY) + 1f;
        var x1 = MathF.Floor(rect.X + rect.Width - byX) - 1f;
        var y1 = MathF.Floor(rect.Y + rect.Height - byY) - 1f;
        return x1 > x0 && y1 > y0 ? new Rectangle(x0, y0, x1 - x0, y1 - y0) : default;
    }
}
