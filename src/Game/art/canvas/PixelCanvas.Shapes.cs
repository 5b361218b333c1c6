/*
 * Gives painters plain drawing calls that build a shape struct from loose coordinates and pass it
 * to FillShape, which applies the current transform. Filled polygons and stars go to
 * FillPolygonScan instead, and see-through polylines to FillUnion. Outlines wrap the filled shape
 * in Stroke. Each call paints at once, so the order of calls decides what lies on top.
 */
using System.Numerics;

namespace Harven.Game.Art;

public sealed partial class PixelCanvas
{
    public void FillCircle(float cx, float cy, float radius, Paint paint) =>
        FillShape(new Circle(new Vector2(cx, cy), radius), paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint) =>
        FillShape(new Ellipse(new Vector2(cx, cy), new Vector2(rx, ry)), paint);

    /// <summary>
    /// A corner radius of zero makes RoundRect a plain box with sharp corners.
    /// </summary>
    public void FillRect(float x, float y, float w, float h, Paint paint) => FillRoundRect(x, y, w, h, 0f, paint);

    /// <summary>
    /// The shape wants two opposite corners, so the size is added to the top-left point here.
    /// </summary>
    public void FillRoundRect(float x, float y, float w, float h, float radius, Paint paint) =>
        FillShape(new RoundRect(new Vector2(x, y), new Vector2(x + w, y + h), radius), paint);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Paint paint)
    {
        // Fewer than three points enclose no area, so they are refused before the scan.
        if (points.Length < 3) throw new ArgumentException("a polygon needs at least three points");
        FillPolygonScan(points, paint);
    }

    /// <summary>A line with round caps.</summary>
    public void DrawLine(float x0, float y0, float x1, float y1, float thickness, Paint paint) =>
        FillShape(new Capsule(new Vector2(x0, y0), new Vector2(x1, y1), thickness * 0.5f), paint);

    /// <summary>Joined round-capped segments through the points.</summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Paint paint, bool closed = false)
    {
        // Four points give three segments when open and four when closed, the last running from
        // point 3 back to point 0 through the modulo below. An empty open line gives -1, which the
        // Max turns into an empty array and the loop skips.
        var count = closed ? points.Length : points.Length - 1;
        var parts = new Capsule[Math.Max(0, count)];
        for (var i = 0; i < count; i++) parts[i] = new Capsule(points[i], points[(i + 1) % points.Length], thickness * 0.5f);
        // Opaque colour may be laid part by part (overlaps cannot show); anything see-through is
        // merged first so the joints are not painted twice.
        if (paint.IsSolid && paint.Mode == BlendMode.Normal && paint.Sample(default).W >= 0.999f)
        {
            // Each part is blended on its own, so every joint is painted twice, which full alpha
            // hides.
            foreach (var part in parts) FillShape(part, paint);
            return;
        }
        FillUnion(parts, paint);
    }

    /// <summary>
    /// The thickness is centred on the edge: radius 50 with thickness 6 covers radii 47 to 53.
    /// </summary>
    public void StrokeCircle(float cx, float cy, float radius, float thickness, Paint paint) =>
        FillShape(new Stroke<Circle>(new Circle(new Vector2(cx, cy), radius), thickness), paint);

    public void StrokeEllipse(float cx, float cy, float rx, float ry, float thickness, Paint paint) =>
        FillShape(new Stroke<Ellipse>(new Ellipse(new Vector2(cx, cy), new Vector2(rx, ry)), thickness), paint);

    public void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Paint paint) =>
        FillShape(new Stroke<RoundRect>(new RoundRect(new Vector2(x, y), new Vector2(x + w, y + h), radius), thickness), paint);

    /// <summary>
    /// Unlike FillPolygon this goes through the Polygon distance, because Stroke needs to know how
    /// far a pixel is from the outline. The Polygon constructor makes the check for three points.
    /// </summary>
    public void StrokePolygon(ReadOnlySpan<Vector2> points, float thickness, Paint paint) =>
        FillShape(new Stroke<Polygon>(new Polygon(points), thickness), paint);

    /// <summary>Part of a ring, from <paramref name="startDeg"/> turning clockwise by <paramref name="sweepDeg"/>.</summary>
    public void DrawArc(float cx, float cy, float radius, float thickness, float startDeg, float sweepDeg, Paint paint) =>
        FillShape(new Arc(new Vector2(cx, cy), radius, thickness, startDeg, sweepDeg), paint);

    /// <summary>A regular star (or polygon when inner equals outer) with its first point straight up.</summary>
    public void FillStar(float cx, float cy, float outer, float inner, int points, Paint paint, float rotationDeg = 0f) =>
        FillPolygon(Geometry.Star(new Vector2(cx, cy), outer, inner, points, rotationDeg), paint);
}
