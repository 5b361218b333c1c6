using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Window;

/// <summary>The pixel comparison the README pictures are checked with, on pictures of a few pixels.</summary>
public sealed class PictureDifferenceTests
{
    private const int Width = 4;
    private const int Height = 3;

    /// <summary>Each row: pixels changed (index, channel, by), then what the comparison reports.</summary>
    public static TheoryData<(int Pixel, int Channel, int By)[], int, int, int, (int, int, int, int)?> Cases => new()
    {
        { [], 0, 0, 0, null },
        // Sampling noise: counted as differing, never beyond the noise.
        { [(5, 0, 1), (6, 2, -2)], 2, 0, 2, null },
        { [(5, 1, 3)], 1, 1, 3, (1, 1, 1, 1) },
        // Two changes in one pixel count once, by the larger; the rectangle spans the far corners.
        { [(0, 0, 40), (0, 1, -90), (11, 3, -255), (6, 0, 1)], 3, 2, 255, (0, 0, 3, 2) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CountsThePixelsThatDifferAndThoseBeyondTheNoise((int Pixel, int Channel, int By)[] changes, int differing, int beyond, int largest,
        (int, int, int, int)? region)
    {
        var expected = Picture();
        var actual = Picture();
        foreach (var (pixel, channel, by) in changes) actual.Rgba[pixel * 4 + channel] = (byte)(actual.Rgba[pixel * 4 + channel] + by);

        var difference = PictureDifference.Between(expected, actual);

        Assert.Equal((Width * Height, differing, beyond, largest, region),
            (difference.Pixels, difference.Differing, difference.BeyondNoise, difference.LargestChannel, difference.Region));
    }

    [Fact]
    public void PicturesOfAnotherSizeAreNotCompared()
    {
        var other = PngImage.FromRgba(Height, Width, new byte[Width * Height * 4]);

        var refused = Assert.Throws<ArgumentException>(() => PictureDifference.Between(Picture(), other));

        Assert.Contains("4 x 3 and 3 x 4", refused.Message);
    }

    [Fact]
    public void TheDifferenceImageMarksThePixelsBeyondTheNoiseInRedWithAHaloAndTheNoiseInYellow()
    {
        using var folder = new TempFolder();
        var expected = PngImage.FromRgba(9, 1, new byte[9 * 4]);
        var actual = PngImage.FromRgba(9, 1, new byte[9 * 4]);
        actual.Rgba[0] = 50;
        actual.Rgba[8 * 4 + 1] = 1;

        PictureDifference.WriteImage(expected, actual, folder.File("diff.png"));

        var image = PngImage.Read(folder.File("diff.png"));
        uint red = 0xFF0000FF, halo = 0xFFA0A0FF, grey = 0xC8C8C8FF, yellow = 0xFFC800FF;
        Assert.Equal([red, halo, halo, halo, grey, grey, grey, grey, yellow], Enumerable.Range(0, 9).Select(x => image.Pixel(x, 0)));
    }

    // A few colours, none at the ends of a channel, so a change either way stays in range.
    private static PngImage Picture()
    {
        var rgba = new byte[Width * Height * 4];
        for (var p = 0; p < Width * Height; p++) (rgba[p * 4], rgba[p * 4 + 1], rgba[p * 4 + 2], rgba[p * 4 + 3]) = ((byte)(60 + p), (byte)100, (byte)(200 - p), (byte)255);
        return PngImage.FromRgba(Width, Height, rgba);
    }
}
