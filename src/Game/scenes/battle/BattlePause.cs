using Harven.Game.Controls;
using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Animation;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The pause: a button at the end of the HUD's top row, and over the battle a card with resume, settings,
/// restart and home that pops open in real time while the game stands still.
/// </summary>
internal static class BattlePause
{
    public const float ButtonX = 1240f;
    public const float ButtonY = 38f;
    private const float ButtonSize = 60f;

    private const float CardWidth = 520f;
    private const float CardHeight = 560f;

    public static (PauseGame Pause, PauseMenu Menu) Build(UiBuilder ui, GameUI view)
    {
        var canvas = view.GameObject;
        var root = ui.Node(canvas, "Pause", 0f, 0f);
        var shade = ui.Shade(root, "Shade");
        shade.GameObject.SetActive(false);

        var card = ui.Image(root, "Panel", "panel/dialog", UiBuilder.Width / 2f, 370f, CardWidth, CardHeight);
        // Unseen until its animation first opens it.
        card.Color = card.Color.WithAlpha(0);
        ui.Image(card.GameObject, "Ribbon", "ui/ribbon", 0f, -CardHeight / 2f + 30f, 400f, 116f);
        ui.Label(card.GameObject, "Title", "PAUSED", 0f, -CardHeight / 2f + 20f, 340f, 60f, 44f);
        var resume = ui.IconButton(card.GameObject, "Resume", "button/green", "icon/play", 0f, -140f, 320f, 100f, "RESUME", 40f);
        var settings = ui.IconButton(card.GameObject, "Settings", "button/purple", "icon/gear", 0f, -30f, 320f, 84f, "SETTINGS", 34f);
        var restart = ui.IconButton(card.GameObject, "Restart", "button/orange", "icon/sword", 0f, 70f, 320f, 84f, "RESTART", 34f);
        var home = ui.IconButton(card.GameObject, "Home", "button/blue", "icon/back", 0f, 170f, 320f, 84f, "HOME", 34f);
        for (var i = 0; i < card.Transform.ChildCount; i++) card.Transform.GetChild(i).GameObject.SetActive(false);
        card.GameObject.AddComponent(new BattlePausePanel { Shade = shade });
        var animator = card.GameObject.AddComponent(new Animator { Controller = BattlePauseMotion.Create(), UseUnscaledTime = true });

        var pause = root.AddComponent(new PauseGame { Ani = animator });
        // The card stays in place while shut; it holds the keys only while the battle stands paused behind it.
        MenuFocus.Layer(card.GameObject, resume).OpenWhen = () => shade.GameObject.ActiveSelf;
        resume.AddListener(pause.UnPauseButton);
        var menu = BattlePauseMenu.Build(ui, view, root);
        settings.AddListener(menu.SettingsButton);
        restart.AddListener(menu.RestartButton);
        home.AddListener(menu.HomeButton);
        var hud = canvas.Transform.Find("HUD")!.GameObject;
        ui.Button(hud, "Pause", "button/pause", ButtonX, ButtonY, ButtonSize, ButtonSize).AddListener(pause.PauseButton);
        return (pause, menu);
    }
}
