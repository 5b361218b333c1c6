/*
 * Walks through the real menus by pressing their buttons and checks which scene each one opens.
 * The way back is kept in GameManager's static LastScene values, which openers write and back
 * buttons follow. Those values belong to the running world, so a new run starts clean and an
 * earlier one keeps its own.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;

namespace Harven.Game.Tests.Shell;

public sealed class NavigationTests
{
    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void BackButtonsUnwindTheChainInOrder()
    {
        game.Open(SceneIndex.Home);
        game.Step();

        Go("Canvas/Main/Heroes", SceneIndex.HeroRoster);
        Go("Canvas/ToMap", SceneIndex.LevelMap);
        Go("Canvas/ToShop", SceneIndex.Shop);
        // The shop opened from the level map carries request 2; opened from Home it carries 0.
        Assert.Equal(2, GameManager.IdShopReQuest);

        Go("Canvas/Back", SceneIndex.LevelMap);
        Go("Canvas/Back", SceneIndex.HeroRoster);
        Go("Canvas/Back", SceneIndex.Home);
    }

    [Fact]
    public void OpenersRecordWhereTheyCameFrom()
    {
        game.Open(SceneIndex.Home);
        game.Step();

        Go("Canvas/Main/Shop", SceneIndex.Shop);

        Assert.Equal(SceneIndex.Home, GameManager.LastSceneShop);
        Assert.Equal(0, GameManager.IdShopReQuest);
        // Opening the shop must leave the hero and level origins alone, or their back buttons
        // would lead to the wrong scene.
        Assert.Equal(0, GameManager.LastSceneHero);
        Assert.Equal(0, GameManager.LastSceneLevel);
    }

    [Fact]
    public void PlayOpensTheLevelMapFromHome()
    {
        game.Open(SceneIndex.Home);
        game.Step();

        Go("Canvas/Main/Play", SceneIndex.LevelMap);
        Assert.Equal(SceneIndex.Home, GameManager.LastSceneLevel);
    }

    [Fact]
    public void AScreenNotInTheBuildLoadsNothing()
    {
        var shipped = new ShellGame();
        shipped.Open(SceneIndex.Home);
        shipped.Step();

        LoadScene.instance!.LoadingSceneIsDone(42);
        // A normal load takes about 100 frames, so 200 leave ample time for a wrong scene change
        // to show.
        shipped.Step(200);

        Assert.Equal(SceneIndex.Home, shipped.ActiveScene);
        Assert.False(shipped.Shows("LoadCanvas/Load"));
    }

    [Fact]
    public void ANewRunStartsWithNoNavigationAndLeavesTheEarlierOnesAlone()
    {
        var earlier = new ShellGame();
        GameManager.OpenShop(SceneIndex.LevelMap, 2);
        GameManager.OpenHero(SceneIndex.Battle);

        var run = new ShellGame();
        GameApp.Begin(run.World, new GameOptions());

        Assert.Equal(0, GameManager.LastSceneShop + GameManager.IdShopReQuest + GameManager.LastSceneHero + GameManager.LastSceneLevel);
        // Stepping the earlier game makes its world current again; until then the static reads
        // answer for the new run.
        earlier.Step();
        Assert.Equal((SceneIndex.LevelMap, 2, SceneIndex.Battle),
            (GameManager.LastSceneShop, GameManager.IdShopReQuest, GameManager.LastSceneHero));
    }

    /// <summary>
    /// Presses a button and waits for its scene. The closing step gives the new scene one frame
    /// before the next button in it is pressed.
    /// </summary>
    private void Go(string button, int scene)
    {
        game.Press(button);
        game.StepUntilScene(scene, maxFrames: 200);
        game.Step();
    }
}
