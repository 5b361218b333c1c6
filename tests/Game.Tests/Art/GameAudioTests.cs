/*
 * Checks the sounds and music that GameAudio renders by measuring their samples: length, peak,
 * loudness, silence at the ends, the loop's seam and stereo width. Tests that only read clips
 * share the built instance behind Audio, while those about handing out, keeping or refusing clips
 * make a fresh GameAudio so that earlier requests cannot influence them. Stereo samples are
 * interleaved, so the helpers turn a frame number into an index by doubling it and adding the
 * channel.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

public sealed class GameAudioTests
{
    private static GameAudio Audio => BuiltAudio.Value;

    // Every clip stays under -1 dBFS.
    private const int Ceiling = 29204;

    [Theory]
    [InlineData(0, 1.0, 2.0)]
    [InlineData(1, 0.15, 0.5)]
    [InlineData(2, 0.03, 0.15)]
    [InlineData(3, 0.2, 0.6)]
    [InlineData(4, 0.25, 0.7)]
    [InlineData(5, 0.5, 1.5)]
    [InlineData(6, 0.3, 0.8)]
    [InlineData(7, 0.6, 1.5)]
    [InlineData(8, 1.0, 2.2)]
    [InlineData(9, 0.8, 1.6)]
    [InlineData(10, 0.6, 1.4)]
    [InlineData(11, 0.15, 0.4)]
    [InlineData(12, 0.2, 0.45)]
    [InlineData(13, 0.3, 0.7)]
    public void SoundIsAudibleUnclippedAndStartsAndEndsInSilence(int index, double minSeconds, double maxSeconds)
    {
        var clip = Audio.Sound(index);
        Assert.False(clip.IsMusic);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        AssertAudibleAndUnclipped(clip);
        // A clip that began or ended far from zero would click. The limit of 300 is about 1% of
        // full scale, and the cast to int matters because Math.Abs throws on the lowest short.
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
    }

    [Theory]
    [InlineData(0, 90.0, 110.0)]
    [InlineData(1, 120.0, 140.0)]
    public void LoopingTrackRunsItsLengthInStereoAndJoinsWithoutAClick(int index, double minSeconds, double maxSeconds)
    {
        var clip = Audio.MusicMade(index);
        Assert.True(clip.IsMusic);
        Assert.True(GameAudio.Loops(index));
        Assert.Equal(2, clip.Channels);
        Assert.Equal(GameAudio.MusicRate, clip.SampleRate);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        // A loop start of 0 means the whole track repeats, so the seam joins its last frame to its
        // first.
        Assert.Equal(0, clip.LoopStart);
        AssertAudibleAndUnclipped(clip);
        AssertSeamWhole(clip);
        AssertWide(clip);
    }

    [Fact]
    public void VictoryFanfareResolvesIntoACalmTailThatLoops()
    {
        var clip = Audio.MusicMade(2);
        Assert.True(clip.IsMusic);
        Assert.Equal(2, clip.Channels);
        // LoopStart counts frames, so dividing by the rate gives seconds; the cast keeps the
        // fraction that integer division would drop.
        var fanfare = clip.LoopStart / (double)clip.SampleRate;
        Assert.InRange(fanfare, 3.0, 10.0);
        Assert.InRange(clip.Length - fanfare, 8.0, 30.0);
        Assert.True(GameAudio.Loops(2));
        AssertAudibleAndUnclipped(clip);
        AssertSeamWhole(clip);
        // Two shorts make a frame, so the loop start is doubled to split the samples exactly
        // between fanfare and tail.
        var opening = clip.Samples.AsSpan(0, clip.LoopStart * 2);
        var tail = clip.Samples.AsSpan(clip.LoopStart * 2);
        // A ratio of 0.7 in RMS puts the tail at least about 3 dB below the fanfare.
        Assert.True(Rms(tail) < Rms(opening) * 0.7, "the tail should be calmer than the fanfare");
    }

    [Fact]
    public void MusicIsHandedOutAtOnceAndItsSamplesFollow()
    {
        var audio = new GameAudio();
        var handed = audio.Music(1);
        Assert.True(handed.IsMusic);
        Assert.Equal(2, handed.Channels);
        Assert.Equal("Game", handed.Name);
        var made = audio.MusicMade(1);
        // The clip handed out earlier is the very object that receives the samples, so whoever
        // already holds it need not fetch another.
        Assert.Same(handed, made);
        Assert.True(made.IsReady);
        Assert.True(audio.RenderSeconds(1) > 0);
    }

    [Fact]
    public void EveryTrackIsWrittenInSections()
    {
        string[] battle = ["intro", "A", "B", "bridge", "A variation", "B variation", "fill"];
        string[] menus = ["intro", "A", "B", "bridge", "A variation", "fill"];
        Assert.Equal(menus, Names(GameAudio.Form(0)));
        Assert.Equal(battle, Names(GameAudio.Form(1)));
        Assert.Equal(["fanfare", "calm tail"], Names(GameAudio.Form(2)));
        var tail = GameAudio.Form(2)[1];
        // The written form and the rendered clip must agree on where the tail begins, compared to
        // three decimals of a second.
        Assert.Equal(Audio.MusicMade(2).LoopStart / (double)GameAudio.MusicRate, tail.StartSeconds, 3);
    }

    [Fact]
    public void ClipsAreMadeOnceAndKept()
    {
        var audio = new GameAudio();
        Assert.Same(audio.Sound(2), audio.Sound(2));
        Assert.Same(audio.Music(0), audio.Music(0));
    }

    /// <summary>
    /// The two values lie just outside the valid indexes 0 to 13.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(14)]
    public void UnknownSoundIsRefused(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameAudio().Sound(index));

    /// <summary>
    /// Tracks run from 0 to 2, and both the clip and its written form must refuse the values on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void UnknownTrackIsRefused(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameAudio().Music(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => GameAudio.Form(index));
    }

    [Fact]
    public void EverySoundIsDifferent()
    {
        var seen = new HashSet<(int, int)>();
        for (var i = 0; i < GameAudio.SoundCount; i++)
        {
            var clip = Audio.Sound(i);
            // Two sounds count as the same only if both their sample count and their zero
            // crossings, in steps of 20, agree: 1000 and 1019 crossings both give 50. Add returns
            // false when the pair is already in the set.
            Assert.True(seen.Add((clip.Samples.Length, ZeroCrossings(clip.Samples) / 20)), $"sound {i} repeats another");
        }
    }

    private static string[] Names(IReadOnlyList<(string Name, double StartSeconds, double Seconds)> form)
    {
        var names = new string[form.Count];
        for (var i = 0; i < form.Count; i++) names[i] = form[i].Name;
        return names;
    }

    private static void AssertAudibleAndUnclipped(AudioClip clip)
    {
        var peak = 0;
        foreach (var v in clip.Samples) peak = Math.Max(peak, Math.Abs((int)v));
        // The ceiling is 32767 × 10^(-1/20), about 29204, and is itself allowed. The lower bound
        // of 3000 is roughly -21 dBFS, and the RMS check below catches a clip that has one loud
        // peak but is otherwise nearly silent.
        Assert.InRange(peak, 3000, Ceiling);
        Assert.True(Rms(clip.Samples) > 600, $"{clip.Name} is too quiet");
    }

    // In each channel the step from the last frame back to the loop start is no bigger than the
    // steps the music takes on either side of the seam.
    private static void AssertSeamWhole(AudioClip clip)
    {
        var s = clip.Samples;
        var frames = clip.Frames;
        var start = clip.LoopStart;
        for (var c = 0; c < 2; c++)
        {
            int At(int frame) => s[frame * 2 + c];
            var near = 0;
            // Collects the largest step between neighbouring frames just after the loop start and
            // just before the end, leaving out the seam itself. The indexes reach 3999 frames past
            // the start and 4000 back from the end, so the loop must be at least 4000 frames long.
            for (var i = 1; i < 4000; i++)
                near = Math.Max(near, Math.Max(Math.Abs(At(start + i) - At(start + i - 1)), Math.Abs(At(frames - i) - At(frames - i - 1))));
            // The allowed jump follows the music: if the largest nearby step is 500, a seam step
            // of 500 passes and 501 fails.
            Assert.InRange(Math.Abs(At(start) - At(frames - 1)), 0, near);
        }
    }

    // Instruments stand across the field: the two channels differ.
    private static void AssertWide(AudioClip clip)
    {
        double difference = 0, sum = 0;
        var s = clip.Samples;
        for (var i = 0; i < s.Length; i += 2)
        {
            double l = s[i], r = s[i + 1];
            difference += (l - r) * (l - r);
            sum += (l + r) * (l + r);
        }
        // The ratio compares the energy of the channels' difference with that of their sum.
        // Identical channels give 0 and sound in one channel alone gives 1, so the range refuses
        // both, as well as channels that largely cancel each other.
        Assert.InRange(difference / sum, 0.02, 0.9);
    }

    private static double Rms(ReadOnlySpan<short> s)
    {
        var sum = 0.0;
        foreach (var v in s) sum += (double)v * v;
        // The lower limit of 1 on the divisor makes an empty span give 0 instead of NaN.
        return Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    private static int ZeroCrossings(short[] s)
    {
        var n = 0;
        // Zero counts as positive, so a run of silent samples adds no crossings and -1, 0, 1
        // counts as one.
        for (var i = 1; i < s.Length; i++) if ((s[i] >= 0) != (s[i - 1] >= 0)) n++;
        return n;
    }
}
