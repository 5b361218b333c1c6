using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>
/// A peak limiter for finished clips. The gain is worked out for blocks of 64 frames: each
/// block's gain is no more than what its own peak and its neighbours' peaks allow, it recovers
/// over 60 ms, and it slides linearly between block centres, so every sample ends under the
/// ceiling without a hard clip. A looping clip is limited round its loop, so the seam stays whole.
/// </summary>
internal static class Limiter
{
    private const int Block = 64;
    private const float ReleaseSeconds = 0.06f;

    /// <param name="loopStart">The frame a loop goes back to, or -1 for a clip played once.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] x, int channels, int rate, float ceiling, int loopStart)
    {
        var frames = x.Length / channels;
        if (frames == 0) return;
        var split = loopStart < 0 ? frames : loopStart;
        var prefix = (split + Block - 1) / Block;
        var count = prefix + (frames - split + Block - 1) / Block;
        var starts = new int[count + 1];
        for (var k = 0; k < prefix; k++) starts[k] = k * Block;
        for (var k = prefix; k < count; k++) starts[k] = split + (k - prefix) * Block;
        starts[count] = frames;
        var need = new float[count];
        for (var k = 0; k < count; k++)
        {
            var peak = 0f;
            for (var i = starts[k] * channels; i < starts[k + 1] * channels; i++) peak = MathF.Max(peak, MathF.Abs(x[i]));
            need[k] = peak > ceiling ? ceiling / peak : 1f;
        }
        var looping = loopStart >= 0 && prefix < count;
        int Prev(int k) => k == prefix && looping ? count - 1 : Math.Max(0, k - 1);
        int Next(int k) => k == count - 1 ? (looping ? prefix : k) : k + 1;
        var allowed = new float[count];
        for (var k = 0; k < count; k++)
        {
            allowed[k] = MathF.Min(need[Prev(k)], MathF.Min(need[k], need[Next(k)]));
            if (k == prefix && prefix > 0) allowed[k] = MathF.Min(allowed[k], need[prefix - 1]);
        }
        var gain = new float[count];
        var recover = Block / (ReleaseSeconds * rate);
        var g = 1f;
        // Round the loop twice, so the gain at its start has already come through its end.
        var laps = looping ? 2 : 1;
        for (var k = 0; k < prefix; k++) gain[k] = g = MathF.Min(allowed[k], g + recover);
        for (var lap = 0; lap < laps; lap++)
            for (var k = prefix; k < count; k++) gain[k] = g = MathF.Min(allowed[k], g + recover);
        for (var k = 0; k < count; k++)
        {
            float before = gain[Prev(k)], mine = gain[k], after = gain[Next(k)];
            if (k == 0) before = mine;
            if (k == count - 1 && !looping) after = mine;
            var length = starts[k + 1] - starts[k];
            for (var i = starts[k]; i < starts[k + 1]; i++)
            {
                var u = (i - starts[k] + 0.5f) / length;
                var level = u < 0.5f ? before + (mine - before) * (u + 0.5f) : mine + (after - mine) * (u - 0.5f);
                for (var c = 0; c < channels; c++)
                {
                    var v = x[i * channels + c] * level;
                    x[i * channels + c] = Math.Clamp(v, -ceiling, ceiling);
                }
            }
        }
    }
}
