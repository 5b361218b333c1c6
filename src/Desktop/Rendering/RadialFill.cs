using System.Numerics;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The outline of a radial fill: a pie that starts at twelve o'clock and sweeps clockwise over the
/// rectangle, as a fan of points in rectangle units (0..1 across, 0..1 down), centre first.
/// </summary>
internal static class RadialFill
{
    /// <summary>Enough room for the centre, the start, four corners and the end.</summary>
    public const int MaxPoints = 7;

    private static readonly float[] Corners = [45f, 135f, 225f, 315f];

    /// <summary>Writes the fan for <paramref name="amount"/> (0..1) and returns how many points it has.</summary>
    public static int Build(float amount, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        var end = amount * 360f;
        var count = 0;
        points[count++] = new Vector2(0.5f, 0.5f);
        points[count++] = Edge(0f);
        foreach (var corner in Corners)
            if (corner < end) points[count++] = Edge(corner);
        points[count++] = Edge(end);
        return count;
    }

    // Where a ray from the centre at this clockwise angle from straight up leaves the square.
    private static Vector2 Edge(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var direction = new Vector2(sin, -cos);
        var reach = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var p = direction / reach;
        return new Vector2((p.X + 1f) * 0.5f, (p.Y + 1f) * 0.5f);
    }
}
