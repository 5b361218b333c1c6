/*
 * Builds the whole tune as timed hits in a Score and returns it for rendering. Write appends the
 * sections in playing order, and each section method takes its start bar from the Section that Add
 * returned, so the order of those calls is the order heard. Hits carry absolute positions, so
 * within a section the parts can be written in whatever order.
 */
namespace Harven.Game.Art;

/// <summary>
/// The menu music: F major at 96 beats a minute, bell and flute over plucked keys, a round bass
/// and a light kit with a shaker. Intro, theme A, theme B, a quiet music-box bridge, a variation
/// of A an octave up and a fill back to the intro: 38 bars, 95 seconds before it repeats.
/// </summary>
internal static class MenuTheme
{
    /// <summary>
    /// Each bar adds up to 16 steps, 128 in all for the 8 bars reserved. Phrase.Melody skips the
    /// bar lines and checks only the total, so two bars that are wrong by opposite amounts would
    /// pass and shift the notes between them.
    /// </summary>
    private const string A = "A5:3 C6:1 A5:2 F5:2 G5:4 A5:4 | F5:4 D5:4 .:4 A4:2 C5:2 | D5:3 F5:1 D5:2 Bb4:2 C5:4 D5:4 | E5:8 G5:4 .:4 | "
        + "A5:3 C6:1 A5:2 F5:2 G5:4 A5:4 | C6:4 E6:4 D6:2 C6:2 A5:4 | Bb5:3 A5:1 G5:2 F5:2 D5:4 E5:4 | G5:8 E5:4 C5:4";
    private const string B = "D6:8 C6:4 Bb5:4 | C6:8 G5:8 | A5:4 C6:4 E6:8 | D6:12 .:4 | Bb5:4 D6:4 G6:4 F6:4 | E6:8 D6:4 C6:4 | C6:4 A5:4 F5:8 | F5:12 .:4";
    private const string Bridge = "F5:16 | E5:16 | D5:16 | C5:16 | D5:8 Bb4:8 | C5:8 E5:8";
    private const string Fill = "Bb5:2 A5:2 G5:2 F5:2 G5:8 | C6:2 Bb5:2 A5:2 G5:2 A5:8 | D6:2 C6:2 Bb5:2 A5:2 G5:4 F5:4 | E5:4 G5:4 .:8";

    /// <summary>
    /// One name a bar: the number of names decides how many bars Keys, Pad and Bass fill, so it has
    /// to match the section's length.
    /// </summary>
    private const string AChords = "F Dm Bb C F Am Bb C";
    private const string BChords = "Bb C Am Dm Gm C F F";
    private const string BridgeChords = "Dm Am Bb F Gm C";
    private const string FillChords = "Bb C Bb C";

    public static Score Write(int rate)
    {
        // A step lasts 60 / 96 / 4 = 0.15625 s and a bar 2.5 s. LoopBar stays 0, so the intro is
        // part of the loop.
        var s = new Score("Basic", 96, rate);
        Intro(s, s.Add("intro", 4));
        ThemeA(s, s.Add("A", 8), up: false);
        ThemeB(s, s.Add("B", 8));
        BridgeSection(s, s.Add("bridge", 6));
        ThemeA(s, s.Add("A variation", 8), up: true);
        FillSection(s, s.Add("fill", 4));
        return s;
    }

    private static void Intro(Score s, Section at)
    {
        const string names = "F Dm Bb C";
        Keys(s, at.FirstBar, Phrase.Chords(names, 4), 0.12f);
        Pad(s, at.FirstBar, Phrase.Chords(names, 3), 0.035f);
        Bass(s, at.FirstBar + 2, Phrase.Chords("Bb C", 2), 0.2f);
        Phrase.Rhythm(s, Timbre.Shaker, at.FirstBar + 2, 2, "x.o.x.o.x.o.x.o.", 0.3f, 0.6f);
        Music(s, at.FirstBar, Phrase.Chords(names, 5), 0.055f);
    }

    private static void ThemeA(Score s, Section at, bool up)
    {
        var first = at.FirstBar;
        if (up)
        {
            // The echoes fall 3 and 6 steps later at levels 0.072 and 0.0216, while the flute
            // keeps the written octave.
            Phrase.Melody(s, Timbre.Bell, first, A, 0.24f, -0.25f, transpose: 12, legato: 1f, echoSteps: 3, echoLevel: 0.3f);
            Phrase.Melody(s, Timbre.Flute, first, A, 0.16f, 0.35f, transpose: 0);
        }
        else
        {
            Phrase.Melody(s, Timbre.Bell, first, A, 0.32f, -0.2f, legato: 1f, echoSteps: 3, echoLevel: 0.3f);
        }
        Keys(s, first, Phrase.Chords(AChords, 4), 0.12f);
        Pad(s, first, Phrase.Chords(AChords, 3), 0.03f);
        Bass(s, first, Phrase.Chords(AChords, 2), 0.21f);
        Kit(s, first, 8);
    }

