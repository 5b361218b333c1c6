/*
 * Follows the ways into and out of the roster: back, play, the shop buttons, and entry from a
 * stopped battle. The tests press a button, step until the expected scene is active, then check
 * the return scene that GameManager remembers for the next screen.
 */
using Harven.Game.Shell;
using Harven.Runtime;

namespace Harven.Game.Tests.Roster;

public sealed class RosterNavigationTests
{
    [Theory]
    [InlineData(SceneIndex.Home)]
    [InlineData(SceneIndex.Battle)]
    public void BackReturnsToTheScreenThatOpenedTheRoster(int from)
    {
        var roster = new RosterGame(openedFrom: from);
        var activations = roster.Shell.World.Scenes.ActivationCount;

        roster.Shell.Press("Canvas/Header/Back");
        roster.Shell.StepUntilScene(from, maxFrames: 200);

        // Exactly one more activation shows that the way back went straight there, with no scene
        // loaded in between or twice.
        Assert.Equal(activations + 1, roster.Shell.World.Scenes.ActivationCount);
    }

    [Fact]
    public void PlayOpensTheLevelMapAndTheMapComesBackHere()
    {
        var roster = new RosterGame(openedFrom: SceneIndex.Home);

        roster.Shell.Press("Canvas/Footer/Play");
        roster.Shell.StepUntilScene(SceneIndex.LevelMap, maxFrames: 200);

        Assert.Equal(SceneIndex.HeroRoster, GameManager.LastSceneLevel);
        // The map gets its own return scene, so the roster still remembers that Home opened it and
        // its back button keeps working after a visit to the map.
        Assert.Equal(SceneIndex.Home, GameManager.LastSceneHero);
    }

    [Theory]
    [InlineData("Canvas/Header/Coin/Plus", 0)]
    [InlineData("Canvas/Header/Gem/Plus", 1)]
    [InlineData("Canvas/Header/Bean/Plus", 2)]
    [InlineData("Canvas/Footer/Shop", 0)]
    public void ShopButtonsOpenTheirTabAndComeBackHere(string button, int tab)
    {
        var roster = new RosterGame();

        roster.Shell.Press(button);
        roster.Shell.StepUntilScene(SceneIndex.Shop, maxFrames: 200);

        Assert.Equal(tab, GameManager.IdShopReQuest);
        Assert.Equal(SceneIndex.HeroRoster, GameManager.LastSceneShop);
    }

    [Fact]
    public void TheOverlayCoversTheRosterWhileItLoads()
    {
        var roster = new RosterGame(openedFrom: SceneIndex.Home);

        roster.Shell.Press("Canvas/Header/Back");

        Assert.True(roster.Shows("LoadCanvas/Load"));
        // The press is refused with an exception because the overlay lies over the selector, so no
        // hero can be changed during the load.
        Assert.Throws<InvalidOperationException>(() => roster.Select(3));
    }

    [Fact]
    public void ARosterLeftFromAStoppedBattleRunsAgain()
    {
        // Stops the clock before the roster opens, the state a paused battle would leave behind.
        var roster = new RosterGame(() => World.Current!.Clock.TimeScale = 0f);

        Assert.Equal(1f, roster.Shell.World.Clock.TimeScale);
        // At 60 frames a second three seconds are 180 frames, so the first pose must come by frame
        // 182. It depends on game time and would not come with the clock stopped.
        Assert.InRange(HeroShowOff.NextPose(roster, 0), 1, HeroShowOff.FramesOf(3f) + 2);
    }

    [Fact]
    public void TheBalancesAreShownInPlainNumbers()
    {
        var roster = new RosterGame(() =>
        {
            GameManager.Coin = 12345;
            GameManager.Gem = 0;
            // A negative balance is shown with its sign and is not raised to zero.
            GameManager.Bean = -3;
        });

        Assert.Equal("12345", roster.Text("Canvas/Header/Coin/Amount"));
        Assert.Equal("0", roster.Text("Canvas/Header/Gem/Amount"));
        Assert.Equal("-3", roster.Text("Canvas/Header/Bean/Amount"));
    }
}
