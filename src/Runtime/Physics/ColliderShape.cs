/*
 * Describes a collider as a world-space snapshot and answers whether two such shapes overlap.
 * Boxes and circles share one struct, and a point is a circle of radius zero, so point queries
 * take the same path as contacts. Overlaps picks a circle, box-circle or box-box test by the kinds
 * of its arguments. Shapes that only touch count as overlapping in each of them.
 */
using System.Numerics;

namespace Harven.Runtime.Physics;

/// <summary>A collider's shape in world space at one moment: an oriented box or a circle.</summary>
internal readonly struct ColliderShape
{
    private ColliderShape(bool isCircle, Vector2 center, Vector2 half, float radius, float degrees)
    {
        IsCircle = isCircle;
        Center = center;
        Half = half;
        Radius = radius;
        // Circles and unturned boxes are common; they need no sine.
        var (sin, cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(degrees * (MathF.PI / 180f));
        // The axes are perpendicular unit vectors, which lets the tests below use plain dot
        // products as distances. At 90 degrees AxisX is about (0, 1) and AxisY about (-1, 0).
        AxisX = new Vector2(cos, sin);
        AxisY = new Vector2(-sin, cos);
    }

    public bool IsCircle { get; }

    public Vector2 Center { get; }

    public Vector2 Half { get; }

    public float Radius { get; }

    public Vector2 AxisX { get; }

    public Vector2 AxisY { get; }

    public static ColliderShape Box(Vector2 center, Vector2 half, float degrees) => new(false, center, half, 0f, degrees);

    public static ColliderShape Circle(Vector2 center, float radius) => new(true, center, Vector2.Zero, radius, 0f);

    public static ColliderShape Point(Vector2 point) => new(true, point, Vector2.Zero, 0f, 0f);

    /// <summary>Half the width and height of the axis-aligned box around the shape.</summary>
    public Vector2 Extents => IsCircle
        ? new Vector2(Radius, Radius)
        : new Vector2(
            MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y,
            MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y);

    public static bool Overlaps(in ColliderShape a, in ColliderShape b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        // BoxCircle expects the box first, so the arguments are swapped here; overlap is
        // symmetric, so the result is the same.
        if (a.IsCircle) return BoxCircle(b, a);
        if (b.IsCircle) return BoxCircle(a, b);
        return BoxBox(a, b);
    }

    private static bool BoxCircle(in ColliderShape box, in ColliderShape circle)
    {
        var d = circle.Center - box.Center;
        var local = new Vector2(Vector2.Dot(d, box.AxisX), Vector2.Dot(d, box.AxisY));
        // In the box's own axes the nearest point is a plain clamp, which needs Half to be
        // non-negative. With Half (2, 1) and a circle at local (3, 1), it is (2, 1), so a radius
        // of 1 just touches.
        var closest = Vector2.Clamp(local, -box.Half, box.Half);
        return Vector2.DistanceSquared(local, closest) <= circle.Radius * circle.Radius;
    }

    // Separating axis test over the four edge normals.
    private static bool BoxBox(in ColliderShape a, in ColliderShape b)
    {
        var d = b.Center - a.Center;
        return !Separated(a.AxisX, a, b, d) && !Separated(a.AxisY, a, b, d)
            && !Separated(b.AxisX, a, b, d) && !Separated(b.AxisY, a, b, d);
    }

    /// <summary>
    /// Compares the centre distance along the axis with the sum of both boxes' projected
    /// half-widths. For two unturned boxes of Half (0.5, 0.5) that sum is 1, so they separate only
    /// when more than 1 apart on an axis.
    /// </summary>
    private static bool Separated(Vector2 axis, in ColliderShape a, in ColliderShape b, Vector2 d)
    {
        var ra = a.Half.X * MathF.Abs(Vector2.Dot(a.AxisX, axis)) + a.Half.Y * MathF.Abs(Vector2.Dot(a.AxisY, axis));
        var rb = b.Half.X * MathF.Abs(Vector2.Dot(b.AxisX, axis)) + b.Half.Y * MathF.Abs(Vector2.Dot(b.AxisY, axis));
        return MathF.Abs(Vector2.Dot(d, axis)) > ra + rb;
    }
}
