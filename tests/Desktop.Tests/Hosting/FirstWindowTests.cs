using Harven.Desktop.Hosting;

namespace Harven.Desktop.Tests.Hosting;

public sealed class FirstWindowTests
{
    [Theory]
    // Small monitors: the largest 16:9 window within 85 % of the work area.
    [InlineData(1024, 768, 864, 486)]
    [InlineData(1366, 768, 1152, 648)]
    [InlineData(1280, 800, 1088, 612)]
    [InlineData(1280, 720, 1088, 612)]
    [InlineData(800, 600, 672, 378)]
    // Ordinary monitors: the canvas's own 1280 x 720, however much room there is around it.
    [InlineData(1600, 900, 1280, 720)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1920, 1040, 1280, 720)]
    [InlineData(1920, 1200, 1280, 720)]
    [InlineData(2560, 1080, 1280, 720)]
    // Larger monitors: two thirds of the work area, the share 1280 x 720 takes of 1920 x 1080.
    [InlineData(2560, 1440, 1696, 954)]
    [InlineData(3840, 2160, 2560, 1440)]
    [InlineData(3840, 2110, 2496, 1404)]
    // Smaller than the window's minimum: the minimum.
    [InlineData(300, 200, 320, 180)]
    [InlineData(0, 0, 320, 180)]
    public void TheFirstWindowIsTheLargest16To9ThatFitsTheMonitorWithinItsCap(int areaWidth, int areaHeight, int width, int height)
    {
        var window = FirstWindow.On(new MonitorArea(0, 0, areaWidth, areaHeight));

        Assert.Equal((width, height), (window.Width, window.Height));
    }

    [Theory]
    [InlineData(0, 0, 1024, 768, 80, 141)]
    [InlineData(0, 0, 1920, 1080, 320, 180)]
    // A second monitor to the right, under a 40-pixel panel.
    [InlineData(1920, 40, 2560, 1400, 2376, 276)]
    public void TheFirstWindowIsCentredInTheWorkArea(int areaX, int areaY, int areaWidth, int areaHeight, int x, int y)
    {
        var window = FirstWindow.On(new MonitorArea(areaX, areaY, areaWidth, areaHeight));

        Assert.Equal((x, y), (window.X, window.Y));
        Assert.True(window.X >= areaX && window.X + window.Width <= areaX + areaWidth, $"{window} runs off {areaWidth} across");
        Assert.True(window.Y >= areaY && window.Y + window.Height <= areaY + areaHeight, $"{window} runs off {areaHeight} down");
    }
}
