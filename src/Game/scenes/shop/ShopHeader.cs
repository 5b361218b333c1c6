/*
 * Builds the shop's top bar under one "Header" node, sends the back press to ShopUI and hands it
 * the balance labels; ShopScene finds the back button by the path "Header/Back".
 */
using System.Numerics;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Shop;

/// <summary>The top bar: back to the screen that opened the shop, the title and the three balances.</summary>
internal static class ShopHeader
{
    public static void Add(UiBuilder ui, GameObject canvas, ShopUI shopUi)
    {
        var header = ui.Node(canvas, "Header", 0f, 0f);
        ui.Button(header, "Back", "button/back", 62f, 54f, 92f, 92f).AddListener(shopUi.BackButton);
        var title = ui.Node(header, "Title", 300f, 50f);
        ui.Image(title, "Ribbon", "ui/ribbon", 0f, 0f, 320f, 84f);
        ui.Label(title, "Text", "SHOP", 0f, -8f, 280f, 60f, 44f, RewardWidgets.Gold, outline: 5f);
        // The labels come back as coin, gem, bean. The last argument is null where the spin window
        // passes its OpenShop handler, as this screen is already the shop.
        var balances = RewardWidgets.Balances(ui, header, 900f, 52f, new Vector2(230f, 0f), null);
        shopUi.CoinText = balances[0];
        shopUi.GemText = balances[1];
        shopUi.BeanText = balances[2];
    }
}
