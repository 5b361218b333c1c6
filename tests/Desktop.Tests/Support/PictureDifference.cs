using System.Globalization;
using Harven.PngFiles;
using Harven.Runtime.Assets;

namespace Harven.Desktop.Tests.Support;

/// <summary>
/// How far a picture is from the one it should look like, pixel by pixel: how many pixels differ at
/// all, how many by more than the noise of sampling painted pictures from atlases, the largest
/// difference in any one colour channel (0 to 255), and the rectangle the pixels beyond the noise lie in.
/// </summary>
public sealed record PictureDifference(int Pixels, int Differing, int BeyondNoise, int LargestChannel, (int Left, int Top, int Right, int Bottom)? Region)
{
    /// <summary>A channel this close is the same colour: atlas sampling moves a few pixels by 1 or 2 from run to run.</summary>
    public const int Noise = 2;

    // Pixels around each one beyond the noise that the difference image marks, so a lone pixel shows at a glance.
    private const int Halo = 3;

    public double DifferingShare => Differing / (double)Pixels;

    public double BeyondNoiseShare => BeyondNoise / (double)Pixels;

    public static PictureDifference Between(PngImage expected, PngImage actual)
    {
        var channels = Channels(expected, actual);
        int differing = 0, beyond = 0, largest = 0;
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var p = 0; p < channels.Length; p++)
        {
            if (channels[p] == 0) continue;
            differing++;
            largest = Math.Max(largest, channels[p]);
            if (channels[p] <= Noise) continue;
            beyond++;
            int x = p % expected.Width, y = p / expected.Width;
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return new PictureDifference(channels.Length, differing, beyond, largest, beyond > 0 ? (left, top, right, bottom) : null);
    }

    /// <summary>
    /// The expected picture faded to grey; the pixels beyond the noise in red with a pink halo around
    /// them, those within it in yellow, so a glance shows where the look moved.
    /// </summary>
    public static void WriteImage(PngImage expected, PngImage actual, string path)
    {
        var channels = Channels(expected, actual);
        var near = new bool[channels.Length];
        for (var p = 0; p < channels.Length; p++)
        {
            if (channels[p] <= Noise) continue;
            int x = p % expected.Width, y = p / expected.Width;
            for (var ny = Math.Max(0, y - Halo); ny <= Math.Min(expected.Height - 1, y + Halo); ny++)
                for (var nx = Math.Max(0, x - Halo); nx <= Math.Min(expected.Width - 1, x + Halo); nx++)
                    near[ny * expected.Width + nx] = true;
        }
        var pixels = new byte[channels.Length * 4];
        for (var p = 0; p < channels.Length; p++)
        {
            var grey = (byte)(200 + Luma(expected.Rgba, p) / 5);
            (byte r, byte g, byte b) = channels[p] switch
            {
                > Noise => ((byte)255, (byte)0, (byte)0),
                _ when near[p] => ((byte)255, (byte)160, (byte)160),
                > 0 => ((byte)255, (byte)200, (byte)0),
                _ => (grey, grey, grey),
            };
            (pixels[p * 4], pixels[p * 4 + 1], pixels[p * 4 + 2], pixels[p * 4 + 3]) = (r, g, b, (byte)255);
        }
        PngWriter.Write(new Texture(Path.GetFileName(path), expected.Width, expected.Height, pixels), path);
    }

    public override string ToString()
    {
        var where = Region is { } box ? string.Create(CultureInfo.InvariantCulture, $", within x {box.Left}-{box.Right}, y {box.Top}-{box.Bottom}") : "";
        return string.Create(CultureInfo.InvariantCulture,
            $"{Differing} of {Pixels} pixels differ ({DifferingShare:P3}), {BeyondNoise} by more than {Noise} of 255 ({BeyondNoiseShare:P3}{where}); largest channel difference {LargestChannel} of 255");
    }

    /// <summary>Each pixel's largest channel difference, alpha included.</summary>
    private static int[] Channels(PngImage expected, PngImage actual)
    {
        if ((expected.Width, expected.Height) != (actual.Width, actual.Height))
            throw new ArgumentException($"the pictures differ in size: {expected.Width} x {expected.Height} and {actual.Width} x {actual.Height}");
        var channels = new int[expected.Width * expected.Height];
        for (var p = 0; p < channels.Length; p++)
            for (var c = 0; c < 4; c++)
                channels[p] = Math.Max(channels[p], Math.Abs(expected.Rgba[p * 4 + c] - actual.Rgba[p * 4 + c]));
        return channels;
    }

    private static int Luma(byte[] rgba, int pixel) => (rgba[pixel * 4] * 3 + rgba[pixel * 4 + 1] * 6 + rgba[pixel * 4 + 2]) / 10;
}
