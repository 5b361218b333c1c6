using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Draws a group of shapes in two passes: first every shape grown by the ink width in the ink colour,
/// then the shapes themselves. The group ends up with one clean outline around its union, and parts
/// drawn later (a front arm over the chest) keep their own outline.
/// </summary>
internal readonly struct Brush(PixelCanvas canvas, bool inkPass, Color32 ink, float inkWidth)
{
    public PixelCanvas Canvas => canvas;

    /// <summary>True while the outline pass runs; details that carry no outline skip it.</summary>
    public bool IsInk => inkPass;

    /// <summary>Runs a group painter through both passes.</summary>
    public static void Group(PixelCanvas canvas, Color32 ink, float width, Action<Brush> draw)
    {
        draw(new Brush(canvas, true, ink, width));
        draw(new Brush(canvas, false, ink, width));
    }

    public void Circle(Vector2 c, float r, Paint paint)
    {
        if (inkPass) canvas.FillCircle(c.X, c.Y, r + inkWidth, ink);
        else canvas.FillCircle(c.X, c.Y, r, paint);
    }

    public void Ellipse(Vector2 c, float rx, float ry, Paint paint)
    {
        if (inkPass) canvas.FillEllipse(c.X, c.Y, rx + inkWidth, ry + inkWidth, ink);
        else canvas.FillEllipse(c.X, c.Y, rx, ry, paint);
    }

    /// <summary>A round-ended bar from a to b of radius r.</summary>
    public void Limb(Vector2 a, Vector2 b, float r, Paint paint)
    {
        if (inkPass) canvas.DrawLine(a.X, a.Y, b.X, b.Y, (r + inkWidth) * 2f, ink);
        else canvas.DrawLine(a.X, a.Y, b.X, b.Y, r * 2f, paint);
    }

    /// <summary>A bar whose radius runs from ra at a to rb at b.</summary>
    public void Taper(Vector2 a, Vector2 b, float ra, float rb, Paint paint)
    {
        Circle(a, ra, paint);
        Circle(b, rb, paint);
        Polygon(Shapes2.TaperHull(a, b, ra, rb), paint);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Paint paint)
    {
        if (inkPass) canvas.StrokePolygon(points, inkWidth * 2f, ink);
        else canvas.FillPolygon(points, paint);
    }

    /// <summary>Any shape of the canvas's shape family, outlined by growing it.</summary>
    public void Shape<T>(T shape, Paint paint) where T : struct, IShape
    {
        if (inkPass) canvas.FillShape(new Grown<T>(shape, inkWidth), ink);
        else canvas.FillShape(shape, paint);
    }

    public void RoundRect(float x, float y, float w, float h, float r, Paint paint)
    {
        if (inkPass) canvas.FillRoundRect(x - inkWidth, y - inkWidth, w + inkWidth * 2, h + inkWidth * 2, r + inkWidth, ink);
        else canvas.FillRoundRect(x, y, w, h, r, paint);
    }

    /// <summary>A line that is part of the outlined shape, such as a whisker or a horn's curl.</summary>
    public void Line(ReadOnlySpan<Vector2> points, float thickness, Paint paint)
    {
        if (inkPass) canvas.DrawPolyline(points, thickness + inkWidth * 2f, ink);
        else canvas.DrawPolyline(points, thickness, paint);
    }
}
