/*
 * Checks that destroying an object or a component is deferred to the end of a frame. The object
 * test requests the removal during an update and observes the rest of that frame through probes
 * and a shared log. The component test requests it between steps, so the marker stays live until
 * the next step has run.
 */
using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Objects;

public sealed class RemovalTests
{
    private readonly HookLog log = new();

    [Fact]
    public void RemovalTakesEffectAtTheEndOfTheFrameWithItsChildren()
    {
        Probe parent = null!, child = null!;
        bool? seenLiveLaterThatFrame = null;
        var game = TestGame.Open(w =>
        {
            // Creation order matters here. The remover updates first and the watcher last, so in
            // frame 2 the watcher looks at the child after the removal was requested.
            var remover = w.AddProbed(log, "remover");
            parent = w.AddProbed(log, "parent");
            child = w.AddProbed(log, "child", parent.Transform);
            var watcher = w.AddProbed(log, "watcher");
            remover.DuringUpdate = p => { if (p.Time.FrameCount == 2) p.Destroy(parent.GameObject); };
            watcher.DuringUpdate = p => { if (p.Time.FrameCount == 2) seenLiveLaterThatFrame = child.GameObject.IsLive; };
        });

        game.Step(3);

        Assert.True(seenLiveLaterThatFrame);
        Assert.Equal(new[] { "child:OnDestroy@2" }, log.Of("child", "OnDestroy"));
        Assert.Equal(new[] { "parent:OnDestroy@2" }, log.Of("parent", "OnDestroy"));
        Assert.DoesNotContain("parent:Update@3", log.Entries);
        // The child still gets its Update in frame 2, after the request, and none in frame 3.
        Assert.Equal(2, log.Of("child", "Update").Count);
        foreach (var removed in new[] { parent, child })
        {
            Assert.False(removed.IsLive);
            Assert.False(removed.GameObject.IsLive);
            Assert.DoesNotContain(removed.GameObject, game.World.Objects);
        }
    }

    [Fact]
    public void RemovedComponentReadsNotLiveAndIsNoLongerFound()
    {
        Probe probe = null!;
        var game = TestGame.Open(w => probe = w.AddProbed(log, "a"));
        var marker = probe.GameObject.AddComponent<Marker>();
        game.Step();

        game.World.Destroy(marker);
        Assert.True(marker.IsLive);
        game.Step();

        Assert.False(marker.IsLive);
        Assert.Null(probe.GameObject.GetComponent<Marker>());
        Assert.True(probe.IsLive);
        Assert.True(probe.GameObject.IsLive);
    }
}
