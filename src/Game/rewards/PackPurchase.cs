using Harven.Game.Ads;
using Harven.Runtime;

namespace Harven.Game.Rewards;

/// <summary>
/// Hands a chosen pack to the store outside the game; a completed purchase comes back as the amount
/// bought, which the shop credits to its open tab. A shop left meanwhile hears nothing.
/// </summary>
public static class PackPurchase
{
    private static readonly Action<int> Bought = amount => ShopManager.instance?.BuySuccess(amount);

    public static void Start(World world, string title, int amount, int currency) =>
        world.Services.TryExtra<IStoreFront>()?.Buy(title, amount, currency, Bought);
}
