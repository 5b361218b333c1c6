using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Every sound and music clip of the game, synthesised on first use and kept.
/// Sounds are indexed as the sound list runs: 0 UpgradeHero, 1 BasicSkill, 2 ClickButton, 3 CoinPickUp,
/// 4 ItemPickUp, 5 Explosion, 6 FlashSkill, 7 Die, 8 OrvaneSkill, 9 ZelquarionSkill, 10 Success, 11 Refuse.
/// Music is indexed 0 Basic (menus), 1 Game (battle), 2 Victoria (the victory panel's music); each loops.
/// </summary>
public sealed class GameAudio
{
    public const int SoundCount = 12;
    public const int MusicCount = 3;
    public const int MusicRate = 44100;

    private readonly Lazy<AudioClip>[] sounds = new Lazy<AudioClip>[SoundCount];
    private readonly Lazy<AudioClip>[] music = new Lazy<AudioClip>[MusicCount];

    private static readonly string[] MusicNames = ["Basic", "Game", "Victoria"];

    public GameAudio()
    {
        for (var i = 0; i < SoundCount; i++)
        {
            var index = i;
            sounds[i] = new Lazy<AudioClip>(() => ClipMaker.ToClip(SoundSynth.Names[index], SoundSynth.Render(index), SoundSynth.Rate,
                isMusic: false, fadeEnds: true));
        }
        for (var i = 0; i < MusicCount; i++)
        {
            var index = i;
            music[i] = new Lazy<AudioClip>(() => ClipMaker.ToClip(MusicNames[index], RenderMusic(index), MusicRate,
                isMusic: true, fadeEnds: index == 2));
        }
    }

    /// <summary>The sound with that index (see the class summary for the order).</summary>
    public AudioClip Sound(int index) => Pick(sounds, index, "sound").Value;

    /// <summary>The music track with that index: 0 Basic, 1 Game, 2 Victoria.</summary>
    public AudioClip Music(int index) => Pick(music, index, "music track").Value;

    /// <summary>
    /// Whether a music track repeats: every one does, the victory music too, so it goes on for as
    /// long as the victory panel stays open; it rings out to silence before it starts again.
    /// </summary>
    public static bool Loops(int musicIndex) => musicIndex is >= 0 and < MusicCount;

    /// <summary>Synthesises everything not made yet, on all cores.</summary>
    public void BuildAll()
    {
        // Longest first, so the music does not end up waiting behind a queue of short sounds.
        var jobs = new List<Lazy<AudioClip>>(music);
        jobs.AddRange(sounds);
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(jobs, System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering),
            job => _ = job.Value);
    }

    private static float[] RenderMusic(int index) => index switch
    {
        0 => MenuTheme.Render(MusicRate),
        1 => BattleTheme.Render(MusicRate),
        _ => VictoryTheme.Render(MusicRate),
    };

    private static Lazy<AudioClip> Pick(Lazy<AudioClip>[] clips, int index, string kind)
    {
        if (index < 0 || index >= clips.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"there is no {kind} {index}; they run from 0 to {clips.Length - 1}");
        }
        return clips[index];
    }
}
