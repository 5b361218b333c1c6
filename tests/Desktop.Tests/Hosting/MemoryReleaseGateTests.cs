using Harven.Desktop.Hosting;

namespace Harven.Desktop.Tests.Hosting;

public sealed class MemoryReleaseGateTests
{
    // One pass of the loop: 's' builds a new scene it does not draw, 'u' draws a frame that finished
    // the uploads, '.' draws a plain frame. Each pass's letter in the
    // expected line: 'G' memory given back, 'B' a background collection started, '.' neither.
    [Theory]
    // A new scene gives back the old one's leftovers before it is drawn.
    [InlineData("s..", "G..")]
    // Pictures finished in play wait for the next switch; their pixels meanwhile go to the background collector once uploads settle.
    [InlineData("u..s", "...G")]
    [InlineData("u" + Sixty + ".s", "." + FiftyNine + "B.G")]
    // Each new upload restarts the wait; a switch before it ends needs no background collection.
    [InlineData("u" + Thirty + "u" + Sixty, "." + Thirty + "." + FiftyNine + "B")]
    [InlineData("u" + Thirty + "s" + Sixty, "." + Thirty + "G" + Sixty)]
    // Nothing is owed: a switch gives back what the last one left, and nothing more.
    [InlineData("s.s", "G.G")]
    [InlineData("....", "....")]
    public void MemoryIsGivenBackOnlyWhileNoSceneTakesInput(string passes, string expected)
    {
        var calls = "";
        var gate = new MemoryReleaseGate(() => calls += "G", () => calls += "B");
        // The start's scene, then the first switch: the second scene is on the screen.
        gate.AfterPass(1, newSceneHidden: false, uploadsCaughtUp: false);
        gate.AfterPass(2, newSceneHidden: true, uploadsCaughtUp: false);
        var activations = 2;
        var seen = "";

        foreach (var pass in passes)
        {
            calls = "";
            if (pass == 's') activations++;
            gate.AfterPass(activations, newSceneHidden: pass == 's', uploadsCaughtUp: pass == 'u');
            seen += calls.Length == 0 ? "." : calls;
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void TheStartsOwnSceneLeavesItsGarbageForTheFirstSwitch()
    {
        var (givenBack, inBackground) = (0, 0);
        var gate = new MemoryReleaseGate(() => givenBack++, () => inBackground++);

        gate.AfterPass(1, newSceneHidden: false, uploadsCaughtUp: true);
        for (var i = 0; i < 2 * MemoryReleaseGate.SettlePasses; i++) gate.AfterPass(1, newSceneHidden: false, uploadsCaughtUp: false);
        Assert.Equal((0, 0), (givenBack, inBackground));

        gate.AfterPass(2, newSceneHidden: true, uploadsCaughtUp: false);
        Assert.Equal((1, 0), (givenBack, inBackground));
    }

    private const string Thirty = "..............................";
    private const string FiftyNine = Thirty + ".............................";
    private const string Sixty = FiftyNine + ".";
}
