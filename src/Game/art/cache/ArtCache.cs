using Harven.Runtime.Caching;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Painted sprites kept in the user's cache folder, so each version of the art is painted once on a
/// machine. An entry that is missing or fails its check is painted again and stored again.
/// </summary>
public sealed class ArtCache
{
    public const string Section = "art";

    private readonly ByteCache store;

    private ArtCache(ByteCache store) => this.store = store;

    /// <summary>The folder the pictures of this version live in.</summary>
    public string Folder => store.Folder;

    /// <summary>The cache of this art version under <paramref name="root"/>; null when there is no usable folder.</summary>
    public static ArtCache? Open(string? root, string version, Action<string> log)
    {
        if (root == null) return null;
        var store = ByteCache.Open(root, Section, version, log);
        return store == null ? null : new ArtCache(store);
    }

    public bool Has(string name) => store.Has(name);

    public Sprite? TryLoad(string name)
    {
        var bytes = store.TryReadInPlace(name);
        return bytes is { } found ? SpriteCodec.Decode(name, found) : null;
    }

    public void Store(Sprite sprite) => store.Write(sprite.Name, SpriteCodec.Encode(sprite));
}
