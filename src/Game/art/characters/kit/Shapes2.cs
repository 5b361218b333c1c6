using System.Numerics;

namespace Harven.Game.Art;

/// <summary>Point lists and directions the character painters share.</summary>
internal static class Shapes2
{
    /// <summary>Direction at an angle measured from straight down, turning toward +x (forward).</summary>
    public static Vector2 Dir(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(r), MathF.Cos(r));
    }

    /// <summary>Direction at a screen angle: 0 along +x, 90 straight down.</summary>
    public static Vector2 Polar(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    public static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    /// <summary>The four-point hull joining two circles along a bar (side tangents, close enough for limbs).</summary>
    public static Vector2[] TaperHull(Vector2 a, Vector2 b, float ra, float rb)
    {
        var d = b - a;
        var len = d.Length();
        var n = len < 1e-4f ? new Vector2(1, 0) : Perp(d / len);
        return [a + n * ra, b + n * rb, b - n * rb, a - n * ra];
    }

    /// <summary>A leaf or flame tongue: a curved tapering shape from a base centre along a direction.</summary>
    public static Vector2[] Tongue(Vector2 baseCenter, Vector2 dir, float length, float halfWidth, float bend)
    {
        var n = Perp(dir);
        var pts = new Vector2[9];
        for (var i = 0; i <= 4; i++)
        {
            var t = i / 4f;
            var w = halfWidth * (1f - t * t);
            var c = baseCenter + dir * (length * t) + n * (bend * t * t * length);
            pts[i] = c + n * w;
            pts[8 - i] = c - n * w;
        }
        return pts;
    }

    /// <summary>Quadratic Bezier sampled into count points.</summary>
    public static Vector2[] Curve(Vector2 a, Vector2 control, Vector2 b, int count)
    {
        var pts = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var u = 1f - t;
            pts[i] = a * (u * u) + control * (2f * u * t) + b * (t * t);
        }
        return pts;
    }

    /// <summary>Gradient paint across a bar, lit from the upper front (right).</summary>
    public static Paint Across(Vector2 a, Vector2 b, float r, Gradient g)
    {
        var d = b - a;
        var n = d.LengthSquared() < 1e-6f ? new Vector2(0, -1) : Perp(Vector2.Normalize(d));
        if (n.X - n.Y < 0) n = -n;
        var mid = (a + b) * 0.5f;
        return Paint.Linear(mid + n * r, mid - n * r, g);
    }
}
