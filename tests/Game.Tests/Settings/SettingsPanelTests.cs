/*
 * Drives the settings panel on home by key and by click, and checks the focus path, the captions
 * and the stored values. Each test has its own in-memory store, and every call to Home starts
 * another game over it, so a second call stands for the next start: only what was stored can reach
 * it. Setting and Caption tie a button's name to its choice and to the text it shows.
 */
using Harven.Game.Scenes.Ui;
using Harven.Game.Settings;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Input;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Settings;

/// <summary>The settings panel on home: opened and walked by keys, each choice changed, stored and read back by the next start.</summary>
public sealed class SettingsPanelTests
{
    private const string Panel = "Canvas/Setting";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so nothing stored by one case is
    /// seen by another.
    /// </summary>
    private readonly MemorySettingsStore store = ShellGame.TodaysRewardTaken(new MemorySettingsStore());

    /// <summary>
    /// Walks the left column from Music down to Controls, climbs three steps back to Display,
    /// crosses to ScreenShake, goes up to Sound, and then down the right column. A control added to
    /// or moved within a column changes the number of presses needed here.
    /// </summary>
    [Fact]
    public void TheKeysOpenTheSettingsAndReachEveryChoice()
    {
        var game = Home();

        Press(game, Key.Up);
        Press(game, Key.Up);
        Assert.Equal("Canvas/TopBar/Settings", Focused(game));
        Press(game, Key.Enter);
        Assert.True(game.Shows(Panel));
        Assert.Equal(Panel + "/Music", Focused(game));

        string[] left = ["Display", "VSync", "FrameCap", "Controls"];
        foreach (var name in left)
        {
            Press(game, Key.Down);
            Assert.Equal($"{Panel}/{name}", Focused(game));
        }
        // Left and right move a volume slider, so the right column is reached from a choice.
        Press(game, Key.Up);
        Press(game, Key.Up);
        Press(game, Key.Up);
        Press(game, Key.Right);
        Assert.Equal(Panel + "/ScreenShake", Focused(game));
        Press(game, Key.Up);
        Assert.Equal(Panel + "/Sound", Focused(game));
        string[] right = ["ScreenShake", "ReduceFlashing", "DamageNumbers", "PromptSize"];
        foreach (var name in right)
        {
            Press(game, Key.Down);
            Assert.Equal($"{Panel}/{name}", Focused(game));
        }
    }

    /// <summary>
    /// Each row gives the button, the number of presses from the default, the value then stored and
    /// the caption. The last rows for Display, FrameCap and PromptSize go all the way round: the
    /// cap goes 60, 120, 144, UNLIMITED and back to 60 on the fourth press.
    /// </summary>
    public static TheoryData<string, int, int, string> Choices() => new()
    {
        { "Display", 1, (int)DisplayMode.FullScreen, "FULL SCREEN" },
        { "Display", 2, (int)DisplayMode.Borderless, "BORDERLESS" },
        { "Display", 3, (int)DisplayMode.Windowed, "WINDOWED" },
        { "VSync", 1, 1, "ON" },
        { "FrameCap", 1, (int)FrameCap.Fps120, "120" },
        { "FrameCap", 2, (int)FrameCap.Fps144, "144" },
        { "FrameCap", 3, (int)FrameCap.Unlimited, "UNLIMITED" },
        { "FrameCap", 4, (int)FrameCap.Fps60, "60" },
        { "ScreenShake", 1, 0, "OFF" },
        { "ReduceFlashing", 1, 1, "ON" },
        { "DamageNumbers", 1, 0, "OFF" },
        { "PromptSize", 1, (int)PromptSize.Large, "LARGE" },
        { "PromptSize", 2, (int)PromptSize.Normal, "NORMAL" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void EachPressOfAChoiceMovesItOnAndTheNextStartReadsItBack(string name, int presses, int stored, string shown)
    {
        var game = Home();
        game.Press("Canvas/TopBar/Settings");
        var button = game.Get<Button>($"{Panel}/{name}");
        var setting = Setting(name);
        // The panel holds the focus from the frame after it opens.
        game.Step();
        game.World.Focus.Focus(button);

        for (var i = 0; i < presses; i++) Press(game, Key.Enter);

        Assert.Equal(stored, store.GetInt(setting.Key));
        Assert.Equal(shown, Caption(game, name));
        // A second game over the same store, while the first is simply left; its panel must show
        // the choice without any press.
        var next = Home();
        next.Press("Canvas/TopBar/Settings");
        Assert.Equal(stored, PlayerSettings.Of(next.World).Get(setting));
        Assert.Equal(shown, Caption(next, name));
    }

    [Fact]
    public void AClickMovesAChoiceOnAsEnterDoes()
    {
        var game = Home();
        game.Press("Canvas/TopBar/Settings");

        game.Press(Panel + "/DamageNumbers");

        Assert.Equal(0, store.GetInt(SettingChoices.DamageNumbers.Key));
        Assert.Equal("OFF", Caption(game, "DamageNumbers"));
    }

    /// <summary>
    /// The captions are listed in the order of SettingChoices.All, so a new or reordered choice
    /// needs its default put in the same place here. The key check comes after the panel has been
    /// shown, which proves that drawing the defaults does not write them.
    /// </summary>
    [Fact]
    public void AFreshProfileShowsTheDefaultsAndStoresNothingUntilAChoiceIsMade()
    {
        var game = Home();
        game.Press("Canvas/TopBar/Settings");

        Assert.Equal(["WINDOWED", "OFF", "60", "ON", "OFF", "ON", "NORMAL"],
            SettingChoices.All.Select(s => Caption(game, SettingsPanelBuilder.ButtonName(s))));
        Assert.All(SettingChoices.All, s => Assert.False(store.HasKey(s.Key)));
    }

    /// <summary>
    /// One value above the known caps and one below them. It is stored before the game starts, as a
    /// damaged profile would hold it, and the warning must name the key.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void AStoredValueThatIsNoChoiceReadsAsTheDefaultWithAWarning(int stored)
    {
        store.SetInt(SettingChoices.Cap.Key, stored);

        var game = Home();

        Assert.Equal(FrameCap.Fps60, PlayerSettings.Of(game.World).FrameCap);
        Assert.Contains(game.World.Services.Warnings.Lines, line => line.Contains(SettingChoices.Cap.Key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Steps once after opening, so the scene has run a frame before a test presses anything.
    /// </summary>
    private ShellGame Home()
    {
        var game = new ShellGame(StubScreens.WithRealMenus(), store).Open(SceneIndex.Home);
        game.Step();
        return game;
    }

    /// <summary>
    /// Single throws unless exactly one choice has that button name, so a misspelt name in the data
    /// fails here rather than testing the wrong setting.
    /// </summary>
    private static SettingChoice Setting(string name) => SettingChoices.All.Single(s => SettingsPanelBuilder.ButtonName(s) == name);

    private static string Caption(ShellGame game, string name) => game.Get<Label>($"{Panel}/{name}/Caption").Text;

    /// <summary>
    /// Null when nothing has the focus, which fails the comparison with a path instead of throwing.
    /// </summary>
    private static string? Focused(ShellGame game) => game.World.Focus.Current?.GameObject.Path;

    /// <summary>
    /// One frame for each key, so that repeated presses count as separate ones and the focus has
    /// moved before it is read.
    /// </summary>
    private static void Press(ShellGame game, Key key)
    {
        game.Game.PressKey(key);
        game.Step();
    }
}
