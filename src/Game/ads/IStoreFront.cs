namespace Harven.Game.Ads;

/// <summary>The purchase flow outside the game logic; it reports each completed currency purchase.</summary>
public interface IStoreFront
{
    /// <summary>Starts buying a pack; onBought runs with the amount once the purchase completes, never if it is cancelled.</summary>
    void Buy(string packTitle, int amount, Action<int> onBought);
}
