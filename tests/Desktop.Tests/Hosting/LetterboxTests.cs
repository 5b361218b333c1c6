/*
 * Checks how Letterbox fits the 1280x720 canvas into a window of another shape, and how ToCanvas
 * takes a window point back to canvas units.
 */
using System.Numerics;
using Harven.Desktop.Hosting;

namespace Harven.Desktop.Tests.Hosting;

public sealed class LetterboxTests
{
    /// <summary>
    /// At 1920x1200 the width limits the scale to 1.5, so the picture is 1080 high and the spare
    /// 120 splits into bars of 60. At 1000x1000 the height of 562.5 becomes 562, leaving 219 on
    /// each side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    public void TheCanvasIsScaledToFitAndCentredBetweenBars(int windowWidth, int windowHeight, float x, float y, float width, float height)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (box.OffsetX, box.OffsetY, box.Width, box.Height));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(800, 900)]
    public void ThePictureCornersAreTheCanvasCorners(int windowWidth, int windowHeight)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        AssertNear(Vector2.Zero, box.ToCanvas(new Vector2(box.OffsetX, box.OffsetY)));
        AssertNear(new Vector2(1280, 720), box.ToCanvas(new Vector2(box.OffsetX + box.Width, box.OffsetY + box.Height)));
    }

    [Fact]
    public void APointOnABarFallsOutsideTheCanvas()
    {
        var box = Letterbox.Fit(1920, 1200);

        // The top bar is 60 pixels high, so y = 10 maps to (10 - 60) / 1.5, about -33.
        Assert.True(box.ToCanvas(new Vector2(960, 10)).Y < 0);
    }

    [Fact]
    public void AMinimisedWindowStillMapsThePointer()
    {
        // A window of no size must not lead to a division by a zero scale; points come back
        // unchanged.
        var box = Letterbox.Fit(0, 0);

        Assert.Equal(new Vector2(10, 20), box.ToCanvas(new Vector2(10, 20)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.InRange(actual.X, expected.X - 0.01f, expected.X + 0.01f);
        Assert.InRange(actual.Y, expected.Y - 0.01f, expected.Y + 0.01f);
    }
}
