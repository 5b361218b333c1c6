using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Audio;

/// <summary>
/// A music clip fed to the device a buffer at a time, straight from the clip's own samples (no
/// second copy of the track is made). A loop goes back to the clip's loop start. A clip still
/// being rendered is started the first update after its samples arrive.
/// </summary>
internal sealed unsafe class StreamedTrack : IDisposable
{
    // A track played once fades over its last 20 ms, so stopping mid-sound never clicks.
    private const int FadeMilliseconds = 20;

    private readonly AudioClip clip;
    private readonly int bufferFrames;
    private readonly short[] buffer;
    private AudioStream stream;
    private int cursor;
    private bool wanted;
    private bool started;
    private bool loop;
    private int silentBuffers;

    public StreamedTrack(AudioClip clip, int bufferFrames)
    {
        this.clip = clip;
        this.bufferFrames = bufferFrames;
        buffer = new short[bufferFrames * clip.Channels];
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
    }

    public bool IsLoaded => Raylib.IsAudioStreamValid(stream);

    public void Play(bool loops, float volume)
    {
        if (!IsLoaded) return;
        loop = loops;
        wanted = true;
        SetVolume(volume);
        Start();
    }

    public void Stop()
    {
        wanted = false;
        started = false;
        if (IsLoaded) Raylib.StopAudioStream(stream);
    }

    public void SetVolume(float volume)
    {
        if (IsLoaded) Raylib.SetAudioStreamVolume(stream, volume);
    }

    /// <summary>Starts a track whose samples have just arrived and refills whatever the device has played.</summary>
    public void Update()
    {
        if (!wanted || !IsLoaded) return;
        if (!started)
        {
            Start();
            return;
        }
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            // Two buffers of silence after the end mean the device has played the last samples.
            if (silentBuffers >= 2)
            {
                Stop();
                return;
            }
            Feed();
        }
    }

    public void Dispose()
    {
        if (IsLoaded) Raylib.UnloadAudioStream(stream);
        stream = default;
    }

    private void Start()
    {
        if (!clip.IsReady) return;
        Raylib.StopAudioStream(stream);
        cursor = 0;
        silentBuffers = 0;
        Feed();
        Feed();
        Raylib.PlayAudioStream(stream);
        started = true;
    }

    private void Feed()
    {
        var samples = clip.Samples;
        var channels = clip.Channels;
        var frames = clip.Frames;
        var fade = clip.SampleRate * FadeMilliseconds / 1000;
        var written = 0;
        while (written < bufferFrames)
        {
            if (cursor >= frames)
            {
                if (!loop || frames == 0) break;
                cursor = clip.LoopStart;
            }
            var take = Math.Min(bufferFrames - written, frames - cursor);
            Array.Copy(samples, cursor * channels, buffer, written * channels, take * channels);
            if (!loop && cursor + take > frames - fade) FadeOut(written, cursor, take, frames, fade);
            written += take;
            cursor += take;
        }
        if (written == 0) silentBuffers++;
        Array.Clear(buffer, written * channels, (bufferFrames - written) * channels);
        fixed (short* data = buffer) Raylib.UpdateAudioStream(stream, data, bufferFrames);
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
                buffer[k] = (short)(buffer[k] * left / fade);
            }
        }
    }
}
