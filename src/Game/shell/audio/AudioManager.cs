using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Shell.Audio;

/// <summary>
/// The one audio player of the run: a music source playing one track at a time and one source per
/// sound effect. The first copy created survives every scene switch; later copies remove themselves.
/// </summary>
public sealed class AudioManager : Component
{
    private static AudioManager? published;

    public static AudioManager? instance => LiveInstance.Current(published);

    /// <summary>The track now set on the music source.</summary>
    public int SourceMusic;

    public AudioSource Music = null!;

    /// <summary>Tracks by <see cref="AudioMusic"/>.</summary>
    public AudioClip[] MusicBackground = [];

    /// <summary>Whether each track repeats when it ends; a jingle plays once.</summary>
    public bool[] MusicLoops = [];

    /// <summary>Sources by <see cref="AudioSound"/>, each with its own clip.</summary>
    public AudioSource[] Sound = [];

    protected override void Awake()
    {
        if (!LiveInstance.Claim(ref published, this)) return;
        GameObject.SurvivesSceneSwitch = true;
    }

    protected override void Start()
    {
        if (published != this) return;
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

    /// <summary>Starts the sound from its beginning; a sound still playing restarts.</summary>
    public void PlaySound(AudioSound audio) => Sound[(int)audio].Play();

    public void ChangeValueMusic(float value) => Music.Volume = value;

    public void ChangeValueSound(float value)
    {
        for (var i = 0; i < Sound.Length; i++) Sound[i].Volume = value;
    }

    private void SetTrack(AudioMusic audio)
    {
        Music.Clip = MusicBackground[(int)audio];
        if ((int)audio < MusicLoops.Length) Music.Loop = MusicLoops[(int)audio];
        Music.Play();
    }
}
