using Harven.Desktop.Hosting;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Hosting;

public sealed class WindowPlacementTests
{
    private static readonly MonitorArea[] TwoMonitors = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    [Theory]
    // On the primary monitor, and on the second one: kept as they are.
    [InlineData(100, 80, 900, 500, 100, 80, 900, 500)]
    [InlineData(2200, 300, 900, 500, 2200, 300, 900, 500)]
    // Only the top-left corner still on a monitor: moved until all of it is on that monitor.
    [InlineData(1860, 1050, 900, 500, 1020, 580, 900, 500)]
    // Across the two monitors: onto the one that shows most of it, the second here.
    [InlineData(1800, 100, 900, 500, 1920, 100, 900, 500)]
    [InlineData(1300, 100, 900, 500, 1020, 100, 900, 500)]
    // Hanging off the primary's left and top edges.
    [InlineData(-300, -40, 900, 500, 0, 0, 900, 500)]
    // Off every monitor (a monitor unplugged, or a saved position from elsewhere): the centre of the primary.
    [InlineData(5000, 200, 900, 500, 510, 290, 900, 500)]
    [InlineData(-2000, -900, 900, 500, 510, 290, 900, 500)]
    [InlineData(300, 1500, 900, 500, 510, 290, 900, 500)]
    // Below the bottom of the shorter second monitor, though within the primary's height.
    [InlineData(2000, 1040, 800, 400, 560, 340, 800, 400)]
    // Sizes beyond the monitor that shows them are shrunk to it in their own shape, then moved onto it.
    [InlineData(100, 80, 5000, 3000, 100, 0, 1800, 1080)]
    [InlineData(2000, 10, 2560, 1440, 1920, 10, 1280, 720)]
    [InlineData(100, 80, 10, -4, 100, 80, 320, 180)]
    public void APlacementIsFittedToTheMonitorsThereAreNow(int x, int y, int width, int height, int fitX, int fitY, int fitWidth, int fitHeight)
    {
        var fitted = new WindowPlacement(false, width, height, x, y).FitTo(TwoMonitors);

        Assert.Equal((fitX, fitY, fitWidth, fitHeight), (fitted.X, fitted.Y, fitted.Width, fitted.Height));
    }

    [Theory]
    // Saved on a 2560 x 1440 monitor, back on a 1024 x 768 one: shrunk in its shape, moved onto it.
    [InlineData(200, 100, 2000, 1125, 0, 100, 1024, 576)]
    // Off it altogether: shrunk and centred.
    [InlineData(1500, 900, 1600, 900, 0, 96, 1024, 576)]
    // Taller than wide (resized by hand): its height sets the size.
    [InlineData(300, 50, 600, 1000, 300, 0, 460, 768)]
    public void AWindowFromALargerMonitorIsShrunkUntilAllOfItIsOnTheSmallerOne(int x, int y, int width, int height, int fitX, int fitY, int fitWidth, int fitHeight)
    {
        var fitted = new WindowPlacement(false, width, height, x, y).FitTo([new MonitorArea(0, 0, 1024, 768)]);

        Assert.Equal((fitX, fitY, fitWidth, fitHeight), (fitted.X, fitted.Y, fitted.Width, fitted.Height));
    }

    [Fact]
    public void AWorkAreaLeavesThePanelsFree()
    {
        // A 32-pixel panel along the top of a 1366 x 768 monitor.
        var fitted = new WindowPlacement(false, 1280, 720, 40, 10).FitTo([new MonitorArea(0, 32, 1366, 736)]);

        Assert.Equal((40, 32, 1280, 720), (fitted.X, fitted.Y, fitted.Width, fitted.Height));
    }

    [Fact]
    public void AFullScreenWindowStaysFullScreenAndKeepsItsWindowedSize()
    {
        var store = new MemorySettingsStore();
        new WindowPlacement(true, 1024, 600, 40, 30).Save(store);

        Assert.Equal(new WindowPlacement(true, 1024, 600, 40, 30), WindowPlacement.Load(store)?.FitTo(TwoMonitors));
    }

    [Fact]
    public void AProfileWithoutAWholePlacementOpensTheWindowAsUsual()
    {
        var store = new MemorySettingsStore();
        Assert.Null(WindowPlacement.Load(store));
        store.SetInt(WindowPlacement.WidthKey, 900);
        Assert.Null(WindowPlacement.Load(store));
    }
}
