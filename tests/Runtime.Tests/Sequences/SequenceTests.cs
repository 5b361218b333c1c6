/*
 * Pins down when a sequence, an IEnumerator<Wait> started on a component, takes its steps and what
 * ends it. The first part runs at once, up to the first wait, and later parts run as frames are
 * stepped. Each test opens a small game, starts a routine on a Probe and compares what the routine
 * recorded with the frames stepped by hand.
 */
using Harven.Runtime.Sequences;

namespace Harven.Runtime.Tests.Sequences;

public sealed class SequenceTests
{
    private readonly HookLog log = new();

    [Fact]
    public void SequenceRunsToItsFirstWaitWhenStarted()
    {
        Probe holder = null!;
        var game = TestGame.Open(w => holder = w.AddProbed(log, "holder"));
        var steps = new List<string>();
        IEnumerator<Wait> Routine()
        {
            steps.Add("before the wait");
            yield return Wait.Frame;
            steps.Add("after the wait");
        }

        var sequence = holder.StartSequence(Routine());

        // No frame has been stepped yet, so the first part ran inside StartSequence itself.
        Assert.Equal(new[] { "before the wait" }, steps);
        Assert.False(sequence.IsDone);
        game.Step();
        Assert.Equal(new[] { "before the wait", "after the wait" }, steps);
        Assert.True(sequence.IsDone);
    }

    [Fact]
    public void OneFrameWaitResumesOnTheNextFrame()
    {
        var frames = new List<long>();
        IEnumerator<Wait> Routine(Probe p)
        {
            for (var i = 0; i < 4; i++)
            {
                frames.Add(p.Time.FrameCount);
                yield return Wait.Frame;
            }
        }
        var game = TestGame.Open(w => w.AddProbed(log, "holder").DuringUpdate = p =>
        {
            // Starting inside an update records 2 at once. If the sequence were resumed later in
            // that same frame, 2 would be recorded twice.
            if (p.Time.FrameCount == 2) p.StartSequence(Routine(p));
        });

        game.Step(8);

        Assert.Equal(new long[] { 2, 3, 4, 5 }, frames);
    }

    // Steps the sequence still takes in the frame the ending action is made before.
    [Theory]
    [InlineData("stop its handle", 0)]
    [InlineData("stop all of its owner", 0)]
    [InlineData("hide its object", 0)]
    [InlineData("hide its parent", 0)]
    [InlineData("remove its owner", 1)]
    [InlineData("remove its object", 1)]
    [InlineData("remove its parent", 1)]
    public void SequenceTakesNoFurtherStepOnceEnded(string how, int stepsInThatFrame)
    {
        Probe parent = null!, holder = null!;
        var game = TestGame.Open(w =>
        {
            parent = w.AddProbed(log, "parent");
            holder = w.AddProbed(log, "holder", parent.Transform);
        });
        var steps = 0;
        IEnumerator<Wait> Forever()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
        var sequence = holder.StartSequence(Forever());
        game.Step(2);
        // One step at the start and one for each frame: 1 + 2 = 3.
        Assert.Equal(3, steps);

        // Stopping and hiding end the sequence on the spot, so the count stays at 3. A removal
        // takes effect only after the sequence has had its turn in the coming frame, which makes
        // it 4.
        switch (how)
        {
            case "stop its handle": holder.StopSequence(sequence); break;
            case "stop all of its owner": holder.StopAllSequences(); break;
            case "hide its object": holder.GameObject.SetActive(false); break;
            case "hide its parent": parent.GameObject.SetActive(false); break;
            case "remove its owner": game.World.Destroy(holder); break;
            case "remove its object": game.World.Destroy(holder.GameObject); break;
            case "remove its parent": game.World.Destroy(parent.GameObject); break;
        }
        game.Step();
        Assert.Equal(3 + stepsInThatFrame, steps);
        // Showing the objects again must not revive the sequence. In the rows that remove an
        // object, the calls land on a removed one and have to pass without throwing.
        parent.GameObject.SetActive(true);
        holder.GameObject.SetActive(true);
        game.Step(5);

        Assert.Equal(3 + stepsInThatFrame, steps);
        Assert.True(sequence.IsDone);
        // An ended sequence must also leave the world's list, not just stay idle in it.
        Assert.Equal(0, game.World.Sequences.Count);
    }

    [Fact]
    public void SequenceStartedOnAHiddenObjectNeverRuns()
    {
        Probe holder = null!;
        var game = TestGame.Open(w => holder = w.AddProbed(log, "holder"));
        holder.GameObject.SetActive(false);
        var ran = false;
        IEnumerator<Wait> Routine()
        {
            ran = true;
            yield break;
        }

        var sequence = holder.StartSequence(Routine());
        game.Step();

        // A visible owner would have run the routine inside StartSequence; with a hidden one its
        // body is not even entered, and the handle counts as done.
        Assert.False(ran);
        Assert.True(sequence.IsDone);
    }
}
