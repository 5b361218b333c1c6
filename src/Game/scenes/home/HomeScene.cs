/*
 * Assembles the home screen around one HomeUI, which is created first and attached to the canvas
 * last. In between, the helpers wire their buttons to its methods and fill its fields with the
 * objects it works on. The side buttons are made before the reward panels that take them, and the
 * panels before HomeControls, which takes their result. The notices, overlay, focus ring and audio
 * player are added after the canvas is complete.
 */
using Harven.Game.Controls;
using Harven.Game.Menus;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Home;

/// <summary>
/// Scene 1, the hub: title, play, heroes and shop, the reward buttons, the balances, the settings
/// and exit dialogs, the loading overlay, the toasts and (for a run that starts here) an audio player.
/// </summary>
public static class HomeScene
{
    private static readonly Color32 Gold = new(255, 214, 90);

    public static void Build(World world)
    {
        var ui = new UiBuilder(world);
        var home = new HomeUI();
        var canvas = ui.Canvas("Canvas");
        ui.Image(canvas, "Background", "bg/home", 640f, 360f, UiBuilder.Width, UiBuilder.Height);
        AddTitle(ui, canvas);
        HomeTopBar.Add(ui, canvas, home);
        AddChampion(ui, canvas);
        AddMain(ui, canvas, home);
        var side = AddSide(ui, canvas);
        HomeDialogs.Add(ui, canvas, home);
        var rewards = HomeRewardPanels.Build(ui, canvas, home, side.Free, side.Spin, side.Daily);
        HomeControls.Add(ui, canvas, home, rewards);
        // Attached only now, so that HomeUI enters the scene with its dialogs, sliders and markers
        // already assigned; attached earlier, its start-up code could meet null fields.
        canvas.AddComponent(home);

        HomeNoticePanel.Add(ui);
        LoadingOverlay.Add(ui);
        FocusRing.Add(ui);
        NoticeToasts.Add(ui);
        SavingNoticePanel.Add(ui);
        AudioPlayer.Add(world);
    }

    private static void AddTitle(UiBuilder ui, GameObject canvas)
    {
        // Children are placed relative to this node: the logo's centre ends up at y 190 - 20 = 170
        // and the name's at 190 + 118 = 308.
        var title = ui.Node(canvas, "Title", 640f, 190f);
        ui.Image(title, "Rays", "ui/rays", 0f, 0f, 560f, 560f).GameObject.AddComponent(new Spin { Speed = 8f });
        ui.Image(title, "Logo", "ui/logo", 0f, -20f, 220f, 196f).GameObject.AddComponent(new Pulse { Amount = 0.03f, Speed = 2f });
        ui.Label(title, "Name", "HARVEN ARENA", 0f, 118f, 900f, 96f, 80f, Gold, outline: 7f);
    }

    private static void AddMain(UiBuilder ui, GameObject canvas, HomeUI home)
    {
        var main = ui.Node(canvas, "Main", 0f, 0f);
        var play = ui.IconButton(main, "Play", "button/green", "icon/play", 640f, 452f, 380f, 124f, "PLAY", 56f);
        play.GameObject.AddComponent(new Pulse { Amount = 0.025f, Speed = 3f });
        play.AddListener(home.PlayButton);
        // The layer is put on the whole canvas rather than on the Main node, with PLAY as its
        // button.
        MenuFocus.Layer(canvas, play);

        var heroes = ui.IconButton(main, "Heroes", "button/orange", "icon/hero", 440f, 618f, 300f, 100f, "HEROES", 40f);
        heroes.AddListener(home.HeroButton);
        // The marker is kept in HomeUI, which can then reach it without searching the scene; the
        // shop's marker is handled the same way.
        home.RedNotiHero = ui.Marker(heroes);

        var shop = ui.IconButton(main, "Shop", "button/blue", "icon/shop", 840f, 618f, 300f, 100f, "SHOP", 40f);
        shop.AddListener(home.ShopButton);
        home.RedNotiShop = ui.Marker(shop);
    }

    /// <summary>The buttons of the three reward panels, down the right edge.</summary>
    private static SideButtons AddSide(UiBuilder ui, GameObject canvas)
    {
        // The node carries the column's x, so the buttons use x 0. They are 140 apart and 104 in
        // size, which leaves a gap of 36 between neighbours.
        var side = ui.Node(canvas, "Side", 1188f, 0f);
        return new SideButtons(
            ui.RoundButton(side, "Free", "button/round_purple", "icon/video", 0f, 200f, 104f, "FREE"),
            ui.RoundButton(side, "Spin", "button/round_yellow", "icon/spin", 0f, 340f, 104f, "SPIN"),
            ui.RoundButton(side, "Daily", "button/round_green", "icon/gift", 0f, 480f, 104f, "DAILY"));
    }

    private static void AddChampion(UiBuilder ui, GameObject canvas)
    {
        var stage = ui.Node(canvas, "Champion", 240f, 0f);
        var glow = ui.Image(stage, "Glow", "fx/glow_blue", 0f, 400f, 380f, 380f);
        glow.Additive = true;
        glow.GameObject.AddComponent(new Pulse { Amount = 0.06f, Speed = 1.6f });
        ui.Image(stage, "Shadow", "ui/shadow", 0f, 556f, 220f, 64f);
        // Created without a sprite: ChampionFigure picks the frames in its Start, and the picture
        // stays empty if neither the chosen hero nor the first one has idle art.
        var figure = ui.Picture(stage, "Figure", null, 0f, 400f, 320f, 350f);
        figure.PreserveAspect = true;
        figure.GameObject.AddComponent(new ChampionFigure { Art = ui.Art, Figure = figure });
    }

    /// <summary>
    /// Carries the three buttons from AddSide to Build, which hands them to the reward panels.
    /// </summary>
    private sealed record SideButtons(Button Free, Button Spin, Button Daily);
}
