using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Home;

/// <summary>The home screen's top bar: coin, gem and bean balances on the left, settings and exit on the right.</summary>
internal static class HomeTopBar
{
    public static void Add(UiBuilder ui, GameObject canvas, HomeUI home)
    {
        var bar = ui.Node(canvas, "TopBar", 0f, 0f);
        home.CoinText = Balance(ui, bar, "Coin", "icon/coin", 150f);
        home.GemText = Balance(ui, bar, "Gem", "icon/gem", 380f);
        home.BeanText = Balance(ui, bar, "Bean", "icon/bean", 610f);

        ui.RoundButton(bar, "Settings", "button/settings", null, 1112f, 54f, 92f).AddListener(home.SettingButton);
        ui.RoundButton(bar, "Exit", "button/round_red", "icon/exit", 1218f, 54f, 92f).AddListener(home.ExitButton);
    }

    /// <summary>A pill with the currency's icon and its amount; returns the amount's label.</summary>
    public static Label Balance(UiBuilder ui, GameObject parent, string name, string icon, float x)
    {
        var pill = ui.Node(parent, name, x, 52f);
        ui.Image(pill, "Back", "panel/dark", 14f, 0f, 190f, 58f);
        ui.Image(pill, "Icon", icon, -82f, 0f, 70f, 70f);
        return ui.Label(pill, "Amount", "0", 24f, 0f, 150f, 50f, 32f, align: TextAlign.Center);
    }
}
