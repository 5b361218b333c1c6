/*
 * Checks the samples a TrackFeeder hands out, buffer by buffer, against a 100-frame stereo clip
 * whose contents are known. Stereo builds the clip, Feed calls Next and copies Buffer after each
 * call, and the tests compare the joined result with what the clip should give when looped, played
 * once or read through an ISampleSource. A feeder keeps its position between calls, so each run
 * starts with a new feeder or a Restart.
 */
using Harven.Desktop.Audio;
using Harven.Runtime.Assets;

namespace Harven.Desktop.Tests.Audio;

public sealed class TrackFeederTests
{
    // 1000 frames a second, so the fade at the end of a single play is 20 frames.
    private const int Rate = 1000;

    [Theory]
    [InlineData(0, 64)]
    [InlineData(0, 7)]
    [InlineData(30, 64)]
    [InlineData(99, 16)]
    public void ALoopPlaysTheClipOnceAndThenGoesRoundFromItsLoopStart(int loopStart, int bufferFrames)
    {
        var clip = Stereo(100, loopStart);
        var feeder = new TrackFeeder(clip, bufferFrames) { Loop = true };

        // Rounds up past 400 frames whatever the buffer size: 7 buffers of 64 give 448 frames, 58
        // of 7 give 406, so the loop point is crossed several times, often inside a buffer.
        var heard = Feed(feeder, 400 / bufferFrames + 1);

        var expected = new List<short>();
        // With loopStart 30 the frames run 0 to 99, then 30 to 99 again; with 99 the last frame
        // repeats.
        for (var f = 0; expected.Count < heard.Count; f = f + 1 == 100 ? loopStart : f + 1)
        {
            expected.Add(clip.Samples[f * 2]);
            expected.Add(clip.Samples[f * 2 + 1]);
        }
        Assert.Equal(expected, heard);
        Assert.Equal(0, feeder.SilentBuffers);
    }

    [Fact]
    public void APlayOnceFadesOverItsLast20MsAndThenGivesSilence()
    {
        var clip = Stereo(100, loopStart: 30, level: 1000);
        var feeder = new TrackFeeder(clip, 64);

        var heard = Feed(feeder, 4);

        Assert.Equal(clip.Samples.AsSpan(0, 80 * 2).ToArray(), heard.GetRange(0, 80 * 2));
        // The fade covers frames 80 to 99 and its first frame is still at full level; the last is
        // at most 1000 / 20 = 50 but not yet zero.
        Assert.Equal(1000, heard[80 * 2]);
        Assert.InRange(Math.Abs((int)heard[99 * 2]), 1, 1000 / 20);
        Assert.All(heard.GetRange(100 * 2, heard.Count - 100 * 2), s => Assert.Equal(0, s));
        // Four buffers hold 256 frames. The second, frames 64 to 127, still carries the clip's
        // end, so only the last two count as silent.
        Assert.Equal(2, feeder.SilentBuffers);

        feeder.Restart();
        Assert.Equal(0, feeder.SilentBuffers);
        Assert.Equal(clip.Samples.AsSpan(0, 64 * 2).ToArray(), Feed(feeder, 1));
    }

    [Theory]
    [InlineData(0, 64, true)]
    [InlineData(30, 7, true)]
    [InlineData(99, 16, true)]
    [InlineData(30, 64, false)]
    public void AClipReadFromItsSourceFeedsTheSameSamplesAsTheHeldOneLoopIncluded(int loopStart, int bufferFrames, bool loop)
    {
        var held = Stereo(100, loopStart);
        var source = new CountingSource(held.Samples);
        var streamed = AudioClip.Pending("tune", Rate, 2, isMusic: true);
        // The length is in samples, 200 here, while loopStart is in frames.
        streamed.Complete(source, held.Samples.Length, loopStart);

        var buffers = 400 / bufferFrames + 1;
        var heard = Feed(new TrackFeeder(streamed, bufferFrames) { Loop = loop }, buffers);

        Assert.False(streamed.HoldsSamples);
        Assert.Equal(Feed(new TrackFeeder(held, bufferFrames) { Loop = loop }, buffers), heard);
        // Read a piece at a time: never more than one buffer's worth at once.
        Assert.InRange(source.Largest, 1, bufferFrames * 2);
    }

    private sealed class CountingSource(short[] samples) : ISampleSource
    {
        public int Largest { get; private set; }

        public void Read(long first, Span<short> into)
        {
            Largest = Math.Max(Largest, into.Length);
            samples.AsSpan((int)first, into.Length).CopyTo(into);
        }
    }

    private static List<short> Feed(TrackFeeder feeder, int buffers)
    {
        var heard = new List<short>();
        for (var i = 0; i < buffers; i++)
        {
            feeder.Next();
            heard.AddRange(feeder.Buffer);
        }
        return heard;
    }

    // Each frame carries its own number, negative on the right, so any frame out of place shows.
    private static AudioClip Stereo(int frames, int loopStart, short level = 0)
    {
        var samples = new short[frames * 2];
        for (var f = 0; f < frames; f++)
        {
            // Numbering starts at 1, so no frame of the clip can be mistaken for silence.
            samples[f * 2] = level == 0 ? (short)(f + 1) : level;
            samples[f * 2 + 1] = level == 0 ? (short)-(f + 1) : (short)-level;
        }
        var clip = AudioClip.Pending("tune", Rate, 2, isMusic: true);
        clip.Complete(samples, loopStart);
        return clip;
    }
}
