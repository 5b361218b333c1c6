using System.Globalization;
using System.Text.RegularExpressions;
using Harven.Desktop.Hosting;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Window;

/// <summary>
/// The real window on small and ordinary screens: the first one fits, with room around it, and one
/// saved on a larger monitor comes back whole on this one. The window's place and size are read
/// from the X server while the game runs, and from what the game saved when it quit.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class WindowFitsScreenTests
{
    // The geometry of the game's window as the X server has it, while the boot still runs.
    private const string LookAtTheWindow =
        "sleep 2; xdotool search --sync --onlyvisible --name '^Harven Arena$' getwindowgeometry --shell | sed 's/^/window /'";

    [ScreenTheory]
    [InlineData(1024, 768, 80, 141, 864, 486)]
    [InlineData(1920, 1080, 320, 180, 1280, 720)]
    public void TheFirstWindowIsTheLargest16To9WithinMostOfTheScreen(int screenWidth, int screenHeight, int x, int y, int width, int height)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");

        var (shown, saved) = Play(profile, screenWidth, screenHeight);

        Assert.Equal((x, y, width, height), shown);
        Assert.Equal(new WindowPlacement(false, width, height, x, y), saved);
    }

    [ScreenTheory]
    // Saved on a 2560 x 1440 monitor, near its middle: shrunk in its shape and moved onto the smaller screen.
    [InlineData(1024, 768, 200, 100, 2000, 1125, 0, 100, 1024, 576)]
    [InlineData(1920, 1080, 300, 200, 2240, 1260, 0, 0, 1920, 1080)]
    // Saved far to the right of the screen there is now: centred on it.
    [InlineData(1024, 768, 2400, 1200, 1280, 720, 0, 96, 1024, 576)]
    // Saved hanging off the bottom right: moved back whole, its size kept.
    [InlineData(1920, 1080, 1500, 900, 800, 450, 1120, 630, 800, 450)]
    public void AWindowSavedOnALargerMonitorComesBackWholeOnThisScreen(int screenWidth, int screenHeight, int savedX, int savedY,
        int savedWidth, int savedHeight, int x, int y, int width, int height)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        using (var store = SqliteSettingsStore.Open(profile, TextWriter.Null)) new WindowPlacement(false, savedWidth, savedHeight, savedX, savedY).Save(store);

        var (shown, saved) = Play(profile, screenWidth, screenHeight);

        Assert.Equal((x, y, width, height), shown);
        Assert.Equal(new WindowPlacement(false, width, height, x, y), saved);
    }

    [ScreenTheory]
    // A fresh profile: centred in the part of the screen below the panel.
    [InlineData(false, 80, 165, 864, 486)]
    // A window saved under where the panel is now: moved below it.
    [InlineData(true, 100, 48, 900, 500)]
    public void TheWindowKeepsClearOfAPanelTheWindowManagerReserves(bool saved, int x, int y, int width, int height)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        if (saved)
            using (var store = SqliteSettingsStore.Open(profile, TextWriter.Null)) new WindowPlacement(false, 900, 500, 100, 0).Save(store);
        // A window manager's 48-pixel panel along the top, as its work area says. A client stays
        // connected meanwhile, or the server would reset and forget it before the game connects.
        const string panel = "xprop -root -spy >/dev/null 2>&1 & sleep 0.3; xprop -root -f _NET_WORKAREA 32c -set _NET_WORKAREA 0,48,1024,720";

        var (shown, _) = Play(profile, 1024, 768, panel);

        Assert.Equal((x, y, width, height), shown);
    }

    private static ((int X, int Y, int Width, int Height) Shown, WindowPlacement? Saved) Play(string profile, int screenWidth, int screenHeight,
        string? desktop = null)
    {
        // The boot's first four seconds: long enough to look at the window once it has been placed.
        var run = AppProcess.Run(["--profile", profile, "--frames", "240"], underXvfb: true,
            screen: $"{screenWidth}x{screenHeight}", player: LookAtTheWindow, before: desktop);

        Assert.True(run.ExitCode == 0, run.ToString());
        var shown = (Number(run, "X"), Number(run, "Y"), Number(run, "WIDTH"), Number(run, "HEIGHT"));
        Assert.True(shown.Item1 >= 0 && shown.Item2 >= 0 && shown.Item1 + shown.Item3 <= screenWidth && shown.Item2 + shown.Item4 <= screenHeight,
            $"the window {shown} runs off the {screenWidth} x {screenHeight} screen\n{run}");
        using var reopened = SqliteSettingsStore.Open(profile, TextWriter.Null);
        return (shown, WindowPlacement.Load(reopened));
    }

    private static int Number(AppRun run, string name)
    {
        var match = Regex.Match(run.Output, $@"^window {name}=(-?\d+)$", RegexOptions.Multiline);
        Assert.True(match.Success, $"xdotool did not tell the window's {name}\n{run}");
        return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
