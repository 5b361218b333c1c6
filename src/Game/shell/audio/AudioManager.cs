using System.Numerics;
using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Shell.Audio;

/// <summary>
/// The one audio player of the run: a music source playing one track at a time and one source per
/// sound effect. The first copy created survives every scene switch; later copies remove themselves.
/// A sound played where something happens on the field is heard from that side; sounds that
/// repeat quickly wander a little in pitch and level from one play to the next, from a seeded
/// generator of their own so the game's random numbers stay as they were.
/// </summary>
public sealed class AudioManager : Component
{
    public static AudioManager? instance => LiveInstance.Current<AudioManager>();

    /// <summary>The track now set on the music source.</summary>
    public int SourceMusic;

    public AudioSource Music = null!;

    /// <summary>Tracks by <see cref="AudioMusic"/>.</summary>
    public AudioClip[] MusicBackground = [];

    /// <summary>Whether each track repeats when it ends; a jingle plays once.</summary>
    public bool[] MusicLoops = [];

    /// <summary>Sources by <see cref="AudioSound"/>, each with its own clip.</summary>
    public AudioSource[] Sound = [];

    /// <summary>By <see cref="AudioSound"/>: the largest change of playback speed either way (0.04 is 4 %); none when absent.</summary>
    public float[] PitchSpread = [];

    /// <summary>By <see cref="AudioSound"/>: the most a play may be quieter than the clip, in dB; none when absent.</summary>
    public float[] LevelSpreadDb = [];

    // Half the width of the battle's world view: a sound at its edge is heard from that side.
    private const float FieldHalfWidth = 4.8f;

    // Even at the very edge a sound keeps a little of itself in the other ear.
    private const float WidestPan = 0.8f;

    private float soundVolume = 1f;
    private uint variation = 0x9E3779B9u;

    protected override void Awake()
    {
        if (!LiveInstance.Claim(this)) return;
        GameObject.SurvivesSceneSwitch = true;
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        SetTrack(AudioMusic.Basic);
        ChangeValueMusic(GameManager.StoredVolume(ProfileKeys.ValueMusic));
        ChangeValueSound(GameManager.StoredVolume(ProfileKeys.ValueSound));
    }

    /// <summary>Switches to the track and starts it, unless it is the one already set.</summary>
    public void PlayMusic(AudioMusic audio)
    {
        if ((int)audio == SourceMusic) return;
        SourceMusic = (int)audio;
        SetTrack(audio);
    }

    /// <summary>Starts the sound from its beginning, from the middle; a sound still playing restarts.</summary>
    public void PlaySound(AudioSound audio) => Play(audio, 0f);

    /// <summary>Starts the sound as heard from where it happens on the field (world position).</summary>
    public void PlaySoundAt(AudioSound audio, Vector3 where) => Play(audio, Math.Clamp(where.X / FieldHalfWidth, -1f, 1f) * WidestPan);

    /// <summary>Cuts the sound off if it is playing.</summary>
    public void StopSound(AudioSound audio) => Sound[(int)audio].Stop();

    public void ChangeValueMusic(float value) => Music.Volume = value;

    public void ChangeValueSound(float value)
    {
        soundVolume = value;
        for (var i = 0; i < Sound.Length; i++) Sound[i].Volume = value;
    }

    private void Play(AudioSound audio, float pan)
    {
        var index = (int)audio;
        var source = Sound[index];
        source.Pan = pan;
        var pitch = index < PitchSpread.Length ? PitchSpread[index] : 0f;
        var level = index < LevelSpreadDb.Length ? LevelSpreadDb[index] : 0f;
        source.Pitch = 1f + pitch * (2f * NextUnit() - 1f);
        source.Volume = soundVolume * MathF.Pow(10f, -level * NextUnit() / 20f);
        source.Play();
    }

    // Xorshift: a stream of its own, the same on every run.
    private float NextUnit()
    {
        variation ^= variation << 13;
        variation ^= variation >> 17;
        variation ^= variation << 5;
        return (variation >> 8) / 16777216f;
    }

    private void SetTrack(AudioMusic audio)
    {
        Music.Clip = MusicBackground[(int)audio];
        if ((int)audio < MusicLoops.Length) Music.Loop = MusicLoops[(int)audio];
        Music.Play();
    }
}
