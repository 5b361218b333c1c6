using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>
/// Plays a score into interleaved stereo floats. The piece is cut into stretches, each rendered
/// into a buffer of its own long enough for its last note's ring and then summed into the piece;
/// every other one at a time, so that stretches rendered side by side never write the same
/// samples at once and the sum comes out the same on every run.
/// </summary>
internal static class ScoreRenderer
{
    // One core: the tracks are made while the boot paints its pictures, and must not crowd it.
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = 1 };

    public static float[] Render(Score score)
    {
        var rate = score.Rate;
        var frames = score.Length;
        var hits = score.Hits.ToArray();
        Array.Sort(hits, (a, b) => a.At.CompareTo(b.At));
        var longest = 1;
        foreach (var hit in hits) longest = Math.Max(longest, Timbres.Length(hit.Timbre, hit.Gate, rate));
        var stretch = Math.Max(rate * 2, longest);
        var count = (frames + stretch - 1) / stretch;
        var starts = new int[count + 1];
        for (int k = 0, h = 0; k <= count; k++)
        {
            while (h < hits.Length && hits[h].At < k * stretch) h++;
            starts[k] = h;
        }
        var mix = new float[frames * 2];
        var job = new Job(score, hits, starts, stretch, mix);
        // Stretches overlap only their neighbours: even ones, then odd ones, then the last, whose ring wraps to the loop start.
        var last = count - 1;
        Parallel.For(0, (last + 1) / 2, Workers, () => new Buffers(stretch, longest), (i, _, b) => job.Run(i * 2, b), _ => { });
        Parallel.For(0, last / 2, Workers, () => new Buffers(stretch, longest), (i, _, b) => job.Run(i * 2 + 1, b), _ => { });
        job.Run(last, new Buffers(stretch, longest));
        return mix;
    }

    private sealed class Job(Score score, Hit[] hits, int[] starts, int stretch, float[] mix)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Buffers Run(int k, Buffers buffers)
        {
            var rate = score.Rate;
            var local = buffers.Local;
            var note = buffers.Note;
            Array.Clear(local);
            var origin = k * stretch;
            for (var h = starts[k]; h < starts[k + 1]; h++)
            {
                var hit = hits[h];
                var length = Timbres.Length(hit.Timbre, hit.Gate, rate);
                Array.Clear(note, 0, length);
                Timbres.Render(note, rate, hit);
                var angle = (hit.Pan + 1f) * MathF.PI / 4f;
                float left = MathF.Cos(angle), right = MathF.Sin(angle);
                var at = (hit.At - origin) * 2;
                for (var i = 0; i < length; i++, at += 2)
                {
                    local[at] += note[i] * left;
                    local[at + 1] += note[i] * right;
                }
            }
            var frames = mix.Length / 2;
            var loopStart = score.LoopStart;
            var loopLength = frames - loopStart;
            for (var j = 0; j < local.Length / 2; j++)
            {
                var f = origin + j;
                if (f >= frames) f = loopStart + (f - frames) % loopLength;
                mix[f * 2] += local[j * 2];
                mix[f * 2 + 1] += local[j * 2 + 1];
            }
            return buffers;
        }
    }

    // A worker's own stretch and note buffers, kept from one stretch to the next.
    private sealed class Buffers(int stretch, int longest)
    {
        public float[] Local { get; } = new float[(stretch + longest) * 2];

        public float[] Note { get; } = new float[longest];
    }
}
