namespace Harven.Game.Art;

/// <summary>
/// State-variable filter (two poles, resonant): low, band and high outputs at once. The cutoff may
/// change every sample, which is how sweeps are made.
/// </summary>
internal struct StateVariableFilter(float resonance)
{
    private float low;
    private float band;
    private readonly float damping = Math.Clamp(2f * (1f - resonance), 0.05f, 2f);
    private float lastCutoff = -1f;
    private float coefficient;

    public float Low { get; private set; }

    public float Band { get; private set; }

    public float High { get; private set; }

    public void Process(float input, float cutoff, int sampleRate)
    {
        // Two passes per sample keep it stable up to high cutoffs.
        if (cutoff != lastCutoff)
        {
            lastCutoff = cutoff;
            coefficient = 2f * MathF.Sin(MathF.PI * Math.Min(cutoff, sampleRate * 0.24f) / (sampleRate * 2f));
        }
        var f = coefficient;
        for (var i = 0; i < 2; i++)
        {
            low += f * band;
            var high = input - low - damping * band;
            band += f * high;
            High = high;
        }
        Low = low;
        Band = band;
    }
}

/// <summary>Attack, decay, sustain level and release, in seconds; the gate is how long the key is held.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static Envelope Pluck(float decay) => new(0.003f, decay, 0f, decay * 0.5f);

    /// <summary>Level 0..1 at time t after the note started.</summary>
    public float At(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t >= gate) return Held(gate) * MathF.Max(0f, 1f - (t - gate) / MathF.Max(Release, 1e-4f));
        return Held(t);
    }

    /// <summary>How long a note held for the gate sounds in total.</summary>
    public float Length(float gate) => gate + Release;

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        var d = t - Attack;
        if (Decay <= 0f) return Sustain;
        // Exponential-looking fall: quick at first, then settling on the sustain level.
        return Sustain + (1f - Sustain) * MathF.Exp(-4.6f * d / Decay);
    }
}
