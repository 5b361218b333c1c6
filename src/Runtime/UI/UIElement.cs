using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>A rectangle on the canvas, placed by its object's position at its pivot.</summary>
public abstract class UIElement : Component
{
    /// <summary>Width and height in canvas units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Where the position sits in the rectangle: (0,0) top-left, (0.5,0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Whether this element catches the pointer (and so blocks what lies under it).</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The rectangle on the canvas: top-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) Rect
    {
        get
        {
            var scale = Transform.LossyScale;
            var size = new Vector2(Size.X * scale.X, Size.Y * scale.Y);
            var p = Transform.Position;
            return (new Vector2(p.X, p.Y) - size * Pivot, size);
        }
    }

    public Vector2 Center
    {
        get
        {
            var (min, size) = Rect;
            return min + size * 0.5f;
        }
    }

    public bool Contains(Vector2 point)
    {
        var (min, size) = Rect;
        return point.X >= min.X && point.Y >= min.Y && point.X <= min.X + size.X && point.Y <= min.Y + size.Y;
    }
}
