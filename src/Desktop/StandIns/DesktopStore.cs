using Harven.Game.Ads;

namespace Harven.Desktop.StandIns;

/// <summary>The store on the desktop: a demo confirmation card; confirming hands over the pack's amount, free.</summary>
public sealed class DesktopStore : IStoreFront
{
    private readonly OverlayCards cards;

    public DesktopStore(OverlayCards cards) => this.cards = cards;

    public void Buy(string packTitle, int amount, int currency, Action<int> onBought) => StoreCard.Show(cards, packTitle, amount, currency, onBought);
}
