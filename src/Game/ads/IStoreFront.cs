namespace Harven.Game.Ads;

/// <summary>The purchase flow outside the game logic; it reports each completed currency purchase.</summary>
public interface IStoreFront
{
    /// <summary>
    /// Starts buying a pack of <paramref name="currency"/> (the currency kind: 0 coins, 1 gems, 2 beans);
    /// onBought runs with the amount once the purchase completes, never if it is cancelled.
    /// </summary>
    void Buy(string packTitle, int amount, int currency, Action<int> onBought);
}
