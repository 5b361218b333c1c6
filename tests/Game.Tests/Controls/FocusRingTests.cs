/*
 * Follows the focus ring on the home screen through one sequence of inputs: keyboard state first,
 * then a pad button, a pointer drag and a key again. The steps build on each other, because which
 * prompt shows depends on the device used last, so their order must stay.
 */
using System.Numerics;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

public sealed class FocusRingTests
{
    private const string Ring = "FocusCanvas/Ring";
    private const string Prompt = Ring + "/Prompt";

    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void TheRingSitsOnTheFocusedControlAndItsPromptFollowsTheDeviceUsedLast()
    {
        game.Open(SceneIndex.Home);
        game.Step(2);
        Assert.True(game.Shows(Ring));
        var play = game.Game.Find("Canvas/Main/Play");
        // The last argument is a number of decimal places, so the two X positions need to agree
        // only to one decimal.
        Assert.Equal(play.Transform.Position.X, game.Game.Find(Ring).Transform.Position.X, 1);
        Assert.True(game.Shows(Prompt + "/Key"));

        game.Game.PressKey(Key.PadDown);
        game.Step();
        Assert.True(game.Shows(Prompt + "/Pad"));
        Assert.False(game.Shows(Prompt + "/Key"));
        Assert.True(game.Shows("Canvas/TopBar/Exit/BackPrompt/Pad"));
        Assert.Equal(game.Game.Find("Canvas/Main/Heroes").Transform.Position.X, game.Game.Find(Ring).Transform.Position.X, 1);

        // Pointer input hides the ring and both back prompts, not just the one for the pad used
        // before it.
        game.Game.DragTo(new Vector2(900f, 300f));
        game.Step();
        Assert.False(game.Shows(Ring));
        Assert.False(game.Shows("Canvas/TopBar/Exit/BackPrompt/Pad"));
        Assert.False(game.Shows("Canvas/TopBar/Exit/BackPrompt/Key"));

        game.Game.PressKey(Key.Right);
        game.Step();
        Assert.True(game.Shows(Ring));
        Assert.True(game.Shows(Prompt + "/Key"));
        Assert.True(game.Shows("Canvas/TopBar/Exit/BackPrompt/Key"));
    }
}
