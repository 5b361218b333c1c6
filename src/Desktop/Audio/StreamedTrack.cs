using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Audio;

/// <summary>
/// A music clip fed to the device a buffer at a time, straight from the clip's own samples or the
/// file it is read from (no second copy of the track is made). A loop goes back to the clip's loop start. A clip still
/// being rendered is started the first update after its samples arrive. A track stopped while it
/// plays fades out over a few updates instead of breaking off mid-wave.
/// </summary>
internal sealed unsafe class StreamedTrack : IDisposable
{
    private readonly AudioClip clip;
    private readonly int bufferFrames;
    private readonly TrackFeeder feeder;
    private AudioStream stream;
    // Updates a stopped track takes to fade out: about a twelfth of a second.
    private const int FadeUpdates = 5;

    private bool wanted;
    private bool started;
    private float volume = 1f;
    private int fading;

    public StreamedTrack(AudioClip clip, int bufferFrames)
    {
        this.clip = clip;
        this.bufferFrames = bufferFrames;
        feeder = new TrackFeeder(clip, bufferFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
    }

    public bool IsLoaded => Raylib.IsAudioStreamValid(stream);

    public void Play(bool loops, float level)
    {
        if (!IsLoaded) return;
        feeder.Loop = loops;
        wanted = true;
        fading = 0;
        SetVolume(level);
        Start();
    }

    public void Stop()
    {
        var sounding = wanted && started && IsLoaded && Raylib.IsAudioStreamPlaying(stream);
        wanted = false;
        if (sounding)
        {
            fading = FadeUpdates;
            return;
        }
        Halt();
    }

    public void SetVolume(float level)
    {
        volume = level;
        if (IsLoaded) Raylib.SetAudioStreamVolume(stream, level);
    }

    /// <summary>Starts a track whose samples have just arrived and refills whatever the device has played.</summary>
    public void Update()
    {
        if (fading > 0)
        {
            if (--fading == 0) Halt();
            else Raylib.SetAudioStreamVolume(stream, volume * fading / FadeUpdates);
            Refill();
            return;
        }
        if (!wanted || !IsLoaded) return;
        if (!started)
        {
            Start();
            return;
        }
        Refill();
    }

    public void Dispose()
    {
        if (IsLoaded) Raylib.UnloadAudioStream(stream);
        stream = default;
    }

    private void Refill()
    {
        if (!started) return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            // Two buffers of silence after the end mean the device has played the last samples.
            if (feeder.SilentBuffers >= 2)
            {
                wanted = false;
                Halt();
                return;
            }
            Feed();
        }
    }

    private void Halt()
    {
        fading = 0;
        started = false;
        if (IsLoaded)
        {
            Raylib.StopAudioStream(stream);
            Raylib.SetAudioStreamVolume(stream, volume);
        }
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
