/*
 * Checks what a victory pays and unlocks. The coins and the bonus are each drawn at random and
 * multiplied, by three at level index 2; forced draws pin single results, and repeated calls of
 * Victoria map the full range. Other tests win real battles to check the winner's picture and that
 * the unlock moves only for the newest open level.
 */
using Harven.Game.Shell;

namespace Harven.Game.Tests.Results;

public sealed class VictoryPayTests
{
    private const int StartCoins = 200;

    [Theory]
    [InlineData(50, 0, 150, 0)]
    [InlineData(99, 24, 297, 72)]
    [InlineData(73, 11, 219, 33)]
    public void WinningLevelIndexTwoPaysTheDrawsTimesThree(int coinDraw, int bonusDraw, int coins, int bonus)
    {
        var game = new ResultsGame().Battle(level: 2);
        // Replaces the draws for these two ranges. The upper bound is exclusive, so 99 and 24 are
        // the highest draws: 99 * 3 = 297 and 24 * 3 = 72.
        game.Random.Force(50, 100, coinDraw);
        game.Random.Force(0, 25, bonusDraw);

        game.WinByKilling();

        Assert.Equal(coins.ToString(), game.UI.CoinWinText!.Text);
        Assert.Equal(bonus.ToString(), game.UI.CoinWinBonusText!.Text);
        Assert.Equal(StartCoins + coins + bonus, GameManager.Coin);
        // The panel shows the pay; the HUD's counter is left as it was.
        Assert.Equal(StartCoins.ToString(), game.UI.CoinText.Text);
    }

    [Fact]
    public void EveryPayOnLevelIndexTwoIsAStepOfThreeWithinItsRange()
    {
        var game = new ResultsGame().Battle(level: 2);
        // Stops the battle, so only the direct calls below can pay.
        game.World.Clock.TimeScale = 0f;
        var pays = new HashSet<int>();
        var bonuses = new HashSet<int>();

        // Enough rounds for each of the 50 coin draws and 25 bonus draws to turn up at least once.
        for (var i = 0; i < 400; i++)
        {
            var before = GameManager.Coin;
            game.UI.Victoria();
            var pay = int.Parse(game.UI.CoinWinText!.Text);
            var bonus = int.Parse(game.UI.CoinWinBonusText!.Text);
            Assert.Equal(before + pay + bonus, GameManager.Coin);
            pays.Add(pay);
            bonuses.Add(bonus);
        }

        // Whole sets are compared, so a missing value fails as well as a stray one: 150 to 297 for
        // the pay and 0 to 72 for the bonus, in steps of three.
        Assert.Equal(Enumerable.Range(50, 50).Select(k => 3 * k), pays.Order());
        Assert.Equal(Enumerable.Range(0, 25).Select(k => 3 * k), bonuses.Order());
    }

    [Fact]
    public void TheVictoryPanelShowsOneOfTheHerosWinningPictures()
    {
        var game = new ResultsGame().Battle();

        game.WinByKilling();

        Assert.True(game.UI.HarvenWin.Length > 1);
        Assert.Contains(game.UI.HarvenWinImage!.Sprite, game.UI.HarvenWin);
        Assert.True(game.Shows("Canvas/Win/Winner/Picture"));
    }

    /// <summary>
    /// The unlock counts open levels and the level is 0-based, so the newest open one is unlocked -
    /// 1: with 3 open, winning index 2 gives 4, while 0 and 1 leave 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(3, 2, 4)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 1, 3)]
    public void OnlyWinningTheNewestOpenLevelOpensAnother(int unlocked, int level, int unlockedAfter)
    {
        var game = new ResultsGame().Battle(level, () => GameManager.LevelUnlock = unlocked);

        game.WinByKilling();

        Assert.Equal(unlockedAfter, GameManager.LevelUnlock);
    }

    [Fact]
    public void WinningTheSameLevelAgainOpensNothingMore()
    {
        var game = new ResultsGame().Battle(level: 0);
        game.WinByKilling();
        Assert.Equal(2, GameManager.LevelUnlock);

        // The first win opened index 1, so index 0 is no longer the newest when it is won again.
        game.Press("Canvas/Win/Replay");
        game.StepIntoScene(SceneIndex.Battle);
        game.WinByKilling();

        Assert.Equal(2, GameManager.LevelUnlock);
    }
}
