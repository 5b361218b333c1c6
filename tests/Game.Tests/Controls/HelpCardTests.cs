/*
 * Opens the controls card from the home screen's settings panel and checks its buttons and the
 * texts in its battle rows. Each test goes through OpenSettings first, because the Controls button
 * is pressed inside that panel.
 */
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Controls;

public sealed class HelpCardTests
{
    private const string Card = "Canvas/" + HelpCardBuilder.CardName;

    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void TheSettingsControlsButtonOpensTheCardAndItsCloseButtonHidesIt()
    {
        OpenSettings();
        // Counted after the settings are open, so the difference of two comes from the Controls
        // button and the card's Close button alone.
        var clicks = Clicks();

        game.Press("Canvas/Setting/Controls");
        Assert.True(game.Shows(Card));

        game.Press(Card + "/Close");
        Assert.False(game.Shows(Card));
        Assert.True(game.Shows("Canvas/Setting"));
        Assert.Equal(clicks + 2, Clicks());
    }

    /// <summary>
    /// Row numbers start at zero, which is why Skill 5 is expected in row 4.
    /// </summary>
    [Theory]
    [InlineData(4, "Skill 5", "5", "RB")]
    [InlineData(5, "Eat a bean", "B", "LB")]
    [InlineData(6, "Transform", "T", "Select")]
    [InlineData(7, "Pause, resume", "P", "Start")]
    public void TheBattleRowsNameTheKeysAndButtonsTheBattleListensTo(int row, string text, string key, string button)
    {
        OpenSettings();
        game.Press("Canvas/Setting/Controls");

        Assert.Equal(text, Text($"{Card}/Battle/Row{row}/Text"));
        Assert.Equal(key, Text($"{Card}/Battle/Row{row}/Key/Glyph/Name"));
        Assert.Equal(button, Text($"{Card}/Battle/Row{row}/Pad/Glyph/Name"));
    }

    private void OpenSettings()
    {
        game.Open(SceneIndex.Home);
        game.Step();
        game.Press("Canvas/TopBar/Settings");
    }

    private string Text(string path) => game.Get<Label>(path).Text;

    /// <summary>
    /// Needs an AudioManager instance, so call it only after a scene has been opened.
    /// </summary>
    private static int Clicks() => AudioManager.instance!.Sound[(int)AudioSound.ClickButton].PlayCount;
}
