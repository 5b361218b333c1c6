using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Threading;
using Raylib_cs;

namespace Harven.Desktop.Audio;

/// <summary>
/// Plays the world's audio sources on the sound device. Short clips become sounds (one shared
/// buffer per clip, one voice per source, so sources overlap), placed by the source's pan at its
/// pitch; music clips are streamed from their samples. A clip still being rendered on a worker is
/// started here, on the thread that owns the device, once its samples are there. With no device it
/// says so once and stays silent: raylib must not be asked to play without one.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // About a fifth of a second per stream buffer at 44.1 kHz, so music never runs dry between two updates, even on a slow frame.
    private const int StreamBufferFrames = 8192;

    private const int SweepInterval = 120;

    private readonly bool ready;
    // The thread that opened the device is the only one that may call raylib's audio.
    private readonly OwnerThread owner = new();
    private readonly Dictionary<int, Sound> sounds = new();
    private readonly Dictionary<int, StreamedTrack> tracks = new();
    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly Dictionary<AudioSource, StreamedTrack> streaming = new();
    private readonly List<AudioSource> waiting = new();
    private readonly List<AudioSource> looping = new();
    private readonly List<AudioSource> removed = new();
    private long updates;

    private RaylibAudioOutput(bool ready) => this.ready = ready;

    /// <summary>Opens the default sound device; when there is none, writes one warning and returns a silent output.</summary>
    public static RaylibAudioOutput Open(TextWriter warnings)
    {
        // raylib's own warning and the sound library's error lines are replaced by the one line below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        QuietSoundLibrary.While(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var ready = Raylib.IsAudioDeviceReady();
        if (ready) Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        else warnings.WriteLine("Warning: no sound device could be opened; the game runs silent.");
        return new RaylibAudioOutput(ready);
    }

    public bool IsReady => ready;

    /// <summary>What the output holds now: sound alias per source, shared sounds, tracks and the sources they stream for.</summary>
    internal (int Voices, int Sounds, int Tracks, int Streaming, int Waiting, int Looping) Holding =>
        (voices.Count, sounds.Count, tracks.Count, streaming.Count, waiting.Count, looping.Count);

    /// <summary>Whether the source's track is streaming for it.</summary>
    internal bool Streams(AudioSource source) => streaming.ContainsKey(source);

    public void Play(AudioSource source)
    {
        AssertOwner();
        var clip = source.Clip;
        if (!ready || clip == null) return;
        Stop(source);
        if (clip.IsMusic)
        {
            var track = Track(clip);
            ReleaseTrackFromOthers(track);
            track.Play(source.Loop, source.Volume);
            streaming[source] = track;
            return;
        }
        if (!clip.IsReady)
        {
            waiting.Add(source);
            return;
        }
        Start(source, clip);
    }

    private void Start(AudioSource source, AudioClip clip)
    {
        var voice = VoiceFor(source, clip);
        Raylib.SetSoundVolume(voice.Sound, source.Volume);
        // raylib's pan is the left speaker's share: 1 is hard left.
        Raylib.SetSoundPan(voice.Sound, 0.5f - source.Pan * 0.5f);
        Raylib.SetSoundPitch(voice.Sound, source.Pitch);
        Raylib.PlaySound(voice.Sound);
        if (source.Loop) looping.Add(source);
    }

    public void Stop(AudioSource source)
    {
        if (!ready) return;
        if (streaming.Remove(source, out var track)) track.Stop();
        if (voices.TryGetValue(source, out var voice)) Raylib.StopSound(voice.Sound);
        looping.Remove(source);
        waiting.Remove(source);
    }

    public void VolumeChanged(AudioSource source)
    {
        if (!ready) return;
        if (streaming.TryGetValue(source, out var track)) track.SetVolume(source.Volume);
        if (voices.TryGetValue(source, out var voice)) Raylib.SetSoundVolume(voice.Sound, source.Volume);
    }

    public void Update()
    {
        AssertOwner();
        if (!ready) return;
        if (++updates % SweepInterval == 0) SweepRemovedSources();
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var source = waiting[i];
            if (source.Clip is not { IsReady: true } clip) continue;
            waiting.RemoveAt(i);
            if (source.IsLive) Start(source, clip);
        }
        // Every track, not only those playing: one just stopped is still fading out.
        foreach (var track in tracks.Values) track.Update();
        for (var i = 0; i < looping.Count; i++)
        {
            // raylib sounds do not loop by themselves: a looping short clip starts again when it ends.
            if (voices.TryGetValue(looping[i], out var voice) && !Raylib.IsSoundPlaying(voice.Sound)) Raylib.PlaySound(voice.Sound);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var voice in voices.Values) Raylib.UnloadSoundAlias(voice.Sound);
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        foreach (var track in tracks.Values) track.Dispose();
        voices.Clear();
        sounds.Clear();
        tracks.Clear();
        streaming.Clear();
        Raylib.CloseAudioDevice();
    }

    private void AssertOwner() => owner.Assert("the sound device was used");

    private Voice VoiceFor(AudioSource source, AudioClip clip)
    {
        if (voices.TryGetValue(source, out var existing))
        {
            if (existing.ClipId == clip.Id) return existing;
            Raylib.UnloadSoundAlias(existing.Sound);
            voices.Remove(source);
        }
        if (!sounds.TryGetValue(clip.Id, out var shared))
        {
            fixed (short* samples = clip.Samples)
            {
                // SampleCount is the number of frames: samples over channels.
                var wave = new Wave { SampleCount = (uint)clip.Frames, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = (uint)clip.Channels, Data = samples };
                shared = Raylib.LoadSoundFromWave(wave);
            }
            sounds.Add(clip.Id, shared);
        }
        var voice = new Voice(clip.Id, Raylib.LoadSoundAlias(shared));
        voices[source] = voice;
        return voice;
    }

    // One stream plays one way at a time: the source that starts it last owns it.
    private void ReleaseTrackFromOthers(StreamedTrack track)
    {
        AudioSource? previous = null;
        foreach (var (other, playing) in streaming)
            if (playing == track) previous = other;
        if (previous != null) streaming.Remove(previous);
    }

    // Voices of removed sources are freed now and then, not on Stop, so a source that replays its clip keeps its voice.
    private void SweepRemovedSources()
    {
        foreach (var source in voices.Keys)
            if (!source.IsLive) removed.Add(source);
        foreach (var source in removed)
        {
            Raylib.UnloadSoundAlias(voices[source].Sound);
            voices.Remove(source);
            looping.Remove(source);
        }
        removed.Clear();
        waiting.RemoveAll(source => !source.IsLive);
    }

    private StreamedTrack Track(AudioClip clip)
    {
        if (!tracks.TryGetValue(clip.Id, out var track))
        {
            track = new StreamedTrack(clip, StreamBufferFrames);
            tracks.Add(clip.Id, track);
        }
        return track;
    }

    private readonly record struct Voice(int ClipId, Sound Sound);
}
