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
    // Only the top-left corner still on a monitor: enough to grab it by, kept.
    [InlineData(1860, 1050, 900, 500, 1860, 1050, 900, 500)]
    // Off every monitor (a monitor unplugged, or a saved position from elsewhere): the centre of the primary.
    [InlineData(5000, 200, 900, 500, 510, 290, 900, 500)]
    [InlineData(-2000, -900, 900, 500, 510, 290, 900, 500)]
    [InlineData(300, 1500, 900, 500, 510, 290, 900, 500)]
    // Below the bottom of the shorter second monitor, though within the primary's height.
    [InlineData(2000, 1040, 800, 400, 560, 340, 800, 400)]
    // Sizes beyond the monitors or below the minimum are brought within them.
    [InlineData(100, 80, 5000, 3000, 100, 80, 1920, 1080)]
    [InlineData(100, 80, 10, -4, 100, 80, 320, 180)]
    public void APlacementIsFittedToTheMonitorsThereAreNow(int x, int y, int width, int height, int fitX, int fitY, int fitWidth, int fitHeight)
    {
        var fitted = new WindowPlacement(false, width, height, x, y).FitTo(TwoMonitors);

        Assert.Equal((fitX, fitY, fitWidth, fitHeight), (fitted.X, fitted.Y, fitted.Width, fitted.Height));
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
