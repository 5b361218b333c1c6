/*
 * Checks that opening the roster changes the music to the menu track once, and that opening it
 * again lets that track play on without a restart.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;

namespace Harven.Game.Tests.Roster;

public sealed class RosterMusicTests
{
    [Fact]
    public void TheRosterSwitchesToTheMenuTrackAndLeavesItPlayingWhenItIsOn()
    {
        var roster = new RosterGame();
        var player = AudioManager.instance!;
        player.PlayMusic(AudioMusic.Game);
        var plays = player.Music.PlayCount;

        Reopen(roster);
        Assert.Same(player, AudioManager.instance);
        Assert.Equal((int)AudioMusic.Basic, player.SourceMusic);
        Assert.Equal(plays + 1, player.Music.PlayCount);

        Reopen(roster);
        Assert.Equal(plays + 1, player.Music.PlayCount);
    }

    private static void Reopen(RosterGame roster)
    {
        var activations = roster.Shell.World.Scenes.ActivationCount;
        GameManager.OpenHero(SceneIndex.Home);
        // Waits on the activation count because the roster replaces itself: the scene index is the
        // same before and after, so waiting for it could end at once.
        roster.Shell.Game.StepUntil(() => roster.Shell.World.Scenes.ActivationCount > activations, 200);
        roster.Shell.Step();
    }
}
