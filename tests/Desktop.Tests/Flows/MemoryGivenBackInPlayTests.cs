using Harven.Desktop.Hosting;
using Harven.Game.BattleScreen;
using Harven.Runtime.Input;

namespace Harven.Desktop.Tests.Flows;

/// <summary>
/// A player's road from home into a battle and back, stepped as the window's loop steps it, with
/// the memory gate the loop uses. Each screen's pictures finish uploading in bursts over its
/// first three seconds, so garbage waits from the first frame on. A screen takes input when it is
/// drawn and neither the loading overlay nor the boot's caption is on it; no blocking collection
/// may fall on such a frame.
/// </summary>
public sealed class MemoryGivenBackInPlayTests
{
    private readonly DesktopGame game = new();
    private readonly MemoryReleaseGate gate;
    private readonly List<(int Scene, bool TakesInput)> givenBack = [];
    private int activations;
    private int passesInScene;

    public MemoryGivenBackInPlayTests()
    {
        gate = new MemoryReleaseGate(() => givenBack.Add((game.Scene, ScreenTakesInput)), () => { });
    }

    [Fact]
    public void NoBlockingCollectionFallsOnAFrameInWhichAScreenTakesInput()
    {
        game.Game.Open(0);
        activations = game.World.Scenes.ActivationCount;
        PassUntil(() => game.Scene == 1 && game.Focused == "Claim");
        Press(Key.Enter);
        Press(Key.Escape);
        PassUntil(() => game.Focused == "Play");
        Press(Key.Enter);
        PassUntil(() => game.Scene == 4 && game.Focused == "Level1");
        Press(Key.Enter);
        PassUntil(() => game.Scene == DesktopGame.BattleScene && ScreenTakesInput);

        // Ten seconds of battle, casting now and then: it takes input, so nothing is given back in it.
        var before = givenBack.Count;
        var backgroundBefore = gate.CollectedInBackground;
        var kiSpent = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            var ki = GameUI.instance!.KILive;
            if (frame % 200 == 0) Press(Key.Digit2);
            else Pass();
            kiSpent += Math.Max(0, ki - GameUI.instance!.KILive);
        }
        Assert.True(kiSpent > 0, "the battle took no skill press");
        Assert.Equal(before, givenBack.Count);
        Assert.True(gate.CollectedInBackground > backgroundBefore, "the pictures' pixels were never collected in the battle");

        Press(Key.Escape);
        PassUntil(() => game.Focused == "Resume");
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Enter);
        // HOME asks first, on NO; YES is to its left.
        PassUntil(() => game.Focused == "No");
        Press(Key.Left);
        Press(Key.Enter);
        PassUntil(() => game.Scene == 1 && game.Focused == "Play");

        Assert.DoesNotContain(givenBack, g => g.TakesInput);
        // Given back behind the overlay at each switch: into home, the map, the battle, home again.
        Assert.Equal([1, 4, DesktopGame.BattleScene, 1], givenBack.ConvertAll(g => g.Scene));
    }

    // Drawn (not a scene just built), past the boot, with no loading overlay over it.
    private bool ScreenTakesInput => !builtThisPass && !game.Shows("LoadCanvas/Load") && game.World.Scenes.ActiveScene != 0;

    private bool builtThisPass;

    private void Pass()
    {
        game.Game.Step();
        AfterPass();
    }

    private void Press(Key key)
    {
        game.Game.PressKey(key);
        AfterPass();
    }

    private void AfterPass()
    {
        builtThisPass = game.World.Scenes.ActivationCount != activations;
        activations = game.World.Scenes.ActivationCount;
        passesInScene = builtThisPass ? 0 : passesInScene + 1;
        var uploadsCaughtUp = !builtThisPass && passesInScene <= 180 && passesInScene % 20 == 1;
        gate.AfterPass(activations, newSceneHidden: builtThisPass, uploadsCaughtUp);
    }

    private void PassUntil(Func<bool> condition, int maxFrames = 60 * 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= maxFrames) throw new TimeoutException($"still waiting after {maxFrames} frames, on scene {game.Scene}, focus {game.Focused}");
            Pass();
        }
    }
}
