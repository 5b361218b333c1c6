namespace Harven.Runtime.Physics;

/// <summary>
/// Which tagged colliders can touch, as the game declares them. A tag named here meets only the tags
/// it is paired with; a tag named nowhere meets every collider, as when a scene sets no rules.
/// The rules freeze once a contact pass takes them.
/// </summary>
public sealed class ContactRules
{
    /// <summary>Layer 0 holds every tag the rules never name.</summary>
    internal const int OtherLayer = 0;

    private const int MaxLayers = 64;

    private readonly Dictionary<string, int> layers = new(StringComparer.Ordinal);
    private ulong[] meets = [ulong.MaxValue];
    private (int A, int B)[]? pairs;

    /// <summary>Lets <paramref name="tag"/> meet each of <paramref name="others"/> (both ways).</summary>
    public ContactRules Meet(string tag, params string[] others)
    {
        if (pairs != null) throw new InvalidOperationException("the contact rules are already in use");
        var a = LayerFor(tag);
        foreach (var other in others)
        {
            var b = LayerFor(other);
            meets[a] |= 1UL << b;
            meets[b] |= 1UL << a;
        }
        return this;
    }

    internal int LayerCount => meets.Length;

    internal int LayerOf(string tag) => layers.TryGetValue(tag, out var layer) ? layer : OtherLayer;

    /// <summary>The layer pairs to sweep, each once, lower layer first; fixed from here on.</summary>
    internal (int A, int B)[] Pairs => pairs ??= MakePairs();

    private int LayerFor(string tag)
    {
        if (layers.TryGetValue(tag, out var layer)) return layer;
        if (meets.Length == MaxLayers) throw new InvalidOperationException($"at most {MaxLayers - 1} tags can have contact rules");
        layer = meets.Length;
        layers.Add(tag, layer);
        Array.Resize(ref meets, layer + 1);
        // Untagged bodies meet everything, the new layer included.
        meets[layer] = 1UL << OtherLayer;
        meets[OtherLayer] |= 1UL << layer;
        return layer;
    }

    private (int A, int B)[] MakePairs()
    {
        var list = new List<(int, int)>();
        for (var a = 0; a < meets.Length; a++)
            for (var b = a; b < meets.Length; b++)
                if ((meets[a] & (1UL << b)) != 0) list.Add((a, b));
        return list.ToArray();
    }
}
