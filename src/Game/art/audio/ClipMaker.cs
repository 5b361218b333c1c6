using System.Runtime.CompilerServices;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Turns float mixes into clips brought to their loudness, limited under the ceiling, short fades on one-shots.</summary>
internal static class ClipMaker
{
    /// <summary>A mono effect: fades of a millisecond in and a few out, then loudness and limit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip ToSound(string name, float[] mix, int sampleRate, float lufs)
    {
        var fadeIn = Math.Min(mix.Length / 4, sampleRate / 1000);
        var fadeOut = Math.Min(mix.Length / 4, sampleRate / 200);
        for (var i = 0; i < mix.Length; i++)
        {
            if (i < fadeIn) mix[i] *= i / (float)fadeIn;
            var fromEnd = mix.Length - 1 - i;
            if (fromEnd < fadeOut) mix[i] *= fromEnd / (float)fadeOut;
        }
        Level(mix, 1, sampleRate, lufs, -1);
        return new AudioClip(name, Quantise(mix), sampleRate);
    }

    /// <summary>An interleaved stereo track that loops from <paramref name="loopStart"/>: centred, leveled and limited round its loop.</summary>
    public static short[] ToMusic(float[] mix, int sampleRate, int loopStart, float lufs)
    {
        // A constant shift keeps the seam whole, so each channel is centred as a whole.
        for (var c = 0; c < 2; c++)
        {
            var mean = 0.0;
            for (var i = c; i < mix.Length; i += 2) mean += mix[i];
            var m = (float)(mean / Math.Max(1, mix.Length / 2));
            for (var i = c; i < mix.Length; i += 2) mix[i] -= m;
        }
        Level(mix, 2, sampleRate, lufs, loopStart);
        return Quantise(mix);
    }

    // Scales to the loudness, limits, and corrects for what the limiter took, a few times at most.
    private static void Level(float[] mix, int channels, int rate, float lufs, int loopStart)
    {
        for (var pass = 0; pass < 4; pass++)
        {
            var measured = Loudness.Integrated(mix, channels, rate);
            if (double.IsNegativeInfinity(measured)) return;
            var off = lufs - measured;
            if (pass > 0 && Math.Abs(off) < 0.15) return;
            Scale(mix, MathF.Pow(10f, (float)off / 20f));
            Limiter.Apply(mix, channels, rate, MixTable.Ceiling, loopStart);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Scale(float[] mix, float gain)
    {
        for (var i = 0; i < mix.Length; i++) mix[i] *= gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Quantise(float[] mix)
    {
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * short.MaxValue), -short.MaxValue, short.MaxValue);
        return samples;
    }
}
