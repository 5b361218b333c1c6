using System.Numerics;
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>
/// Integrated loudness after ITU-R BS.1770 / EBU R128, in LUFS: K-weighting, 400 ms blocks every
/// 100 ms, an absolute gate at -70 LUFS and a relative gate 10 LU under the ungated mean. A clip
/// shorter than one block is measured as one block with silence after it, which is how a short
/// effect is heard. A mono clip plays from both speakers, so it is measured as two equal channels.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const int HopsPerBlock = 4;

    /// <summary>Loudness of interleaved samples (1 or 2 channels) on the -1..1 scale.</summary>
    public static double Integrated(float[] samples, int channels, int rate) => Measure<float>(samples, channels, rate, 1.0);

    /// <summary>Loudness of interleaved 16-bit samples (1 or 2 channels).</summary>
    public static double Integrated(short[] samples, int channels, int rate) => Measure<short>(samples, channels, rate, 1.0 / 32768.0);

    /// <summary>The highest sample, in dB under full scale.</summary>
    public static double PeakDb(short[] samples)
    {
        var peak = 1;
        foreach (var v in samples) peak = Math.Max(peak, Math.Abs((int)v));
        return 20 * Math.Log10(peak / 32768.0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double Measure<T>(T[] samples, int channels, int rate, double scale) where T : unmanaged, INumberBase<T>
    {
        var frames = samples.Length / channels;
        var hop = (int)(rate * BlockSeconds / HopsPerBlock);
        var hops = Math.Max(HopsPerBlock, (frames + hop - 1) / hop);
        // Energy of each 100 ms stretch, summed over the channels as heard.
        var energy = new double[hops];
        for (var c = 0; c < channels; c++)
        {
            var filter = new KWeighting(rate);
            for (var h = 0; h < hops; h++)
            {
                var sum = 0.0;
                var end = Math.Min(frames, (h + 1) * hop);
                for (var i = h * hop; i < end; i++)
                {
                    var y = filter.Next(double.CreateTruncating(samples[i * channels + c]) * scale);
                    sum += y * y;
                }
                energy[h] += channels == 1 ? 2 * sum : sum;
            }
        }
        var blocks = new double[hops - HopsPerBlock + 1];
        for (var b = 0; b < blocks.Length; b++)
        {
            var sum = 0.0;
            for (var h = b; h < b + HopsPerBlock; h++) sum += energy[h];
            blocks[b] = sum / (hop * HopsPerBlock);
        }
        var absolute = Gated(blocks, Power(-70.0));
        if (absolute.Count == 0) return double.NegativeInfinity;
        var relative = Gated(blocks, Mean(absolute) * 0.1);
        return Lufs(Mean(relative.Count > 0 ? relative : absolute));
    }

    private static List<double> Gated(double[] blocks, double floor)
    {
        var kept = new List<double>(blocks.Length);
        foreach (var z in blocks)
            if (z > floor) kept.Add(z);
        return kept;
    }

    private static double Mean(List<double> values)
    {
        var sum = 0.0;
        foreach (var v in values) sum += v;
        return sum / values.Count;
    }

    private static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare);

    private static double Power(double lufs) => Math.Pow(10, (lufs + 0.691) / 10);

    /// <summary>The two filters of K-weighting: a high shelf for the head, then a high pass.</summary>
    private struct KWeighting
    {
        private Biquad shelf;
        private Biquad highPass;

        public KWeighting(int rate)
        {
            var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
            const double q = 0.7071752369554196;
            var vh = Math.Pow(10, 3.999843853973347 / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
            k = Math.Tan(Math.PI * 38.13547087602444 / rate);
            const double q2 = 0.5003270373238773;
            a0 = 1 + k / q2 + k * k;
            highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q2 + k * k) / a0);
        }

        public double Next(double x) => highPass.Next(shelf.Next(x));
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double z1;
        private double z2;

        public double Next(double x)
        {
            var y = b0 * x + z1;
            z1 = b1 * x - a1 * y + z2;
            z2 = b2 * x - a2 * y;
            return y;
        }
    }
}
