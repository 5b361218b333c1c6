/*
 * Checks the prepared player profiles that PlayerAtLevel makes for a given level. A profile is
 * filled into a store and checked there, then the real scenes run on that store in a headless
 * host, with only Enter pressed, until the battle shows the expected level, hero, beans and gems.
 * A last test sends a profile through a database file and back.
 */
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.PlayProfile;
using Harven.Runtime.Hosting;
using Harven.Runtime.Input;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Shell;

/// <summary>The profiles the levels are played on by hand: the game reads them as written and a player reaches the level by keys.</summary>
public sealed class PlayProfileTests
{
    /// <summary>
    /// Loaded on first use and shared by the theory's cases, so the shipped data is read once.
    /// </summary>
    private static readonly Lazy<GameData> Data = new(GameData.LoadShipped);

    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 3)]
    [InlineData(25, 8)]
    [InlineData(45, 15)]
    [InlineData(60, 20)]
    public void TheCurvesHeroIsTheOneTheContentExpectsAtTheLevel(int level, int hero) =>
        Assert.Equal(hero, PlayerAtLevel.CurveHero(level));

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(60)]
    public void EnterOnHomeAndEnterOnTheMapStartTheLevelWithTheCurvesHero(int level)
    {
        var player = PlayerAtLevel.OnTheCurve(level);
        var store = new MemorySettingsStore();
        // Filled for the same day the fixed clock reports below, so the game finds the profile
        // already dated today.
        player.Fill(store, ShellGame.DefaultNow.Day);
        // Check returns the differences it finds, so an empty result means that the store holds
        // this player.
        Assert.Empty(player.Check(store));
        var services = new WorldServices
        {
            Settings = store, Random = new SeededRandom(3), Clock = new FixedClock(ShellGame.DefaultNow), Host = new RecordingHost(),
        }.With(Data.Value).With(SharedClips.Audio);
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        game.Open(SceneIndex.Home);
        game.Step(30);

        game.PressKey(Key.Enter);
        // The second argument bounds the wait, so a key press that leads nowhere can't keep the
        // test running for ever.
        game.StepUntil(() => game.World.Scenes.ActiveScene == SceneIndex.LevelMap, 60 * 20);
        game.Step(30);
        game.PressKey(Key.Enter);
        game.StepUntil(() => game.World.Scenes.ActiveScene == SceneIndex.Battle, 60 * 20);
        // The scene becomes active before its hero is sure to exist, so this waits for the hero
        // that the assertions read.
        game.StepUntil(() => PlayerController.instance?.harven != null, 60 * 5);

        Assert.Equal("Lv. " + level, GameUI.instance!.LevelText.Text);
        Assert.Equal(player.Hero, PlayerController.instance!.harven!.idHero);
        Assert.Equal(PlayerAtLevel.UsualBeans, GameManager.Bean);
        Assert.Equal(PlayerAtLevel.UsualGems, GameManager.Gem);
    }

    [Fact]
    public void AProfileWrittenToAFileReadsBackAsThePlayer()
    {
        var folder = Directory.CreateTempSubdirectory("harven-play-profile-");
        try
        {
            var path = Path.Combine(folder.FullName, "p.db");
            var player = PlayerAtLevel.OnTheCurve(25) with { Beans = 5, Gems = 2, Coins = 900 };

            Assert.Empty(player.Write(path));
            // Declared inside the try so that the store is closed before the finally block deletes
            // the folder holding its file.
            using var store = SqliteSettingsStore.Open(path, TextWriter.Null);
            Assert.Empty(player.Check(store));
            // Shows that Check can fail: the same store read against another hero must report a
            // difference.
            Assert.NotEmpty((player with { Hero = 9 }).Check(store));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
