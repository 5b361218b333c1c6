/*
 * Counts how many of a run of turns DrawPace agrees to draw, by window state, input and Wake. Each
 * call to ShouldDraw is one turn and moves the pace on, so the tests first bring it to a known
 * point with Settled.
 */
using Harven.Desktop.Hosting;

namespace Harven.Desktop.Tests.Hosting;

public sealed class DrawPaceTests
{
    [Theory]
    [InlineData(false, false, 60)]
    [InlineData(false, true, 20)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    public void ASecondOfTurnsWithoutInputDrawsAtTheRateTheWindowsStateAllows(bool minimised, bool quiet, int drawn)
    {
        var pace = Settled();

        var count = 0;
        for (var turn = 0; turn < 60; turn++)
            if (pace.ShouldDraw(minimised, quiet, input: false)) count++;

        Assert.Equal(drawn, count);
    }

    [Fact]
    public void InputOnAQuietScreenBringsTheFullRateBackAtOnceForHalfASecond()
    {
        var pace = Settled();

        Assert.True(pace.ShouldDraw(minimised: false, quiet: true, input: true));
        var drawn = 0;
        for (var turn = 0; turn < DrawPace.AwakeTurns; turn++)
            if (pace.ShouldDraw(minimised: false, quiet: true, input: false)) drawn++;
        // The turn with the input is itself the first of the awake turns, so one fewer is left for
        // this loop and its remaining turn is not drawn.
        Assert.Equal(DrawPace.AwakeTurns - 1, drawn);

        var later = 0;
        for (var turn = 0; turn < 30; turn++)
            if (pace.ShouldDraw(minimised: false, quiet: true, input: false)) later++;
        // Back at the quiet rate, one turn in three: 30 turns give 10 draws.
        Assert.Equal(10, later);
    }

    [Fact]
    public void ANewScreenIsShownAtTheFullRateForAMoment()
    {
        var pace = Settled();
        pace.Wake();

        for (var turn = 0; turn < DrawPace.AwakeTurns - 1; turn++)
            Assert.True(pace.ShouldDraw(minimised: false, quiet: true, input: false));
    }

    // Past the full-rate moment a window has when it opens, with the last draw on the turn before.
    private static DrawPace Settled()
    {
        var pace = new DrawPace();
        for (var turn = 0; turn < DrawPace.AwakeTurns; turn++) pace.ShouldDraw(minimised: false, quiet: true, input: false);
        // Stopping right on a draw fixes the phase: the next quiet draws fall on turns 3, 6 and so
        // on up to 60, exactly 20.
        while (!pace.ShouldDraw(minimised: false, quiet: true, input: false)) { }
        return pace;
    }
}
