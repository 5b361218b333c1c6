using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>
/// The time grid of one piece: sixteen steps to a bar. Patterns are written one token per step:
/// a note name starts a note, "-" holds it, "." is silence. A looping piece wraps every sound
/// that rings past its end round to its start, so the loop joins without a seam.
/// </summary>
internal sealed class Arrangement
{
    public const int StepsPerBar = 16;

    public Arrangement(int bpm, int bars, int rate, bool loop, float tailSeconds = 0f)
    {
        Rate = rate;
        Bars = bars;
        Loop = loop;
        StepSeconds = 60.0 / bpm / 4.0;
        LoopSamples = (int)Math.Round(bars * StepsPerBar * StepSeconds * rate);
        Length = loop ? LoopSamples : LoopSamples + (int)(tailSeconds * rate);
    }

    public int Rate { get; }

    public int Bars { get; }

    public bool Loop { get; }

    public double StepSeconds { get; }

    public int LoopSamples { get; }

    /// <summary>Samples in the finished piece.</summary>
    public int Length { get; }

    public int At(int step) => (int)Math.Round(step * StepSeconds * Rate);

    public float Gate(int steps) => (float)(steps * StepSeconds);

    /// <summary>Calls play(first sample, gate seconds, frequency) for each note of a pattern spanning the whole piece.</summary>
    public void Melody(string pattern, Action<int, float, float> play)
    {
        var tokens = pattern.Split((char[])[' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length != Bars * StepsPerBar)
        {
            throw new FormatException($"pattern has {tokens.Length} steps where {Bars} bars need {Bars * StepsPerBar}");
        }
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "-" or ".") continue;
            var length = 1;
            while (i + length < tokens.Length && tokens[i + length] == "-") length++;
            play(At(i), Gate(length), Pitch.Frequency(tokens[i]));
        }
    }

    /// <summary>Calls hit(first sample, step in bar) for every 'x' of a one-bar rhythm, in every bar (or only in the listed bars).</summary>
    public void Rhythm(string bar, Action<int, int> hit, Func<int, bool>? inBar = null)
    {
        if (bar.Length != StepsPerBar) throw new FormatException($"a rhythm bar needs {StepsPerBar} steps, not {bar.Length}: '{bar}'");
        for (var b = 0; b < Bars; b++)
        {
            if (inBar != null && !inBar(b)) continue;
            for (var s = 0; s < StepsPerBar; s++)
            {
                if (bar[s] == 'x') hit(At(b * StepsPerBar + s), s);
            }
        }
    }

    /// <summary>Chord names, one per bar.</summary>
    public string[] ChordsPerBar(string chords)
    {
        var names = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length != Bars) throw new FormatException($"{names.Length} chords given for {Bars} bars");
        return names;
    }

    /// <summary>Renders layers side by side and sums them.</summary>
    public float[] Mix(params Action<float[]>[] layers)
    {
        var buffers = new float[layers.Length][];
        Parallel.For(0, layers.Length, i =>
        {
            buffers[i] = new float[Length];
            layers[i](buffers[i]);
        });
        var mix = new float[Length];
        foreach (var b in buffers) Sum(mix, b);
        return mix;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sum(float[] into, float[] layer)
    {
        for (var i = 0; i < into.Length; i++) into[i] += layer[i];
    }

    /// <summary>A soft repeat of a layer a little later, for space (wrapped when looping).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Echo(float[] layer, int delaySteps, float level)
    {
        var dry = (float[])layer.Clone();
        var d = At(delaySteps);
        for (var tap = 1; tap <= 2; tap++)
        {
            var gain = tap == 1 ? level : level * level;
            for (var i = 0; i < layer.Length; i++)
            {
                var j = i + tap * d;
                if (Loop) layer[j % layer.Length] += dry[i] * gain;
                else if (j < layer.Length) layer[j] += dry[i] * gain;
            }
        }
    }
}
