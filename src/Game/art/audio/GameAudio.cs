using System.Collections.Concurrent;
using Harven.Runtime.Assets;
using Harven.Runtime.Threading;

namespace Harven.Game.Art;

/// <summary>
/// Every sound and music clip of the game. Sounds are synthesised on first use and kept. Music
/// clips are handed out at once, still silent, and rendered one after another (menus, battle,
/// victory) on one worker thread of their own, so they never crowd the boot's painting; the host
/// starts a track the moment its samples arrive, so the long tracks never hold up a screen. With a
/// cache, a track is played from its entry there, read a buffer at a time, rather than held.
/// Sounds are indexed as the sound list runs: 0 UpgradeHero, 1 BasicSkill, 2 ClickButton, 3 CoinPickUp,
/// 4 ItemPickUp, 5 Explosion, 6 FlashSkill, 7 Die, 8 OrvaneSkill, 9 ZelquarionSkill, 10 Success, 11 Refuse,
/// 12 Hurt, 13 Heartbeat.
/// Music is indexed 0 Basic (menus), 1 Game (battle), 2 Victoria (fanfare, then a calm tail that loops).
/// </summary>
public sealed class GameAudio
{
    public const int SoundCount = 14;
    public const int MusicCount = 3;
    public const int MusicRate = 44100;

    private static readonly string[] MusicNames = ["Basic", "Game", "Victoria"];

    // How much of the room each track is heard in: the menus and the victory tail airy, the battle drier and closer.
    private static readonly float[] RoomLevels = [0.35f, 0.22f, 0.4f];

    private readonly Lazy<AudioClip>[] sounds = new Lazy<AudioClip>[SoundCount];
    private readonly AudioClip[] music = new AudioClip[MusicCount];
    private readonly TaskCompletionSource[] made = new TaskCompletionSource[MusicCount];
    private readonly Lazy<Task> renderer;
    private readonly double[] renderSeconds = new double[MusicCount];
    private readonly ClipCache? cache;
    private readonly bool[] deferred = new bool[MusicCount];

