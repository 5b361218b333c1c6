/*
 * Steps an Animator frame by frame and checks its current state and the exact frame on which each
 * clip event calls its operation. Open puts an EventRecorder, which notes calls as name@frame, on
 * the same object as an Animator with Idle, Attack and Run states. Tests then set triggers or
 * bools, which take effect on the next step, and compare the recorded calls.
 */
using Harven.Runtime.Animation;
using Harven.Runtime.Hosting;

namespace Harven.Runtime.Tests.Animation;

public sealed class AnimatorTests
{
    // Event times sit between frames of 1/60 s, so each is crossed on one clear frame.
    private static readonly AnimationClip Idle = new("idle", 1f, loop: true, events: new[] { new AnimationEvent(0f, "Rest") });

    /// <summary>
    /// The events are listed out of time order, so Swing, Hit, End in the results shows that they
    /// fire by time and not by position in the list. End sits on the clip's very last moment and
    /// must still fire.
    /// </summary>
    private static readonly AnimationClip Attack = new("attack", 0.505f, loop: false, events: new[]
    {
        new AnimationEvent(0.505f, "End"), new AnimationEvent(0.21f, "Hit"), new AnimationEvent(0f, "Swing"),
    });

    private static readonly AnimationClip Run = new("run", 0.255f, loop: true, events: new[]
    {
        new AnimationEvent(0f, "Step"), new AnimationEvent(0.11f, "Land"),
    });

    /// <summary>
    /// Both fields are filled while the world is being opened, so a test must open its game before
    /// touching them.
    /// </summary>
    private Animator animator = null!;
    private EventRecorder recorder = null!;

    /// <summary>
    /// Attack has no transition out: when its clip, which does not loop, ends, the animator falls
    /// back to the default state, Idle. Run is left only when Running turns false.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController("fighter", "Idle", Idle)
        .State("Attack", Attack)
        .State("Run", Run)
        .Trigger("Attack", "Attack")
        .When("Idle", "Running", true, "Run")
        .When("Run", "Running", false, "Idle");

    [Fact]
    public void TriggerPlaysItsStateWithEventsInTimeOrderThenReturnsToDefault()
    {
        var game = Open();
        game.Step(5);
        // Drops the Rest call that Idle made on entry, so the list starts with the attack.
        recorder.Calls.Clear();

        animator.SetTrigger("Attack");
        game.Step();
        Assert.Equal("Attack", animator.CurrentState);
        game.Step(40);

        // Entered on frame 6: 0.21 s is crossed 13 frames in, 0.505 s 31 frames in.
        Assert.Equal(new[] { "Swing@6", "Hit@18", "End@36", "Rest@37" }, recorder.Calls);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void LoopingClipFiresItsEventsOnEveryLoop()
    {
        var game = Open();
        animator.SetBool("Running", true);

        // A loop lasts 15.3 frames. If the overshoot were lost at each wrap, the loops would
        // restart on frames 32 and 48 instead of 31 and 46.
        game.Step(60);

        // Loops of 0.255 s wrap on frames 16, 31 and 46; each carries its overshoot into the next.
        Assert.Equal(new[] { "Step@1", "Land@7", "Step@16", "Land@22", "Step@31", "Land@38", "Step@46", "Land@53" }, recorder.Calls);
        Assert.Equal("Run", animator.CurrentState);
    }

    [Fact]
    public void BoolParameterMovesBetweenStates()
    {
        var game = Open();
        game.Step();

        animator.SetBool("Running", true);
        game.Step();
        Assert.Equal("Run", animator.CurrentState);
        // 30 frames are longer than one loop of Run, so this shows that a looping clip does not
        // fall back to Idle at its end.
        game.Step(30);
        Assert.Equal("Run", animator.CurrentState);
        animator.SetBool("Running", false);
        game.Step();

        Assert.Equal("Idle", animator.CurrentState);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAnUnscaledAnimatorPlaysWhileTimeIsStopped(bool unscaled, bool plays)
    {
        var game = Open();
        animator.UseUnscaledTime = unscaled;
        game.World.Clock.TimeScale = 0f;
        animator.SetTrigger("Attack");

        game.Step(40);

        // The trigger is set before the first frame, so End falls on frame 31.
        Assert.Equal(plays, recorder.Calls.Contains("End@31"));
        // With time stopped the trigger still moves the animator into Attack, but the clip stays
        // at 0.
        Assert.Equal(plays ? "Idle" : "Attack", animator.CurrentState);
        // Idle is entered on frame 32, so by frame 40 it has played 9 frames.
        Assert.Equal(plays ? 9f / 60f : 0f, animator.StateTime, 4);
    }

    [Fact]
    public void EventNamingAnOperationNoComponentOffersIsAContentError()
    {
        var game = TestGame.Open(w =>
        {
            var go = w.CreateObject("Guard");
            // End, Step and Land are left out, so three events in two clips have no component to
            // answer them.
            go.AddComponent(new EventRecorder("Swing", "Hit", "Rest"));
            animator = go.AddComponent(new Animator { Controller = Controller() });
        });

        Assert.Equal(new[] { "attack: End", "run: Land", "run: Step" }, animator.MissingEventOperations().Order());
        // The first frame reaches only Idle's Rest, which is offered, so the error must come from
        // checking all the clips up front and not from an event that fires.
        var error = Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Contains("'Guard'", error.Message);
        Assert.Contains("names no operation", error.Message);
    }

    private HeadlessHost Open() => TestGame.Open(w =>
    {
        var go = w.CreateObject("Fighter");
        recorder = go.AddComponent(new EventRecorder("Rest", "Swing", "Hit", "End", "Step", "Land"));
        animator = go.AddComponent(new Animator { Controller = Controller() });
    });
}
