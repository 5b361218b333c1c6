/*
 * Drives the pause card of a running battle by buttons and keys and checks which panel is shown,
 * where the focus stands and whether the clock's time scale is still 0. Each test starts from
 * Paused, which opens a battle in a new ResultsGame, presses the HUD's pause button and lets the
 * card open before anything on it is used. Objects are found by path, so the path constants have
 * to match the hierarchy that the battle scene builds. Panels close one layer at a time: a back
 * key on a panel returns to the card, and only a back key on the card resumes the battle.
 */
using Harven.Game.Controls;
using Harven.Game.Settings;
using Harven.Game.Shell;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Results;

/// <summary>The pause card's SETTINGS, RESTART and HOME: the panel over the paused battle, a fresh start of the level, and the question before leaving.</summary>
public sealed class PauseMenuTests
{
    private const string Card = "Canvas/Pause/Panel";
    private const string Settings = "Canvas/Pause/Setting";
    private const string Confirm = "Canvas/Pause/Confirm";

    [Fact]
    public void SettingsOpenOverThePausedBattleAndEscGoesBackToTheCard()
    {
        var game = Paused();

        game.Press(Card + "/Settings");
        Assert.True(game.Shows(Settings));
        game.Step();
        Assert.Equal(Settings + "/Music", game.World.Focus.Current?.GameObject.Path);
        // The focus is set directly, so the order of the panel's controls does not matter here.
        // Enter acts on the focused control, and the profile is read while the panel is still
        // open: the choice is stored as it is made.
        game.World.Focus.Focus(game.Game.FindButton(Settings + "/DamageNumbers"));
        game.Game.PressKey(Key.Enter);
        Assert.False(PlayerSettings.Of(game.World).DamageNumbers);

        game.Game.PressKey(Key.Escape);
        Assert.False(game.Shows(Settings));
        Assert.Equal(0f, game.World.Clock.TimeScale);
        Assert.True(game.Shows(Card + "/Resume"));

        // The same key now meets the bare card, so this second Escape resumes and the time scale
        // goes from 0 to 1.
        game.Game.PressKey(Key.Escape);
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void TheSettingsCloseButtonLeavesTheBattlePaused()
    {
        var game = Paused();
        game.Press(Card + "/Settings");

        game.Press(Settings + "/Close");

        Assert.False(game.Shows(Settings));
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void TheControlsPageOpensFromTheBattlesSettingsAndEscClosesItFirst()
    {
        var game = Paused();
        game.Press(Card + "/Settings");
        game.Press(Settings + "/Controls");
        // The controls page sits beside the settings panel under Canvas/Pause, not inside it, so
        // the two are checked separately: one Escape takes the page away and leaves the settings
        // shown.
        Assert.True(game.Shows("Canvas/Pause/" + HelpCardBuilder.CardName));

        game.Game.PressKey(Key.Escape);

        Assert.False(game.Shows("Canvas/Pause/" + HelpCardBuilder.CardName));
        Assert.True(game.Shows(Settings));
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void TheMusicSliderOfTheBattlesSettingsStoresTheVolume()
    {
        var game = Paused();
        game.Press(Card + "/Settings");
        game.Step();

        // The first key after the mouse shows the focus; the next one moves the slider.
        game.Game.PressKey(Key.Left);
        game.Game.PressKey(Key.Left);

        // Only the second key moved the slider, so 0.95 is the result of a single step.
        Assert.Equal(0.95f, game.World.Services.Settings.GetFloat("ValueMusic"), 3);
    }

    [Fact]
    public void RestartStartsTheSameLevelAfresh()
    {
        // Level 3 instead of the default 0, so a restart that fell back to the first level would
        // be caught.
        var game = Paused(level: 3);
        // UpdateHP takes its argument as damage. The health read after it is therefore reduced,
        // and a battle that really started again must show more.
        game.UI.UpdateHP(10);
        var hp = game.UI.HPLive;

        game.Press(Card + "/Restart");
        // The active scene is Battle before and after, so its number proves nothing. StepIntoScene
        // waits for a further scene activation, and game.UI then gives the new battle's instance.
        game.StepIntoScene(SceneIndex.Battle);

        Assert.Equal(3, GameManager.LevelSelect);
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.True(game.UI.HPLive > hp);
        Assert.False(game.Shows(Card + "/Resume"));
    }

    [Fact]
    public void HomeAsksAndNoKeepsTheBattlePaused()
    {
        var game = Paused();
        // A load that was requested but not finished would leave the active scene unchanged, so
        // the number of requests is compared as well.
        var requests = game.World.Scenes.LoadRequestCount;

        game.Press(Card + "/Home");
        Assert.True(game.Shows(Confirm));
        game.Step();
        // The focus starts on No, so a confirming key pressed at once keeps the battle.
        Assert.Equal(Confirm + "/No", game.World.Focus.Current?.GameObject.Path);

        game.Press(Confirm + "/No");

        Assert.False(game.Shows(Confirm));
        Assert.Equal(SceneIndex.Battle, game.ActiveScene);
        Assert.Equal(requests, game.World.Scenes.LoadRequestCount);
        Assert.Equal(0f, game.World.Clock.TimeScale);
        Assert.True(game.Shows(Card + "/Resume"));
    }

    /// <summary>
    /// A back key answers the question as No does. If the same press also reached the card beneath,
    /// the battle would resume and the time scale would be 1.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    [InlineData(Key.PadEast)]
    public void TheBackKeysOnTheQuestionKeepTheBattle(Key back)
    {
        var game = Paused();
        game.Press(Card + "/Home");

        game.Game.PressKey(back);

        Assert.False(game.Shows(Confirm));
        Assert.Equal(SceneIndex.Battle, game.ActiveScene);
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void EveryNewControlOfThePauseCardTakesTheFocusByKeys()
    {
        var game = Paused();
        Assert.Equal(Card + "/Resume", game.World.Focus.Current?.GameObject.Path);
        // The first key after the mouse shows the focus where it stands.
        game.Game.PressKey(Key.Down);

        foreach (var name in new[] { "Settings", "Restart", "Home" })
        {
            game.Game.PressKey(Key.Down);
            Assert.Equal($"{Card}/{name}", game.World.Focus.Current?.GameObject.Path);
        }
        // Two steps up from Home pass Restart and land on Settings.
        game.Game.PressKey(Key.Up);
        game.Game.PressKey(Key.Up);
        game.Game.PressKey(Key.Enter);
        Assert.True(game.Shows(Settings));
        game.Game.PressKey(Key.Escape);
        // After a frame the focus is back on the button that opened the panel, so key users go on
        // from where they were.
        game.Step();
        Assert.Equal(Card + "/Settings", game.World.Focus.Current?.GameObject.Path);
    }

    [Fact]
    public void ThePadAloneOpensTheSettingsChangesAChoiceAndClosesThePanel()
    {
        var game = Paused();
        // The first press only shows the focus on Resume; the second moves it to Settings.
        game.Game.PressKey(Key.PadDown);
        game.Game.PressKey(Key.PadDown);
        Assert.Equal(Card + "/Settings", game.World.Focus.Current?.GameObject.Path);

        game.Game.PressKey(Key.PadSouth);
        game.Step();
        // The panel opens with the focus on Music. The pad has already made the focus visible, so
        // one press is enough to reach Display.
        game.Game.PressKey(Key.PadDown);
        Assert.Equal(Settings + "/Display", game.World.Focus.Current?.GameObject.Path);
        game.Game.PressKey(Key.PadSouth);
        Assert.Equal(DisplayMode.FullScreen, PlayerSettings.Of(game.World).Display);

        game.Game.PressKey(Key.PadEast);
        Assert.False(game.Shows(Settings));
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }

    /// <summary>
    /// Opens the 0-based level and pauses it. The 20 frames let the card's opening play, which
    /// works at time scale 0 because its animator uses unscaled time.
    /// </summary>
    private static ResultsGame Paused(int level = 0)
    {
        var game = new ResultsGame().Battle(level);
        game.Press("Canvas/HUD/Pause");
        game.Step(20);
        return game;
    }
}
