using System.Runtime.CompilerServices;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Turns a float mix into a clip: centred, brought to a safe peak, short fades at the ends.</summary>
internal static class ClipMaker
{
    /// <summary>Peak level of every clip: loud, with headroom so nothing clips.</summary>
    public const float Peak = 0.89f;

    /// <param name="fadeEnds">False for loops, whose ends already join.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip ToClip(string name, float[] mix, int sampleRate, bool isMusic, bool fadeEnds)
    {
        // Loops are centred as a whole (a constant keeps the seam whole); one-shot voices are
        // centred already, and shifting them would leave an offset in their silent tail.
        var mean = 0.0;
        if (!fadeEnds)
        {
            foreach (var v in mix) mean += v;
            mean /= Math.Max(1, mix.Length);
        }
        // A millisecond in, a few out: enough to stop clicks without blunting the attack.
        var fadeIn = fadeEnds ? Math.Min(mix.Length / 4, sampleRate / 1000) : 0;
        var fadeOut = fadeEnds ? Math.Min(mix.Length / 4, sampleRate / 200) : 0;
        var peak = 1e-9f;
        for (var i = 0; i < mix.Length; i++)
        {
            var v = mix[i] - (float)mean;
            if (i < fadeIn) v *= i / (float)fadeIn;
            var fromEnd = mix.Length - 1 - i;
            if (fromEnd < fadeOut) v *= fromEnd / (float)fadeOut;
            mix[i] = v;
            peak = MathF.Max(peak, MathF.Abs(v));
        }
        var gain = Peak / peak;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(mix[i] * gain * short.MaxValue), -short.MaxValue, short.MaxValue);
        }
        return new AudioClip(name, samples, sampleRate) { IsMusic = isMusic };
    }
}
