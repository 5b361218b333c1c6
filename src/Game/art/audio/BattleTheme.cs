/*
 * Builds the battle track as a Score by laying seven sections end to end and writing notes and
 * hits into each. Write adds the sections in playing order, and each section method places its
 * parts relative to the first bar it was given. Melodies and drum patterns go through Phrase;
 * Pads, Arp, Stabs and Bass turn a list of chords, one a bar, into parts, and Kit lays the drums.
 * A bar has 16 steps, so a section's bar count, its chord lists and its note strings have to
 * agree.
 */
namespace Harven.Game.Art;

/// <summary>
/// The battle music: E minor at 150 beats a minute, saw lead, brass, arpeggios and a driving
/// kit. Intro, theme A, theme B, a half-time bridge, a variation of each theme and a tom fill
/// that leads back to the intro: 76 bars, a little over two minutes before it repeats.
/// </summary>
internal static class BattleTheme
{
    /// <summary>
    /// Each entry is a note and its length in steps, "." is a rest and "|" parts the bars, so a bar
    /// has to add up to 16: the first is 2+2+4+2+2+2+2.
    /// </summary>
    private const string A1 = "E5:2 G5:2 B5:4 A5:2 G5:2 F#5:2 G5:2 | E5:4 C5:2 E5:2 G5:6 .:2 | F#5:2 A5:2 D6:4 C6:2 B5:2 A5:2 F#5:2 | B5:8 A5:2 G5:2 F#5:4";
    private const string A2 = "E5:2 G5:2 B5:4 E6:4 D6:2 B5:2 | C6:4 B5:2 A5:2 G5:4 E5:4 | D5:2 F#5:2 A5:2 D6:2 C6:2 A5:2 F#5:2 A5:2 | B5:4 D#6:4 F#6:6 .:2";
    /// <summary>
    /// Differs from A2 in the last bar only, where it walks down to D#5 instead of climbing to F#6.
    /// </summary>
    private const string A2End = "E5:2 G5:2 B5:4 E6:4 D6:2 B5:2 | C6:4 B5:2 A5:2 G5:4 E5:4 | D5:2 F#5:2 A5:2 D6:2 C6:2 A5:2 F#5:2 A5:2 | B5:6 A5:2 G5:2 F#5:2 D#5:4";
    /// <summary>
    /// Takes the place of A1 in ThemeA, so it has to stay four bars long or the phrases after it
    /// shift.
    /// </summary>
    private const string A1Turn = "E5:1 F#5:1 G5:2 B5:2 E6:2 D6:2 B5:2 A5:2 G5:2 | E5:2 G5:2 C6:2 E6:2 D6:2 C6:2 G5:4 | F#5:1 G5:1 A5:2 D6:2 F#6:2 E6:2 D6:2 C6:2 A5:2 | B5:4 F#5:2 B5:2 D6:8";
    private const string B = "A5:6 C6:2 E6:4 D6:4 | B5:8 G5:4 E5:4 | C6:4 E6:4 G6:4 E6:4 | F#6:6 E6:2 D6:4 A5:4 | A5:4 C6:4 E6:4 A6:4 | G6:6 F#6:2 E6:4 B5:4 | D#6:8 F#6:4 A6:4 | B6:12 .:4";
    /// <summary>
    /// Eight bars for a section of twelve: the last four are left to the drums, pads, bass and
    /// arpeggio.
    /// </summary>
    private const string Bridge = "E5:8 G5:8 | F#5:8 A5:8 | B5:16 | G5:8 E5:8 | E5:8 G5:8 | A5:8 F#5:8 | D#5:16 | F#5:16";
    private const string Fill = "G5:4 E5:4 C5:4 E5:4 | A5:4 F#5:4 D5:4 F#5:4 | F#5:16 | .:16";

    /// <summary>
    /// One chord a bar for eight bars; the 16-bar themes join the list to itself.
    /// </summary>
    private const string AChords = "Em C D Bm Em C D B";
    private const string BChords = "Am Em C D Am Em B B";

    public static Score Write(int rate)
    {
        var s = new Score("Game", 150, rate);
        Intro(s, s.Add("intro", 4));
        ThemeA(s, s.Add("A", 16), turned: false);
        ThemeB(s, s.Add("B", 16));
        BridgeSection(s, s.Add("bridge", 12));
        ThemeA(s, s.Add("A variation", 16), turned: true);
        ThemeBVariation(s, s.Add("B variation", 8));
        FillSection(s, s.Add("fill", 4));
        return s;
    }

