/*
 * Checks how the clock turns real elapsed seconds into DeltaTime and UnscaledDeltaTime, how the
 * totals add up over many frames, and which values TimeScale accepts. Each test opens a small game
 * and sets the scale before stepping or reading it back.
 */
namespace Harven.Runtime.Tests.Time;

public sealed class GameClockTests
{
    private readonly HookLog log = new();

    /// <summary>
    /// The third case shows the order: 0.5 s is first capped to 0.1 s, then scaled by 0.2 to 0.02
    /// s, while the unscaled time stays at 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 1f / 60f, 1f / 60f)]
    [InlineData(0.5f, 1f, 0.1f, 0.1f)]
    [InlineData(0.5f, 0.2f, 0.02f, 0.1f)]
    [InlineData(1f / 60f, 0f, 0f, 1f / 60f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    public void UpdateSeesTheCappedAndScaledFrameTime(float realElapsed, float timeScale, float frameTime, float unscaledFrameTime)
    {
        // No case expects -1, so an Update that never ran fails the asserts.
        var seen = (Scaled: -1f, Unscaled: -1f);
        var game = TestGame.Open(w => w.AddProbed(log, "a").DuringUpdate = p => seen = (p.Time.DeltaTime, p.Time.UnscaledDeltaTime));
        game.World.Clock.TimeScale = timeScale;

        game.Step(1, realElapsed);

        Assert.Equal(frameTime, seen.Scaled, 5);
        Assert.Equal(unscaledFrameTime, seen.Unscaled, 5);
    }

    [Fact]
    public void GameTimeRunsAtTheScaleAndRealTimeDoesNot()
    {
        var game = TestGame.Open(_ => { });
        game.World.Clock.TimeScale = 0.2f;

        game.Step(90);

        // Ninety frames of 1/60 s make 1.5 s unscaled, and 1.5 × 0.2 = 0.3 s of game time.
        var clock = game.World.Clock;
        Assert.Equal(90, clock.FrameCount);
        Assert.Equal(0.3, clock.Time, 5);
        Assert.Equal(1.5, clock.UnscaledTime, 5);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.2f, 0.2f)]
    public void TimeScaleIsNeverNegative(float set, float expected)
    {
        var game = TestGame.Open(_ => { });

        game.World.Clock.TimeScale = set;

        Assert.Equal(expected, game.World.Clock.TimeScale);
    }
}
