using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Menus;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// Where things stand on the level map, in world units from its left end: the levels at even steps
/// along the road, with room before the first for the starting flag and after the last for the castle.
/// </summary>
internal static class MapLayout
{
    public const float HeadX = 0f;
    public const float LastX = MapRoad.MapWidth;

    private const float StartRoad = 2.2f;
    private const float EndRoad = 3.9f;
    private const float SampleStep = 0.01f;

    /// <summary>The middle of each level's node, in level order.</summary>
    public static Vector2[] Nodes()
    {
        var samples = (int)(MapRoad.MapWidth / SampleStep) + 1;
        var along = new float[samples];
        for (var i = 1; i < samples; i++)
            along[i] = along[i - 1] + Vector2.Distance(Road((i - 1) * SampleStep), Road(i * SampleStep));
        var step = (along[^1] - StartRoad - EndRoad) / (ManagerLevel.LevelCount - 1);
        var nodes = new Vector2[ManagerLevel.LevelCount];
        var at = 0;
        for (var level = 0; level < nodes.Length; level++)
        {
            var wanted = StartRoad + level * step;
            while (along[at] < wanted) at++;
            nodes[level] = Road(at * SampleStep);
        }
        return nodes;
    }

    /// <summary>A point on the road's middle at world x.</summary>
    public static Vector2 Road(float x) => new(x, MapRoad.Y(x));

    /// <summary>Which region lies under world x, 0 to the last.</summary>
    public static int RegionAt(float x) => Math.Clamp((int)(x / MapRoad.StripWidth), 0, MapRoad.Regions - 1);
}
