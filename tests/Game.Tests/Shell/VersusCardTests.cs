/*
 * Loads a level from the map and compares the two pictures on the loading card with the art of the
 * active hero and of the first boss in the level's first wave. Pictures are compared by sprite
 * name.
 */
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Shell;

/// <summary>The loading card on the way into a battle pairs the hero in play with the level's first boss.</summary>
public sealed class VersusCardTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 4)]
    [InlineData(20, 37)]
    [InlineData(13, 59)]
    public void TheCardShowsTheHeroYouFightWithAgainstTheLevelsFirstBoss(int hero, int level)
    {
        var shell = new ShellGame();
        shell.World.Services.With(BattleFixture.GameData);
        GameManager.UpdateHeroUnlock(hero);
        GameManager.HeroActive = hero;
        // Unlocks the levels up to the last, because the cases reach index 59 and levels are
        // counted from 0 here.
        GameManager.LevelUnlock = 60;
        shell.Open(SceneIndex.LevelMap);
        shell.Game.Step(2);

        // No step follows, so the card must be filled within this call.
        ManagerLevel.instance!.LoadLevel(level);

        var art = BattleFixture.GameData.Art;
        var boss = BattleFixture.GameData.Content.Levels.BossLevel[level].NumberWawe[0].Wave.BossWave[0].IdBoss;
        Assert.Equal(CharacterPictures.Heroes(art)[hero].Name, shell.Get<Image>("LoadCanvas/Load/FigureImage").Sprite!.Name);
        Assert.Equal(CharacterPictures.Enemies(art)[boss].Name, shell.Get<Image>("LoadCanvas/Load/EnemyImage").Sprite!.Name);
    }
}
