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
    private readonly AudioClip clip;
    private readonly int bufferFrames;
    private readonly TrackFeeder feeder;
    private AudioStream stream;
    private bool wanted;
    private bool started;

    public StreamedTrack(AudioClip clip, int bufferFrames)
    {
        this.clip = clip;
        this.bufferFrames = bufferFrames;
        feeder = new TrackFeeder(clip, bufferFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
    }

    public bool IsLoaded => Raylib.IsAudioStreamValid(stream);

    public void Play(bool loops, float volume)
    {
        if (!IsLoaded) return;
        feeder.Loop = loops;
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
            if (feeder.SilentBuffers >= 2)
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
        feeder.Restart();
        Feed();
        Feed();
        Raylib.PlayAudioStream(stream);
        started = true;
    }

    private void Feed()
    {
        feeder.Next();
        fixed (short* data = feeder.Buffer) Raylib.UpdateAudioStream(stream, data, bufferFrames);
    }
}