    private static void Intro(Score s, Section at)
    {
        var chords = Phrase.Chords("Em Em C D", 3);
        Pads(s, at.FirstBar, chords, 0.05f);
        Arp(s, at.FirstBar, Phrase.Chords("Em Em C D", 4), 0.14f, -0.55f, every: 1);
        Phrase.Rhythm(s, Timbre.Hat, at.FirstBar, 4, "x.x.x.x.x.x.x.x.", 0.12f, 0.55f);
        // Kick and bass hold back until the third bar, so the bass is given only the last two of
        // the pads' four chords.
        Phrase.Rhythm(s, Timbre.Kick, at.FirstBar + 2, 2, "x...x...x...x...", 0.6f, 0f);
        Bass(s, at.FirstBar + 2, Phrase.Chords("C D", 2), 0.26f);
        Phrase.Rhythm(s, Timbre.Snare, at.FirstBar + 3, 1, "....o...x.x.xxXX", 0.35f, 0.1f);
        // Sixteen steps fill the last bar, so the riser ends right where theme A starts with a
        // crash from Kit.
        s.Play(Timbre.Riser, at.FirstBar + 3, 0, 16, 0f, 0.14f, 0f);
    }

    private static void ThemeA(Score s, Section at, bool turned)
    {
        var chords = Phrase.Chords(AChords + " " + AChords, 3);
        var first = at.FirstBar;
        var lead = turned ? A1Turn : A1;
        var bar = first;
        // Melody returns the bars it wrote, which moves the next phrase on: the four phrases start
        // at 0, 4, 8 and 12 from the first bar.
        bar += Phrase.Melody(s, Timbre.SawLead, bar, lead, 0.32f, 0.2f, echoSteps: 3, echoLevel: 0.3f);
        bar += Phrase.Melody(s, Timbre.SawLead, bar, A2, 0.32f, 0.2f, echoSteps: 3, echoLevel: 0.3f);
        bar += Phrase.Melody(s, Timbre.SawLead, bar, lead, 0.32f, 0.2f, echoSteps: 3, echoLevel: 0.3f);
        Phrase.Melody(s, Timbre.SawLead, bar, A2End, 0.32f, 0.2f, echoSteps: 3, echoLevel: 0.3f);
        // The brass plays the plain A1 even while the lead plays A1Turn, so the ornamented line is
        // heard against the simple tune.
        if (turned)
        {
            // The variation doubles the tune an octave down on brass, from the left.
            Phrase.Melody(s, Timbre.Brass, first, A1 + " | " + A2 + " | " + A1 + " | " + A2End, 0.12f, -0.45f, transpose: -12);
            // A second arpeggio an octave up on the right answers the faster one on the left.
            Arp(s, first, Phrase.Chords(AChords + " " + AChords, 5), 0.1f, 0.6f, every: 2);
        }
        Pads(s, first, chords, 0.035f);
        Arp(s, first, Phrase.Chords(AChords + " " + AChords, 4), 0.16f, -0.7f, every: 1);
        Bass(s, first, Phrase.Chords(AChords + " " + AChords, 2), 0.3f);
        Kit(s, first, 16, turned ? "x...x...x...x.x." : "x...x...x...x...", "xoxoxoxoxoxoxoxo", turned ? 0.08f : 0.065f);
    }

