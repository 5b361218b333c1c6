namespace Harven.Game.Art;

/// <summary>
/// The victory music: B-flat major at 120 beats a minute. A four-bar brass fanfare with timpani
/// that resolves on the tonic, then an eight-bar calm tail (pad, music box, soft bass) that loops
/// for as long as the victory panel is open.
/// </summary>
internal static class VictoryTheme
{
    private const string Fanfare = "F4:2 Bb4:2 D5:2 F5:6 D5:2 F5:2 | G5:4 Eb5:2 G5:2 Bb5:8 | A5:4 F5:2 A5:2 C6:4 A5:4 | Bb5:16";
    private const string Tail = "D6:8 C6:8 | Bb5:16 | G5:8 Bb5:8 | C6:16 | F6:8 D6:8 | Bb5:16 | Bb5:8 G5:8 | F5:16";
    private const string TailChords = "Bb Gm Eb F Bb Gm Eb F";

    /// <summary>The bar the tail starts on, which is where the loop goes back to.</summary>
    public const int TailBar = 4;

    public static Score Write(int rate)
    {
        var s = new Score("Victoria", 120, rate);
        FanfareSection(s, s.Add("fanfare", TailBar));
        TailSection(s, s.Add("calm tail", 8));
        s.LoopBar = TailBar;
        return s;
    }

    private static void FanfareSection(Score s, Section at)
    {
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.Brass, first, Fanfare, 0.22f, 0.15f, legato: 0.92f, echoSteps: 3, echoLevel: 0.25f);
        Phrase.Melody(s, Timbre.SawLead, first, Fanfare, 0.05f, -0.3f, transpose: -12, legato: 0.9f);
        var chords = Phrase.Chords("Bb Eb F Bb", 4);
        for (var b = 0; b < 4; b++)
            for (var t = 0; t < 3; t++) s.Play(Timbre.Brass, first + b, 0, b == 3 ? 14 : 7, chords[b][t] / 2f, 0.05f, -0.5f + t * 0.5f);
        var roots = Phrase.Chords("Bb Eb F Bb", 2);
        for (var b = 0; b < 4; b++) s.Play(Timbre.Bass, first + b, 0, b == 3 ? 14 : 6, roots[b][0], 0.2f, 0f);
        Phrase.Rhythm(s, Timbre.Snare, first, 1, "x.x.x.x.xxxxxxxx", 0.25f, 0.1f);
        Phrase.Rhythm(s, Timbre.Snare, first + 1, 2, "x.......x.x.x...", 0.3f, 0.1f);
        Phrase.Rhythm(s, Timbre.Timpani, first, 3, "x.......x.......", 0.35f, -0.2f, Pitch.Frequency("F2"));
        s.Play(Timbre.Timpani, first + 3, 0, 1, Pitch.Frequency("Bb1"), 0.45f, -0.2f);
        s.Play(Timbre.Crash, first + 3, 0, 1, 0f, 0.18f, 0.4f);
        s.Play(Timbre.Kick, first + 3, 0, 1, 0f, 0.5f, 0f);
    }

    private static void TailSection(Score s, Section at)
    {
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.Bell, first, Tail, 0.16f, -0.25f, legato: 1f, echoSteps: 6, echoLevel: 0.3f);
        var chords = Phrase.Chords(TailChords, 3);
        var high = Phrase.Chords(TailChords, 5);
        var roots = Phrase.Chords(TailChords, 2);
        int[] order = [0, 1, 2, 1];
        for (var b = 0; b < 8; b++)
        {
            for (var t = 0; t < 3; t++) s.Play(Timbre.SoftPad, first + b, 0, 15, chords[b][t], 0.05f, -0.7f + t * 0.7f);
            s.Play(Timbre.RoundBass, first + b, 0, 14, roots[b][0], 0.16f, 0f);
            for (var k = 0; k < 4; k++) s.Play(Timbre.MusicBox, first + b, k * 4, 1, high[b][order[k]], 0.06f, k % 2 == 0 ? 0.6f : -0.6f);
        }
    }
}
