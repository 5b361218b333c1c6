using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Audio;

/// <summary>Plays one clip at a volume, pan and pitch, from the start, once or looping.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private double startedAt;
    private bool playing;
    private float pan;
    private float pitch = 1f;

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

    /// <summary>Where the sound stands: -1 left, 0 centre, 1 right. Read when playback starts.</summary>
    public float Pan { get => pan; set => pan = Math.Clamp(value, -1f, 1f); }

    /// <summary>Playback speed (1 as made); a little off 1 keeps a repeated sound from sounding stamped. Read when playback starts.</summary>
    public float Pitch { get => pitch; set => pitch = Math.Clamp(value, 0.25f, 4f); }

    /// <summary>How many times playback was started (tests use it to tell a restart from a carry-on).</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => playing && Clip != null && (Loop || !Clip.IsReady || World.Clock.UnscaledTime - startedAt < Clip.Length / Pitch);

    /// <summary>Starts the clip from its beginning, restarting it if it was playing.</summary>
    public void Play()
    {
        if (Clip == null) return;
        World.Owner.Assert("a sound was played");
        playing = true;
        startedAt = World.Clock.UnscaledTime;
        PlayCount++;
        Clip.Want();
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
