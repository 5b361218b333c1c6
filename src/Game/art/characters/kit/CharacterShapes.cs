using System.Numerics;

namespace Harven.Game.Art;

/// <summary>
/// A disc with the corner between two lines cut away, and everything below a third line: the cheap
/// exact shape of a hair cap or a helm leaving the face free, where a many-sided polygon would cost
/// a distance per edge for every pixel.
/// </summary>
internal readonly struct CutDisc : IShape
{
    private readonly Vector2 center;
    private readonly float radius;
    private readonly (Vector2 Point, Vector2 Normal) brow, cheek, hem;

    /// <summary>
    /// Removes what lies below the line <paramref name="brow"/> and right of <paramref name="cheek"/>
    /// (both walked from first to second point) and what lies below <paramref name="hem"/>.
    /// </summary>
    public CutDisc(Vector2 center, float radius, (Vector2 A, Vector2 B) brow, (Vector2 A, Vector2 B) cheek, (Vector2 A, Vector2 B) hem)
    {
        this.center = center;
        this.radius = radius;
        this.brow = Line(brow);
        this.cheek = Line(cheek);
        this.hem = Line(hem);
    }

    public float Distance(Vector2 p)
    {
        var d = (p - center).Length() - radius;
        var corner = MathF.Min(Side(brow, p), Side(cheek, p));
        return MathF.Max(MathF.Max(d, corner), Side(hem, p));
    }

    public (Vector2 Min, Vector2 Max) Bounds => (center - new Vector2(radius), center + new Vector2(radius));

    private static float Side((Vector2 Point, Vector2 Normal) line, Vector2 p) => Vector2.Dot(p - line.Point, line.Normal);

    // The normal points to the right of the walking direction, the side that is cut.
    private static (Vector2, Vector2) Line((Vector2 A, Vector2 B) l)
    {
        var d = Vector2.Normalize(l.B - l.A);
        return (l.A, new Vector2(d.Y, -d.X));
    }
}

/// <summary>Another shape grown outward by a fixed width: its outline pass.</summary>
internal readonly struct Grown<T>(T inner, float width) : IShape where T : struct, IShape
{
    public float Distance(Vector2 p) => inner.Distance(p) - width;

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = inner.Bounds;
            return (min - new Vector2(width), max + new Vector2(width));
        }
    }
}
