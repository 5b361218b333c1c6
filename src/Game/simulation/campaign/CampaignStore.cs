using Harven.Game.Ads;

namespace Harven.Game.Simulation.Campaign;

/// <summary>The campaign's store, as the desktop's: no payment, so a pack is never granted; it only counts what it was asked for.</summary>
internal sealed class CampaignStore : IStoreFront
{
    public int Asked { get; private set; }

    public void Buy(string packTitle, int amount, int currency, Action<int> onBought) => Asked++;
}
