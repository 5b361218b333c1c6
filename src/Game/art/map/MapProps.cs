namespace Harven.Game.Art;

/// <summary>One thing standing on the map: where (in pixels of the whole map), how big, and which of its region's kinds.</summary>
internal readonly record struct MapProp(float X, float Y, float Size, int Kind, int Region);

/// <summary>
/// Where the scenery of each region stands, worked out from a seed per region in pixels of the whole
/// map. A picture paints its own region's things and those of its neighbours that reach over its
/// edges, so a tree on an edge is painted whole, half in each picture.
/// </summary>
internal static class MapProps
{
    private const int Attempts = 170;
    private const float Reach = 80f;

    public static List<MapProp> Features(int region)
    {
        var random = new Random(500 + region);
        var list = new List<MapProp>();
        for (var j = 0; j < 3; j++)
        {
            var x = 330f + j * 640f + random.Next(-90, 90);
            var side = MapRoadArt.CentreY(region, x) < MapRoad.StripPixelHeight * 0.55f ? 0.86f : 0.2f;
            var y = side * MapRoad.StripPixelHeight;
            if (MapRoadArt.Distance(region, x, y) < 150f) continue;
            list.Add(new MapProp(region * MapRoad.StripPixelWidth + x, y, 100f + random.Next(40), 0, region));
        }
        return list;
    }

    public static List<MapProp> Standing(int region)
    {
        var random = new Random(900 + region);
        var features = Features(region);
        var list = new List<MapProp>();
        for (var i = 0; i < Attempts; i++)
        {
            var x = (float)random.NextDouble() * MapRoad.StripPixelWidth;
            var y = 24f + (float)random.NextDouble() * (MapRoad.StripPixelHeight - 30f);
            var kind = Pick(random.Next(100));
            var size = 26f + (float)random.NextDouble() * 26f;
            if (MapRoadArt.Distance(region, x, y) < MapRoadArt.Width * 0.5f + size * 0.5f + 8f) continue;
            // Tall things stand on their base: keep their trunks and tops off the road above them too.
            if (Overhangs(region, x, y, size)) continue;
            var gx = region * MapRoad.StripPixelWidth + x;
            if (Near(features, gx, y, 1.25f) || Near(list, gx, y, 0.45f)) continue;
            list.Add(new MapProp(gx, y, size, kind, region));
        }
        return list;
    }

    /// <summary>Everything a picture paints: its own and its neighbours' things near its edges, back to front.</summary>
    public static List<MapProp> ForPicture(int region, Func<int, List<MapProp>> of)
    {
        var left = region * MapRoad.StripPixelWidth;
        var all = new List<MapProp>();
        for (var r = Math.Max(0, region - 1); r <= Math.Min(MapRoad.Regions - 1, region + 1); r++)
        {
            foreach (var p in of(r))
                if (p.X > left - p.Size - Reach && p.X < left + MapRoad.StripPixelWidth + p.Size + Reach) all.Add(p);
        }
        all.Sort((a, b) => a.Y.CompareTo(b.Y));
        return all;
    }

    private static bool Overhangs(int region, float x, float y, float size)
    {
        for (var k = 1; k <= 3; k++)
            if (MapRoadArt.Distance(region, x, y - size * 0.5f * k) < MapRoadArt.Width * 0.5f + 6f) return true;
        return false;
    }

    // Most of a region is its main growth; the other three kinds are rarer.
    private static int Pick(int roll) => roll < 46 ? 0 : roll < 72 ? 1 : roll < 88 ? 2 : 3;

    private static bool Near(List<MapProp> others, float x, float y, float spacing)
    {
        foreach (var o in others)
        {
            var dx = (o.X - x) / (o.Size * spacing + 14f);
            var dy = (o.Y - y) / (o.Size * spacing * 0.6f + 10f);
            if (dx * dx + dy * dy < 1f) return true;
        }
        return false;
    }
}
