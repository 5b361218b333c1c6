using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// What a shape is filled with: one colour, a linear gradient or a radial gradient, plus a blend mode.
/// Gradient points are in the same coordinates as the shape, so they follow the canvas transform.
/// </summary>
public readonly struct Paint
{
    private enum Kind { Solid, Linear, Radial }

    private readonly Kind kind;
    private readonly Vector4 color;
    private readonly Gradient? gradient;
    private readonly Vector2 origin;
    private readonly Vector2 axis;

    private Paint(Kind kind, Vector4 color, Gradient? gradient, Vector2 origin, Vector2 axis)
    {
        this.kind = kind;
        this.color = color;
        this.gradient = gradient;
        this.origin = origin;
        this.axis = axis;
    }

    public BlendMode Mode { get; init; }

    /// <summary>Multiplies the paint's alpha, 0..1.</summary>
    public float Opacity { get; init; } = 1f;

    public static Paint Solid(Color32 c) => new(Kind.Solid, ColorMath.Premultiplied(c), null, default, default);

    public static implicit operator Paint(Color32 c) => Solid(c);

    /// <summary>Gradient running from <paramref name="from"/> (t = 0) to <paramref name="to"/> (t = 1).</summary>
    public static Paint Linear(Vector2 from, Vector2 to, Gradient g)
    {
        var d = to - from;
        var len2 = Math.Max(d.LengthSquared(), 1e-6f);
        return new Paint(Kind.Linear, default, g, from, d / len2);
    }

    public static Paint Linear(Vector2 from, Vector2 to, params Color32[] colors) => Linear(from, to, Gradient.Even(colors));

    /// <summary>Vertical gradient from y0 to y1.</summary>
    public static Paint Vertical(float y0, float y1, params Color32[] colors) =>
        Linear(new Vector2(0, y0), new Vector2(0, y1), Gradient.Even(colors));

    public static Paint Vertical(float y0, float y1, Gradient g) => Linear(new Vector2(0, y0), new Vector2(0, y1), g);

    /// <summary>Gradient from the centre (t = 0) out to the radius (t = 1).</summary>
    public static Paint Radial(Vector2 center, float radius, Gradient g) =>
        new(Kind.Radial, default, g, center, new Vector2(1f / Math.Max(radius, 1e-3f), 0));

    public static Paint Radial(Vector2 center, float radius, params Color32[] colors) =>
        Radial(center, radius, Gradient.Even(colors));

    public Paint With(BlendMode mode) => this with { Mode = mode };

    public Paint WithOpacity(float opacity) => this with { Opacity = opacity };

    internal bool IsSolid => kind == Kind.Solid;

    /// <summary>True when the colour only changes from row to row (solid, or a vertical gradient).</summary>
    internal bool SameAlongRows => kind == Kind.Solid || (kind == Kind.Linear && axis.X == 0f);

    /// <summary>Premultiplied colour at a point, opacity applied.</summary>
    internal Vector4 Sample(Vector2 p)
    {
        var c = kind switch
        {
            Kind.Solid => color,
            Kind.Linear => gradient!.Sample(Vector2.Dot(p - origin, axis)),
            _ => gradient!.Sample((p - origin).Length() * axis.X),
        };
        return c * Opacity;
    }
}
