using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Audio;

/// <summary>Plays one clip at a volume, from the start, once or looping.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private double startedAt;
    private bool playing;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            if (v == volume) return;
            volume = v;
            if (IsLive) World.Services.Audio.VolumeChanged(this);
        }
    }

    /// <summary>How many times playback was started (tests use it to tell a restart from a carry-on).</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => playing && Clip != null && (Loop || World.Clock.UnscaledTime - startedAt < Clip.Length);

    /// <summary>Starts the clip from its beginning, restarting it if it was playing.</summary>
    public void Play()
    {
        if (Clip == null) return;
        playing = true;
        startedAt = World.Clock.UnscaledTime;
        PlayCount++;
        World.Services.Audio.Play(this);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        World.Services.Audio.Stop(this);
    }

    protected internal override void OnDestroy() => Stop();
}
