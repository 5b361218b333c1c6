/*
 * Checks the small changes in pitch and volume that repeated sounds get, and that a sound played
 * without a position is centred. The Plays helper boots a new game, repeats one sound and collects
 * the source's settings, which the tests compare with the spreads in MixTable.
 */
using Harven.Game.Art;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;

namespace Harven.Game.Tests.Shell;

public sealed class SoundPlacementTests
{
    [Theory]
    [InlineData(AudioSound.BasicSkill)]
    [InlineData(AudioSound.CoinPickUp)]
    [InlineData(AudioSound.ClickButton)]
    [InlineData(AudioSound.Explosion)]
    public void QuickRepeatsWanderInPitchAndLevelWithinTheirSpreadTheSameOnEveryRun(AudioSound sound)
    {
        var first = Plays(sound, 24, soundVolume: null);
        var again = Plays(sound, 24, soundVolume: null);
        var spread = MixTable.Sounds[(int)sound];

        // Two separate boots must give identical lists, so the variation has to come from a
        // repeatable sequence.
        Assert.Equal(first, again);
        Assert.All(first, play =>
        {
            Assert.InRange(play.Pitch, 1f - spread.PitchSpread, 1f + spread.PitchSpread);
            // The level only ever drops. A spread in decibels becomes a factor of 10^(-dB/20), so
            // 6 dB would allow about half the volume; the 1e-5 absorbs float rounding.
            Assert.InRange(play.Volume, MathF.Pow(10f, -spread.LevelSpreadDb / 20f) - 1e-5f, 1f);
        });
        Assert.True(first.Select(p => p.Pitch).Distinct().Count() > 12, "each play should sound a little different");
        Assert.Contains(first, p => p.Pitch < 1f);
        Assert.Contains(first, p => p.Pitch > 1f);
    }

    [Fact]
    public void AVariedSoundStaysUnderTheSoundVolumeAndAFixedOneKeepsIt()
    {
        var varied = Plays(AudioSound.BasicSkill, 12, soundVolume: 0.5f);
        var fixedOne = Plays(AudioSound.UpgradeHero, 4, soundVolume: 0.5f);

        // The player's volume of 0.5 is the ceiling, and the spread is applied below it.
        Assert.All(varied, p => Assert.InRange(p.Volume, 0.5f * MathF.Pow(10f, -MixTable.Sounds[1].LevelSpreadDb / 20f) - 1e-5f, 0.5f));
        Assert.All(fixedOne, p => Assert.Equal((1f, 0.5f), (p.Pitch, p.Volume)));
    }

    [Fact]
    public void ASoundWithoutAPlaceIsHeardFromTheMiddleAfterOneFromTheSide()
    {
        var game = new ShellGame().Open(SceneIndex.Boot);
        game.Step();
        var audio = AudioManager.instance!;
        // Both plays use the same source, so a pan left over from this off-centre one would show
        // in the check below.
        audio.PlaySoundAt(AudioSound.Explosion, new(4f, 0f, 0f));

        audio.PlaySound(AudioSound.Explosion);

        Assert.Equal(0f, audio.Sound[(int)AudioSound.Explosion].Pan);
    }

    // Plays the sound again and again on a fresh boot, as a salvo would, and reads what each play was set to.
    private static List<(float Pitch, float Volume)> Plays(AudioSound sound, int times, float? soundVolume)
    {
        var game = new ShellGame();
        // Stored before the scene opens, so the setting is in place when the audio starts. Null
        // leaves the store untouched and the default volume applies.
        if (soundVolume is { } v) game.Store.SetFloat("ValueSound", v);
        game.Open(SceneIndex.Boot);
        game.Step();
        var audio = AudioManager.instance!;
        var source = audio.Sound[(int)sound];
        var plays = new List<(float, float)>();
        for (var i = 0; i < times; i++)
        {
            audio.PlaySound(sound);
            // The source holds only its latest settings, so they are copied before the next play
            // overwrites them.
            plays.Add((source.Pitch, source.Volume));
            game.Step();
        }
        return plays;
    }
}
