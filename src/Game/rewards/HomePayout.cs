using Harven.Game.Menus;
using Harven.Game.Shell;

namespace Harven.Game.Rewards;

/// <summary>How the home screen's reward panels pay: into the profile, then every balance on the home screen.</summary>
public static class HomePayout
{
    /// <summary>Credits coins, gems or beans and refreshes their labels; any other kind pays nothing.</summary>
    public static void Credit(int kind, int amount)
    {
        switch (kind)
        {
            case CurrencyKind.Coin:
                GameManager.UpdateCoin(amount);
                HomeUI.instance?.UpdateCoin();
                break;
            case CurrencyKind.Gem:
                GameManager.UpdateGem(amount);
                HomeUI.instance?.UpdateGem();
                break;
            case CurrencyKind.Bean:
                GameManager.UpdateBean(amount);
                HomeUI.instance?.UpdateBean();
                break;
        }
    }
}
