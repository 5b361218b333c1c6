/*
 * Tests the life of an audio clip: it may start pending, is completed once with samples or with a
 * source to read them from, and then reports its length and loop point. Most clips here use a rate
 * of 100 and two channels, so 400 samples make 200 frames, or 2 seconds. The last test attaches a
 * clip to an audio source in an empty scene to follow the request that playing sends to whoever
 * makes the clip.
 */
using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;

namespace Harven.Runtime.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public async Task APendingClipIsSilentUntilAWorkerCompletesIt()
    {
        var clip = AudioClip.Pending("tune", 100, 2, isMusic: true);
        Assert.False(clip.IsReady);
        Assert.Equal(0, clip.Frames);
        Assert.Equal(0f, clip.Length);
        Assert.Throws<InvalidOperationException>(() => clip.Samples);

        var made = new short[400];
        await Task.Run(() => clip.Complete(made, loopStartFrame: 50));

        Assert.True(clip.IsReady);
        // The clip keeps the very array it was given, so a caller that changes the array
        // afterwards changes the clip.
        Assert.Same(made, clip.Samples);
        Assert.Equal(200, clip.Frames);
        Assert.Equal(2f, clip.Length);
        Assert.Equal(50, clip.LoopStart);
        Assert.True(clip.IsMusic);
    }

    [Fact]
    public void AClipReadFromASourceIsReadyWithoutHoldingItsSamples()
    {
        var made = new short[400];
        // The ramp runs from -200 to 199, so no two samples are equal and a read from the wrong
        // place shows.
        for (var i = 0; i < made.Length; i++) made[i] = (short)(i - 200);
        var clip = AudioClip.Pending("tune", 100, 2, isMusic: true);

        clip.Complete(new ArraySource(made), made.Length, loopStartFrame: 50);

        Assert.True(clip.IsReady);
        Assert.False(clip.HoldsSamples);
        Assert.Equal((200, 50, 2f), (clip.Frames, clip.LoopStart, clip.Length));
        var piece = new short[6];
        // Positions are in frames: six stereo samples are 3 frames, so frames 197 to 199 are
        // exactly the last ones. Starting at 198 below would need frame 200, which does not exist.
        clip.Read(199 - 2, piece);
        Assert.Equal(made[^6..], piece);
        Assert.Equal(made, clip.Samples);
        // Without held samples, each use of Samples builds a new array, so it is costly to call
        // repeatedly.
        Assert.NotSame(clip.Samples, clip.Samples);
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Read(198, piece));
        Assert.Throws<InvalidOperationException>(() => clip.Complete(made));
    }

    private sealed class ArraySource(short[] samples) : ISampleSource
    {
        /// <summary>
        /// Here the position counts samples and not frames, so the clip must turn frame 197 into
        /// sample 394 before asking.
        /// </summary>
        public void Read(long first, Span<short> into) => samples.AsSpan((int)first, into.Length).CopyTo(into);
    }

    [Theory]
    [InlineData(2, 401, 0, "part frame")]
    [InlineData(2, 400, 200, "past its end")]
    [InlineData(1, 400, -1, "past its end")]
    public void ASampleBufferThatDoesNotFitIsRefused(int channels, int samples, int loopStart, string reason)
    {
        // 401 samples over two channels leave half a frame. With 400 there are 200 frames, so the
        // last allowed loop start is 199 and 200 is refused.
        var clip = AudioClip.Pending("tune", 100, channels);
        var error = Assert.ThrowsAny<ArgumentException>(() => clip.Complete(new short[samples], loopStart));
        Assert.Contains(reason, error.Message);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void AClipIsMadeOnlyOnce()
    {
        var clip = new AudioClip("click", new short[10], 100);
        Assert.Throws<InvalidOperationException>(() => clip.Complete(new short[10]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void OnlyMonoAndStereoAreMade(int channels) =>
        Assert.Throws<ArgumentException>(() => AudioClip.Pending("odd", 100, channels));

    [Fact]
    public void AClipMadeOnDemandIsAskedForOnceByTheFirstPlay()
    {
        var asked = 0;
        var clip = AudioClip.Pending("battle", 100, 2, isMusic: true, whenWanted: () => asked++);
        var world = new HeadlessHost(new SceneTable().Add(0, "Empty", _ => { })).Open(0).World;
        var source = world.CreateObject("Music").AddComponent(new AudioSource { Clip = clip, Loop = true });

        Assert.Equal(0, asked);
        source.Play();
        source.Play();
        clip.Want();

        // Two plays and a direct Want add up to one request. The request only asks: nothing here
        // completes the clip, so it stays pending.
        Assert.Equal(1, asked);
        Assert.False(clip.IsReady);
    }
}
