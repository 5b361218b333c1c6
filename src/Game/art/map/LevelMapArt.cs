using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The level map's own pictures: the six regions of ground with the road, the level tokens and
/// their number plates, the "you are here" pin, and the landmarks at the road's two ends. A run keeps one
/// set with its services; it is painted all at once, on every core, when first asked for.
/// </summary>
public sealed class LevelMapArt
{
    public const string NodeOpen = "levelmap/node_open";
    public const string NodeLocked = "levelmap/node_locked";
    public const string ShowpieceOpen = "levelmap/showpiece_open";
    public const string ShowpieceLocked = "levelmap/showpiece_locked";
    public const string Badge = "levelmap/badge";
    public const string ShowpieceBadge = "levelmap/showpiece_badge";
    public const string Pin = "levelmap/pin";
    public const string Halo = "levelmap/halo";
    public const string Flag = "levelmap/flag";
    public const string Castle = "levelmap/castle";

    private readonly ArtLibrary library = new();

    public LevelMapArt(ArtCache? cache = null)
    {
        Register(library);
        library.UseCache(cache);
    }

    /// <summary>The picture of region <paramref name="index"/>, 0 at the map's left end.</summary>
    public static string Region(int index) => "levelmap/region_" + index;

    /// <summary>The name shown on a region's signboard.</summary>
    public static string RegionName(int index) => MapRegion.All[index].Name;

    /// <summary>Adds every painter of the map to a library.</summary>
    public static void Register(ArtLibrary lib)
    {
        for (var i = 0; i < MapRoad.Regions; i++)
        {
            var region = i;
            lib.Register(Region(i), n => MapStripArt.Paint(n, region), large: true);
        }
        lib.Register(NodeOpen, n => MapNodeArt.Node(n, showpiece: false, locked: false));
        lib.Register(NodeLocked, n => MapNodeArt.Node(n, showpiece: false, locked: true));
        lib.Register(ShowpieceOpen, n => MapNodeArt.Node(n, showpiece: true, locked: false));
        lib.Register(ShowpieceLocked, n => MapNodeArt.Node(n, showpiece: true, locked: true));
        lib.Register(Badge, n => MapNodeArt.Badge(n, showpiece: false));
        lib.Register(ShowpieceBadge, n => MapNodeArt.Badge(n, showpiece: true));
        lib.Register(Pin, MapMarkerArt.Pin);
        lib.Register(Halo, MapMarkerArt.Halo);
        lib.Register(Flag, MapLandmarkArt.Flag);
        lib.Register(Castle, MapLandmarkArt.Castle);
    }

    public IReadOnlyList<string> Names => library.Names;

    public Sprite Get(string name) => library.Get(name);

    /// <summary>Paints every picture not painted yet, in parallel.</summary>
    public void BuildAll() => library.BuildAll();

    /// <summary>Paints into the cache what it is missing, without keeping the pixels.</summary>
    public void FillCache() => library.FillCache();

    /// <summary>True when the cache holds every picture of the map.</summary>
    public bool CacheHoldsAll() => library.CacheHoldsAll();
}
