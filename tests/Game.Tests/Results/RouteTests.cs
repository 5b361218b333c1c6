/*
 * Walks through several scenes in one run: from home over the map into a battle and on to the
 * next, through a defeat and a gem revive to a victory, and from a victory to the hero roster and
 * back. BattlePilot fights the battles whose outcome matters, and StepIntoScene waits for each
 * switch and checks where it led. Selection, unlocks and gems must carry across scenes, while
 * battle state starts anew.
 */
using Harven.Game.Shell;

namespace Harven.Game.Tests.Results;

/// <summary>Whole sessions through the real screens, played by the pilot.</summary>
public sealed class RouteTests
{
    [Fact]
    public void HomeMapLevelOneWinThenNextLoadsLevelTwo()
    {
        var game = new ResultsGame();
        // Today's daily reward is already taken, so home opens without its panel.
        GameManager.DayGotDailyLast = ResultsGame.Today.Day;
        game.Game.Open(SceneIndex.Home);
        game.Step();

        game.Press("Canvas/Main/Play");
        game.StepIntoScene(SceneIndex.LevelMap);
        TapLevelOne(game);
        game.StepIntoScene(SceneIndex.Battle);
        Assert.Equal("Lv. 1", game.UI.LevelText.Text);
        Assert.True(BattlePilot.Fly(game));
        // Winning index 0 raises the unlock from 1 to 2, while the selection stays until Next is
        // pressed.
        Assert.Equal(2, GameManager.LevelUnlock);

        game.Press("Canvas/Win/Next");
        game.StepIntoScene(SceneIndex.Battle);

        Assert.Equal(1, GameManager.LevelSelect);
        Assert.Equal("Lv. 2", game.UI.LevelText.Text);
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.False(game.Shows("Canvas/Win"));
    }

    [Fact]
    public void ALostBattleRevivedWithGemsIsWonAfterAll()
    {
        var game = new ResultsGame().Battle(level: 1, () => GameManager.LevelUnlock = 2);
        // Without skills the pilot loses this level, which brings up the defeat panel the test
        // needs.
        Assert.False(BattlePilot.Fly(game, casts: false));
        var gems = GameManager.Gem;

        game.Press("Canvas/Lose/Gem");
        Assert.Equal(gems - 1, GameManager.Gem);

        Assert.Equal(2, game.UI.UseGem);

        Assert.True(BattlePilot.Fly(game));
        Assert.Equal(3, GameManager.LevelUnlock);
    }

    [Fact]
    public void TheHeroRosterOpenedFromABattleReturnsToAFreshBattle()
    {
        var game = new ResultsGame().Battle(level: 0);
        // The revive raises the gem price to 2, so finding 1 at the end shows that the price was
        // reset with the battle.
        game.Lose();
        game.Press("Canvas/Lose/Gem");
        game.WinByKilling();
        var finished = game.UI;
        var activations = game.World.Scenes.ActivationCount;

        game.Press("Canvas/Win/Hero");
        game.StepIntoScene(SceneIndex.HeroRoster);
        game.Press("Canvas/Header/Back");
        game.StepIntoScene(SceneIndex.Battle);

        // One activation for the roster and one for the battle; more would mean a scene was loaded
        // twice.
        Assert.Equal(activations + 2, game.World.Scenes.ActivationCount);
        Assert.NotSame(finished, game.UI);
        Assert.Equal(1, game.UI.UseGem);
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.False(game.Shows("Canvas/Win"));
        Assert.Equal(0, GameManager.LevelSelect);
        Assert.Equal("Lv. 1", game.UI.LevelText.Text);
        Assert.True(game.Player.isLive);
    }

    /// <summary>
    /// The map's level is an object in the world rather than a canvas button, so its position is
    /// turned into a screen point and tapped.
    /// </summary>
    private static void TapLevelOne(ResultsGame game) =>
        game.Game.Tap(game.Game.WorldToScreen(game.Game.Find("Levels/Level1").Transform.Position));
}
