using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>One region's picture of the level map: ground, ponds, the road, then the scenery back to front.</summary>
internal static class MapStripArt
{
    public static Sprite Paint(string name, int region)
    {
        using var c = new PixelCanvas(MapRoad.StripPixelWidth, MapRoad.StripPixelHeight);
        var left = region * MapRoad.StripPixelWidth;
        var regions = MapRegion.All;
        MapGround.Paint(c, region);
        foreach (var f in MapProps.ForPicture(region, MapProps.Features)) MapFloraArt.Feature(c, regions[f.Region], f.X - left, f.Y, f.Size);
        MapRoadArt.Paint(c, region);
        foreach (var p in MapProps.ForPicture(region, MapProps.Standing))
            MapFloraArt.Standing(c, regions[p.Region], p.Kind, p.X - left, p.Y, p.Size);
        return c.ToSprite(name, MapRoad.PixelsPerUnit);
    }
}
