namespace Harven.Game.Art;

/// <summary>The battle music: driving, A minor, twelve bars at a quick tempo that loop.</summary>
internal static class BattleTheme
{
    private const string Chords = "Am F G Em Am F G E F G Am E";

    private const string Tune = """
        A4 - C5 - E5 - A5 - G5 - E5 - C5 - D5 -
        C5 - - - A4 - C5 - F5 - E5 - C5 - A4 -
        B4 - D5 - G5 - - - F5 - D5 - B4 - D5 -
        E5 - - - - - - - G5 - F5 - E5 - D5 -
        E5 - A5 - - - G5 - A5 - B5 - C6 - - -
        A5 - - - F5 - A5 - C6 - A5 - F5 - - -
        G5 - B5 - D6 - - - B5 - G5 - D5 - - -
        G#5 - - - E5 - G#5 - B5 - - - G#5 - - -
        A5 - C6 - A5 - F5 - C5 - F5 - A5 - - -
        B5 - D6 - B5 - G5 - D5 - G5 - B5 - - -
        C6 - B5 - A5 - E5 - A5 - - - - - - -
        B5 - - - G#5 - - - E5 - - - . . . .
        """;

    public static float[] Render(int rate)
    {
        var song = new Arrangement(150, 12, rate, loop: true);
        var band = new Instruments(song);
        var chords = song.ChordsPerBar(Chords);
        return song.Mix(
            lead =>
            {
                song.Melody(Tune, (at, gate, f) => band.Lead(lead, at, gate * 0.85f, f, 0.14f));
                song.Echo(lead, 3, 0.25f);
            },
            bass =>
            {
                for (var bar = 0; bar < song.Bars; bar++)
                {
                    var root = Pitch.Chord(chords[bar], 2)[0];
                    for (var s = 0; s < 16; s += 2)
                    {
                        band.Bass(bass, song.At(bar * 16 + s), song.Gate(1), s is 6 or 14 ? root * 2f : root, 0.3f);
                    }
                }
            },
            arp =>
            {
                for (var bar = 0; bar < song.Bars; bar++)
                {
                    var tones = Pitch.Chord(chords[bar], 4);
                    for (var s = 0; s < 16; s++)
                    {
                        var f = s % 4 == 3 ? tones[0] * 2f : tones[s % 4 % tones.Length];
                        band.Arp(arp, song.At(bar * 16 + s), f, s % 2 == 0 ? 0.06f : 0.04f);
                    }
                }
            },
            pad => Pads(song, band, chords, pad, 0),
            pad => Pads(song, band, chords, pad, 1),
            pad => Pads(song, band, chords, pad, 2),
            kick => song.Rhythm("x...x...x...x...", (at, _) => band.Kick(kick, at)),
            drums =>
            {
                song.Rhythm("....x.......x...", (at, _) => band.Snare(drums, at, 0.45f), bar => bar != 11);
                song.Rhythm("....x.......xxxx", (at, s) => band.Snare(drums, at, s > 12 ? 0.3f : 0.45f), bar => bar == 11);
            },
            cymbals =>
            {
                song.Rhythm("xxxxxxxxxxxxxxxx", (at, s) => band.Hat(cymbals, at, s % 2 == 1 ? 0.09f : 0.05f));
                song.Rhythm("x...............", (at, _) => band.Crash(cymbals, at, 0.18f), bar => bar % 4 == 0);
            });
    }

    // One chord tone per layer, so the long pad notes are spread over the cores.
    private static void Pads(Arrangement song, Instruments band, string[] chords, float[] pad, int tone)
    {
        for (var bar = 0; bar < song.Bars; bar++)
        {
            band.Pad(pad, song.At(bar * 16), song.Gate(15), Pitch.Chord(chords[bar], 3)[tone], 0.045f);
        }
    }
}
