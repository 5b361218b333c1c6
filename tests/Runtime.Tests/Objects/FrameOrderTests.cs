/*
 * Pins down the order in which hooks run within and across frames. Probes write each hook call
 * with its frame into a shared log, and the tests compare that log after stepping the game.
 * Building the scene counts as frame 0, and the first step is frame 1, where the Start pass comes
 * before the Update pass.
 */
using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Objects;

public sealed class FrameOrderTests
{
    private readonly HookLog log = new();

    [Fact]
    public void StartRunsOnceBeforeTheFirstUpdate()
    {
        var game = TestGame.Open(w => w.AddProbed(log, "a"));

        game.Step(2);

        Assert.Equal(new[] { "a:Awake@0", "a:Start@1", "a:Update@1", "a:Update@2" }, log.Entries);
    }

    [Theory]
    [InlineData("Awake", 0, 1)]  // made while the scene is built: starts with the scene
    [InlineData("Start", 1, 1)]  // made during the Start pass: started in that same pass
    [InlineData("Update", 1, 2)] // made during the Update pass: waits for the next frame
    public void ObjectMadeDuringAPassStartsWhenItsTurnComes(string pass, long awakeFrame, long startFrame)
    {
        var copy = new ObjectTemplate("Copy", go => go.AddComponent(new Probe(log, "copy")));
        var spawned = false;
        void SpawnOnce(Probe p)
        {
            // Update runs again in each frame, so without this guard the spawner would make a new
            // copy every time and the single-Start check would fail.
            if (spawned) return;
            spawned = true;
            p.Instantiate(copy, Vector3.Zero);
        }
        var game = TestGame.Open(w =>
        {
            var spawner = w.AddProbed(log, "spawner");
            if (pass == "Awake") spawner.DuringAwake = SpawnOnce;
            if (pass == "Start") spawner.DuringStart = SpawnOnce;
            if (pass == "Update") spawner.DuringUpdate = SpawnOnce;
        });

        game.Step(3);

        Assert.Equal(awakeFrame, log.FirstFrameOf("copy", "Awake"));
        Assert.Equal(startFrame, log.FirstFrameOf("copy", "Start"));
        // The first Update falls in the same frame as Start, even for a copy that had to wait for
        // frame 2.
        Assert.Equal(startFrame, log.FirstFrameOf("copy", "Update"));
        Assert.Single(log.Of("copy", "Start"));
    }

    [Fact]
    public void StartPassStartsInCreationOrderAndUpdatesFollowIt()
    {
        var game = TestGame.Open(w =>
        {
            w.AddProbed(log, "first");
            w.AddProbed(log, "second");
        });

        game.Step();

        Assert.Equal(
            new[] { "first:Awake@0", "second:Awake@0", "first:Start@1", "second:Start@1", "first:Update@1", "second:Update@1" },
            log.Entries);
    }
}
