/*
 * Follows notices from the warnings service to the panel on the home screen. Notices raised before
 * Home opens are shown one at a time in order, and OK moves on to the next or closes the panel. A
 * notice that has been shown does not return when Home opens again in the same run.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Menus;

public sealed class HomeNoticeTests
{
    private const string Notice = "HomeNoticeCanvas/Notice";

    [Fact]
    public void EachNoticeOfTheRunShowsOnceOnHomeAndOnlyThere()
    {
        var game = new ShellGame();
        var warnings = game.World.Services.Warnings;
        warnings.Notice("Warning: the profile /p/profile.db is in use by another copy of Harven Arena. It was loaded, but progress in this session will not be saved.");
        warnings.Notice("Something went wrong. The game returns to the home screen.");
        // Raised with Warn rather than Notice, so it must not turn up as a third panel.
        warnings.Warn("Warning: the profile's LevelSelect holds 999, outside 0 to 59; it reads as 59 until the game next writes it.");
        game.Open(SceneIndex.Home).Step();

        Assert.True(game.Shows(Notice));
        var text = game.Get<Label>(Notice + "/Text").Text;
        // The leading "Warning: " is dropped and the next letter raised: "Warning: the profile"
        // reads "The profile".
        Assert.StartsWith("The profile /p/profile.db is in use by another copy", text);
        // The message has no line break of its own, so this one comes from wrapping it.
        Assert.Contains('\n', text);
        game.Press(Notice + "/OK");
        Assert.Equal("Something went wrong. The game returns to the home screen.", game.Get<Label>(Notice + "/Text").Text);
        game.Press(Notice + "/OK");
        Assert.False(game.Shows(Notice));

        game.Open(SceneIndex.Home).Step();
        Assert.False(game.Shows(Notice));
    }
}
