/*
 * Describes shapes as signed distances for the canvas to rasterise. The canvas first reads Bounds
 * to choose which pixels to visit, then calls Distance at their centres for coverage and for how
 * far it may jump. Stroke builds on another shape's distance, while the rest work from their own
 * geometry. Angles run clockwise on screen because y points down.
 */
using System.Numerics;

namespace Harven.Game.Art;

/// <summary>A shape as a signed distance: negative inside, positive outside, in shape units.</summary>
internal interface IShape
{
    /// <summary>
    /// The size of the result matters away from the edge too: FillRow and FillUnion skip or fill
    /// whole runs by it, so a value that is too large makes them pass over an edge.
    /// </summary>
    float Distance(Vector2 p);

    /// <summary>Bounding box in shape units, without anti-aliasing margin.</summary>
    (Vector2 Min, Vector2 Max) Bounds { get; }
}

internal readonly struct Circle(Vector2 center, float radius) : IShape
{
    public float Distance(Vector2 p) => (p - center).Length() - radius;

    public (Vector2 Min, Vector2 Max) Bounds => (center - new Vector2(radius), center + new Vector2(radius));
}

internal readonly struct Ellipse(Vector2 center, Vector2 radii) : IShape
{
    // A cheap distance estimate that is exact on the edge, which is all anti-aliasing needs.
    public float Distance(Vector2 p)
    {
        var q = p - center;
        var k0 = (q / radii).Length();
        var k1 = (q / (radii * radii)).Length();
        // Radii (10, 5) and a point 20 right of the centre give k0 = 2, k1 = 0.2 and a distance of
        // 10. At the centre k1 is zero and the division would give NaN, so the smaller radius is
        // used.
        return k1 < 1e-6f ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (center - radii, center + radii);
}

internal readonly struct RoundRect(Vector2 min, Vector2 max, float radius) : IShape
{
    public float Distance(Vector2 p)
    {
        var half = (max - min) * 0.5f;
        // A radius beyond half the shorter side would turn the corners inside out, so it is capped
        // there and the ends become half circles.
        var r = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - (min + max) * 0.5f) - half + new Vector2(r);
        // The first term measures outside the inner corner points, the second inside. At the
        // middle of a 100 by 40 box with radius 10, q is (-40, -10) and the result is 0 - 10 - 10
        // = -20.
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    public (Vector2 Min, Vector2 Max) Bounds => (min, max);
}

internal readonly struct Capsule(Vector2 a, Vector2 b, float radius) : IShape
{
    public float Distance(Vector2 p)
    {
        var pa = p - a;
        var ba = b - a;
        var len2 = ba.LengthSquared();
        // h is the nearest place on the segment, from 0 at a to 1 at b. Equal ends would divide by
        // zero, so h stays 0 and the capsule becomes a circle.
        var h = len2 < 1e-9f ? 0f : Math.Clamp(Vector2.Dot(pa, ba) / len2, 0f, 1f);
        return (pa - ba * h).Length() - radius;
    }

    public (Vector2 Min, Vector2 Max) Bounds =>
        (Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius));
}

internal readonly struct Polygon : IShape
{
    private readonly Vector2[] points;

    public Polygon(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3) throw new ArgumentException("a polygon needs at least three points");
        // A span cannot be kept in a field of an ordinary struct, so the points are copied.
        this.points = points.ToArray();
        var min = points[0];
        var max = points[0];
        foreach (var v in points)
        {
            min = Vector2.Min(min, v);
            max = Vector2.Max(max, v);
        }
        Bounds = (min, max);
    }

    public (Vector2 Min, Vector2 Max) Bounds { get; }

    public float Distance(Vector2 p)
    {
        var v = points;
        // Squared distances are compared throughout, which leaves a single square root for the
        // end.
        var d = Vector2.DistanceSquared(p, v[0]);
        var s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            d = MathF.Min(d, b.LengthSquared());
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            // Each edge crossed by a level ray from p flips the sign, so an odd count means
            // inside. Pairing >= with < counts a corner shared by two edges once.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    }
}

/// <summary>The band of a given width centred on another shape's edge.</summary>
internal readonly struct Stroke<T>(T inner, float width) : IShape where T : struct, IShape
{
    /// <summary>
    /// With width 6, a point 2 inside the inner edge gives 2 - 3 = -1, so it lies in the band.
    /// </summary>
    public float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - width * 0.5f;

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = inner.Bounds;
            var pad = new Vector2(width * 0.5f);
            return (min - pad, max + pad);
        }
    }
}

/// <summary>A ring sector: the band between two radii, cut to an angle range (clockwise on screen).</summary>
internal readonly struct Arc(Vector2 center, float radius, float width, float startDeg, float sweepDeg) : IShape
{
    public float Distance(Vector2 p)
    {
        var q = p - center;
        var band = MathF.Abs(q.Length() - radius) - width * 0.5f;
        var ang = MathF.Atan2(q.Y, q.X) * 180f / MathF.PI - startDeg;
        // Wraps the angle into 0 to 360: with a start of 300, a point at 20 degrees gives -280 and
        // then 80, inside a sweep of 90.
        ang = ((ang % 360f) + 360f) % 360f;
        if (ang <= sweepDeg) return band;
        var a0 = startDeg * MathF.PI / 180f;
        var a1 = (startDeg + sweepDeg) * MathF.PI / 180f;
        var e0 = center + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * radius;
        var e1 = center + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * radius;
        // Outside the sweep only the two end points count, which gives the arc round caps.
        return MathF.Min((p - e0).Length(), (p - e1).Length()) - width * 0.5f;
    }

    public (Vector2 Min, Vector2 Max) Bounds =>
        (center - new Vector2(radius + width), center + new Vector2(radius + width));
}
