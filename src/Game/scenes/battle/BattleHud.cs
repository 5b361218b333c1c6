using System.Numerics;
using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Hero;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The battle's canvas: the joystick area over the whole arena at the bottom, and the HUD above it
/// (hero name, portrait, HP and KI bars, level, coins and gems, skill, bean and transformation buttons).
/// </summary>
internal static class BattleHud
{
    public const string CanvasName = "Canvas";

    public static GameUI Build(UiBuilder ui)
    {
        var canvas = ui.Canvas(CanvasName);
        Joystick(ui, canvas);
        // Under the HUD, over the arena, and never in the way of a press.
        var vignette = ui.Image(canvas, "Danger", "ui/vignette", 640f, 360f, UiBuilder.Width, UiBuilder.Height);
        var hud = ui.Node(canvas, "HUD", 0f, 0f);
        var view = new GameUI { LockSkillSpr = ui.Art.Get("icon/lock") };
        HeroPanel(ui, hud, view);
        TopBar(ui, hud, view);
        BattleHudButtons.Build(ui, hud, view);
        canvas.AddComponent(view);
        view.Danger = vignette.GameObject.AddComponent(new DangerPulse { Hud = view, Vignette = vignette });
        return view;
    }

    private static void Joystick(UiBuilder ui, Runtime.Objects.GameObject canvas)
    {
        // With a zero pivot the area runs from the node at 0,0 across the full canvas; a centred
        // pivot would leave most of it outside.
        var area = ui.Node(canvas, "Joystick", 0f, 0f);
        area.AddComponent(new PointerArea { Size = new Vector2(UiBuilder.Width, UiBuilder.Height), Pivot = Vector2.Zero });
        area.AddComponent(new Movement { Marker = SteerRing(ui) });
    }

    // Under the fighters, faint, and unseen until the pointer steers.
    private static SteerMarker SteerRing(UiBuilder ui)
    {
        // The ring is a world object, not a canvas child, so its size is in world units. Its
        // sorting order is 4, just below the pickups at 5.
        var marker = ui.World.CreateObject("SteerMarker");
        var ring = marker.AddComponent(new SpriteRenderer
        {
            Sprite = ui.Art.Get("fx/ring"), Size = new Vector2(0.42f, 0.42f), Color = new Color32(255, 255, 255, 0),
            SortingOrder = BattleLayout.SortPickups - 1,
        });
        return marker.AddComponent(new SteerMarker { Ring = ring });
    }

    private static void HeroPanel(UiBuilder ui, Runtime.Objects.GameObject hud, GameUI view)
    {
        var panel = ui.Node(hud, "Hero", 0f, 0f);
        view.Icon = ui.Picture(panel, "Portrait", null, 78f, 78f, 98f, 98f);
        view.Icon.PreserveAspect = true;
        ui.Image(panel, "Frame", "ui/avatar_frame", 78f, 78f, 124f, 124f);
        view.NameText = ui.Label(panel, "Name", "", 360f, 28f, 420f, 36f, 26f, align: TextAlign.Left);
        ui.Image(panel, "HPIcon", "icon/heart", 166f, 70f, 36f, 36f);
        view.ContentHP = Bar(ui, panel, "HPBar", "bar/fill_hp", 338f, 70f, 300f, 34f);
        ui.Image(panel, "KIIcon", "icon/ki", 166f, 110f, 36f, 36f);
        view.ContentKI = Bar(ui, panel, "KIBar", "bar/fill_ki", 318f, 110f, 260f, 30f);
        // Where the pointed-at skill's cost falls on the KI bar; shown only while one is pointed at.
        var tick = ui.Image(view.ContentKI.Transform.Parent!.GameObject, "CostMark", "ui/white", 0f, 0f, 4f, view.ContentKI.Size.Y + 8f);
        tick.Color = new Color32(255, 226, 90);
        tick.GameObject.SetActive(false);
        view.KiCostTick = tick;
    }

    // The fill sits inside the frame where the painted bar art leaves room for it.
    private static Image Bar(UiBuilder ui, Runtime.Objects.GameObject parent, string name, string fill, float x, float y, float width, float height)
    {
        var frame = ui.Image(parent, name, "bar/frame", x, y, width, height);
        // The art has an 8 pixel border around the fill, scaled here to the drawn size. If
        // FillWidth were 284, a bar 300 wide would get an inset of 8 and a fill 284 wide.
        var insetX = width * 8f / (BarArt.FillWidth + 16);
        var insetY = height * 8f / (BarArt.FillHeight + 16);
        var content = ui.Image(frame.GameObject, "Fill", fill, 0f, 0f, width - 2f * insetX, height - 2f * insetY);
        content.FillMethod = FillMethod.Horizontal;
        return content;
    }

    private static void TopBar(UiBuilder ui, Runtime.Objects.GameObject hud, GameUI view)
    {
        var level = ui.Node(hud, "Level", 640f, 0f);
        ui.Image(level, "Ribbon", "ui/ribbon", 0f, 44f, 250f, 88f);
        view.LevelText = ui.Label(level, "Text", "Lv. ", 0f, 36f, 200f, 44f, 32f);
        var wallet = ui.Node(hud, "Wallet", 0f, 0f);
        // Left of the pause button, which shares their row.
        view.CoinText = Counter(ui, wallet, "Coin", "icon/coin", 904f);
        // The coin backing ends at 904 + 62 + 70 = 1036, just where the gem icon begins. The gem
        // backing ends at 1192, short of the pause button's left edge at 1210.
        view.GemText = Counter(ui, wallet, "Gem", "icon/gem", 1060f);
    }

    /// <summary>
    /// Offsets are measured from the icon's centre; the text box starts at 85 - 55 = 30, clear of
    /// the icon's edge at 24.
    /// </summary>
    private static Label Counter(UiBuilder ui, Runtime.Objects.GameObject wallet, string name, string icon, float x)
    {
        var counter = ui.Node(wallet, name, x, 38f);
        ui.Image(counter, "Backing", "panel/dark", 62f, 0f, 140f, 44f);
        ui.Image(counter, "Icon", icon, 0f, 0f, 48f, 48f);
        return ui.Label(counter, "Text", "", 85f, 0f, 110f, 40f, 28f, align: TextAlign.Left);
    }
}
