/*
 * Tests the loudness meter on generated tones first, then uses it to hold the rendered sounds and
 * music to the levels in MixTable. Tone writes a stereo sine into a range of frames, and Measure
 * passes a clip's own channel count and rate to the meter. The last test compares sounds with each
 * other, so the order of loudness holds even where the table's tolerances would let two sounds
 * swap places.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

public sealed class LoudnessTests
{
    private static GameAudio Audio => BuiltAudio.Value;

    // The meter against the reference signals of EBU Tech 3341: stereo 997 Hz tones at set levels.
    [Theory]
    [InlineData(48000, -23.0, 20.0, -23.0)]
    [InlineData(48000, -33.0, 20.0, -33.0)]
    [InlineData(44100, -23.0, 20.0, -23.0)]
    [InlineData(22050, -20.0, 5.0, -20.0)]
    public void MeterReadsAToneAtItsReferenceLoudness(int rate, double dbfs, double seconds, double lufs)
    {
        // The array holds two floats per frame, whereas Tone takes its range in frames, hence the
        // halved length below.
        var tone = new float[(int)(rate * seconds) * 2];
        Tone(tone, 0, tone.Length / 2, rate, dbfs);
        Assert.Equal(lufs, Loudness.Integrated(tone, 2, rate), 1);
    }

    [Fact]
    public void MeterGatesOutTheQuietStretches()
    {
        // 10 s at -36 dBFS, 60 s at -23, 10 s at -36: the quiet ends fall under the relative gate.
        const int rate = 48000;
        var tone = new float[rate * 80 * 2];
        Tone(tone, 0, rate * 10, rate, -36);
        Tone(tone, rate * 10, rate * 70, rate, -23);
        Tone(tone, rate * 70, rate * 80, rate, -36);
        // Without the gate the quiet 20 s would pull the average to about -24.2. The relative gate
        // lies 10 below that, near -34.2, so the -36 stretches drop out and -23 remains.
        Assert.Equal(-23.0, Loudness.Integrated(tone, 2, rate), 1);
    }

    [Fact]
    public void AMonoClipIsMeasuredAsHeardFromBothSpeakers()
    {
        const int rate = 22050;
        var stereo = new float[rate * 4 * 2];
        Tone(stereo, 0, rate * 4, rate, -23);
        var mono = new float[rate * 4];
        for (var i = 0; i < mono.Length; i++) mono[i] = stereo[i * 2];
        // One channel carries half the energy of two equal ones, so a meter that did not count
        // mono twice would read about 3 dB lower here.
        Assert.Equal(Loudness.Integrated(stereo, 2, rate), Loudness.Integrated(mono, 1, rate), 2);
    }

    /// <summary>
    /// Built from SoundCount, so a newly added sound is tested without a change here.
    /// </summary>
    public static TheoryData<int> SoundIndexes()
    {
        var indexes = new TheoryData<int>();
        for (var i = 0; i < GameAudio.SoundCount; i++) indexes.Add(i);
        return indexes;
    }

    [Theory]
    [MemberData(nameof(SoundIndexes))]
    public void EverySoundMeetsItsLoudnessAndStaysUnderTheCeiling(int index)
    {
        // Checked before the table is indexed, so a sound without a row fails with a clear message
        // instead of an index error.
        Assert.True(index < MixTable.Sounds.Length, $"sound {index} has no row in the mix table");
        var clip = Audio.Sound(index);
        Assert.InRange(Measure(clip), MixTable.Sounds[index].Lufs - 1.0, MixTable.Sounds[index].Lufs + 1.0);
        Assert.True(Loudness.PeakDb(clip.Samples) < -1.0, $"{clip.Name} peaks at {Loudness.PeakDb(clip.Samples):F2} dBFS");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryTrackSitsAtTheMusicLoudnessAndStaysUnderTheCeiling(int index)
    {
        var clip = Audio.MusicMade(index);
        Assert.InRange(Measure(clip), MixTable.MusicLufs - 1.0, MixTable.MusicLufs + 1.0);
        Assert.True(Loudness.PeakDb(clip.Samples) < -1.0, $"{clip.Name} peaks at {Loudness.PeakDb(clip.Samples):F2} dBFS");
    }

    [Fact]
    public void ImpactsAreTheLoudestEffectsAndClicksAndPickupsTheQuietest()
    {
        int[] impacts = [5, 7];
        // Clicks, pickups, the soft answer to a refused press and the low-HP heartbeat.
        int[] quiet = [2, 3, 4, 11, 13];
        // Each sound is measured once up front, because the loops below compare the same values
        // many times.
        var loudness = new double[GameAudio.SoundCount];
        for (var i = 0; i < loudness.Length; i++) loudness[i] = Measure(Audio.Sound(i));
        for (var i = 0; i < loudness.Length; i++)
        {
            // Impacts are not compared with each other, and the quiet sounds only with the
            // impacts. Sound 0, in neither list, must be quieter than 5 and 7 and louder than 2,
            // 3, 4, 11 and 13.
            if (Array.IndexOf(impacts, i) >= 0) continue;
            foreach (var impact in impacts) Assert.True(loudness[impact] > loudness[i], $"sound {impact} should be louder than sound {i}");
            if (Array.IndexOf(quiet, i) >= 0) continue;
            foreach (var q in quiet) Assert.True(loudness[q] < loudness[i], $"sound {q} should be quieter than sound {i}");
        }
    }

    private static double Measure(AudioClip clip) => Loudness.Integrated(clip.Samples, clip.Channels, clip.SampleRate);

    private static void Tone(float[] into, int from, int to, int rate, double dbfs)
    {
        // Turns decibels into amplitude: -20 gives 0.1.
        var amp = (float)Math.Pow(10, dbfs / 20);
        for (var i = from; i < to; i++)
        {
            // The phase follows the absolute frame number, so adjoining stretches written by
            // separate calls differ only in amplitude.
            var v = amp * MathF.Sin(MathF.Tau * 997f * i / rate);
            into[i * 2] = v;
            into[i * 2 + 1] = v;
        }
    }
}
