/*
 * Checks to the frame how long timed waits last, in game time, which follows the clock's
 * TimeScale, and in real time, which does not. The counts rest on 60 frames a second: 1.5 seconds
 * are 90 frames, and at scale 0.2 game time needs 1.5 / 0.2 = 7.5 seconds, or 450 frames.
 */
using Harven.Runtime.Sequences;

namespace Harven.Runtime.Tests.Sequences;

public sealed class WaitTests
{
    private readonly HookLog log = new();

    [Theory]
    [InlineData(1f, false, 90)]
    [InlineData(0.2f, false, 450)]
    [InlineData(1f, true, 90)]
    [InlineData(0.2f, true, 90)]
    [InlineData(0f, true, 90)]
    public void WaitOfOneAndAHalfSecondsTakesExactlyTheseFrames(float timeScale, bool realTime, int frames)
    {
        Probe holder = null!;
        var game = TestGame.Open(w => holder = w.AddProbed(log, "holder"));
        // Starts the wait away from frame 0, so one measured from the start of the game would
        // fail.
        game.Step(37);
        game.World.Clock.TimeScale = timeScale;

        var sequence = holder.StartSequence(OneWait(realTime ? Wait.RealSeconds(1.5f) : Wait.Seconds(1.5f)));
        // Stops one frame short first, so that ending a single frame early or late is caught.
        game.Step(frames - 1);
        Assert.False(sequence.IsDone);
        game.Step();

        Assert.True(sequence.IsDone);
    }

    [Fact]
    public void GameTimeWaitNeverEndsWhilePausedAndGoesOnWhenTimeRunsAgain()
    {
        Probe holder = null!;
        var game = TestGame.Open(w => holder = w.AddProbed(log, "holder"));
        game.World.Clock.TimeScale = 0f;

        var sequence = holder.StartSequence(OneWait(Wait.Seconds(1.5f)));
        game.Step(5000);
        Assert.False(sequence.IsDone);
        game.World.Clock.TimeScale = 1f;
        // The paused frames counted for nothing: all 90 are still due, 89 here and one below.
        game.Step(89);
        Assert.False(sequence.IsDone);
        game.Step();

        Assert.True(sequence.IsDone);
    }

    [Fact]
    public void WaitStartedDuringUpdateCountsFromThatFrame()
    {
        var endFrame = -1L;
        IEnumerator<Wait> Routine(Probe p)
        {
            yield return Wait.Seconds(0.5f);
            endFrame = p.Time.FrameCount;
        }
        var game = TestGame.Open(w => w.AddProbed(log, "holder").DuringUpdate = p =>
        {
            if (p.Time.FrameCount == 10) p.StartSequence(Routine(p));
        });

        game.Step(100);

        // Half a second is 30 frames, and 10 + 30 = 40.
        Assert.Equal(40, endFrame);
    }

    private static IEnumerator<Wait> OneWait(Wait wait)
    {
        yield return wait;
    }
}
