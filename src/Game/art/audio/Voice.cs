using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

internal enum Shape { Sine, Triangle, Saw, Square, ThinPulse }

internal enum Pass { Low, Band, High }

/// <summary>Adds single voices into a mix buffer: tones with a moving pitch, and filtered noise.</summary>
internal static class Voice
{
    /// <summary>A tone starting at <paramref name="start"/> seconds; pitch(t) and the envelope run on time since its start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(float[] mix, int rate, float start, float gate, Func<float, float> pitch, Shape shape, float amp,
        Envelope env, bool wrap = false)
    {
        var first = (int)(start * rate);
        var count = (int)(env.Length(gate) * rate);
        var phase = 0f;
        var level = new Ramp(env, gate, amp, rate);
        for (var i = 0; i < count; i++)
        {
            var step = pitch(i / (float)rate) / rate;
            var v = Oscillate(shape, phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
            Add(mix, first + i, v * level.At(i), wrap);
        }
    }

    /// <summary>A tone of fixed pitch, the common case of notes in music.</summary>
    public static void Note(float[] mix, int rate, int first, float gate, float freq, Shape shape, float amp, Envelope env,
        bool wrap, float vibrato = 0f)
    {
        var note = new NoteJob(rate, first, gate, freq, amp, env, wrap, vibrato);
        switch (shape)
        {
            case Shape.Sine: Note<SineWave>(mix, note); break;
            case Shape.Triangle: Note<TriangleWave>(mix, note); break;
            case Shape.Saw: Note<SawWave>(mix, note); break;
            case Shape.Square: Note<SquareWave>(mix, note); break;
            default: Note<ThinPulseWave>(mix, note); break;
        }
    }

    private readonly record struct NoteJob(int Rate, int First, float Gate, float Freq, float Amp, Envelope Env, bool Wrap, float Vibrato);

    // One copy per wave shape, so the oscillator is inlined into the loop. Envelope and vibrato move
    // slowly: they are worked out per block and slid between, which saves most of a long note's cost.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Note<T>(float[] mix, in NoteJob n) where T : struct, IOscillator
    {
        const int block = 64;
        var count = (int)(n.Env.Length(n.Gate) * n.Rate);
        var phase = 0f;
        var step0 = n.Freq / n.Rate;
        var osc = default(T);
        for (var b = 0; b < count; b += block)
        {
            float t0 = b / (float)n.Rate, t1 = (b + block) / (float)n.Rate;
            float e0 = n.Env.At(t0, n.Gate) * n.Amp, e1 = n.Env.At(t1, n.Gate) * n.Amp;
            float s0 = step0 * Wobble(t0, n.Vibrato), s1 = step0 * Wobble(t1, n.Vibrato);
            float de = (e1 - e0) / block, ds = (s1 - s0) / block;
            var end = Math.Min(block, count - b);
            var at = n.First + b;
            for (var k = 0; k < end; k++, at++)
            {
                var step = s0 + ds * k;
                var v = osc.At(phase, step) * (e0 + de * k);
                phase += step;
                if (phase >= 1f) phase -= 1f;
                if (at < mix.Length) mix[at] += v;
                else if (n.Wrap) mix[at % mix.Length] += v;
            }
        }
    }

    private static float Wobble(float t, float depth) => depth > 0f ? 1f + depth * MathF.Sin(t * 34f) * MathF.Min(1f, t * 3f) : 1f;

    /// <summary>Noise through a swept filter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(float[] mix, int rate, float start, float gate, Func<float, float> cutoff, Pass pass, float amp,
        Envelope env, uint seed, float resonance = 0.3f, bool wrap = false)
    {
        var first = (int)(start * rate);
        var count = (int)(env.Length(gate) * rate);
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(resonance);
        var level = new Ramp(env, gate, amp, rate);
        for (var i = 0; i < count; i++)
        {
            filter.Process(noise.Next(), cutoff(i / (float)rate), rate);
            var v = pass switch { Pass.Low => filter.Low, Pass.Band => filter.Band, _ => filter.High };
            Add(mix, first + i, v * level.At(i), wrap);
        }
    }

    public static float Oscillate(Shape shape, float phase, float step) => shape switch
    {
        Shape.Sine => Wave.Sine(phase),
        Shape.Triangle => Wave.Triangle(phase),
        Shape.Saw => Wave.Saw(phase, step),
        Shape.Square => Wave.Pulse(phase, step, 0.5f),
        _ => Wave.Pulse(phase, step, 0.125f),
    };

    /// <summary>Exponential glide from one frequency to another over a time, then holding.</summary>
    public static Func<float, float> Glide(float from, float to, float time) =>
        t => from * MathF.Pow(to / from, MathF.Min(1f, t / time));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Add(float[] mix, int i, float v, bool wrap)
    {
        if (i < mix.Length) mix[i] += v;
        else if (wrap) mix[i % mix.Length] += v;
    }
}

/// <summary>An envelope sampled every few milliseconds and slid between, for sample loops.</summary>
internal struct Ramp(Envelope env, float gate, float amp, int rate)
{
    private const int Block = 32;
    private int blockStart = -Block;
    private float level;
    private float slope;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(int i)
    {
        if (i >= blockStart + Block)
        {
            blockStart = i - i % Block;
            level = env.At(blockStart / (float)rate, gate) * amp;
            slope = (env.At((blockStart + Block) / (float)rate, gate) * amp - level) / Block;
        }
        return level + slope * (i - blockStart);
    }
}
