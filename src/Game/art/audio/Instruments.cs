/*
 * Adds the notes and drum hits of an Arrangement into a caller's float buffer, summing onto what
 * is already there. Pitched instruments stack one or two Voice.Note calls, snare, hat and crash
 * use Voice.Noise, and Kick computes its own samples and writes them through Put. Positions are
 * sample indexes, gates are seconds, and the rate and looping flag come from the song.
 */
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>The band: each instrument adds one note or hit into a layer at a sample position.</summary>
internal sealed class Instruments(Arrangement song)
{
    private readonly int rate = song.Rate;
    /// <summary>
    /// In a looping song, tails that run past the end of the buffer continue at its start, so the
    /// seam does not cut them off.
    /// </summary>
    private readonly bool wrap = song.Loop;

    public void Lead(float[] mix, int first, float gate, float freq, float amp = 0.16f)
    {
        var env = new Envelope(0.006f, 0.18f, 0.55f, 0.09f);
        Voice.Note(mix, rate, first, gate, freq, Shape.Square, amp, env, wrap, 0.004f);
        Voice.Note(mix, rate, first, gate, freq * 2f, Shape.Triangle, amp * 0.35f, env, wrap, 0.004f);
    }

    public void Bass(float[] mix, int first, float gate, float freq, float amp = 0.34f)
    {
        // The faint saw adds the even harmonics that a triangle lacks.
        var env = new Envelope(0.004f, 0.2f, 0.5f, 0.05f);
        Voice.Note(mix, rate, first, gate, freq, Shape.Triangle, amp, env, wrap);
        Voice.Note(mix, rate, first, gate, freq, Shape.Saw, amp * 0.12f, env, wrap);
    }

    public void Pluck(float[] mix, int first, float freq, float amp = 0.12f)
    {
        // The gate closes long before the decay is over, so the release ends the note: 0.02 s plus
        // half of 0.28 s gives 0.16 s in all.
        Voice.Note(mix, rate, first, 0.02f, freq, Shape.Triangle, amp, Envelope.Pluck(0.28f), wrap);
        Voice.Note(mix, rate, first, 0.02f, freq * 2f, Shape.Sine, amp * 0.4f, Envelope.Pluck(0.12f), wrap);
    }

    public void Arp(float[] mix, int first, float freq, float amp = 0.06f) =>
        Voice.Note(mix, rate, first, 0.03f, freq, Shape.ThinPulse, amp, Envelope.Pluck(0.1f), wrap);

    public void Pad(float[] mix, int first, float gate, float freq, float amp = 0.05f)
    {
        // The slow attack needs a gate of at least 0.25 s to reach full level; a gate of 0.1 s
        // peaks at 0.4 of it.
        var env = new Envelope(0.25f, 0.5f, 0.8f, 0.4f);
        Voice.Note(mix, rate, first, gate, freq, Shape.Triangle, amp, env, wrap, 0.003f);
        // Slightly sharp of the first voice, so the two beat slowly: at 220 Hz they differ by 0.66
        // Hz.
        Voice.Note(mix, rate, first, gate, freq * 1.003f, Shape.Triangle, amp, env, wrap);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Kick(float[] mix, int first, float amp = 0.9f)
    {
        // Pitch and level fall exponentially; stepping them by a constant factor avoids an exp per sample.
        var phase = 0f;
        // By the end of 0.28 s the level has fallen to about 5% of its start, so stopping there is
        // a small step.
        var count = (int)(0.28f * rate);
        var sweep = 110f;
        var level = amp;
        // Multiplied in once a sample, this gives exp(-28t): the pitch starts at 45 + 110 = 155 Hz
        // and is near 52 Hz after 0.1 s.
        var sweepFall = MathF.Exp(-28f / rate);
        var levelFall = MathF.Exp(-11f / rate);
        // A ramp of half a millisecond, 22 samples at 44100, so the hit does not start with a
        // click.
        var attack = rate / 2000;
        for (var i = 0; i < count; i++)
        {
            phase += (45f + sweep) / rate;
            // One subtraction is enough because a sample advances the phase by far less than a
            // full cycle.
            if (phase >= 1f) phase -= 1f;
            Put(mix, first + i, MathF.Sin(phase * MathF.Tau) * level * Math.Min(1f, i / (float)attack));
            sweep *= sweepFall;
            level *= levelFall;
        }
    }

    public void Snare(float[] mix, int first, float amp = 0.5f)
    {
        // Noise takes its start in seconds, Note in samples, so the position is converted for the
        // first only.
        var start = first / (float)rate;
        Voice.Noise(mix, rate, start, 0.01f, _ => 3200, Pass.Band, amp * 1.6f, new Envelope(0.001f, 0.14f, 0f, 0.08f), SeedAt(first), 0.2f, wrap);
        Voice.Note(mix, rate, first, 0.01f, 190, Shape.Triangle, amp * 0.5f, new Envelope(0.001f, 0.06f, 0f, 0.04f), wrap);
    }

    public void Hat(float[] mix, int first, float amp = 0.12f) =>
        Voice.Noise(mix, rate, first / (float)rate, 0.005f, _ => 9000, Pass.High, amp, new Envelope(0.001f, 0.03f, 0f, 0.02f), SeedAt(first), 0.1f, wrap);

    public void Crash(float[] mix, int first, float amp = 0.3f) =>
        Voice.Noise(mix, rate, first / (float)rate, 0.05f, _ => 6500, Pass.High, amp, new Envelope(0.002f, 1.2f, 0f, 0.6f), SeedAt(first), 0.1f, wrap);

    // Each hit gets its own noise, the same on every run.
    private static uint SeedAt(int first) => (uint)first * 2654435761u + 1u;

    /// <summary>
    /// With wrapping, index 1010 in a buffer of 1000 lands on 10; without it, samples past the end
    /// are dropped.
    /// </summary>
    private void Put(float[] mix, int i, float v)
    {
        if (wrap) mix[i % mix.Length] += v;
        else if (i < mix.Length) mix[i] += v;
    }
}
