/*
 * Checks the boot scene: its length, its caption, its calls to the host and the scene it leads to.
 * Tests of the plain boot open it on the shell directly, while those with a requested scene go
 * through GameApp.Begin with GameOptions. Frame counts assume 60 steps a second.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Shell;

public sealed class BootTests
{
    private readonly ShellGame game = new();

    [Theory]
    [InlineData(1f, 360)]
    [InlineData(0.5f, 720)]
    public void BootLastsSixSecondsOfGameTimeAndEndsOnTheLastCaption(float timeScale, int frames)
    {
        // Six seconds of game time take 360 frames at full speed and 720 at half speed, so the
        // boot must follow the scaled clock and not count frames.
        game.World.Clock.TimeScale = timeScale;
        game.Open(SceneIndex.Boot);
        // Held from before the scene change, so the last caption can still be read after Home has
        // replaced the boot.
        var caption = game.Get<Label>("Canvas/LoadText");
        game.Step();
        var started = game.World.Clock.Time;

        Assert.Equal(frames, game.StepUntilScene(SceneIndex.Home));
        Assert.Equal(6.0, game.World.Clock.Time - started, 4);
        Assert.Equal("LOADING . . .", caption.Text);
    }

    [Fact]
    public void CaptionCyclesThroughItsFourStepsEveryHalfSecond()
    {
        game.Open(SceneIndex.Boot);
        var caption = game.Get<Label>("Canvas/LoadText");
        game.Step();
        var seen = new List<string>();
        for (var step = 0; step < 8; step++)
        {
            // Thirty frames are half a second. Eight such steps make four seconds, two full cycles
            // that end before the boot does.
            game.Step(30);
            seen.Add(caption.Text);
        }
        Assert.Equal(
            ["LOADING ", "LOADING .", "LOADING . .", "LOADING . . .", "LOADING ", "LOADING .", "LOADING . .", "LOADING . . ."],
            seen);
    }

    [Fact]
    public void BootHidesTheBannerAtOnceAndAsksForAFullScreenAdBeforeHome()
    {
        game.Open(SceneIndex.Boot);
        // No step has run yet, so the banner call has to come from opening the scene itself.
        Assert.Equal(["Hidde"], game.Host.Calls);

        game.StepUntilScene(SceneIndex.Home);
        Assert.Equal(["Hidde", "showFullAdsNormal"], game.Host.Calls);
    }

    [Fact]
    public void BootStillReachesHomeWhenTheHostFails()
    {
        game.Host.Throws = true;
        game.Open(SceneIndex.Boot);
        game.Step();
        Assert.Equal(360, game.StepUntilScene(SceneIndex.Home));
        // Both calls are still recorded although the host throws, so the first failure neither
        // stops the second call nor delays Home.
        Assert.Equal(["Hidde", "showFullAdsNormal"], game.Host.Calls);
    }

    [Fact]
    public void BootOpensTheSceneTheHostAsksForWithItsLevel()
    {
        var run = new ShellGame(StubScreens.WithRealMenus());
        GameApp.Begin(run.World, new GameOptions(Scene: SceneIndex.Battle, Level: 7));
        run.StepUntilScene(SceneIndex.Battle);
        Assert.Equal(7, GameManager.LevelSelect);
    }

    [Theory]
    [InlineData(SceneIndex.Shop)]
    [InlineData(SceneIndex.HeroRoster)]
    [InlineData(SceneIndex.LevelMap)]
    public void TheBackButtonOfAScreenOpenedFromTheBootGoesHome(int scene)
    {
        var run = new ShellGame();
        // These are the real screens, and the game data has to be registered before the boot can
        // lead to them.
        run.World.Services.With(Battle.BattleFixture.GameData);
        GameApp.Begin(run.World, new GameOptions(Scene: scene));
        run.StepUntilScene(scene);
        run.Step();

        run.Press("Canvas/Header/Back");

        // Allows up to 1200 frames and stops at the first scene that is not the starting one, so a
        // wrong destination fails the check below.
        run.Game.StepUntil(() => run.ActiveScene != scene, 60 * 20);
        Assert.Equal(SceneIndex.Home, run.ActiveScene);
    }

    [Fact]
    public void ASceneThisBuildDoesNotHaveLeavesTheBootGoingHome()
    {
        GameApp.Begin(game.World, new GameOptions(Scene: 42, Level: 3));
        game.StepUntilScene(SceneIndex.Home);
        // The level that came with the unknown scene is dropped too, so a bad request leaves no
        // trace in the profile.
        Assert.False(game.Store.HasKey("LevelSelect"));
    }
}
