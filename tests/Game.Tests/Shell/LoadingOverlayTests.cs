/*
 * Runs the loading overlay between two bare stub scenes and checks its percent text, its pace, its
 * decoration and that one scene keeps only one overlay. Tests start a load through
 * LoadScene.instance, which exists once a scene is open and has been stepped, then read the
 * widgets under LoadCanvas.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Shell;

public sealed class LoadingOverlayTests
{
    private const int From = 1;
    private const int To = 2;

    private readonly ShellGame game = new(new SceneTable().Add(From, "From", StubScreens.Bare).Add(To, "To", StubScreens.Bare));

    [Theory]
    [InlineData(false, "99%")]
    [InlineData(true, "100%")]
    public void BothPacesCountUpInRealTimeWhileGameTimeStands(bool randomPace, string last)
    {
        game.Open(From);
        game.Step();
        // Stopping game time proves that the counter runs on real time; a counter on scaled time
        // would never reach the next scene.
        game.World.Clock.TimeScale = 0f;
        var percent = LoadScene.instance!.Percent;
        var gameTime = game.World.Clock.Time;
        var shown = new List<string>();

        if (randomPace) LoadScene.instance!.LoadingSceneAsync(To);
        else LoadScene.instance!.LoadingSceneIsDone(To);
        // Read before any frame runs, so "1%" must be set by the call that starts the load. The
        // callback below then adds a text only when it changes.
        shown.Add(percent.Text);
        var frames = game.Game.StepUntil(() =>
        {
            if (shown[^1] != percent.Text) shown.Add(percent.Text);
            return game.ActiveScene == To;
        });

        Assert.Equal("1%", shown[0]);
        Assert.Equal(last, shown[^1]);
        Assert.Equal(gameTime, game.World.Clock.Time);
        // The random pace varies from run to run, so only its bounds are checked, while the fixed
        // pace must take exactly 100 frames.
        if (randomPace) Assert.InRange(frames, 101, 202);
        else Assert.Equal(100, frames);
    }

    [Fact]
    public void StartingALoadShowsTheOverlayWithATipAHeroAndAnEnemy()
    {
        game.Open(From);
        Assert.False(game.Shows("LoadCanvas/Load"));

        LoadScene.instance!.LoadingSceneIsDone(To);

        Assert.True(game.Shows("LoadCanvas/Load"));
        Assert.StartsWith("Tip: ", game.Get<Label>("LoadCanvas/Load/Tips").Text);
        Assert.NotNull(game.Get<Image>("LoadCanvas/Load/FigureImage").Sprite);
        Assert.NotNull(game.Get<Image>("LoadCanvas/Load/EnemyImage").Sprite);
        Assert.Equal(0.01f, game.Get<Image>("LoadCanvas/Load/Bar/Content").FillAmount);
    }

    [Fact]
    public void ASecondOverlayInTheSameSceneRemovesItself()
    {
        game.Open(From);
        var first = LoadScene.instance;
        StubScreens.Bare(game.World);
        game.Step();

        Assert.Same(first, LoadScene.instance);
        // The IsLive filter leaves out an overlay that has already removed itself.
        Assert.Single(game.World.Objects, o => o.Name == "LoadCanvas" && o.IsLive);
    }
}
