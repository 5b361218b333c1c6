/*
 * Checks what Escape does on the home screen, depending on what is open there. The topmost window
 * closes first, the exit dialog opens only when nothing else is up, and the key is ignored during
 * the farewell or a scene change. Tests open Home, bring up a window through its button, press
 * Escape and look at which canvas paths still show.
 */
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Input;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Controls;

public sealed class HomeEscapeTests
{
    private const string Exit = "Canvas/Exit";
    private const string Setting = "Canvas/Setting";
    private const string Help = "Canvas/" + HelpCardBuilder.CardName;

    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void EscOpensTheExitDialogWithAClickAndEscAgainClosesIt()
    {
        OpenHome();
        // Taken after Home has opened, so the rise of one belongs to the Escape press.
        var clicks = Clicks();

        game.Game.PressKey(Key.Escape);
        Assert.True(game.Shows(Exit));
        Assert.Equal(clicks + 1, Clicks());

        game.Game.PressKey(Key.Escape);
        Assert.False(game.Shows(Exit));
        Assert.Equal(SceneIndex.Home, game.ActiveScene);
    }

    [Fact]
    public void EscClosesTheOpenSettingsPanelInsteadOfOpeningTheExitDialog()
    {
        OpenHome();
        game.Press("Canvas/TopBar/Settings");

        game.Game.PressKey(Key.Escape);

        Assert.False(game.Shows(Setting));
        // Closing the panel must use up the key press; if it also reached the screen below, the
        // exit dialog would appear here.
        Assert.False(game.Shows(Exit));
    }

    [Fact]
    public void EscClosesTheHelpCardFirstThenTheSettings()
    {
        OpenHome();
        game.Press("Canvas/TopBar/Settings");
        game.Press(Setting + "/Controls");

        // One press removes one layer: the card goes and the settings under it stay until the
        // second press.
        game.Game.PressKey(Key.Escape);
        Assert.False(game.Shows(Help));
        Assert.True(game.Shows(Setting));

        game.Game.PressKey(Key.Escape);
        Assert.False(game.Shows(Setting));
        Assert.False(game.Shows(Exit));
    }

    [Fact]
    public void EscClosesTheDailyRewardOfAFirstStartByTakingItsPrize()
    {
        // Home opens the day's reward over everything on a fresh profile.
        var fresh = new ShellGame(StubScreens.WithRealMenus(), new MemorySettingsStore());
        fresh.Open(SceneIndex.Home);
        fresh.Step();
        Assert.True(fresh.Shows("Canvas/DailyReward/Reward"));
        // Read while the reward is still showing, so the later rise can only come from the prize
        // that Escape takes.
        var coins = GameManager.Coin;

        fresh.Game.PressKey(Key.Escape);

        Assert.False(fresh.Shows("Canvas/DailyReward/Reward"));
        Assert.True(GameManager.Coin > coins);
        // Only the reward on top has closed; the daily panel beneath it stays up.
        Assert.True(fresh.Shows("Canvas/DailyReward/Panel"));
        Assert.False(fresh.Shows(Exit));
    }

    [Fact]
    public void EscClosesAnOpenRewardWindow()
    {
        OpenHome();
        game.Press("Canvas/Side/Free");
        Assert.True(game.Shows("Canvas/FreeRewards/Panel"));

        game.Game.PressKey(Key.Escape);

        Assert.False(game.Shows("Canvas/FreeRewards/Panel"));
        Assert.False(game.Shows(Exit));
    }

    [Fact]
    public void EscDoesNothingOnceTheFarewellShows()
    {
        OpenHome();
        game.Press("Canvas/TopBar/Exit");
        game.Press(Exit + "/Yes");

        game.Game.PressKey(Key.Escape);

        Assert.True(game.Shows("Canvas/ThankYou"));
        Assert.False(game.Shows(Exit));
        // The quit request comes after a delay in game time, and Escape must not have cancelled
        // it.
        game.Game.StepGameSeconds(3.1f);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void EscDoesNothingWhileTheNextScreenLoads()
    {
        OpenHome();
        game.Press("Canvas/Main/Heroes");

        game.Game.PressKey(Key.Escape);

        Assert.False(game.Shows(Exit));
        // Running on to the roster shows that the ignored key did not stop the load already under
        // way.
        game.StepUntilScene(SceneIndex.HeroRoster);
    }

    private void OpenHome()
    {
        game.Open(SceneIndex.Home);
        game.Step();
    }

    private static int Clicks() => AudioManager.instance!.Sound[(int)AudioSound.ClickButton].PlayCount;
}
