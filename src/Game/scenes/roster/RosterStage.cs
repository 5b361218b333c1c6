using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Roster;

/// <summary>
/// The middle of the screen: one figure per hero (only the shown one visible) in its aura on a
/// spinning burst, its name above it and its evolution caption below it.
/// </summary>
internal static class RosterStage
{
    public const float CentreX = 545f;
    private const float FigureY = 372f;

    private static readonly Color32 Gold = new(255, 214, 90);

    public static void Add(UiBuilder ui, GameObject canvas, HeroManager manager, InformationHero heroes)
    {
        var stage = ui.Node(canvas, "Stage", CentreX, 0f);
        var rays = ui.Image(stage, "Rays", "ui/rays", 0f, FigureY, 520f, 520f);
        rays.Color = new Color32(255, 255, 255, 150);
        rays.GameObject.AddComponent(new Spin { Speed = 9f });

        var count = heroes.Hero.Length;
        var figures = new GameObject[count];
        var captions = new Label[count];
        for (var id = 0; id < count; id++)
            (figures[id], captions[id]) = Figure(ui, stage, id, heroes.Hero[id].NameHero);
        manager.Harven = figures;
        manager.EvolutionFigureText = captions;
    }

    // Hidden until the roster shows that hero; its animator and show-off wake when it first appears.
    private static (GameObject Figure, Label Caption) Figure(UiBuilder ui, GameObject stage, int id, string name)
    {
        var figure = ui.Node(stage, "Figure" + id, 0f, 0f, active: false);
        ui.Label(figure, "Name", name, 0f, 148f, 440f, 56f, 40f, Gold, outline: 5f);

        var glow = ui.Image(figure, "Aura", "fx/glow", 0f, FigureY, 440f, 440f);
        glow.Color = HeroRoster.Get(id).Aura.WithAlpha(170);
        glow.Additive = true;
        ui.Image(figure, "Shadow", "ui/shadow", 0f, 548f, 250f, 64f);

        // The frames put the hero's hip left of their middle; nudge it onto the stage's centre.
        var body = ui.Picture(figure, "Body", null, 24f, FigureY, 360f, 394f);
        body.PreserveAspect = true;
        var animator = body.GameObject.AddComponent(new Animator { Controller = RosterFigure.Controller(ui.Art, id) });
        figure.AddComponent(new HeroShop { Ani = animator });

        var evolution = ui.Node(figure, "Evolution", 0f, 592f);
        ui.Image(evolution, "Back", "panel/dark", 0f, 0f, 300f, 46f);
        var caption = ui.Label(evolution, "Text", "", 0f, 0f, 290f, 40f, 26f);
        return (figure, caption);
    }
}
