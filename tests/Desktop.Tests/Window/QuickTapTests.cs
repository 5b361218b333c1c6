using Harven.Desktop.Hosting;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.Window;

/// <summary>
/// A click or key tap that starts and ends between two frames, as a touchpad tap or xdotool's
/// undelayed click does, still reaches the game in the real window.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class QuickTapTests
{
    // Level 1's node on the level map of a fresh profile, in window pixels of the 1280 x 720 window.
    private const string LevelOne = "287 415";

    [PlayedWindowFact]
    public void AnUndelayedClickOnTheFirstLevelOpensTheBattle()
    {
        var run = PlayOnTheMap($"xdotool mousemove {LevelOne} click 1");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(run.Errors.TrimEnd().EndsWith($"scene {SceneIndex.Battle}", StringComparison.Ordinal), run.ToString());
    }

    [PlayedWindowFact]
    public void AnUndelayedEscTapLeavesTheMap()
    {
        // The pointer rests at the bottom edge, where nothing is pressed, so the keys reach the window under it.
        var run = PlayOnTheMap("xdotool mousemove 640 715 key --delay 0 Escape");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"scene {SceneIndex.LevelMap} built", run.Errors);
        // The way home runs through the loading screen; leaving the map is what the tap decides.
        Assert.False(run.Errors.TrimEnd().EndsWith($"scene {SceneIndex.LevelMap}", StringComparison.Ordinal), run.ToString());
    }

    /// <summary>Opens the map and repeats the player's move a few times a second until the game quits.</summary>
    private static AppRun PlayOnTheMap(string move)
    {
        using var folder = new TempFolder();
        // The window the points above were taken in: the whole 1280 x 720 screen, where a first start would leave room around it.
        using (var store = SqliteSettingsStore.Open(folder.File("profile.db"), TextWriter.Null)) new WindowPlacement(false, 1280, 720, 0, 0).Save(store);
        return AppProcess.Run(
            ["--profile", folder.File("profile.db"), "--seed", "3", "--scene", $"{SceneIndex.LevelMap}", "--frames", "720", "--stats"],
            underXvfb: !Display.HasOwn,
            player: $"while kill -0 $game 2>/dev/null; do {move} >/dev/null 2>&1; sleep 0.3; done");
    }
}
