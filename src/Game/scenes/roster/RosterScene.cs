using Harven.Game.Controls;
using Harven.Game.Data;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;

namespace Harven.Game.Scenes.Roster;

/// <summary>
/// Scene 3, the hero roster: a grid of the 21 heroes on the left, the shown hero's figure in the
/// middle with the buy / make-active button, its stats or skills on the right, the balances and the
/// way back, to the level map and to the shop; the loading overlay, the toasts and an audio player.
/// </summary>
public static class RosterScene
{
    public const int BuildIndex = 3;

    public static void Build(World world)
    {
        var ui = new UiBuilder(world);
        var heroes = world.Services.Extra<GameData>().Content.Heroes;
        var manager = new HeroManager { InforHero = heroes };
        var heroUi = new HeroUI { inforHero = heroes, Art = ui.Art };

        var canvas = ui.Canvas("Canvas");
        ui.Image(canvas, "Background", "bg/menu", UiBuilder.Width / 2f, UiBuilder.Height / 2f, UiBuilder.Width, UiBuilder.Height);
        RosterHeader.Add(ui, canvas, heroUi);
        MenuControls.AddBack(canvas, "Header/Back");
        var cells = RosterGrid.Add(ui, canvas, manager, heroes.Hero.Length);
        RosterStage.Add(ui, canvas, manager, heroes);
        RosterInfo.Add(ui, canvas, manager, heroUi);
        RosterFooter.Add(ui, canvas, manager, heroUi);
        RosterGrid.LeadRightTo(cells, MenuControls.ButtonAt(canvas, "Footer/MutiButton"));
        canvas.AddComponent(heroUi);
        canvas.AddComponent(manager);

        LoadingOverlay.Add(ui);
        FocusRing.Add(ui);
        NoticeToasts.Add(ui);
        SavingNoticePanel.Add(ui);
        AudioPlayer.Add(world);
    }
}
