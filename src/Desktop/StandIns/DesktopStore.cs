using Harven.Game.Ads;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The store on the desktop, which has no payment: a card shows the pack and says purchases are not
/// available, granting nothing. For showing the flow, the demonstration card instead confirms and
/// hands over the pack's amount, free.
/// </summary>
public sealed class DesktopStore : IStoreFront
{
    private readonly OverlayCards cards;
    private readonly bool demo;

    public DesktopStore(OverlayCards cards, bool demo = false)
    {
        this.cards = cards;
        this.demo = demo;
    }

    public void Buy(string packTitle, int amount, int currency, Action<int> onBought)
    {
        if (demo) StoreCard.ShowDemo(cards, packTitle, amount, currency, onBought);
        else StoreCard.ShowUnavailable(cards, packTitle, currency);
    }
}
