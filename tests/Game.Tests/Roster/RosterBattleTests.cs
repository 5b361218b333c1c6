/*
 * Opens the roster from the real battle scene, buys two heroes out of order, activates one and
 * goes back, so it ties the unlock list and the active hero to the transformation that follows in
 * battle.
 */
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Roster;

public sealed class RosterBattleTests
{
    [Fact]
    public void HeroesBoughtOutOfOrderTransformInIdOrderInTheBattleTheRosterReturnsTo()
    {
        var roster = new RosterGame(battle: BattleScene.Build, openedFrom: SceneIndex.Battle);
        var activations = roster.Shell.World.Scenes.ActivationCount;

        roster.Buy(5);
        roster.Buy(2);
        // Hero 2 is still shown and now owned, so this press makes it active instead of buying.
        roster.PressMuti();
        Assert.Equal(2, GameManager.HeroActive);
        Assert.Equal([0, 2, 5], roster.UnlockList());

        roster.Shell.Press("Canvas/Header/Back");
        roster.Shell.StepUntilScene(SceneIndex.Battle, maxFrames: 200);
        roster.Shell.Step();
        Assert.Equal(activations + 1, roster.Shell.World.Scenes.ActivationCount);
        var player = PlayerController.instance!;
        Assert.Equal(2, player.harven!.idHero);

        roster.Shell.Press("Canvas/HUD/Tarok");
        roster.Shell.Game.StepUntil(() => player.harven!.idHero == 5, 120);
        // Hero 5 sits at index 2 of the list 0, 2, 5, and the order value matches that index.
        Assert.Equal(2, player.OrderHeroActive);
    }
}
