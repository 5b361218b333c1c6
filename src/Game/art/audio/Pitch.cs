/*
 * Turns names into MIDI note numbers first, then into equal-tempered frequencies with A4, number
 * 69, at 440 Hz.
 */
namespace Harven.Game.Art;

/// <summary>Note names ("C4", "F#5", "Bb3") and chord names ("C", "Am", "G7") to frequencies.</summary>
internal static class Pitch
{
    /// <summary>
    /// Semitones above C, indexed by letter from A; A and B are 9 and 11 because the octave number
    /// changes at C.
    /// </summary>
    private static readonly int[] Offsets = [9, 11, 0, 2, 4, 5, 7];

    public static float Frequency(string note)
    {
        var midi = Midi(note);
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    /// <summary>
    /// Bb3 gives 11 - 1 = 10, then (3 + 1) * 12 + 10 = 58. Cb4 goes below its octave to 59, the
    /// same as B3.
    /// </summary>
    public static int Midi(string note)
    {
        if (note.Length < 2 || note[0] < 'A' || note[0] > 'G') throw new FormatException($"'{note}' is not a note name");
        var semitone = Offsets[note[0] - 'A'];
        var i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        if (!int.TryParse(note.AsSpan(i), out var octave)) throw new FormatException($"'{note}' has no octave");
        return (octave + 1) * 12 + semitone;
    }

    /// <summary>Root, third, fifth (and seventh for "7") with the root in the given octave.</summary>
    public static float[] Chord(string name, int octave)
    {
        var minor = name.Contains('m');
        var seventh = name.EndsWith('7');
        var root = name.Length > 1 && (name[1] == '#' || name[1] == 'b') ? name[..2] : name[..1];
        var r = Midi(root + octave);
        int[] steps = seventh ? [0, minor ? 3 : 4, 7, 10] : [0, minor ? 3 : 4, 7];
        // A new array for each call, which lets Phrase.Chords transpose the tones in place.
        var f = new float[steps.Length];
        for (var k = 0; k < steps.Length; k++) f[k] = 440f * MathF.Pow(2f, (r + steps[k] - 69) / 12f);
        return f;
    }
}
