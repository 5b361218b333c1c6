/*
 * Builds the tab buttons and one page of pack cards per tab, and fills ShopManager's arrays by tab
 * index so that its OpenShop can work on them. Add calls Page for each tab, and Page calls
 * PackCard for each pack in ShopPacks. A buy press reaches both ShopManager, by pack id, and
 * PackPurchase, with the title, amount and tab. Focus and the tab keys share the list of each
 * page's first buy button.
 */
using Harven.Game.Controls;
using System.Numerics;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Shop;

/// <summary>
/// The three tabs ("Tabs/Coin", "Tabs/Gem", "Tabs/Bean") and their pages of packs ("Pages/Coin" ...,
/// each with "Pack0" to "Pack3" and their "Buy" buttons). The scene opens on the coin tab.
/// </summary>
internal static class ShopTabs
{
    /// <summary>
    /// Indexed by tab in the same order as ShopPacks.ByTab and the currency names and icons. The
    /// tab count is a literal 3 in Add, so a further tab needs more than a new entry here.
    /// </summary>
    private static readonly string[] Captions = ["COINS", "GEMS", "BEANS"];

    public static void Add(UiBuilder ui, GameObject canvas, ShopManager manager)
    {
        manager.SpriteShop = [ui.Art.Get("panel/tab"), ui.Art.Get("panel/tab_selected")];
        manager.ImageShop = new Image[3];
        manager.StypeShop = new GameObject[3];
        var tabs = ui.Node(canvas, "Tabs", 0f, 0f);
        var firstPacks = new Button[3];
        var pages = ui.Node(canvas, "Pages", 0f, 0f);
        for (var tab = 0; tab < 3; tab++)
        {
            var button = ui.Button(tabs, RewardWidgets.CurrencyName[tab], "panel/tab", 170f + tab * 236f, 142f, 220f, 78f);
            ui.Image(button.GameObject, "Icon", RewardWidgets.CurrencyIcon[tab], -62f, -2f, 54f, 54f);
            ui.Label(button.GameObject, "Caption", Captions[tab], 22f, -2f, 140f, 50f, 32f);
            button.AddListener(manager.OpenShop, tab);
            manager.ImageShop[tab] = button.GameObject.GetComponent<Image>()!;
            manager.StypeShop[tab] = Page(ui, pages, manager, tab);
            // Finds the button by the names PackCard gives, so the page has to be built first and
            // "Pack0" and "Buy" must match there.
            firstPacks[tab] = manager.StypeShop[tab].Transform.Find("Pack0")!.Find("Buy")!.GameObject.GetComponent<Button>()!;
        }
        // The function reads idProduct when it is called, not now, so focus goes to the first pack
        // of the tab open at that time. The clamp keeps the index within the three pages.
        MenuFocus.Layer(canvas, () => firstPacks[Math.Clamp(manager.idProduct, 0, 2)]);
        DevicePrompt.Add(ui, tabs, "PrevPrompt", Runtime.Input.Key.Q, Runtime.Input.Key.PadLeftShoulder, 38f, 142f, 38f);
        // The third tab is centred at 170 + 2 x 236 = 642 and the prompt stands 146 beyond it, at
        // 788.
        DevicePrompt.Add(ui, tabs, "NextPrompt", Runtime.Input.Key.E, Runtime.Input.Key.PadRightShoulder, 170f + 2 * 236f + 146f, 142f, 38f);
        canvas.AddComponent(new ShopTabKeys { Shop = manager, FirstPacks = firstPacks });
        // Must agree with Page, which makes only page 0 active: the coin tab gets the selected
        // sprite.
        manager.ImageShop[0].Sprite = manager.SpriteShop[1];
    }

    private static GameObject Page(UiBuilder ui, GameObject pages, ShopManager manager, int tab)
    {
        var page = ui.Node(pages, RewardWidgets.CurrencyName[tab], 0f, 0f, active: tab == 0);
        ui.Image(page, "Back", "panel/dark", 450f, 445f, 860f, 530f);
        for (var i = 0; i < ShopPacks.PerTab; i++)
        {
            // Lays four places out two by two, in reading order, around the panel's centre (450,
            // 445). A fifth (i = 4) would get x = 240 and y = 570 and cover the third.
            var x = i % 2 == 0 ? 240f : 660f;
            var y = i < 2 ? 320f : 570f;
            PackCard(ui, page, manager, tab, i, x, y);
        }
        return page;
    }

    private static void PackCard(UiBuilder ui, GameObject page, ShopManager manager, int tab, int place, float x, float y)
    {
        var pack = ShopPacks.ByTab[tab][place];
        var card = ui.Node(page, "Pack" + place, x, y);
        ui.Image(card, "Card", "panel/card", 0f, 0f, 390f, 226f);
        ui.Image(card, "Glow", "fx/glow", -110f, -8f, 190f, 190f).Additive = true;
        // Bigger packs show a bigger pile.
        for (var k = 0; k <= place; k++)
        {
            // Each further icon shifts 16 right and 10 up, so the fourth one of the biggest pack
            // is at (-82, -44).
            var icon = ui.Image(card, "Icon" + k, RewardWidgets.CurrencyIcon[tab], -130f + k * 16f, -14f - k * 10f, 96f, 96f);
            icon.PreserveAspect = true;
        }
        ui.Label(card, "Name", pack.Name, 76f, -70f, 220f, 40f, 26f, RewardWidgets.Ink, outline: 0f);
        ui.Label(card, "Amount", pack.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 76f, -18f, 220f, 60f, 50f,
            RewardWidgets.Gold, outline: 4f);
        var buy = ui.Button(card, "Buy", "button/green", 76f, 60f, 200f, 74f, pack.Price, 34f);
        // Place 2 on the gem tab gives 1 x 4 + 2 = 6.
        var id = tab * ShopPacks.PerTab + place;
        var title = ShopPacks.Title(tab, pack);
        buy.AddListener(manager.BuyButton, id);
        // Captures this call's own parameters and locals, so each button keeps its own pack and
        // tab after the loops have moved on.
        buy.AddListener(() => PackPurchase.Start(ui.World, title, pack.Amount, tab));
        if (place == ShopPacks.PerTab - 1) Tag(ui, card, "BEST VALUE");
        else if (place == 1) Tag(ui, card, "POPULAR");
    }

    private static void Tag(UiBuilder ui, GameObject card, string text)
    {
        var tag = ui.Node(card, "Tag", -120f, -96f);
        ui.Image(tag, "Back", "button/red", 0f, 0f, 150f, 40f);
        ui.Label(tag, "Text", text, 0f, -2f, 140f, 32f, 20f);
    }
}
