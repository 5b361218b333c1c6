using Harven.Game.Menus;
using Harven.Game.Scenes.Home;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Roster;

/// <summary>The top bar: back, the title, and the coin, gem and bean balances, each with a plus that opens its shop tab.</summary>
internal static class RosterHeader
{
    private static readonly Color32 Gold = new(255, 214, 90);

    public static void Add(UiBuilder ui, GameObject canvas, HeroUI heroUi)
    {
        var header = ui.Node(canvas, "Header", 0f, 0f);
        ui.Button(header, "Back", "button/back", 62f, 54f, 92f, 92f).AddListener(heroUi.BackButton);

        var title = ui.Node(header, "Title", 300f, 50f);
        ui.Image(title, "Ribbon", "ui/ribbon", 0f, 0f, 320f, 84f);
        ui.Label(title, "Text", "HEROES", 0f, -8f, 280f, 60f, 44f, Gold, outline: 5f);

        heroUi.CoinText = Balance(ui, header, heroUi, "Coin", "icon/coin", 640f, 0);
        heroUi.GemText = Balance(ui, header, heroUi, "Gem", "icon/gem", 890f, 1);
        heroUi.BeanText = Balance(ui, header, heroUi, "Bean", "icon/bean", 1140f, 2);
    }

    // The tab of the shop each currency is sold on has the currency's own index.
    private static Label Balance(UiBuilder ui, GameObject header, HeroUI heroUi, string name, string icon, float x, int shopTab)
    {
        var amount = HomeTopBar.Balance(ui, header, name, icon, x);
        var plus = ui.Button(amount.Transform.Parent!.GameObject, "Plus", "icon/plus", 104f, 0f, 42f, 42f);
        plus.AddListener(heroUi.OpenShop, shopTab);
        return amount;
    }
}
