using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

public sealed class GameAudioTests
{
    private static readonly GameAudio Audio = CreateBuilt();

    private static GameAudio CreateBuilt()
    {
        var audio = new GameAudio();
        audio.BuildAll();
        return audio;
    }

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
    public void SoundIsAudibleUnclippedAndStartsAndEndsInSilence(int index, double minSeconds, double maxSeconds)
    {
        var clip = Audio.Sound(index);
        Assert.False(clip.IsMusic);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        AssertAudibleAndUnclipped(clip);
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
    }

    [Theory]
    [InlineData(0, 16.0, 30.0)]
    [InlineData(1, 16.0, 30.0)]
    public void LoopingTrackHasItsLengthAndJoinsWithoutAClick(int index, double minSeconds, double maxSeconds)
    {
        var clip = Audio.Music(index);
        Assert.True(clip.IsMusic);
        Assert.True(GameAudio.Loops(index));
        Assert.Equal(GameAudio.MusicRate, clip.SampleRate);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        AssertAudibleAndUnclipped(clip);
        // The step across the seam must be no bigger than the steps the music takes around it.
        var s = clip.Samples;
        var near = 0;
        for (var i = 1; i < 4000; i++) near = Math.Max(near, Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
        Assert.InRange(Math.Abs(s[0] - s[^1]), 0, near);
    }

    [Fact]
    public void VictoryMusicRingsOutToSilenceAndStartsAgain()
    {
        var clip = Audio.Music(2);
        Assert.True(clip.IsMusic);
        Assert.True(GameAudio.Loops(2));
        Assert.InRange(clip.Length, 3.0, 10.0);
        AssertAudibleAndUnclipped(clip);
        var tail = clip.Samples.AsSpan(clip.Samples.Length - clip.SampleRate / 10);
        Assert.True(Rms(tail) < Rms(clip.Samples) * 0.2, "the last tenth of a second should have faded");
        Assert.Equal(0, clip.Samples[^1]);
    }

    [Fact]
    public void ClipsAreMadeOnceAndKept()
    {
        var audio = new GameAudio();
        Assert.Same(audio.Sound(2), audio.Sound(2));
        Assert.Same(audio.Music(0), audio.Music(0));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void UnknownSoundIsRefused(int index) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameAudio().Sound(index));

    [Fact]
    public void EverySoundIsDifferent()
    {
        var seen = new HashSet<(int, int)>();
        for (var i = 0; i < GameAudio.SoundCount; i++)
        {
            var clip = Audio.Sound(i);
            Assert.True(seen.Add((clip.Samples.Length, ZeroCrossings(clip.Samples) / 20)), $"sound {i} repeats another");
        }
    }

    private static void AssertAudibleAndUnclipped(AudioClip clip)
    {
        var peak = 0;
        foreach (var v in clip.Samples) peak = Math.Max(peak, Math.Abs((int)v));
        Assert.InRange(peak, 20000, 31500);
        Assert.True(Rms(clip.Samples) > 1200, $"{clip.Name} is too quiet");
    }

    private static double Rms(ReadOnlySpan<short> s)
    {
        var sum = 0.0;
        foreach (var v in s) sum += (double)v * v;
        return Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    private static int ZeroCrossings(short[] s)
    {
        var n = 0;
        for (var i = 1; i < s.Length; i++) if ((s[i] >= 0) != (s[i - 1] >= 0)) n++;
        return n;
    }
}
