using Harven.Game.Controls;
using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Scenes.Home;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Rewards;

/// <summary>The pieces the reward panels and the shop share: windows, balance pills, prize popups and video slot cards.</summary>
public static class RewardWidgets
{
    public static readonly Color32 Gold = new(255, 214, 90);
    public static readonly Color32 Ink = new(58, 36, 22);

    public static readonly string[] CurrencyIcon = ["icon/coin", "icon/gem", "icon/bean"];
    public static readonly string[] CurrencyName = ["Coin", "Gem", "Bean"];

    /// <summary>The currency icons by kind, with the spin wheel as kind 3.</summary>
    public static Sprite[] PrizeIcons(ArtLibrary art) =>
        [art.Get("icon/coin"), art.Get("icon/gem"), art.Get("icon/bean"), art.Get("icon/spin")];

    /// <summary>
    /// A window over a dimmed screen, hidden until opened: a root named <paramref name="name"/> under
    /// <paramref name="parent"/> at the screen's centre, the panel and a ribbon with the title.
    /// </summary>
    public static GameObject Window(UiBuilder ui, GameObject parent, string name, string title, float w, float h, float y = 372f)
    {
        var p = parent.Transform.Position;
        var root = ui.Node(parent, name, UiBuilder.Width / 2f - p.X, y - p.Y, active: false);
        ui.Shade(root, "Shade");
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, w, h);
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, -h / 2f, 420f, 112f);
        ui.Label(root, "Title", title, 0f, -h / 2f - 8f, 380f, 60f, 42f, outline: 5f);
        MenuFocus.Layer(root);
        return root;
    }

    /// <summary>The close button on a window's top-right corner.</summary>
    public static Button CloseButton(UiBuilder ui, GameObject window, float w, float h)
    {
        var close = ui.Button(window, "Close", "button/close", w / 2f - 26f, -h / 2f + 26f, 84f, 84f);
        // A window without a main action of its own opens on its way out.
        var layer = MenuFocus.Layer(window);
        layer.Default ??= close;
        return close;
    }

    /// <summary>
    /// The three balances, the middle one at (x, y) and the others a step away on either side, each with
    /// a plus that opens its shop tab; returns the amount labels by currency kind.
    /// </summary>
    public static Label[] Balances(UiBuilder ui, GameObject parent, float x, float y, Vector2 step, Action<int>? openShop)
    {
        var row = ui.Node(parent, "Balances", x, y);
        var labels = new Label[3];
        for (var kind = 0; kind < 3; kind++)
        {
            labels[kind] = HomeTopBar.Balance(ui, row, CurrencyName[kind], CurrencyIcon[kind], 0f);
            var pill = labels[kind].Transform.Parent!;
            pill.LocalPosition = new Vector3(step * (kind - 1), 0f);
            if (openShop != null) ui.Button(pill.GameObject, "Plus", "icon/plus", 112f, 0f, 46f, 46f).AddListener(openShop, kind);
        }
        return labels;
    }

    /// <summary>A hidden popup that shows a prize (its icon and amount) and a claim button.</summary>
    public static PrizePopup Prize(UiBuilder ui, GameObject parent, string name, string title, string claim = "CLAIM")
    {
        var p = parent.Transform.Position;
        var root = ui.Node(parent, name, UiBuilder.Width / 2f - p.X, UiBuilder.Height / 2f - p.Y, active: false);
        ui.Shade(root, "Shade", 200);
        ui.Image(root, "Rays", "ui/rays", 0f, -30f, 620f, 620f).GameObject.AddComponent(new Spin { Speed = 20f });
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, 520f, 420f);
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, -210f, 400f, 110f);
        ui.Label(root, "Title", title, 0f, -218f, 360f, 60f, 40f, outline: 5f);
        var icon = ui.Picture(root, "Icon", null, 0f, -40f, 150f, 150f);
        icon.PreserveAspect = true;
        icon.GameObject.AddComponent(new Pulse { Amount = 0.06f, Speed = 4f });
        var amount = ui.Label(root, "Amount", "", 0f, 68f, 420f, 64f, 56f, Gold, outline: 5f);
        var button = ui.Button(root, "Claim", "button/green", 0f, 150f, 240f, 84f, claim, 40f);
        MenuFocus.Layer(root, button);
        return new PrizePopup(root, icon, amount, button);
    }

    /// <summary>A video slot card: the currency's icon and amount over a watch button (see <see cref="WatchButton"/>).</summary>
    public static Button VideoSlot(UiBuilder ui, GameObject parent, string name, int kind, string amount, float x, float y,
        bool[] status, int[] timeLive)
    {
        var card = ui.Node(parent, name, x, y);
        ui.Image(card, "Card", "panel/card", 0f, 0f, 230f, 270f);
        ui.Image(card, "Glow", "fx/glow", 0f, -54f, 170f, 170f).Additive = true;
        ui.Image(card, "Icon", CurrencyIcon[kind], 0f, -54f, 110f, 110f).PreserveAspect = true;
        ui.Label(card, "Amount", amount, 0f, 26f, 200f, 52f, 46f, Ink, outline: 0f);
        return WatchButton(ui, card, kind, 0f, 92f, status, timeLive);
    }

    /// <summary>A video slot as a wide row: icon, amount and the watch button side by side.</summary>
    public static Button VideoRow(UiBuilder ui, GameObject parent, string name, int kind, string amount, float x, float y,
        bool[] status, int[] timeLive)
    {
        var row = ui.Node(parent, name, x, y);
        ui.Image(row, "Card", "panel/card", 0f, 0f, 330f, 132f);
        ui.Image(row, "Glow", "fx/glow", -116f, 0f, 130f, 130f).Additive = true;
        ui.Image(row, "Icon", CurrencyIcon[kind], -116f, -6f, 80f, 80f).PreserveAspect = true;
        ui.Label(row, "Amount", "x" + amount, -116f, 42f, 100f, 36f, 30f, Ink, outline: 0f);
        return WatchButton(ui, row, kind, 56f, 0f, status, timeLive);
    }

    /// <summary>
    /// The button that asks for a slot's video: "WATCH" while the slot is free, a lock and the time
    /// left while it cools down (<see cref="SlotCooldownView"/>).
    /// </summary>
    public static Button WatchButton(UiBuilder ui, GameObject parent, int slot, float x, float y, bool[] status, int[] timeLive)
    {
        var watch = ui.Button(parent, "Watch", "button/purple", x, y, 190f, 72f);
        var ready = ui.Node(watch.GameObject, "Ready", 0f, -3f);
        ui.Image(ready, "Icon", "icon/video", -56f, 0f, 48f, 48f);
        ui.Label(ready, "Caption", "WATCH", 22f, 0f, 120f, 44f, 30f);
        var cooling = ui.Node(watch.GameObject, "Cooling", 0f, -3f, active: false);
        ui.Image(cooling, "Icon", "icon/lock", -60f, 0f, 40f, 40f);
        var time = ui.Label(cooling, "Time", "", 18f, 0f, 130f, 44f, 30f);
        watch.GameObject.AddComponent(new SlotCooldownView
        {
            Slot = slot, Status = status, TimeLive = timeLive, Ready = ready, Cooling = cooling, TimeText = time,
        });
        return watch;
    }
}

/// <summary>A prize popup's parts, for the component that fills and shows it.</summary>
public sealed record PrizePopup(GameObject Root, Image Icon, Label Amount, Button Claim);