    private static void ThemeB(Score s, Section at)
    {
        var chords = Phrase.Chords(BChords + " " + BChords, 3);
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.SawLead, first, B, 0.32f, -0.15f, transpose: -12, echoSteps: 6, echoLevel: 0.25f);
        // The second pass of B returns to written pitch, with brass taking over the low octave the
        // lead had in the first pass.
        Phrase.Melody(s, Timbre.SawLead, first + 8, B, 0.3f, 0.15f, echoSteps: 6, echoLevel: 0.25f);
        Phrase.Melody(s, Timbre.Brass, first + 8, B, 0.12f, -0.5f, transpose: -12);
        Pads(s, first, chords, 0.045f);
        Stabs(s, first, Phrase.Chords(BChords + " " + BChords, 4), 0.07f);
        // The syncopated bass plays on steps 0, 3, 6, 8, 11 and 14, exactly the kick pattern given
        // to Kit below; change both together.
        Bass(s, first, Phrase.Chords(BChords + " " + BChords, 2), 0.3f, syncopated: true);
        Kit(s, first, 16, "x..x..x.x..x..x.", "x.x.x.x.x.x.x.x.", 0.08f);
    }

    private static void BridgeSection(Score s, Section at)
    {
        const string names = "C D Em Em C D B B Am Am B B";
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.Brass, first, Bridge, 0.2f, 0.3f, echoSteps: 8, echoLevel: 0.35f);
        Pads(s, first, Phrase.Chords(names, 3), 0.06f);
        var roots = Phrase.Chords(names, 2);
        // The first four bars hold one long root each; from the fifth on it is cut to 6 steps to
        // make room for the second note at step 8.
        for (var b = 0; b < 12; b++) s.Play(Timbre.Bass, first + b, 0, b < 4 ? 14 : 6, roots[b][0], 0.3f, 0f);
        for (var b = 4; b < 12; b++) s.Play(Timbre.Bass, first + b, 8, 6, roots[b][0], 0.26f, 0f);
        // These names repeat the last eight of the section's twelve chords and have to follow any
        // change there.
        Arp(s, first + 4, Phrase.Chords("C D B B Am Am B B", 5), 0.08f, 0.55f, every: 2);
        Phrase.Rhythm(s, Timbre.Snare, first, 8, "........x.......", 0.3f, 0.1f);
        Phrase.Rhythm(s, Timbre.Hat, first, 8, "x...x...x...x...", 0.12f, 0.55f);
        Phrase.Rhythm(s, Timbre.Kick, first + 4, 4, "x.......x.......", 0.6f, 0f);
        Phrase.Rhythm(s, Timbre.Kick, first + 8, 4, "x...x...x...x...", 0.6f, 0f);
        // The build-up: the snare goes from eighths to sixteenths after two bars, over a kick that
        // has doubled to four a bar.
        Phrase.Rhythm(s, Timbre.Snare, first + 8, 2, "x.x.x.x.x.x.x.x.", 0.22f, 0.1f);
        Phrase.Rhythm(s, Timbre.Snare, first + 10, 2, "xxxxxxxxxxxxXXXX", 0.24f, 0.1f);
        Phrase.Rhythm(s, Timbre.Hat, first + 8, 4, "xoxoxoxoxoxoxoxo", 0.15f, 0.55f);
        // Two bars long, so it ends on the first beat of the theme A variation.
        s.Play(Timbre.Riser, first + 10, 0, 32, 0f, 0.15f, 0f);
        s.Play(Timbre.Crash, first, 0, 1, 0f, 0.11f, -0.5f);
    }

    private static void ThemeBVariation(Score s, Section at)
    {
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.Brass, first, B, 0.16f, -0.4f, transpose: -12, echoSteps: 6, echoLevel: 0.25f);
        // Over it the lead runs the chords up and down in eighths, from the right.
        var tones = Phrase.Chords(BChords, 5);
        // Indexes the three chord tones. The result is halved, except that the top tone is doubled
        // first: step 2 sounds tones[1] / 2, step 4 sounds tones[2] itself, an octave above its
        // neighbours' register.
        int[] order = [0, 1, 2, 1, 0, 1, 2, 1];
        for (var b = 0; b < 8; b++)
            for (var k = 0; k < 8; k++)
                s.Play(Timbre.SawLead, first + b, k * 2, 1.6f, tones[b][order[k]] * (k == 2 || k == 6 ? 2f : 1f) / 2f, 0.2f, 0.45f);
        Pads(s, first, Phrase.Chords(BChords, 3), 0.045f);
        Bass(s, first, Phrase.Chords(BChords, 2), 0.3f, syncopated: true);
        Kit(s, first, 8, "x..x..x.x..x..x.", "xoxoxoxoxoxoxoxo", 0.08f);
    }

    private static void FillSection(Score s, Section at)
    {
        var first = at.FirstBar;
        Phrase.Melody(s, Timbre.SawLead, first, Fill, 0.3f, 0.2f, echoSteps: 3, echoLevel: 0.3f);
        Pads(s, first, Phrase.Chords("C D B B", 3), 0.045f);
        Bass(s, first, Phrase.Chords("C D B B", 2), 0.3f);
        Phrase.Rhythm(s, Timbre.Kick, first, 2, "x...x...x...x...", 0.6f, 0f);
        Phrase.Rhythm(s, Timbre.Snare, first, 2, "....x.......x...", 0.4f, 0.1f);
        Phrase.Rhythm(s, Timbre.Hat, first, 2, "xoxoxoxoxoxoxoxo", 0.17f, 0.55f);
        s.Play(Timbre.Crash, first, 0, 1, 0f, 0.12f, -0.5f);
        // The toms roll across the field, high on the left down to low on the right.
        for (var k = 0; k < 24; k++)
        {
            // The first 8 hits are eighths filling the third bar (steps 0 to 14), the other 16 are
            // sixteenths filling the fourth.
            var bar = first + 2 + (k < 8 ? 0 : 1);
            var step = k < 8 ? k * 2 : (k - 8);
            // Runs from 0 at the first hit to 1 at the last (k = 23), taking the pitch from 220
            // down to 220 * 0.45 = 99 Hz and the pan from -0.8 to 0.8.
            var along = k / 23f;
            s.Play(Timbre.Tom, bar, step, 1, 220f * MathF.Pow(0.45f, along), k < 8 ? 0.22f : 0.27f, -0.8f + 1.6f * along);
        }
        Phrase.Rhythm(s, Timbre.Kick, first + 3, 1, "x.......x...x.x.", 0.6f, 0f);
    }

    private static void Kit(Score s, int first, int bars, string kick, string hats, float hatLevel)
    {
        Phrase.Rhythm(s, Timbre.Kick, first, bars, kick, 0.6f, 0f);
        for (var b = 0; b < bars; b++)
        {
            // Each eighth bar ends in a short snare fill, and a crash marks each fourth bar from
            // the first, so a 16-bar theme gets 2 fills and 4 crashes.
            var end = b % 8 == 7;
            Phrase.Rhythm(s, Timbre.Snare, first + b, 1, end ? "....x.......xoXX" : "....x.......x...", 0.42f, 0.1f);
            if (b % 4 == 0) s.Play(Timbre.Crash, first + b, 0, 1, 0f, 0.11f, -0.5f);
        }
        Phrase.Rhythm(s, Timbre.Hat, first, bars, hats, hatLevel * 2.5f, 0.55f);
    }

    /// <summary>
    /// The chord list sets how many bars are written. Each chord needs at least three tones;
    /// further ones are not played. The 15-step gate lets go one step before the next chord.
    /// </summary>
    private static void Pads(Score s, int first, float[][] chords, float amp)
    {
        float[] spread = [-0.8f, 0f, 0.8f];
        for (var b = 0; b < chords.Length; b++)
            for (var t = 0; t < 3; t++) s.Play(Timbre.PowerPad, first + b, 0, 15, chords[b][t], amp, spread[t]);
    }

    private static void Arp(Score s, int first, float[][] chords, float amp, float pan, int every)
    {
        for (var b = 0; b < chords.Length; b++)
        {
            var tones = chords[b];
            for (var k = 0; k < 16; k += every)
            {
                // Each group of four climbs the chord and tops it with the root an octave up. With
                // every = 2 only k % 4 of 0 and 2 occur, so it alternates first and third tones,
                // all at full level.
                var f = k % 4 == 3 ? tones[0] * 2f : tones[k % 4 % tones.Length];
                s.Play(Timbre.Arp, first + b, k, 1, f, k % 2 == 0 ? amp : amp * 0.7f, pan);
            }
        }
    }

    /// <summary>
    /// Three short brass chords a bar on steps 3, 6 and 11, off the main beats; the tones fan out
    /// from pan 0.5 to 0.35 and 0.2.
    /// </summary>
    private static void Stabs(Score s, int first, float[][] chords, float amp)
    {
        for (var b = 0; b < chords.Length; b++)
            foreach (var step in (int[])[3, 6, 11])
                for (var t = 0; t < chords[b].Length; t++) s.Play(Timbre.Brass, first + b, step, 1.5f, chords[b][t], amp, 0.5f - t * 0.15f);
    }

    /// <summary>
    /// Takes whole chords, not just roots: the syncopated line also plays the third tone on steps 6
    /// and 14, so it needs three tones a chord, while the straight line reads only the first.
    /// </summary>
    private static void Bass(Score s, int first, float[][] roots, float amp, bool syncopated = false)
    {
        for (var b = 0; b < roots.Length; b++)
        {
            var root = roots[b][0];
            if (syncopated)
            {
                foreach (var step in (int[])[0, 3, 6, 8, 11, 14])
                    s.Play(Timbre.Bass, first + b, step, 2, step is 6 or 14 ? roots[b][2] : root, amp, 0f);
                continue;
            }
            // Eight even notes a bar, with the root jumping an octave on steps 6 and 14.
            for (var step = 0; step < 16; step += 2) s.Play(Timbre.Bass, first + b, step, 1, step is 6 or 14 ? root * 2f : root, amp, 0f);
        }
    }
}
