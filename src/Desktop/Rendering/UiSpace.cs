using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// How a UI subtree is drawn relative to its layout: scaled about a point and shaded. A pressed
/// button draws its subtree a little smaller and darker, so a press can be seen; a hovered one a
/// little larger and lighter.
/// </summary>
internal readonly record struct UiSpace(Vector2 Center, float Scale, float Shade)
{
    public const float PressedScale = 0.94f;
    public const float PressedShade = 0.82f;
    public const float HoveredScale = 1.06f;
    public const float HoveredShade = 1.22f;

    public static readonly UiSpace Identity = new(Vector2.Zero, 1f, 1f);

    public UiSpace Pressed(Vector2 layoutCenter) => new(Apply(layoutCenter), Scale * PressedScale, Shade * PressedShade);

    /// <summary>A control under the mouse draws a little larger and lighter.</summary>
    public UiSpace Hovered(Vector2 layoutCenter) => new(Apply(layoutCenter), Scale * HoveredScale, Shade * HoveredShade);

    public Vector2 Apply(Vector2 point) => Scale == 1f ? point : Center + (point - Center) * Scale;

    public Rectangle Apply(Vector2 min, Vector2 size)
    {
        var p = Apply(min);
        return new Rectangle(p.X, p.Y, size.X * Scale, size.Y * Scale);
    }
}