    public GameAudio(ClipCache? cache = null)
    {
        this.cache = cache;
        for (var i = 0; i < SoundCount; i++)
        {
            var index = i;
            sounds[i] = new Lazy<AudioClip>(() => MakeSound(index));
        }
        for (var i = 0; i < MusicCount; i++)
        {
            var index = i;
            // The battle and victory tracks are read back only when first played: the menus never
            // need them, and a read is quick enough to start with the battle. Rendering is not: a
            // track the cache lacks is made in turn with the others, from the start.
            deferred[i] = i > 0 && cache != null && cache.Has(MusicKey(i));
            music[i] = AudioClip.Pending(MusicNames[i], MusicRate, 2, isMusic: true,
                whenWanted: deferred[i] ? () => WorkerTask.Run(() => MakeMusic(index)) : null);
            made[i] = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        renderer = new Lazy<Task>(() => WorkerTask.RunLong(RenderAllMusic));
    }

    /// <summary>The sound with that index (see the class summary for the order).</summary>
    public AudioClip Sound(int index) => Pick(sounds, index, "sound").Value;

    /// <summary>The music track with that index, at once; its samples follow from a worker (see <see cref="AudioClip.IsReady"/>).</summary>
    public AudioClip Music(int index)
    {
        var clip = Pick(music, index, "music track");
        _ = renderer.Value;
        return clip;
    }

    /// <summary>The track once it is rendered; waits for it. For tools and tests, never for a frame.</summary>
    public AudioClip MusicMade(int index)
    {
        var clip = Music(index);
        clip.Want();
        made[index].Task.GetAwaiter().GetResult();
        return clip;
    }

    /// <summary>Seconds the track took to render on its worker; 0 until it is made.</summary>
    public double RenderSeconds(int index) => Volatile.Read(ref renderSeconds[index]);

    /// <summary>
    /// Whether a music track repeats: every one does, the victory music too (from its calm tail), so
    /// it goes on for as long as the victory panel stays open.
    /// </summary>
    public static bool Loops(int musicIndex) => musicIndex is >= 0 and < MusicCount;

    /// <summary>The parts of a track, as the score writes them, for pictures and notes about the music.</summary>
    public static IReadOnlyList<(string Name, double StartSeconds, double Seconds)> Form(int index)
    {
        _ = Pick(MusicNames, index, "music track");
        var score = Write(index, MusicRate);
        var parts = new List<(string, double, double)>();
        foreach (var s in score.Sections)
        {
            parts.Add((s.Name, score.At(s.FirstBar, 0) / (double)MusicRate, (score.At(s.FirstBar + s.Bars, 0) - score.At(s.FirstBar, 0)) / (double)MusicRate));
        }
        return parts;
    }

    /// <summary>
    /// Synthesises everything not made yet, on all cores, and returns when it is all there, but for
    /// the tracks the cache holds that are read only when first played.
    /// </summary>
    public void BuildAll()
    {
        // The tracks start first, on their own thread; the short sounds are made meanwhile.
        _ = renderer.Value;
        Parallel.ForEach(Partitioner.Create(sounds, EnumerablePartitionerOptions.NoBuffering), job => _ = job.Value);
        var tracks = new List<Task>(MusicCount);
        for (var i = 0; i < MusicCount; i++)
            if (!deferred[i]) tracks.Add(made[i].Task);
        Task.WaitAll(tracks);
    }

    // A track that fails to render stays silent; whoever waits for it is told why.
    private void RenderAllMusic()
    {
        for (var i = 0; i < MusicCount; i++)
            if (!deferred[i]) MakeMusic(i);
    }

    private void MakeMusic(int index)
    {
        try
        {
            RenderMusic(index);
            made[index].SetResult();
        }
        catch (Exception failure)
        {
            made[index].SetException(failure);
        }
    }

    private static string MusicKey(int index) => "music-" + MusicNames[index];

    private AudioClip MakeSound(int index)
    {
        var name = SoundSynth.Names[index];
        if (cache?.TryRead("sound-" + name, 1) is { } kept) return new AudioClip(name, kept.Samples, SoundSynth.Rate);
        var clip = ClipMaker.ToSound(name, SoundSynth.Render(index), SoundSynth.Rate, MixTable.Sound(index).Lufs);
        cache?.Write("sound-" + name, clip.Samples, 0);
        return clip;
    }

    private void RenderMusic(int index)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        var key = MusicKey(index);
        if (cache?.TryOpen(key, 2) is not { } kept)
        {
            var score = Write(index, MusicRate);
            var mix = ScoreRenderer.Render(score);
            Room.Apply(mix, MusicRate, score.LoopStart, RoomLevels[index]);
            var samples = ClipMaker.ToMusic(mix, MusicRate, score.LoopStart, MixTable.MusicLufs);
            cache?.Write(key, samples, score.LoopStart);
            // Played from the entry just stored, so the track is not held in memory as well; held
            // when there is no cache or the entry could not be stored.
            if (cache?.TryOpen(key, 2) is not { } stored)
            {
                music[index].Complete(samples, score.LoopStart);
                Volatile.Write(ref renderSeconds[index], System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds);
                return;
            }
            kept = stored;
        }
        music[index].Complete(kept.Samples, kept.Length, kept.LoopStart);
        Volatile.Write(ref renderSeconds[index], System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds);
    }

    private static Score Write(int index, int rate) => index switch
    {
        0 => MenuTheme.Write(rate),
        1 => BattleTheme.Write(rate),
        _ => VictoryTheme.Write(rate),
    };

    private static T Pick<T>(T[] items, int index, string kind)
    {
        if (index < 0 || index >= items.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"there is no {kind} {index}; they run from 0 to {items.Length - 1}");
        }
        return items[index];
    }
}
