using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>The road through one region's picture, and how far a point lies from it.</summary>
internal static class MapRoadArt
{
    public const float Width = 92f;
    private const float Face = 74f;
    // Long pieces: the road bends gently, so they stay within a pixel of the true line.
    private const float Step = 32f;
    private const float Overhang = 48f;
    private const float BlendStep = 40f;

    /// <summary>The road's middle in the picture's pixels, at a pixel column of region <paramref name="region"/>.</summary>
    public static float CentreY(int region, float x) =>
        MapRoad.V((region * MapRoad.StripPixelWidth + x) / MapRoad.PixelsPerUnit) * MapRoad.StripPixelHeight;

    /// <summary>Distance from a point to the road's middle, in pixels (the road is never steep, so this is close enough).</summary>
    public static float Distance(int region, float x, float y)
    {
        var slope = (CentreY(region, x + 1f) - CentreY(region, x - 1f)) * 0.5f;
        return MathF.Abs(y - CentreY(region, x)) / MathF.Sqrt(1f + slope * slope);
    }

    public static void Paint(PixelCanvas c, int region)
    {
        // The line runs past both edges so it meets the neighbours' without a cap.
        var count = (int)((c.Width + 2 * Overhang) / Step) + 1;
        var line = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var x = -Overhang + i * Step;
            line[i] = new Vector2(x, CentreY(region, x));
        }
        var shadow = new Vector2[count];
        var sheen = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            shadow[i] = line[i] + new Vector2(0f, 9f);
            sheen[i] = line[i] + new Vector2(0f, -Face * 0.22f);
        }
        c.DrawPolyline(shadow, Width + 4f, Color32.Black.WithAlpha(60));
        c.DrawPolyline(line, Width, Across(c.Width, region, r => r.RoadEdge));
        c.DrawPolyline(line, Face, Across(c.Width, region, r => r.RoadFace));
        c.DrawPolyline(sheen, Face * 0.28f, Color32.White.WithAlpha(45));
        // A picture is a whole number of dash periods wide, so the dashes keep their rhythm across its edges.
        var dash = Across(c.Width, region, r => r.RoadDash);
        for (var i = 0; i < count - 1; i += 2)
        {
            var end = Vector2.Lerp(line[i], line[i + 1], 0.5f);
            c.DrawLine(line[i].X, line[i].Y, end.X, end.Y, 7f, dash);
        }
    }

    // A colour across the picture: the region's own, blended into a neighbour's near an edge as the ground is.
    private static Paint Across(int width, int region, Func<MapRegion, Color32> pick)
    {
        var all = MapRegion.All;
        var stops = new List<(float, Color32)>();
        for (var x = 0f; x <= width; x += BlendStep)
        {
            var (fromLeft, fromRight) = MapGround.Neighbours(region, x);
            var other = fromLeft > 0f ? all[region - 1] : fromRight > 0f ? all[region + 1] : all[region];
            stops.Add((x / width, Color32.Lerp(pick(all[region]), pick(other), MathF.Max(fromLeft, fromRight))));
        }
        return Art.Paint.Linear(Vector2.Zero, new Vector2(width, 0f), new Gradient(stops.ToArray()));
    }
}
