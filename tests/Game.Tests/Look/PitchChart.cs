/*
 * Turns a clip into a spectrogram with a strip above and below. Draw makes two passes over the
 * columns: the first measures levels and stereo balance through Fft, the second paints them. They
 * cannot be merged, because brightness depends on the loudest levels of the whole clip. Put writes
 * the pixels, while Heat and Part choose colours.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Look;

/// <summary>
/// A picture of a clip for people: time runs left to right, pitch bottom to top on a log scale
/// (40 Hz to 16 kHz), brightness is level. Above it a strip of the track's sections in turn
/// colours, below it a strip of where the sound stands (red left, blue right).
/// </summary>
internal static class PitchChart
{
    /// <summary>
    /// Must be a power of two, since Fft halves its way through the array.
    /// </summary>
    private const int Size = 2048;
    private const int Rows = 300;
    private const int Band = 14;
    private const double Low = 40, High = 16000;

    public static Texture Draw(AudioClip clip, IReadOnlyList<(string Name, double StartSeconds, double Seconds)> form, double columnSeconds = 0.1)
    {
        var rate = clip.SampleRate;
        // Frames between columns: 4410 at 44100 Hz and 0.1 seconds. Windows of 2048 frames then
        // leave gaps, while shorter columns can make them overlap.
        var hop = (int)(rate * columnSeconds);
        var columns = Math.Max(1, clip.Frames / hop);
        var height = Band + Rows + Band;
        var rgba = new byte[columns * height * 4];
        var window = new double[Size];
        // A Hann window fades both ends to zero, so that the cut edges do not smear energy over
        // other pitches.
        for (var i = 0; i < Size; i++) window[i] = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1));
        var re = new double[Size];
        var im = new double[Size];
        var levels = new double[columns * Rows];
        var lean = new double[columns];
        for (var x = 0; x < columns; x++)
        {
            double left = 0, right = 0;
            for (var i = 0; i < Size; i++)
            {
                // Past the end the last frame is repeated, so short clips and final columns stay
                // in range.
                var f = Math.Min(clip.Frames - 1, x * hop + i);
                // For a mono clip both indexes meet on the same sample, which gives a balance of
                // zero.
                double l = clip.Samples[f * clip.Channels], r = clip.Samples[f * clip.Channels + clip.Channels - 1];
                re[i] = (l + r) / 65536.0 * window[i];
                im[i] = 0;
                left += l * l;
                right += r * r;
            }
            Fft(re, im);
            for (var y = 0; y < Rows; y++)
            {
                // Row 0 is 16 kHz and row 299 is 40 Hz, with equal steps in ratio between them.
                var hz = Low * Math.Pow(High / Low, (Rows - 1 - y) / (double)(Rows - 1));
                // At 44100 Hz, 1000 Hz falls on bin 46. The clamp keeps out bin 0, which holds the
                // constant offset, and stays below half the sample rate.
                var bin = Math.Clamp((int)Math.Round(hz * Size / rate), 1, Size / 2 - 1);
                // A full-scale sine peaks at Size / 4 under this window, so dividing by its square
                // puts it at about 0 dB. The small term in the next line stops silence at -120 dB.
                var power = (re[bin] * re[bin] + im[bin] * im[bin]) / (Size * Size / 16.0);
                levels[x * Rows + y] = 10 * Math.Log10(power + 1e-12);
            }
            // A difference of 3 dB already gives full colour. Adding 1 to both sides keeps silence
            // from dividing by zero and puts it in the middle.
            lean[x] = Math.Clamp(10 * Math.Log10((left + 1) / (right + 1)) / 3, -1, 1);
        }
        // Brightness runs over the 70 dB under the loudest one in a hundred points of the picture.
        var sorted = (double[])levels.Clone();
        Array.Sort(sorted);
        var top = sorted[(int)(sorted.Length * 0.99)];
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < Rows; y++) Put(rgba, columns, x, Band + y, Heat(Math.Clamp((levels[x * Rows + y] - top + 70) / 70, 0, 1)));
            var side = lean[x];
            // Positive is left: 1 gives red 255, -1 gives blue 255, and 0 a dark neutral tone.
            var stand = side > 0 ? ((byte)(60 + 195 * side), (byte)40, (byte)40) : ((byte)40, (byte)40, (byte)(60 - 195 * side));
            for (var y = Band + Rows; y < height; y++) Put(rgba, columns, x, y, stand);
            var t = x * columnSeconds;
            // The last section that has started wins, so the form must be in order of time.
            var part = 0;
            for (var p = 0; p < form.Count; p++)
                if (t >= form[p].StartSeconds) part = p;
            // True in the first column at or after a section's start. Column 0 is left out, so the
            // opening section gets no line.
            var edge = x > 0 && (int)((x - 1) * columnSeconds * 1000) < (int)(form[part].StartSeconds * 1000) && t >= form[part].StartSeconds;
            for (var y = 0; y < Band; y++) Put(rgba, columns, x, y, edge ? ((byte)255, (byte)255, (byte)255) : Part(part));
            if (edge)
                for (var y = Band; y < Band + Rows; y += 3) Put(rgba, columns, x, y, ((byte)255, (byte)255, (byte)255));
            // Marks ten-second steps with a black dot, every 100 columns at 0.1 seconds.
            if (x % (int)Math.Round(10 / columnSeconds) == 0) Put(rgba, columns, x, Band - 1, ((byte)0, (byte)0, (byte)0));
        }
        return new Texture("pitch_chart_" + clip.Name, columns, height, rgba);
    }

    private static void Put(byte[] rgba, int width, int x, int y, (byte R, byte G, byte B) c)
    {
        var i = (y * width + x) * 4;
        rgba[i] = c.R;
        rgba[i + 1] = c.G;
        rgba[i + 2] = c.B;
        rgba[i + 3] = 255;
    }

    /// <summary>
    /// Colours repeat after seven sections, so neighbours still differ.
    /// </summary>
    private static (byte, byte, byte) Part(int index)
    {
        (byte, byte, byte)[] colours = [(70, 130, 180), (230, 160, 40), (120, 190, 90), (190, 80, 160), (220, 210, 80), (90, 200, 200), (200, 90, 70)];
        return colours[index % colours.Length];
    }

    // Black through purple and orange to pale yellow.
    private static (byte, byte, byte) Heat(double v)
    {
        // The channels rise at different points: 0.5 gives (0.9, 0.1, 0.8), purple, and 1 gives
        // (1, 1, 0.8), pale yellow.
        var r = Math.Clamp(v * 2.2 - 0.2, 0, 1);
        var g = Math.Clamp(v * 1.8 - 0.8, 0, 1);
        var b = Math.Clamp(v < 0.5 ? v * 1.6 : 0.8 - (v - 0.5) * 1.2 + Math.Max(0, v - 0.85) * 4, 0, 1);
        return ((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }

    /// <summary>
    /// Transforms in place, so the caller has to refill both arrays for the next column.
    /// </summary>
    private static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        // Puts the elements in bit-reversed order, as the merging below expects: of 8, index 1
        // trades with 4. Testing i < j swaps a pair once and not back again.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        // Merges blocks of 2, 4, 8 and so on, up to the full length.
        for (var len = 2; len <= n; len <<= 1)
        {
            var angle = -2 * Math.PI / len;
            for (var i = 0; i < n; i += len)
            {
                for (var k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = i + k + len / 2;
                    double xr = re[b] * wr - im[b] * wi, xi = re[b] * wi + im[b] * wr;
                    // The b half is written first because it needs the old value of a.
                    re[b] = re[a] - xr;
                    im[b] = im[a] - xi;
                    re[a] += xr;
                    im[a] += xi;
                }
            }
        }
    }
}
