using Harven.Game.Menus;
using Harven.Game.Shell;

namespace Harven.Game.Rewards;

/// <summary>How the home screen's reward panels pay: into the profile, then every balance on the home screen.</summary>
public static class HomePayout
{
    /// <summary>Credits coins, gems or beans and refreshes their labels; any other kind pays nothing.</summary>
    public static void Credit(int kind, int amount)
    {
        Store(kind, amount);
        ShowBalance(kind);
    }

    /// <summary>Credits coins, gems or beans to the profile only; the labels follow with <see cref="ShowBalance"/>.</summary>
    public static void Store(int kind, int amount)
    {
        switch (kind)
        {
            case CurrencyKind.Coin: GameManager.UpdateCoin(amount); break;
            case CurrencyKind.Gem: GameManager.UpdateGem(amount); break;
            case CurrencyKind.Bean: GameManager.UpdateBean(amount); break;
        }
    }

    /// <summary>Shows the stored balance of that kind on every home label; any other kind shows nothing new.</summary>
    public static void ShowBalance(int kind)
    {
        switch (kind)
        {
            case CurrencyKind.Coin: HomeUI.instance?.UpdateCoin(); break;
            case CurrencyKind.Gem: HomeUI.instance?.UpdateGem(); break;
            case CurrencyKind.Bean: HomeUI.instance?.UpdateBean(); break;
        }
    }
}
