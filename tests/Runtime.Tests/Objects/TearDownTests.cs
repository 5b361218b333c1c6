/*
 * Checks that TearDown empties the world without another step, including an object that survives
 * scene switches and its child. The probes share one log, which shows how often each OnDestroy
 * ran.
 */
namespace Harven.Runtime.Tests.Objects;

public sealed class TearDownTests
{
    private readonly HookLog log = new();

    [Fact]
    public void TearingDownRemovesEveryObjectAtOnceAndRunsEachOnDestroyOnce()
    {
        Probe kept = null!, child = null!, other = null!;
        var game = TestGame.Open(w =>
        {
            kept = w.AddProbed(log, "kept");
            kept.GameObject.SurvivesSceneSwitch = true;
            child = w.AddProbed(log, "child", kept.Transform);
            other = w.AddProbed(log, "other");
        });
        game.Step(2);
        // No step follows, so the tear-down meets an object already marked for destruction and
        // must not run its OnDestroy twice.
        game.World.Destroy(other.GameObject);

        game.World.TearDown();

        Assert.Empty(game.World.Objects);
        foreach (var name in new[] { "kept", "child", "other" }) Assert.Single(log.Of(name, "OnDestroy"));
        Assert.All(new[] { kept, child, other }, probe => Assert.False(probe.IsLive));
    }
}
