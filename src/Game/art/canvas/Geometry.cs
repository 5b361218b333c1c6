using System.Numerics;

namespace Harven.Game.Art;

/// <summary>Point lists for shapes built from many vertices.</summary>
public static class Geometry
{
    /// <summary>Alternating outer and inner points, the first outer point straight up.</summary>
    public static Vector2[] Star(Vector2 center, float outer, float inner, int points, float rotationDeg = 0f)
    {
        var v = new Vector2[points * 2];
        for (var i = 0; i < v.Length; i++)
        {
            var ang = (rotationDeg - 90f + i * 180f / points) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            v[i] = center + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * r;
        }
        return v;
    }

    /// <summary>A regular polygon, the first corner straight up.</summary>
    public static Vector2[] Regular(Vector2 center, float radius, int corners, float rotationDeg = 0f)
    {
        var v = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var ang = (rotationDeg - 90f + i * 360f / corners) * MathF.PI / 180f;
            v[i] = center + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * radius;
        }
        return v;
    }

    /// <summary>Points of a cog wheel's outline: teeth as raised flats around a circle.</summary>
    public static Vector2[] Cog(Vector2 center, float outer, float inner, int teeth)
    {
        var v = new Vector2[teeth * 4];
        var step = MathF.PI * 2f / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = i * step - MathF.PI / 2f;
            v[i * 4] = center + Dir(a - step * 0.30f) * inner;
            v[i * 4 + 1] = center + Dir(a - step * 0.18f) * outer;
            v[i * 4 + 2] = center + Dir(a + step * 0.18f) * outer;
            v[i * 4 + 3] = center + Dir(a + step * 0.30f) * inner;
        }
        return v;
    }

    public static Vector2 Dir(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
