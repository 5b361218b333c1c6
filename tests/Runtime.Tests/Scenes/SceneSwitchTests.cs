/*
 * Pins down in which frame a scene switch happens and which objects live through it. Open builds a
 * headless game of two scenes whose build callbacks fill the Probe fields, so those fields are
 * null until it has run. The tests then step frames by hand and read the shared hook log, whose
 * entries have the form label:hook@frame.
 */
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;

namespace Harven.Runtime.Tests.Scenes;

public sealed class SceneSwitchTests
{
    private const int Home = 0;
    private const int Battle = 1;

    private readonly HookLog log = new();
    private Probe loader = null!, old = null!, oldChild = null!, keeper = null!, keeperChild = null!;

    [Theory]
    [InlineData(1, 2)]   // released at once: waits only for the load
    [InlineData(2, 2)]
    [InlineData(7, 7)]   // held past the load: waits for the release
    [InlineData(30, 30)]
    public void ActivationWaitsForTheLoadAndTheRelease(int releaseFrame, int switchFrame)
    {
        SceneLoad? load = null;
        var game = Open();
        loader.DuringUpdate = p =>
        {
            if (p.Time.FrameCount == 1)
            {
                load = p.World.Scenes.LoadAsync(Battle);
                load.AllowSceneActivation = false;
            }
            // Comes after the request so that releaseFrame 1 finds load already set; the hold is
            // then lifted in the same update that placed it.
            if (p.Time.FrameCount == releaseFrame) load!.AllowSceneActivation = true;
        };

        var frames = game.StepUntil(() => game.World.Scenes.ActiveScene == Battle);

        // Row (2, 2) shows that the switch follows the updates of a frame: the release is made
        // during frame 2 and the scene changes before that step returns.
        Assert.Equal(switchFrame, frames);
        Assert.True(load!.IsDone);
        Assert.Equal(1f, load.Progress);
    }

    [Fact]
    public void HeldLoadIsReadyAfterOneFrameAndWaits()
    {
        var game = Open();
        var load = game.World.Scenes.LoadAsync(Battle);
        load.AllowSceneActivation = false;

        Assert.False(load.IsReady);
        game.Step();
        Assert.True(load.IsReady);
        // A load that is ready but held stays at 0.9; the theory above reads 1 once the switch is
        // done.
        Assert.Equal(0.9f, load.Progress);
        game.Step(100);

        Assert.Equal(Home, game.World.Scenes.ActiveScene);
        Assert.True(old.IsLive);
    }

    [Fact]
    public void SwitchRemovesTheOldSceneKeepsSurvivorsAndWakesTheNewOne()
    {
        var game = Open();
        game.Step(2);

        game.World.Scenes.LoadAsync(Battle);
        game.Step();

        Assert.Equal(Battle, game.World.Scenes.ActiveScene);
        foreach (var gone in new[] { old, oldChild, loader })
        {
            Assert.False(gone.IsLive);
            Assert.False(gone.GameObject.IsLive);
            Assert.DoesNotContain(gone.GameObject, game.World.Objects);
            Assert.Equal(new[] { $"{gone.Label}:OnDestroy@3" }, log.Of(gone.Label, "OnDestroy"));
        }
        foreach (var kept in new[] { keeper, keeperChild })
        {
            Assert.True(kept.IsLive);
            Assert.Contains(kept.GameObject, game.World.Objects);
            Assert.Empty(log.Of(kept.Label, "OnDestroy"));
        }
        Assert.Equal(new[] { "newcomer:Awake@3" }, log.Of("newcomer", "Awake"));
        game.Step();
        // Awake came in the switching frame 3, but Start waits for the next one.
        Assert.Equal(4, log.FirstFrameOf("newcomer", "Start"));
        Assert.Contains("keeper:Update@4", log.Entries);
        Assert.Contains("keeperChild:Update@4", log.Entries);
        Assert.Single(log.Of("keeper", "Awake"));
    }

    [Fact]
    public void RemovalAskedForWhileTheOldSceneGoesStillTakesEffect()
    {
        var game = Open();
        // Asks for the removal from inside old's OnDestroy, in the middle of the switch. The
        // switch itself spares keeper, so only this request can take it and its child away.
        old.DuringDestroy = p => p.Destroy(keeper.GameObject);

        game.World.Scenes.LoadAsync(Battle);
        game.Step(2);

        Assert.Equal(Battle, game.World.Scenes.ActiveScene);
        Assert.False(keeper.IsLive);
        Assert.False(keeperChild.GameObject.IsLive);
        Assert.Single(log.Of("keeper", "OnDestroy"));
    }

    [Theory]
    [InlineData(false, 3)] // three frames after the new scene's own
    [InlineData(true, 0)]  // a quitting world lets its waiters go at once
    public void ASettledSceneIsHandedOffAfterItsFrames(bool quit, int framesAfterSwitch)
    {
        var game = Open();
        var settled = game.World.Scenes.Settled(Home, 3);
        game.Step(5);
        // Five frames are more than the three asked for, yet the wait is still open: its count
        // begins only when Home is left.
        Assert.False(settled.IsCompleted);
        if (quit) game.World.Quit();
        else game.World.Scenes.Load(Battle);

        var frames = game.StepUntil(() => settled.IsCompleted, maxFrames: 20);

        // The 1 is the step that carries out the switch or the quitting, so a load takes 1 + 3 = 4
        // steps and a quit 1 + 0 = 1.
        Assert.Equal(1 + framesAfterSwitch, frames);
    }

    private HeadlessHost Open()
    {
        var table = new SceneTable()
            .Add(Home, "Home", w =>
            {
                loader = w.AddProbed(log, "loader");
                old = w.AddProbed(log, "old");
                oldChild = w.AddProbed(log, "oldChild", old.Transform);
                keeper = w.AddProbed(log, "keeper");
                // Set on the parent alone; keeperChild survives by hanging under it.
                keeper.GameObject.SurvivesSceneSwitch = true;
                keeperChild = w.AddProbed(log, "keeperChild", keeper.Transform);
            })
            .Add(Battle, "Battle", w => w.AddProbed(log, "newcomer"));
        return new HeadlessHost(table).Open(Home);
    }
}
