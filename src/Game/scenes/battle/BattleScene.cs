using Harven.Game.Controls;
using Harven.Game.Data;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The battle (build index 5): the arena, the HUD over it, the hero's side and the bosses' side,
/// with the audio player, the loading overlay and the toasts every navigating scene carries.
/// </summary>
public static class BattleScene
{
    public const int BuildIndex = 5;

    public static void Build(World world)
    {
        var data = world.Services.Extra<GameData>();
        var ui = new UiBuilder(world);
        world.Physics.Rules = BattleContacts.Rules;
        // First, so that a battle opened directly starts the player before the HUD asks for the battle music.
        SavingNoticePanel.Add(ui);
        AudioPlayer.Add(world);
        BattleArena.Build(world, data.Art);
        BattleScenery.Build(world, data.Art);
        var hud = BattleHud.Build(ui);
        BattleResults.Build(world, ui, hud);
        var (pause, menu) = BattlePause.Build(ui, hud);
        BattleControls.Add(hud, pause, menu);
        BattleHeroSide.Build(world, data);
        BattleEnemySide.Build(world);
        LoadingOverlay.Add(ui);
        FocusRing.Add(ui);
        NoticeToasts.Add(ui);
    }
}
