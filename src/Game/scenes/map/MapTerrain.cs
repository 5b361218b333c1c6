/*
 * Lays out the static scenery of the level map in world units, with every piece parented to one
 * "Ground" object. Add places the region strips edge to edge from the left end, stands the flag
 * and castle on the road's curve, and returns two empty transforms that MapScene hands to
 * ManagerLevel as its pan limits. Gate is shared: MapScene also starts the camera and the marker
 * there.
 */
using System.Numerics;
using Harven.Game.Art;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Map;

/// <summary>The ground under the levels: the six region pictures side by side, the flag at the start, the castle at the end, and the map's two limits.</summary>
internal static class MapTerrain
{
    public const int GroundOrder = -100;
    /// <summary>
    /// Between the ground at -100 and the level nodes at 10, so nodes draw over the flag and
    /// castle.
    /// </summary>
    private const int LandmarkOrder = 5;

    private const float FlagX = 0.75f;
    private const float FlagAboveRoad = 0.42f;

    /// <summary>Where the road ends at the castle gate.</summary>
    public static Vector2 Gate => MapLayout.Road(MapLayout.LastX - 1.35f);

    public static (Transform Head, Transform Last) Add(World world, LevelMapArt art)
    {
        var ground = world.CreateObject("Ground");
        for (var i = 0; i < MapRoad.Regions; i++)
        {
            var region = world.CreateObject("Region" + i, ground.Transform);
            // Positions are centres, hence the half strip: region 0 spans 0 to one StripWidth,
            // matching MapLayout.RegionAt.
            region.Transform.Position = new Vector3(MapLayout.HeadX + (i + 0.5f) * MapRoad.StripWidth, 0f, 0f);
            // Starts without a sprite; MapRegionPicture assigns it once the painting is ready or
            // the view comes near.
            var renderer = region.AddComponent(new SpriteRenderer { SortingOrder = GroundOrder });
            region.AddComponent(new MapRegionPicture { Art = art, Picture = LevelMapArt.Region(i), Renderer = renderer });
        }

        var flag = world.CreateObject("StartFlag", ground.Transform);
        flag.Transform.Position = new Vector3(FlagX, MapRoad.Y(FlagX) + FlagAboveRoad, 0f);
        flag.AddComponent(new SpriteRenderer { Sprite = art.Get(LevelMapArt.Flag), SortingOrder = LandmarkOrder });

        var castle = world.CreateObject("Castle", ground.Transform);
        castle.Transform.Position = new Vector3(Gate, 0f);
        castle.AddComponent(new SpriteRenderer { Sprite = art.Get(LevelMapArt.Castle), SortingOrder = LandmarkOrder });

        var head = world.CreateObject("HeadLimit", ground.Transform);
        head.Transform.Position = new Vector3(MapLayout.HeadX, 0f, 0f);
        var last = world.CreateObject("LastLimit", ground.Transform);
        last.Transform.Position = new Vector3(MapLayout.LastX, 0f, 0f);
        return (head.Transform, last.Transform);
    }
}
