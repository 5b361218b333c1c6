namespace Harven.Game.Art;

/// <summary>The victory jingle: a rising fanfare into a held chord that rings out.</summary>
internal static class VictoryTheme
{
    private const string Tune = """
        G4 - C5 - E5 - G5 - - - E5 - G5 - - -
        C6 - - - - - - - - - - - - - - -
        """;

    public static float[] Render(int rate)
    {
        var song = new Arrangement(126, 2, rate, loop: false, tailSeconds: 2.4f);
        var band = new Instruments(song);
        var chordAt = song.At(16);
        return song.Mix(
            lead =>
            {
                song.Melody(Tune, (at, gate, f) => band.Lead(lead, at, gate * 0.9f, f, 0.18f));
                song.Echo(lead, 3, 0.3f);
            },
            brass =>
            {
                foreach (var f in Pitch.Chord("C", 4)) band.Pad(brass, song.At(0), song.Gate(14), f, 0.05f);
                foreach (var f in Pitch.Chord("C", 4)) band.Lead(brass, chordAt, song.Gate(12), f, 0.07f);
                foreach (var f in Pitch.Chord("C", 3)) band.Pad(brass, chordAt, song.Gate(16), f, 0.06f);
                band.Bass(brass, chordAt, song.Gate(14), Pitch.Frequency("C2"), 0.5f);
            },
            drums =>
            {
                song.Rhythm("x.x.x.x.xxxxxxxx", (at, s) => band.Snare(drums, at, 0.15f + s * 0.02f), bar => bar == 0);
                band.Kick(drums, chordAt);
                band.Crash(drums, chordAt, 0.35f);
                for (var s = 0; s < 16; s += 4) band.Hat(drums, song.At(16 + s), 0.05f);
            });
    }
}
