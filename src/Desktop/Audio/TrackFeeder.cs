using Harven.Runtime.Assets;

namespace Harven.Desktop.Audio;

/// <summary>
/// Cuts a music clip into the buffers a stream is fed, straight from the clip's samples (held, or
/// read from where the clip keeps them a buffer at a time): a loop
/// goes back to the clip's loop start; a play that does not loop fades over its last 20 ms, so
/// stopping mid-sound never clicks, and then gives silence.
/// </summary>
internal sealed class TrackFeeder(AudioClip clip, int bufferFrames)
{
    private const int FadeMilliseconds = 20;

    private int cursor;

    /// <summary>The buffer <see cref="Next"/> fills: <c>bufferFrames</c> frames, interleaved.</summary>
    public short[] Buffer { get; } = new short[bufferFrames * clip.Channels];

    public bool Loop { get; set; }

    /// <summary>Buffers given out with nothing of the clip left in them, since the last restart.</summary>
    public int SilentBuffers { get; private set; }

    public void Restart()
    {
        cursor = 0;
        SilentBuffers = 0;
    }

    /// <summary>Fills <see cref="Buffer"/> with the next frames, silence after a clip's end.</summary>
    public void Next()
    {
        var channels = clip.Channels;
        var frames = clip.Frames;
        var fade = clip.SampleRate * FadeMilliseconds / 1000;
        var written = 0;
        while (written < bufferFrames)
        {
            if (cursor >= frames)
            {
                if (!Loop || frames == 0) break;
                cursor = clip.LoopStart;
            }
            var take = Math.Min(bufferFrames - written, frames - cursor);
            clip.Read(cursor, Buffer.AsSpan(written * channels, take * channels));
            if (!Loop && cursor + take > frames - fade) FadeOut(written, cursor, take, frames, fade);
            written += take;
            cursor += take;
        }
        if (written == 0) SilentBuffers++;
        Array.Clear(Buffer, written * channels, (bufferFrames - written) * channels);
    }

    private void FadeOut(int at, int from, int count, int frames, int fade)
    {
        var channels = clip.Channels;
        for (var i = 0; i < count; i++)
        {
            var left = frames - (from + i);
            if (left >= fade) continue;
            for (var c = 0; c < channels; c++)
            {
                var k = (at + i) * channels + c;
                Buffer[k] = (short)(Buffer[k] * left / fade);
            }
        }
    }
}
