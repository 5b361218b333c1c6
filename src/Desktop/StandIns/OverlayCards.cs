using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Runtime;
using Harven.Runtime.Assets;

namespace Harven.Desktop.StandIns;

/// <summary>
/// Where the desktop stand-ins put their cards: the running world, and the game's art for them.
/// The stand-ins are made before the world (they are among its services), so the world is attached afterwards.
/// </summary>
public sealed class OverlayCards
{
    private readonly object artLock = new();
    private ArtLibrary? art;
    private World? world;
    private AdvertCard? advert;

    public void Attach(World target) => world = target;

    /// <summary>True while an interstitial advert card is up.</summary>
    public bool AdvertShowing => advert is { IsOpen: true };

    /// <summary>Paints the cards' art on a worker thread, so the first card does not stall a frame. Call it once the game has begun.</summary>
    public void WarmUp() => Task.Run(() =>
    {
        foreach (var name in CardKit.ArtUsed) Art(name);
    });

    /// <summary>Shows the interstitial advert card, unless one is already up.</summary>
    public void ShowAdvert()
    {
        if (AdvertShowing) return;
        advert = AdvertCard.Show(this);
    }

    internal World World => world ?? throw new InvalidOperationException("the desktop cards were used before a world was attached");

    internal Sprite? Art(string name)
    {
        var library = Library();
        return library.Has(name) ? library.Get(name) : null;
    }

    // The game's own library once it has loaded its data, so no picture is painted twice.
    private ArtLibrary Library()
    {
        lock (artLock)
            return art ??= world?.Services.TryExtra<GameData>()?.Art ?? ArtLibrary.CreateDefault();
    }
}
