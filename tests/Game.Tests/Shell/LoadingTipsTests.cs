/*
 * Opens a bare screen in a ShellGame and reads the tip texts from the loading screen's instance.
 * The tests check that the wording fits mouse, keyboard and pad, and that the key names in it
 * follow the bindings in the settings store.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Input;
using Harven.Runtime.Scenes;

namespace Harven.Game.Tests.Shell;

/// <summary>The tips a desktop player reads while a screen loads.</summary>
public sealed class LoadingTipsTests
{
    [Fact]
    public void TheTipsSpeakOfTheMouseTheKeysAndThePadAndNeverOfAJoystick()
    {
        var tips = TipsOf(new ShellGame(Screens()));

        Assert.DoesNotContain(tips, tip => tip.Contains("joystick", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(tips, tip => tip.Contains("mouse"));
        Assert.Contains(tips, tip => tip.Contains("W A S D"));
        Assert.Contains(tips, tip => tip.Contains("left stick"));
        Assert.Contains("Tip: Skills fire on 1 2 3 4 5. Each costs KI: mind the blue bar.", tips);
        Assert.Contains("Tip: On a pad, A X Y B RB fire the skills.", tips);
        Assert.All(tips, tip => Assert.StartsWith("Tip: ", tip));
    }

    [Fact]
    public void ATipNamesTheKeysAsThePlayerBoundThem()
    {
        var game = new ShellGame(Screens());
        // Stored before TipsOf opens the scene, so the tips are built with these bindings. Only
        // one half of each pair is changed: the bean keeps LB on the pad beside its new G, and the
        // transform keeps T beside its new RT.
        game.Store.SetInt("BindKeyBean", (int)Key.G);
        game.Store.SetInt("BindPadTransform", (int)Key.PadRightTrigger);

        var tips = TipsOf(game);

        Assert.Contains("Tip: A bean (G, or LB on a pad) refills your HP and KI at once.", tips);
        Assert.Contains("Tip: Own more heroes, then press T or RT to transform.", tips);
    }

    private static SceneTable Screens() => new SceneTable().Add(1, "Screen", StubScreens.Bare);

    private static string[] TipsOf(ShellGame game)
    {
        game.Open(1);
        return LoadScene.instance!.tip;
    }
}
