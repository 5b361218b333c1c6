/*
 * Checks what a victory offers at the end of the level list: the Next button is missing on the
 * last level, and both ways onward select that level again. Levels are 0-based here and shown plus
 * one, so index 59 reads "Lv. 60".
 */
using Harven.Game.BattleScreen;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Results;

public sealed class LastLevelTests
{
    private const int LastLevel = 59;

    [Theory]
    [InlineData(0, true)]
    [InlineData(LastLevel - 1, true)]
    [InlineData(LastLevel, false)]
    public void TheNextButtonShowsAfterEveryVictoryButTheLastLevels(int level, bool shown)
    {
        // Unlocking level + 1 makes the played level the newest open one, e.g. 60 for index 59.
        var game = new ResultsGame().Battle(level, () => GameManager.LevelUnlock = level + 1);

        game.WinByKilling();

        Assert.Equal(shown, game.Shows("Canvas/Win/Next"));
        Assert.True(game.Shows("Canvas/Win/Replay"));
        Assert.True(game.Shows("Canvas/Win/X2"));
    }

    [Fact]
    public void NextNeverSelectsALevelPastTheLast()
    {
        var game = new ResultsGame().Battle(LastLevel);
        game.WinByKilling();

        // Called directly, since the panel shows no button to press on this level.
        game.UI.NextButton();
        game.StepIntoScene(SceneIndex.Battle);

        Assert.Equal(LastLevel, GameManager.LevelSelect);
        Assert.Equal("Lv. 60", game.UI.LevelText.Text);
        Assert.Equal(GameUI.LastLevel, LastLevel);
    }

    [Fact]
    public void TheX2RewardAfterTheLastLevelPaysAndPlaysTheLastLevelAgain()
    {
        var game = new ResultsGame().Battle(LastLevel);
        game.WinByKilling();
        // Read after the victory pay, so the difference below is the reward alone.
        var coins = GameManager.Coin;
        game.Press("Canvas/Win/X2");
        game.Ads.Close(completed: true);
        game.Step();

        game.Press("Canvas/Reward/Claim");
        game.StepIntoScene(SceneIndex.Battle);

        Assert.Equal(coins + 600, GameManager.Coin);
        Assert.Equal(LastLevel, GameManager.LevelSelect);
        Assert.Equal("Lv. 60", game.UI.LevelText.Text);
    }
}