    private static void ThemeB(Score s, Section at)
    {
        var first = at.FirstBar;
        // Transposing by -12 halves the frequency, so the written G6 sounds as G5.
        Phrase.Melody(s, Timbre.Flute, first, B, 0.22f, 0.3f, transpose: -12, echoSteps: 4, echoLevel: 0.25f);
        Phrase.Melody(s, Timbre.Bell, first, B, 0.1f, -0.4f, transpose: -12, legato: 1f);
        Keys(s, first, Phrase.Chords(BChords, 4), 0.12f);
        Pad(s, first, Phrase.Chords(BChords, 3), 0.04f);
        Bass(s, first, Phrase.Chords(BChords, 2), 0.21f);
        Kit(s, first, 8);
        Phrase.Rhythm(s, Timbre.Rim, first, 8, "..x....x..x....x", 0.2f, -0.3f);
    }

    private static void BridgeSection(Score s, Section at)
    {
        var first = at.FirstBar;
        // Echoes come 6 and 12 steps after each note; the second one of the last E5, which starts
        // at step 8, lands 4 steps into the next section.
        Phrase.Melody(s, Timbre.Flute, first, Bridge, 0.2f, 0.25f, echoSteps: 6, echoLevel: 0.35f);
        Pad(s, first, Phrase.Chords(BridgeChords, 3), 0.05f);
        Music(s, first, Phrase.Chords(BridgeChords, 5), 0.08f);
        var roots = Phrase.Chords(BridgeChords, 2);
        // One root held for 14 of 16 steps replaces the moving bass. The 6 must not exceed the
        // names in BridgeChords, or the index throws.
        for (var b = 0; b < 6; b++) s.Play(Timbre.RoundBass, first + b, 0, 14, roots[b][0], 0.2f, 0f);
        Phrase.Rhythm(s, Timbre.Shaker, first, 6, "x.o.x.o.x.o.x.o.", 0.28f, 0.6f);
    }

    private static void FillSection(Score s, Section at)
    {
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.Bell, first, Fill, 0.3f, -0.2f, legato: 1f, echoSteps: 3, echoLevel: 0.3f);
        Keys(s, first, Phrase.Chords(FillChords, 4), 0.12f);
        Pad(s, first, Phrase.Chords(FillChords, 3), 0.035f);
        Bass(s, first, Phrase.Chords(FillChords, 2), 0.21f);
        // Three bars only: the fourth is left to the toms, which fill the melody's closing rest at
        // steps 8 to 15 and fall from 300 to 180 Hz.
        Kit(s, first, 3);
        // A little tom run from the right to the left hands back to the intro.
        for (var k = 0; k < 8; k++) s.Play(Timbre.Tom, first + 3, 8 + k, 1, 300f * MathF.Pow(0.6f, k / 7f), 0.17f, 0.7f - k * 0.2f);
    }

    private static void Kit(Score s, int first, int bars)
    {
        Phrase.Rhythm(s, Timbre.SoftKick, first, bars, "x.......x.x.....", 0.45f, 0f);
        Phrase.Rhythm(s, Timbre.Rim, first, bars, "....x.......x...", 0.3f, -0.15f);
        Phrase.Rhythm(s, Timbre.Shaker, first, bars, "x.o.x.o.x.o.x.o.", 0.35f, 0.6f);
    }

    private static void Keys(Score s, int first, float[][] chords, float amp)
    {
        for (var b = 0; b < chords.Length; b++)
            foreach (var step in (int[])[2, 6, 10, 14])
                for (var t = 0; t < chords[b].Length; t++) s.Play(Timbre.Keys, first + b, step, 1, chords[b][t], amp, 0.45f);
    }

    private static void Pad(Score s, int first, float[][] chords, float amp)
    {
        // Root left, third right, fifth in the middle; a seventh would not be played.
        for (var b = 0; b < chords.Length; b++)
            for (var t = 0; t < 3; t++) s.Play(Timbre.SoftPad, first + b, 0, 15, chords[b][t], amp, t == 0 ? -0.7f : t == 1 ? 0.7f : 0f);
    }

    // A music box picks the chord out in eighths, stepping from side to side.
    private static void Music(Score s, int first, float[][] chords, float amp)
    {
        int[] order = [0, 1, 2, 1, 2, 0, 1, 2];
        for (var b = 0; b < chords.Length; b++)
            for (var k = 0; k < 8; k++) s.Play(Timbre.MusicBox, first + b, k * 2, 1, chords[b][order[k]], amp, k % 2 == 0 ? -0.6f : 0.6f);
    }

    private static void Bass(Score s, int first, float[][] roots, float amp)
    {
        // The gates of 5, 2, 5 and 2 steps end by the time the next note starts. The array holds
        // whole chords, so step 14 can take the fifth: F in octave 2 gives F2 three times, then
        // C3.
        int[] steps = [0, 6, 8, 14];
        for (var b = 0; b < roots.Length; b++)
            foreach (var step in steps)
                s.Play(Timbre.RoundBass, first + b, step, step is 0 or 8 ? 5 : 2, step == 14 ? roots[b][2] : roots[b][0], amp, 0f);
    }
}
