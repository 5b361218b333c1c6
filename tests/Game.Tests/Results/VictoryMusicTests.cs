/*
 * Checks that the victory music keeps looping behind the open panel and gives way to the battle's
 * music after Next.
 */
using Harven.Game.Shell.Audio;

namespace Harven.Game.Tests.Results;

public sealed class VictoryMusicTests
{
    [Fact]
    public void TheVictoryMusicLoopsForAsLongAsTheVictoryPanelIsOpenAndTheNextBattleBringsItsOwnBack()
    {
        var game = new ResultsGame().Battle(level: 2);

        game.WinByKilling();
        // 720 frames, twelve seconds at 60 a second, would expose a track that stops or changes
        // soon after the panel opens.
        game.Step(60 * 12);

        var music = AudioManager.instance!.Music;
        Assert.True(game.Shows("Canvas/Win"));
        Assert.Equal("Victoria", music.Clip!.Name);
        Assert.True(music.Loop);

        game.Press("Canvas/Win/Next");
        game.StepIntoScene(5);
        Assert.Equal("Game", music.Clip!.Name);
        Assert.True(music.Loop);
    }
}
