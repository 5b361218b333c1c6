/*
 * Holds the fixed table that gives each map region its name, flora and colours. MapGround looks
 * regions up by their position in All and blends the ground and grain colours of neighbours, while
 * MapFloraArt switches on Flora and uses the water colours. Positions must therefore follow the
 * map from left to right, and the table needs an entry for each of the MapRoad.Regions numbers.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>What grows in a region of the level map.</summary>
internal enum MapFlora
{
    Meadow,
    Autumn,
    Desert,
    Frost,
    Crystal,
    /// <summary>
    /// This region's Water and WaterDeep are a yellow and an orange, because MapFloraArt.Feature
    /// hands them to the lava drawing instead of a pool.
    /// </summary>
    Cinder,
}

/// <summary>One region's colours: its ground, the grain on it, and its road.</summary>
internal sealed record MapRegion(
    string Name, MapFlora Flora, Color32 GroundLight, Color32 GroundDark, Color32 GrainLight, Color32 GrainDark,
    Color32 RoadEdge, Color32 RoadFace, Color32 RoadDash, Color32 Water, Color32 WaterDeep)
{
    /// <summary>The six regions, left to right, ten levels each.</summary>
    public static readonly MapRegion[] All =
    [
        new("SUNNY MEADOW", MapFlora.Meadow, C("#93e264"), C("#5ec241"), C("#c8ff90"), C("#2f7a22"),
            C("#b8843f"), C("#f0c98a"), C("#fff0d0"), C("#8fe4ff"), C("#2f8ce0")),
        new("AMBER WOODS", MapFlora.Autumn, C("#d6cc62"), C("#a5a23a"), C("#fff0a0"), C("#6b5a1a"),
            C("#9a5f2c"), C("#e6b77a"), C("#fff0d0"), C("#9fe0e8"), C("#3a8fb0")),
        new("SUNSTONE DUNES", MapFlora.Desert, C("#fbe09a"), C("#e9b965"), C("#fff6d0"), C("#b07a32"),
            C("#9a6434"), C("#d99f60"), C("#ffe6b8"), C("#7fe8e0"), C("#1fa3b8")),
        new("FROSTPEAK PASS", MapFlora.Frost, C("#f6fbff"), C("#cfe3f4"), C("#ffffff"), C("#8fb0d8"),
            C("#6f8fba"), C("#b4cbe8"), C("#ffffff"), C("#c8f0ff"), C("#5fb0e8")),
        new("AMETHYST HOLLOW", MapFlora.Crystal, C("#a88ae0"), C("#7656bd"), C("#e6d0ff"), C("#3c2480"),
            C("#3e2a70"), C("#d2c2f4"), C("#ffffff"), C("#9ffcff"), C("#35b8e0")),
        new("CINDER REACH", MapFlora.Cinder, C("#6b5656"), C("#433436"), C("#a08880"), C("#1e1416"),
            C("#24181a"), C("#9a7c6c"), C("#ffb060"), C("#ffd060"), C("#ff5a1a")),
    ];

    private static Color32 C(string hex) => Color32.Hex(hex);
}
