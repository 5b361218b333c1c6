using System.Collections.Concurrent;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Every picture made by code, by name. A sprite is painted the first time it is asked for and kept;
/// <see cref="BuildAll"/> paints everything at once on all cores, for start-up. With a cache, a
/// sprite painted on an earlier start is read back instead, and its pixels can be let go once the
/// host has uploaded them: they are read (or painted) again only if asked for again.
/// </summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, Lazy<Sprite>> sprites = new(StringComparer.Ordinal);
    private readonly List<string> names = [];
    private readonly HashSet<string> largeNames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<string, Sprite>> painters = new(StringComparer.Ordinal);
    private ArtCache? cache;

    /// <summary>
    /// Raised on the thread that made it, each time a sprite has been painted or read from the cache
    /// on request; a host uploads it ahead of its first draw, which lets its pixels go early.
    /// </summary>
    public event Action<Sprite>? Made;

    /// <summary>The game's own art: panels, buttons, bars, icons, backgrounds, effects and pickups.</summary>
    public static ArtLibrary CreateDefault()
    {
        var library = new ArtLibrary();
        UiArt.RegisterAll(library);
        CharacterArt.RegisterAll(library);
        RewardArt.Register(library);
        return library;
    }

    /// <summary>Reads and stores painted sprites in <paramref name="pictures"/>; set before the first sprite is asked for.</summary>
    public ArtLibrary UseCache(ArtCache? pictures)
    {
        cache = pictures;
        return this;
    }

    /// <summary>Every registered name, in registration order.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>
    /// Adds a painter; it receives the name and returns the sprite. Names are unique. Mark big
    /// pictures <paramref name="large"/> so <see cref="BuildAll"/> starts them first.
    /// </summary>
    public void Register(string name, Func<string, Sprite> paint, bool large = false)
    {
        if (sprites.ContainsKey(name)) throw new ArgumentException($"art library already has a sprite named '{name}'");
        sprites[name] = new Lazy<Sprite>(() => Make(name, paint), LazyThreadSafetyMode.ExecutionAndPublication);
        painters[name] = paint;
        names.Add(name);
        if (large) largeNames.Add(name);
    }

    public bool Has(string name) => sprites.ContainsKey(name);

    /// <summary>The sprite of that name; throws naming the sprite when there is none.</summary>
    public Sprite Get(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
        {
            throw new KeyNotFoundException($"the art library has no sprite named '{name}'");
        }
        return sprite.Value;
    }

    /// <summary>Animation frames registered as prefix_0, prefix_1, ... in order.</summary>
    public IReadOnlyList<Sprite> Frames(string prefix)
    {
        var frames = new List<Sprite>();
        while (Has(prefix + "_" + frames.Count)) frames.Add(Get(prefix + "_" + frames.Count));
        if (frames.Count == 0) throw new KeyNotFoundException($"the art library has no frames named '{prefix}_0'");
        return frames;
    }

    /// <summary>Paints every sprite not painted yet, in parallel.</summary>
    public void BuildAll()
    {
        // Big pictures first, handed out one at a time, so no core is left with a queue of them at the end.
        var order = new List<string>(names.Count);
        foreach (var name in names) if (largeNames.Contains(name)) order.Add(name);
        foreach (var name in names) if (!largeNames.Contains(name)) order.Add(name);
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), name => _ = sprites[name].Value);
    }

    /// <summary>True when there is a cache and it holds every picture (each is checked only when read).</summary>
    public bool CacheHoldsAll()
    {
        var pictures = cache;
        if (pictures == null) return false;
        foreach (var name in names)
            if (!sprites[name].IsValueCreated && !pictures.Has(name)) return false;
        return true;
    }

    /// <summary>
    /// Paints into the cache, on part of the cores, every picture it is missing that has not been
    /// asked for yet, without keeping them: after the first start nothing waits for painting.
    /// </summary>
    public void FillCache()
    {
        var pictures = cache;
        if (pictures == null) return;
        var missing = new List<string>();
        foreach (var name in names)
            if (!sprites[name].IsValueCreated && !pictures.Has(name)) missing.Add(name);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering), options,
            name => pictures.Store(painters[name](name)));
    }

    private Sprite Make(string name, Func<string, Sprite> paint)
    {
        var pictures = cache;
        var sprite = pictures?.TryLoad(name);
        if (sprite == null)
        {
            sprite = paint(name);
            if (pictures != null)
            {
                // As the cache keeps it, so the picture in hand and the one read back are the same.
                sprite = WithBledEdges(sprite);
                pictures.Store(sprite);
            }
        }
        if (pictures != null) sprite.Texture.MadeAgainBy(() => pictures.TryLoad(name)?.Texture.Pixels ?? Repaint(name, paint, sprite.Texture));
        Made?.Invoke(sprite);
        return sprite;
    }

    private static Sprite WithBledEdges(Sprite sprite)
    {
        var t = sprite.Texture;
        var texture = new Texture(t.Name, t.Width, t.Height, AlphaBleed.Apply(t.Pixels, t.Width, t.Height)) { PointFilter = t.PointFilter, EdgesBled = true };
        return new Sprite(sprite.Name, texture, sprite.Region, sprite.PixelsPerUnit) { Pivot = sprite.Pivot, Border = sprite.Border };
    }

    // Pixels read from the cache come with their edges bled; painted again, they must match.
    private static byte[] Repaint(string name, Func<string, Sprite> paint, Texture texture)
    {
        var pixels = paint(name).Texture.Pixels;
        return texture.EdgesBled ? AlphaBleed.Apply(pixels, texture.Width, texture.Height) : pixels;
    }
}
