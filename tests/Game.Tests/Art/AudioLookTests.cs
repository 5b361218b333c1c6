/*
 * Synthesises all sounds and music, times the work, and leaves one WAV per clip in the temp folder
 * for listening. For each clip it also prints the length, the rate of zero crossings as a rough
 * guide to pitch and noise, and a loudness profile in decibels. The only assertion is on the
 * number of clips; the rest is for a person to judge.
 */
using System.Diagnostics;
using System.Text;
using Harven.Game.Art;
using Harven.Runtime.Assets;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Art;

/// <summary>Writes every clip as a WAV file and prints its loudness over time, to judge the sound.</summary>
public sealed class AudioLookTests(ITestOutputHelper output)
{
    [Fact]
    [Trait("Category", "Look")]
    public void WritesEveryClipAndItsLoudnessProfile()
    {
        var watch = Stopwatch.StartNew();
        var audio = new GameAudio();
        audio.BuildAll();
        output.WriteLine($"synthesised everything in {watch.ElapsedMilliseconds} ms (cold)");
        // A second instance, because the first has already built its music and would not show the
        // cost of making a track.
        var timing = new GameAudio();
        for (var i = 0; i < GameAudio.MusicCount; i++)
        {
            watch.Restart();
            timing.Music(i);
            output.WriteLine($"music {i} alone: {watch.ElapsedMilliseconds} ms");
        }
        var clips = new List<AudioClip>();
        for (var i = 0; i < GameAudio.SoundCount; i++) clips.Add(audio.Sound(i));
        for (var i = 0; i < GameAudio.MusicCount; i++) clips.Add(audio.Music(i));
        foreach (var clip in clips)
        {
            var path = Path.Combine(Path.GetTempPath(), "audio_" + clip.Name + ".wav");
            File.WriteAllBytes(path, Wav(clip));
            output.WriteLine($"{clip.Name,-16} {clip.Length,6:F2} s  zero crossings/s {Crossings(clip) / clip.Length,7:F0}  loudness {Profile(clip)}");
        }
        Assert.Equal(GameAudio.SoundCount + GameAudio.MusicCount, clips.Count);
    }

    /// <summary>
    /// Splits the clip into 16 equal parts and gives each part's mean power in decibels below full
    /// scale. Half amplitude throughout reads about -6; the 1e-12 keeps silence at -120 instead of
    /// minus infinity. Samples left over from the division are ignored.
    /// </summary>
    private static string Profile(AudioClip clip)
    {
        const int parts = 16;
        var sb = new StringBuilder();
        var n = clip.Samples.Length / parts;
        for (var p = 0; p < parts; p++)
        {
            var sum = 0.0;
            for (var i = p * n; i < (p + 1) * n; i++) sum += (double)clip.Samples[i] * clip.Samples[i];
            var db = 10 * Math.Log10(sum / Math.Max(1, n) / (32767.0 * 32767.0) + 1e-12);
            sb.Append($"{db,4:F0}");
        }
        return sb.ToString();
    }

    /// <summary>
    /// Zero counts as positive, so a touch of zero from above is no crossing. A pure 440 Hz tone
    /// gives about 880 a second.
    /// </summary>
    private static int Crossings(AudioClip clip)
    {
        var s = clip.Samples;
        var n = 0;
        for (var i = 1; i < s.Length; i++) if ((s[i] >= 0) != (s[i - 1] >= 0)) n++;
        return n;
    }

    /// <summary>
    /// Writes a 44-byte header for 16-bit mono PCM, then the samples. The casts to short matter,
    /// since BinaryWriter picks the field width from the argument's type.
    /// </summary>
    private static byte[] Wav(AudioClip clip)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        // The size of all that follows this field: 1000 samples give 2036 here and 2000 in the
        // data chunk.
        w.Write(36 + clip.Samples.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(clip.Samples.Length * 2);
        foreach (var s in clip.Samples) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }
}
