/*
 * Feeds FixedStepper made-up clock readings in seconds and counts the steps it says are due, so no
 * test waits for real time.
 */
using Harven.Desktop.Hosting;

namespace Harven.Desktop.Tests.Hosting;

public sealed class FixedStepperTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(240)]
    [InlineData(1000)]
    public void TenSecondsOfRealTimeRunSixHundredStepsWhateverTheFrameRate(double framesPerSecond)
    {
        var stepper = new FixedStepper();
        var steps = 0;
        // Each time is worked out from the frame number, not summed, so rounding errors do not
        // pile up over 10,000 frames at 1000 a second.
        for (var frame = 0; frame / framesPerSecond < 10.0; frame++) steps += stepper.StepsDue(frame / framesPerSecond);
        // Half a step past ten seconds: the steps at 0, 1/60, ... 10 s are all due, and no more.
        steps += stepper.StepsDue(10.0 + FixedStepper.StepSeconds / 2);

        Assert.Equal(601, steps);
    }

    [Fact]
    public void AStallRunsOnlyAFewCatchUpStepsAndThenCarriesOnAtTheUsualPace()
    {
        var stepper = new FixedStepper();
        Assert.Equal(1, stepper.StepsDue(0.0));

        // Two seconds would be 120 steps; the surplus over the cap is dropped, so the next step is
        // due one interval after 2.0.
        Assert.Equal(FixedStepper.MaxStepsPerFrame, stepper.StepsDue(2.0));
        Assert.Equal(0, stepper.StepsDue(2.0 + FixedStepper.StepSeconds * 0.5));
        Assert.Equal(1, stepper.StepsDue(2.0 + FixedStepper.StepSeconds));
    }

    [Fact]
    public void TheNextStepIsDueOneSixtiethAfterTheLast()
    {
        var stepper = new FixedStepper();
        stepper.StepsDue(5.0);

        Assert.Equal(5.0 + FixedStepper.StepSeconds, stepper.NextDue, 9);
        Assert.Equal(1f / 60f, FixedStepper.StepTime);
    }
}
