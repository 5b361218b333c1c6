namespace Harven.Game.Art;

/// <summary>Oscillator shapes over a phase in cycles (0..1); the edged ones are smoothed against aliasing.</summary>
internal static class Wave
{
    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Triangle(float phase) => 1f - 4f * MathF.Abs(phase - MathF.Floor(phase + 0.5f));

    /// <summary>Saw from -1 to 1; <paramref name="step"/> is the phase advance per sample.</summary>
    public static float Saw(float phase, float step) => 2f * phase - 1f - Blep(phase, step);

    /// <summary>Pulse with the given duty (0.5 is a square), centred on zero whatever the duty.</summary>
    public static float Pulse(float phase, float step, float duty)
    {
        var shifted = phase + (1f - duty);
        if (shifted >= 1f) shifted -= 1f;
        var v = phase < duty ? 1f : -1f;
        return v + Blep(phase, step) - Blep(shifted, step) - (2f * duty - 1f);
    }

    // Polynomial band-limited step: rounds off the jump of saw and pulse edges.
    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}

/// <summary>Fast repeatable white noise.</summary>
internal struct NoiseSource(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x7FFFFF - 1f;
    }
}
