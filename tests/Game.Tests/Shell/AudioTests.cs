/*
 * Checks through a running ShellGame that one audio player lives on across scene switches, takes
 * its volumes from the settings store and starts clips only when asked to. Each test opens the
 * boot scene and steps the game before it reads AudioManager.instance. PlayCount on a source tells
 * a restart from a track that simply plays on.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;

namespace Harven.Game.Tests.Shell;

public sealed class AudioTests
{
    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void MenusKeepTheMenuTrackPlayingWithoutARestart()
    {
        ReachHome();
        var music = AudioManager.instance!.Music;

        game.Press("Canvas/Main/Heroes");
        game.StepUntilScene(SceneIndex.HeroRoster);
        game.Step();
        game.Press("Canvas/Back");
        game.StepUntilScene(SceneIndex.Home);
        game.Step();

        Assert.Same(music, AudioManager.instance!.Music);
        // The count stays at the one start made on the way to the home screen; a menu that started
        // its track anew would make it 2.
        Assert.Equal(1, music.PlayCount);
        Assert.True(music.IsPlaying);
        Assert.Equal((int)AudioMusic.Basic, AudioManager.instance.SourceMusic);
    }

    [Fact]
    public void TheNextScenesOwnAudioPlayerRemovesItself()
    {
        game.Open(SceneIndex.Boot);
        game.Step();
        var first = AudioManager.instance;

        game.StepUntilScene(SceneIndex.Home);
        // Two more steps let the home scene's own player start and its removal take effect before
        // the objects are counted.
        game.Step(2);

        Assert.Same(first, AudioManager.instance);
        Assert.Single(game.World.Objects, o => o.Name == "AudioManager");
    }

    [Theory]
    [InlineData(null, null, 1f, 1f)]
    [InlineData(0.25f, null, 0.25f, 1f)]
    [InlineData(null, 0f, 1f, 0f)]
    [InlineData(0.5f, 0.75f, 0.5f, 0.75f)]
    public void VolumesComeFromTheStoreAndAbsentOnesAreFull(float? music, float? sound, float expectedMusic, float expectedSound)
    {
        // A null case writes nothing, so the key is absent from the store; that differs from a
        // stored 0, which must stay silent.
        if (music is { } m) game.Store.SetFloat("ValueMusic", m);
        if (sound is { } s) game.Store.SetFloat("ValueSound", s);
        game.Open(SceneIndex.Boot);
        game.Step();

        var audio = AudioManager.instance!;
        Assert.Equal(expectedMusic, audio.Music.Volume);
        Assert.All(audio.Sound, source => Assert.Equal(expectedSound, source.Volume));
        Assert.Equal(14, audio.Sound.Length);
    }

    [Fact]
    public void OnlyANewTrackRestartsTheMusic()
    {
        game.Open(SceneIndex.Boot);
        game.Step();
        var audio = AudioManager.instance!;

        audio.PlayMusic(AudioMusic.Game);
        audio.PlayMusic(AudioMusic.Game);
        audio.PlayMusic(AudioMusic.Victoria);
        audio.PlayMusic(AudioMusic.Basic);

        // One start was made by the boot, then Game, Victoria and Basic add one each; the second
        // Game adds none, which gives 4.
        Assert.Equal(4, audio.Music.PlayCount);
        Assert.Equal((int)AudioMusic.Basic, audio.SourceMusic);
        Assert.Equal("Basic", audio.Music.Clip!.Name);
    }

    [Fact]
    public void ASoundPlayedAgainRestartsItsOwnSource()
    {
        game.Open(SceneIndex.Boot);
        game.Step();
        var audio = AudioManager.instance!;

        audio.PlaySound(AudioSound.ClickButton);
        audio.PlaySound(AudioSound.ClickButton);
        audio.PlaySound(AudioSound.Success);

        // Each sound has its own source, indexed by the enum value, so the two clicks count 2 on
        // one source and leave the other sound at 1.
        Assert.Equal(2, audio.Sound[(int)AudioSound.ClickButton].PlayCount);
        Assert.Equal(1, audio.Sound[(int)AudioSound.Success].PlayCount);
    }

    private void ReachHome()
    {
        game.Open(SceneIndex.Boot);
        game.StepUntilScene(SceneIndex.Home);
        game.Step();
    }
}
