using Harven.Runtime.Assets;
using Raylib_cs;

namespace Harven.Desktop.Audio;

/// <summary>A long clip streamed from its WAV bytes, which stay pinned for as long as the stream exists.</summary>
internal sealed unsafe class MusicTrack : IDisposable
{
    private readonly byte[] wav;
    private Music music;

    public MusicTrack(AudioClip clip)
    {
        wav = WavFile.Pinned(clip.Samples, clip.SampleRate);
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        fixed (byte* data = wav) music = Raylib.LoadMusicStreamFromMemory(type, data, wav.Length);
    }

    public bool IsLoaded => music.FrameCount > 0;

    public bool IsPlaying => IsLoaded && Raylib.IsMusicStreamPlaying(music);

    public void Play(bool loop, float volume)
    {
        if (!IsLoaded) return;
        music.Looping = loop;
        Raylib.StopMusicStream(music);
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
    }

    public void Stop()
    {
        if (IsLoaded) Raylib.StopMusicStream(music);
    }

    public void SetVolume(float volume)
    {
        if (IsLoaded) Raylib.SetMusicVolume(music, volume);
    }

    /// <summary>Feeds the device; a stream that is not looping stops by itself at its end.</summary>
    public void Update()
    {
        if (IsLoaded && Raylib.IsMusicStreamPlaying(music)) Raylib.UpdateMusicStream(music);
    }

    public void Dispose()
    {
        if (IsLoaded) Raylib.UnloadMusicStream(music);
        music = default;
    }
}
