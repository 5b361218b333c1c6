/*
 * Checks the timing of the poses a roster figure strikes, counted in frames through HeroShowOff.
 * The shown figure leaves its hover at a steady beat, a figure shown again starts a new wait, and
 * a hidden one does not advance.
 */
using Harven.Game.Menus;

namespace Harven.Game.Tests.Roster;

public sealed class RosterShowOffTests
{
    private static readonly int Beat = HeroShowOff.FramesOf(HeroShop.ShowOffSeconds);

    [Fact]
    public void TheShownFigureHoversAndPlaysARandomSkillEveryThreeSeconds()
    {
        var roster = new RosterGame();
        Assert.Equal(HeroShowOff.Idle, HeroShowOff.State(roster, 0));

        Assert.StartsWith("hero_0_idle_", HeroShowOff.Picture(roster, 0));
        var first = HeroShowOff.NextPose(roster, 0);
        // The first pose is given two frames of slack for the opening of the scene; the later gaps
        // must equal the beat exactly.
        Assert.InRange(first, Beat, Beat + 2);
        Assert.StartsWith("hero_0_cast_", HeroShowOff.Picture(roster, 0));
        var seen = new HashSet<string> { HeroShowOff.State(roster, 0) };
        var previous = first;
        for (var beat = 0; beat < 12; beat++)
        {
            var frame = HeroShowOff.NextPose(roster, 0);
            Assert.Equal(Beat, frame - previous);
            Assert.Contains(HeroShowOff.State(roster, 0), HeroShowOff.Poses);
            seen.Add(HeroShowOff.State(roster, 0));
            previous = frame;
        }
        // With the first pose, thirteen are sampled, so this needs the random choice to have
        // reached all three skills by then.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void AFigureShownAgainKeepsShowingOff()
    {
        var roster = new RosterGame();
        roster.Select(2);
        roster.Shell.Step(30);
        roster.Select(0);
        // Hides hero 2 for 300 frames, so a timer that had gone on running would no longer line up
        // with the moment it is shown again.
        roster.Shell.Step(HeroShowOff.FramesOf(5f));

        roster.Select(2);
        var shownAt = roster.Shell.World.Clock.FrameCount;
        var posedAt = HeroShowOff.NextPose(roster, 2);

        Assert.InRange(posedAt - shownAt, Beat - 1, Beat + 1);
    }

    [Fact]
    public void HiddenFiguresStandStill()
    {
        var roster = new RosterGame();
        roster.Select(9);
        roster.Select(0);
        var hidden = HeroShowOff.Animator(roster, 9);
        // The time within the state is kept as well, because a hidden figure that still animated
        // its hover would pass the state check alone.
        var time = hidden.StateTime;

        roster.Shell.Step(HeroShowOff.FramesOf(7f));

        Assert.Equal(HeroShowOff.Idle, hidden.CurrentState);
        Assert.Equal(time, hidden.StateTime);
    }
}
