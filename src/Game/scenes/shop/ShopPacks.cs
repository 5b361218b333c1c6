namespace Harven.Game.Scenes.Shop;

/// <summary>One pack on sale: its name, how much of the tab's currency it holds, and its price.</summary>
public sealed record ShopPack(string Name, int Amount, string Price);

/// <summary>The packs of each tab (coins, gems, beans), cheapest first; a pack's id is tab x 4 + its place.</summary>
public static class ShopPacks
{
    public const int PerTab = 4;

    public static readonly ShopPack[][] ByTab =
    [
        [new("Handful of Coins", 1000, "$0.99"), new("Sack of Coins", 5500, "$4.99"), new("Chest of Coins", 12000, "$9.99"), new("Vault of Coins", 30000, "$19.99")],
        [new("Pouch of Gems", 10, "$0.99"), new("Bag of Gems", 55, "$4.99"), new("Box of Gems", 120, "$9.99"), new("Hoard of Gems", 300, "$19.99")],
        [new("Bowl of Beans", 10, "$0.99"), new("Jar of Beans", 55, "$4.99"), new("Barrel of Beans", 120, "$9.99"), new("Silo of Beans", 300, "$19.99")],
    ];

    public static readonly string[] CurrencyWord = ["coins", "gems", "beans"];

    /// <summary>What the store's confirmation card names: "Sack of Coins: 5500 coins".</summary>
    public static string Title(int tab, ShopPack pack) => pack.Name + ": " + pack.Amount + " " + CurrencyWord[tab];
}
