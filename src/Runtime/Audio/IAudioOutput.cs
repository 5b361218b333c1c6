namespace Harven.Runtime.Audio;

/// <summary>Where audio sources make sound: the host's device, or nothing.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>Called when a playing source's volume changes.</summary>
    void VolumeChanged(AudioSource source);

    /// <summary>Called once per frame, so the device can feed streamed tracks.</summary>
    void Update();
}

/// <summary>No device: sources keep their own play state and nothing is heard.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public int PlayCalls { get; private set; }

    public void Play(AudioSource source) => PlayCalls++;

    public void Stop(AudioSource source) { }

    public void VolumeChanged(AudioSource source) { }

    public void Update() { }
}
