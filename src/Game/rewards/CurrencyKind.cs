namespace Harven.Game.Rewards;

/// <summary>The currency index shared by shop tabs, video slots, free rewards and prizes.</summary>
public static class CurrencyKind
{
    public const int Coin = 0;
    public const int Gem = 1;
    public const int Bean = 2;

    /// <summary>Only the lucky spin pays this kind: extra spins.</summary>
    public const int Spin = 3;
}
