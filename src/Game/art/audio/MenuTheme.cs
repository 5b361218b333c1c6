namespace Harven.Game.Art;

/// <summary>The menu music: cheerful, bouncy, C major, eight bars that loop.</summary>
internal static class MenuTheme
{
    private const string Chords = "C Am F G C Am F C";

    private const string Tune = """
        E5 - G5 - C6 - - - B5 - G5 - E5 - - -
        A5 - - - G5 - E5 - C5 - - - E5 - - -
        F5 - A5 - C6 - A5 - G5 - F5 - E5 - F5 -
        G5 - - - - - D5 - G5 - A5 - B5 - - -
        C6 - B5 - C6 - G5 - E5 - G5 - C6 - - -
        A5 - G5 - A5 - E5 - C5 - E5 - A5 - - -
        F5 - A5 - G5 - F5 - D5 - G5 - B5 - D6 -
        C6 - - - - - - - . . . . G4 - B4 -
        """;

    public static float[] Render(int rate)
    {
        var song = new Arrangement(104, 8, rate, loop: true);
        var band = new Instruments(song);
        var chords = song.ChordsPerBar(Chords);
        return song.Mix(
            lead =>
            {
                song.Melody(Tune, (at, gate, f) => band.Lead(lead, at, gate * 0.9f, f));
                song.Echo(lead, 3, 0.3f);
            },
            bass =>
            {
                int[] steps = [0, 3, 6, 8, 11, 14];
                for (var bar = 0; bar < song.Bars; bar++)
                {
                    var root = Pitch.Chord(chords[bar], 2);
                    for (var k = 0; k < steps.Length; k++)
                    {
                        var f = k is 2 or 4 ? root[2] : k == 3 ? root[0] * 2f : root[0];
                        band.Bass(bass, song.At(bar * 16 + steps[k]), song.Gate(2) * 0.8f, f);
                    }
                }
            },
            keys =>
            {
                for (var bar = 0; bar < song.Bars; bar++)
                {
                    foreach (var f in Pitch.Chord(chords[bar], 4))
                    {
                        foreach (var s in new[] { 2, 6, 10, 14 }) band.Pluck(keys, song.At(bar * 16 + s), f);
                    }
                }
            },
            drums =>
            {
                song.Rhythm("x.......x.x.....", (at, _) => band.Kick(drums, at, 0.7f));
                song.Rhythm("....x.......x...", (at, _) => band.Snare(drums, at, 0.35f));
                song.Rhythm("x.x.x.x.x.x.x.x.", (at, s) => band.Hat(drums, at, s % 4 == 2 ? 0.1f : 0.06f));
            });
    }
}
