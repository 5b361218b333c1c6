/*
 * Takes the sound effects and music tracks from the shared BuiltAudio, writes them as WAV files
 * with a line of measurements, then draws a pitch chart for the music. Only the chart's file size
 * and the clip count are asserted; the rest is for ears and eyes.
 */
using Harven.PngFiles;
using Harven.Game.Art;
using Harven.Game.Tests.Art;
using Harven.Runtime.Assets;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Look;

/// <summary>
/// Writes every clip as a WAV file and each track's pitch chart as a PNG (see LookFolder),
/// and prints each clip's length, loudness and peak and each track's sections, to judge the sound.
/// </summary>
public sealed class AudioLookTests(ITestOutputHelper output)
{
    [Fact]
    [Trait("Category", "Look")]
    public void WritesEveryClipItsLoudnessAndEachTracksPitchChart()
    {
        var folder = LookFolder.For(output);
        var audio = BuiltAudio.Value;
        var clips = new List<AudioClip>();
        for (var i = 0; i < GameAudio.SoundCount; i++) clips.Add(audio.Sound(i));
        for (var i = 0; i < GameAudio.MusicCount; i++) clips.Add(audio.MusicMade(i));
        foreach (var clip in clips)
        {
            File.WriteAllBytes(Path.Combine(folder, "audio_" + clip.Name + ".wav"), Wav(clip));
            output.WriteLine($"{clip.Name,-16} {clip.Length,6:F2} s  {clip.Channels} ch  " +
                $"{Loudness.Integrated(clip.Samples, clip.Channels, clip.SampleRate),6:F1} LUFS  peak {Loudness.PeakDb(clip.Samples),5:F2} dBFS");
        }
        for (var i = 0; i < GameAudio.MusicCount; i++)
        {
            var clip = audio.MusicMade(i);
            var form = GameAudio.Form(i);
            var path = Path.Combine(folder, "audio_pitch_chart_" + clip.Name + ".png");
            // Aims at about 1200 columns whatever the length: 120 seconds gives 0.1 seconds a
            // column. Below 24 seconds the floor of 0.02 applies and the chart gets narrower.
            PngWriter.Write(PitchChart.Draw(clip, form, Math.Max(0.02, clip.Length / 1200.0)), path);
            output.WriteLine($"{clip.Name}: rendered in {audio.RenderSeconds(i):F2} s, loops from {clip.LoopStart / (double)clip.SampleRate:F1} s; {path}");
            foreach (var (name, start, seconds) in form) output.WriteLine($"  {start,6:F1} s  {seconds,5:F1} s  {name}");
            Assert.True(new FileInfo(path).Length > 1000);
        }
        Assert.Equal(GameAudio.SoundCount + GameAudio.MusicCount, clips.Count);
    }

    /// <summary>
    /// Builds a 44-byte header followed by the interleaved 16-bit samples. Samples.Length counts
    /// the samples of all channels together, so it needs no factor for channels.
    /// </summary>
    private static byte[] Wav(AudioClip clip)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        w.Write(36 + clip.Samples.Length * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)clip.Channels);
        w.Write(clip.SampleRate);
        // Bytes per second: 44100 Hz in stereo gives 44100 * 2 * 2 = 176400.
        w.Write(clip.SampleRate * 2 * clip.Channels);
        w.Write((short)(2 * clip.Channels));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(clip.Samples.Length * 2);
        foreach (var s in clip.Samples) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }
}
