using System.Globalization;
using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Game.Scenes.Home;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// The map's frame on the canvas: a shaded band along the top with the way back, the region's name
/// and the three balances (each plus opens its shop tab); along the bottom, how far the player has come and the shop button.
/// </summary>
internal static class MapHeader
{
    private static readonly Color32 Gold = new(255, 214, 90);

    public static void Add(UiBuilder ui, GameObject canvas, LevelUI levelUi)
    {
        var header = ui.Node(canvas, "Header", 0f, 0f);
        // Only a tint for legibility: it takes no presses, so nothing under it is blocked.
        ui.Node(header, "Band", UiBuilder.Width / 2f, 56f)
            .AddComponent(new Panel { Color = new Color32(10, 8, 30, 120), Size = new(UiBuilder.Width, 112f) });
        ui.Button(header, "Back", "button/back", 62f, 54f, 92f, 92f).AddListener(levelUi.BackButton);

        var title = ui.Node(header, "Title", 305f, 50f);
        ui.Image(title, "Ribbon", "ui/ribbon", 0f, 0f, 360f, 84f);
        var name = ui.Label(title, "Text", LevelMapArt.RegionName(0), 0f, -8f, 310f, 56f, 32f, Gold, outline: 5f);
        title.AddComponent(new MapRegionTitle { Text = name });

        levelUi.CoinText = Balance(ui, header, levelUi, "Coin", "icon/coin", 640f, 0);
        levelUi.GemText = Balance(ui, header, levelUi, "Gem", "icon/gem", 890f, 1);
        levelUi.BeanText = Balance(ui, header, levelUi, "Bean", "icon/bean", 1140f, 2);

        Progress(ui, canvas);
        ui.RoundButton(canvas, "Shop", "button/round_purple", "icon/shop", 1196f, 628f, 96f, "SHOP").AddListener(levelUi.OpenShop, 0);
    }

    // How far the player has come: the newest open level of the sixty.
    private static void Progress(UiBuilder ui, GameObject canvas)
    {
        var pill = ui.Node(canvas, "Progress", 140f, 660f);
        ui.Image(pill, "Back", "panel/dark", 14f, 0f, 210f, 58f);
        ui.Image(pill, "Icon", "icon/trophy", -82f, -2f, 66f, 66f);
        var open = Math.Min(GameManager.LevelUnlock, ManagerLevel.LevelCount);
        ui.Label(pill, "Text", open.ToString(CultureInfo.InvariantCulture) + " / " + ManagerLevel.LevelCount.ToString(CultureInfo.InvariantCulture),
            28f, 0f, 160f, 50f, 32f);
    }

    // The tab of the shop each currency is sold on has the currency's own index.
    private static Label Balance(UiBuilder ui, GameObject header, LevelUI levelUi, string name, string icon, float x, int shopTab)
    {
        var amount = HomeTopBar.Balance(ui, header, name, icon, x);
        ui.Button(amount.Transform.Parent!.GameObject, "Plus", "icon/plus", 104f, 0f, 42f, 42f).AddListener(levelUi.OpenShop, shopTab);
        return amount;
    }
}
