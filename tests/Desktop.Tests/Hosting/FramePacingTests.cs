/*
 * Checks the arithmetic of drawing between fixed steps: which caps interpolate, how far between
 * two steps a picture stands, and when the next frame is due. Times are plain seconds passed in,
 * so no real clock is involved.
 */
using Harven.Desktop.Hosting;
using Harven.Game.Settings;

namespace Harven.Desktop.Tests.Hosting;

public sealed class FramePacingTests
{
    [Theory]
    [InlineData(FrameCap.Fps60, 60, false)]
    [InlineData(FrameCap.Fps120, 120, true)]
    [InlineData(FrameCap.Fps144, 144, true)]
    [InlineData(FrameCap.Unlimited, 0, true)]
    public void OnlyACapAbove60DrawsBetweenTheSteps(FrameCap cap, int framesPerSecond, bool between)
    {
        var pacing = new FramePacing();

        pacing.Follow(cap);

        Assert.Equal((framesPerSecond, between), (pacing.Cap, pacing.Interpolates));
    }

    [Theory]
    // Just after a step the picture is at the step before; just before the next, at the last one.
    [InlineData(1.0, 0f)]
    [InlineData(1.0 + 1.0 / 120.0, 0.5f)]
    [InlineData(1.0 + 1.0 / 60.0, 1f)]
    [InlineData(0.9, 0f)]
    [InlineData(1.1, 1f)]
    public void TheFractionIsTheShareOfTheStepThatHasPassed(double now, float expected)
    {
        const double lastStep = 1.0;

        // The second argument is when the next step is due. Times outside the step are clamped:
        // 0.9 lies before it and gives 0, 1.1 lies after it and gives 1.
        var fraction = FramePacing.Fraction(now, lastStep + FixedStepper.StepSeconds);

        Assert.Equal(expected, fraction, 4);
    }

    [Fact]
    public void At120TwoFramesAreDrawnForEachStep()
    {
        var pacing = new FramePacing();
        pacing.Follow(FrameCap.Fps120);

        var first = pacing.NextDraw(1.0, 1.0);
        var second = pacing.NextDraw(first, first);

        // Two intervals of 1/120 s add up to one step of 1/60 s.
        Assert.Equal(1.0 + FixedStepper.StepSeconds, second, 9);
    }

    [Fact]
    public void ALateFrameDoesNotMakeTheNextOnesHurry()
    {
        var pacing = new FramePacing();
        pacing.Follow(FrameCap.Fps120);

        var next = pacing.NextDraw(1.0, 1.05);

        // The frame due at 1.0 came at 1.05, so the next is counted from 1.05; counting from 1.0
        // would put it in the past and cause a burst.
        Assert.Equal(1.05 + 1.0 / 120.0, next, 9);
    }
}
