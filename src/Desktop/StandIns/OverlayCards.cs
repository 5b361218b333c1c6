using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Threading;

namespace Harven.Desktop.StandIns;

/// <summary>
/// Where the desktop stand-ins put their cards: the running world, and the game's art for them.
/// The stand-ins are made before the world (they are among its services), so the world is attached afterwards.
/// </summary>
public sealed class OverlayCards
{
    private ArtLibrary? art;
    private World? world;
    private AdvertCard? advert;

    public void Attach(World target) => world = target;

    /// <summary>True while an interstitial advert card is up.</summary>
    public bool AdvertShowing => advert is { IsOpen: true };

    /// <summary>
    /// Paints the cards' art on a worker thread, so the first card does not stall a frame. Call it
    /// on the world's thread once the game has begun: the library is picked here and handed over.
    /// </summary>
    public Task WarmUp()
    {
        var library = Library();
        return WorkerTask.Run(() =>
        {
            foreach (var name in CardKit.ArtUsed)
                if (library.Has(name)) library.Get(name);
        });
    }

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

    // The game's own library once it has loaded its data, so no picture is painted twice. Only the
    // world's thread picks it; workers are handed the one picked.
    private ArtLibrary Library() => art ??= world?.Services.TryExtra<GameData>()?.Art ?? ArtLibrary.CreateDefault();
}
