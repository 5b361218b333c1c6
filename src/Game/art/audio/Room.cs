using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>
/// A small stereo room for the music: four damped combs and two all-passes a side, a little
/// apart in length so the sides differ, fed with the mix minus its bass. A looping track is
/// played through the room once before the real pass, so the ring of its end is already in the
/// room at its loop start and the seam stays whole.
/// </summary>
internal static class Room
{
    private static readonly int[] Combs = [1116, 1277, 1422, 1557];
    private static readonly int[] AllPasses = [556, 341];
    private const int Spread = 23;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] stereo, int rate, int loopStart, float wet)
    {
        var frames = stereo.Length / 2;
        var scale = rate / 44100f;
        var left = new Side(scale, 0);
        var right = new Side(scale, Spread);
        var bass = 0f;
        var cut = 1f - MathF.Exp(-MathF.Tau * 250f / rate);
        void Run(int from, int to, bool write)
        {
            for (var i = from; i < to; i++)
            {
                var input = (stereo[i * 2] + stereo[i * 2 + 1]) * 0.5f;
                bass += cut * (input - bass);
                var send = (input - bass) * 0.2f;
                var l = left.Next(send);
                var r = right.Next(send);
                if (!write) continue;
                stereo[i * 2] += l * wet;
                stereo[i * 2 + 1] += r * wet;
            }
        }
        Run(0, loopStart, true);
        Run(loopStart, frames, false);
        Run(loopStart, frames, true);
    }

    private sealed class Side
    {
        private readonly float[][] combs;
        private readonly float[][] allPasses;
        private readonly int[] combAt;
        private readonly int[] passAt;
        private readonly float[] damped;

        public Side(float scale, int spread)
        {
            combs = new float[Combs.Length][];
            for (var i = 0; i < Combs.Length; i++) combs[i] = new float[(int)((Combs[i] + spread) * scale)];
            allPasses = new float[AllPasses.Length][];
            for (var i = 0; i < AllPasses.Length; i++) allPasses[i] = new float[(int)((AllPasses[i] + spread) * scale)];
            combAt = new int[Combs.Length];
            passAt = new int[AllPasses.Length];
            damped = new float[Combs.Length];
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Next(float input)
        {
            const float feedback = 0.82f, damping = 0.3f;
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var at = combAt[c];
                var out_ = line[at];
                damped[c] = out_ * (1f - damping) + damped[c] * damping;
                line[at] = input + damped[c] * feedback;
                combAt[c] = at + 1 == line.Length ? 0 : at + 1;
                sum += out_;
            }
            for (var p = 0; p < allPasses.Length; p++)
            {
                var line = allPasses[p];
                var at = passAt[p];
                var held = line[at];
                line[at] = sum + held * 0.5f;
                sum = held - sum;
                passAt[p] = at + 1 == line.Length ? 0 : at + 1;
            }
            return sum;
        }
    }
}
