/*
 * Replays screen switches to TransitionTimes as Asked, Activated and Drawn calls with invented
 * times, then compares the whole summary line.
 */
using Harven.Desktop.Hosting;

namespace Harven.Desktop.Tests.Hosting;

public sealed class TransitionTimesTests
{
    [Fact]
    public void ASwitchRunsFromThePressToTheFirstUncoveredFrameOfTheNextScreen()
    {
        var times = new TransitionTimes();

        times.Asked(fromScene: 5, seconds: 1.0, pressed: true);
        // The old screen is still drawn uncovered while loading, which must not end the
        // measurement. Loading is 1.0 to 2.5 s, the first uncovered frame after it comes at 5.6 s,
        // and the one at 5.7 s adds nothing.
        times.Drawn(1.2, covered: false);
        times.Activated(scene: 5, seconds: 2.5);
        times.Drawn(2.52, covered: true);
        times.Drawn(5.5, covered: true);
        times.Drawn(5.6, covered: false);
        times.Drawn(5.7, covered: false);

        Assert.Equal(1, times.Count);
        Assert.Equal("stats: transitions ms (scene 5 from 5: press to input 4600 (loading 1500, then 3100 to a frame that takes input))", times.Summary());
    }

    [Fact]
    public void ASwitchNoPressAskedForIsTimedFromTheRequestAndEachSwitchIsReported()
    {
        var times = new TransitionTimes();

        // Without a press the label reads "request to input", counted from 0.1 s: 6100 ms to
        // activation and 50 more to the frame at 6.25.
        times.Asked(fromScene: 0, seconds: 0.1, pressed: false);
        times.Activated(scene: 1, seconds: 6.2);
        times.Drawn(6.25, covered: false);
        times.Asked(fromScene: 1, seconds: 8.0, pressed: true);
        times.Activated(scene: 4, seconds: 9.75);
        times.Drawn(9.8, covered: false);

        Assert.Equal(
            "stats: transitions ms (scene 1 from 0: request to input 6150 (loading 6100, then 50 to a frame that takes input); "
            + "scene 4 from 1: press to input 1800 (loading 1750, then 50 to a frame that takes input))",
            times.Summary());
    }
}
