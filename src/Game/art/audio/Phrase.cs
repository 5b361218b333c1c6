namespace Harven.Game.Art;

/// <summary>
/// Writing parts into a score. A melody is a list of "note:steps" tokens ("E5:4", ".:2" for a
/// rest), sixteen steps to a bar; a rhythm is one bar of sixteen marks ('X' accent, 'x' hit,
/// 'o' soft, '.' nothing); chords are named one per bar ("Em C D Bm").
/// </summary>
internal static class Phrase
{
    /// <summary>Plays a melody from the bar; returns the bars it took. Echoes, if asked, answer from the other side.</summary>
    public static int Melody(Score score, Timbre timbre, int bar, string tokens, float amp, float pan, int transpose = 0,
        float legato = 0.9f, int echoSteps = 0, float echoLevel = 0f)
    {
        var step = 0;
        foreach (var token in tokens.Split((char[])[' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            if (colon < 1 || !int.TryParse(token.AsSpan(colon + 1), out var steps) || steps <= 0)
                throw new FormatException($"'{token}' in {score.Name} is not note:steps");
            var name = token[..colon];
            if (name != ".")
            {
                var f = Pitch.Frequency(name) * Semitones(transpose);
                score.Play(timbre, bar, step, steps * legato, f, amp, pan);
                if (echoSteps > 0)
                {
                    score.Play(timbre, bar, step + echoSteps, steps * legato * 0.8f, f, amp * echoLevel, -pan * 1.5f);
                    score.Play(timbre, bar, step + echoSteps * 2, steps * legato * 0.6f, f, amp * echoLevel * echoLevel, pan);
                }
            }
            step += steps;
        }
        if (step % Score.StepsPerBar != 0) throw new FormatException($"a melody in {score.Name} has {step} steps, not whole bars");
        return step / Score.StepsPerBar;
    }

    /// <summary>Plays a one-bar rhythm in each of the bars; pitch only matters for tuned drums.</summary>
    public static void Rhythm(Score score, Timbre timbre, int bar, int bars, string marks, float amp, float pan, float freq = 0f)
    {
        if (marks.Length != Score.StepsPerBar) throw new FormatException($"a rhythm in {score.Name} needs 16 marks, not '{marks}'");
        for (var b = bar; b < bar + bars; b++)
        {
            for (var s = 0; s < Score.StepsPerBar; s++)
            {
                var level = marks[s] switch { 'X' => 1.3f, 'x' => 1f, 'o' => 0.55f, _ => 0f };
                if (level > 0f) score.Play(timbre, b, s, 1, freq, amp * level, pan);
            }
        }
    }

    /// <summary>Chord names, one a bar, as their tones with the root in the octave.</summary>
    public static float[][] Chords(string names, int octave, int transpose = 0)
    {
        var list = names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var tones = new float[list.Length][];
        for (var i = 0; i < list.Length; i++)
        {
            tones[i] = Pitch.Chord(list[i], octave);
            for (var k = 0; k < tones[i].Length; k++) tones[i][k] *= Semitones(transpose);
        }
        return tones;
    }

    public static float Semitones(int n) => MathF.Pow(2f, n / 12f);
}
