using Harven.Game.Art;
using Harven.Game.Shell.Audio;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Audio;

namespace Harven.Game.Scenes.Ui;

/// <summary>
/// The audio player object: a music source and one source per sound, with the synthesiser's clips.
/// Each scene that carries one adds it here; only the first created in a run stays.
/// </summary>
public static class AudioPlayer
{
    public static AudioManager Add(World world)
    {
        var audio = Clips(world);
        var root = world.CreateObject("AudioManager");
        var music = world.CreateObject("Music", root.Transform).AddComponent(new AudioSource { Loop = true });
        var tracks = new AudioClip[GameAudio.MusicCount];
        var loops = new bool[GameAudio.MusicCount];
        for (var i = 0; i < tracks.Length; i++)
        {
            tracks[i] = audio.Music(i);
            loops[i] = GameAudio.Loops(i);
        }
        var sounds = new AudioSource[GameAudio.SoundCount];
        var pitch = new float[GameAudio.SoundCount];
        var level = new float[GameAudio.SoundCount];
        for (var i = 0; i < sounds.Length; i++)
        {
            var name = ((AudioSound)i).ToString();
            sounds[i] = world.CreateObject(name, root.Transform).AddComponent(new AudioSource { Clip = audio.Sound(i) });
            pitch[i] = MixTable.Sound(i).PitchSpread;
            level[i] = MixTable.Sound(i).LevelSpreadDb;
        }
        return root.AddComponent(new AudioManager
        {
            Music = music, MusicBackground = tracks, MusicLoops = loops, Sound = sounds, PitchSpread = pitch, LevelSpreadDb = level,
        });
    }

    /// <summary>The run's clips; a world that has none yet gets them here, made once and kept with its services.</summary>
    public static GameAudio Clips(World world) => world.Services.Keep(static _ => new GameAudio());
}
