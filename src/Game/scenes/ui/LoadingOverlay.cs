using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Ui;

/// <summary>
/// The loading overlay a navigating scene carries: a canvas above the screen's own with the
/// <see cref="LoadScene"/> controller, and its hidden "Load" panel (tip, hero, enemy, progress bar).
/// </summary>
public static class LoadingOverlay
{
    /// <summary>
    /// Above a screen canvas at the default order 0 and below the toasts at 200, so a notice still
    /// draws over the loading card.
    /// </summary>
    public const int SortOrder = 100;

    /// <summary>Adds the overlay to the scene being built and returns its controller.</summary>
    public static LoadScene Add(UiBuilder ui)
    {
        var root = ui.Canvas("LoadCanvas", SortOrder);
        var load = ui.Node(root, "Load", 0f, 0f, active: false);
        var back = ui.Image(load, "Background", "bg/loading", 640f, 360f, UiBuilder.Width, UiBuilder.Height);
        back.RaycastTarget = true;
        ui.Image(load, "Rays", "ui/rays", 640f, 330f, 620f, 620f).GameObject.AddComponent(new Spin { Speed = 12f });

        var figure = ui.Picture(load, "FigureImage", null, 360f, 330f, 320f, 320f);
        figure.PreserveAspect = true;
        var enemy = ui.Picture(load, "EnemyImage", null, 920f, 330f, 320f, 320f);
        enemy.PreserveAspect = true;
        ui.Label(load, "Versus", "VS", 640f, 330f, 200f, 110f, 96f, new(255, 214, 90), outline: 6f)
            .GameObject.AddComponent(new Pulse { Amount = 0.08f, Speed = 4f });

        var tips = ui.Label(load, "Tips", "", 640f, 560f, 1100f, 50f, 30f);
        var bar = ui.Image(load, "Bar", "bar/frame", 640f, 620f, 760f, 44f);
        var content = ui.Image(bar.GameObject, "Content", "bar/fill_progress", 0f, 0f, 744f, 28f);
        content.FillMethod = FillMethod.Horizontal;
        content.FillAmount = 0f;
        var percent = ui.Label(load, "Percent", "0%", 640f, 668f, 200f, 40f, 30f);

        return root.AddComponent(new LoadScene
        {
            Tips = tips, Percent = percent, Content = content, FigureImage = figure, EnemyImage = enemy,
            Load = load, tip = LoadingTips.For(KeyBindings.Of(ui.World)), Figure = CharacterPictures.Heroes(ui.Art), Enemy = CharacterPictures.Enemies(ui.Art),
        });
    }
}
