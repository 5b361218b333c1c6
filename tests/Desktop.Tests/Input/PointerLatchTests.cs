using System.Numerics;
using Harven.Desktop.Input;

namespace Harven.Desktop.Tests.Input;

public sealed class PointerLatchTests
{
    // Events between two steps: 'p' a press, 'r' a release, '|' a step taking them.
    // Expected, one letter pair per step: D/- for a press handed over, U/- for a release.
    [Theory]
    [InlineData("pr|", "DU")]
    [InlineData("p|r|", "D- -U")]
    [InlineData("p|rp|r|", "D- -U DU")]
    [InlineData("prpr|", "DU DU")]
    [InlineData("r|", "--")]
    [InlineData("pp|rr|", "D- -U")]
    [InlineData("|", "--")]
    public void EveryPressAndReleaseReachesTheWorldInOrderWithoutAStepSeeingANewPressLetGo(string events, string expected)
    {
        var latch = new PointerLatch();
        var steps = new List<string>();
        foreach (var e in events)
        {
            if (e == 'p') latch.Press(Vector2.Zero);
            else if (e == 'r') latch.Release();
            else steps.Add(Step(latch));
        }
        // Steps after the last event hand over what is still waiting.
        var wanted = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        while (steps.Count < wanted.Length) steps.Add(Step(latch));

        Assert.Equal(wanted, steps);
    }

    [Fact]
    public void ATapIsHandedOverAtThePlaceOfItsPressAndLeavesTheButtonUp()
    {
        var latch = new PointerLatch();
        latch.Press(new Vector2(300, 200));
        latch.Release();

        Assert.Equal((true, true), latch.Take());
        Assert.Equal(new Vector2(300, 200), latch.PressPosition);
        Assert.False(latch.Held);
    }

    private static string Step(PointerLatch latch)
    {
        var (down, up) = latch.Take();
        return (down ? "D" : "-") + (up ? "U" : "-");
    }
}
