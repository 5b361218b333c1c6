/*
 * Starts the game on an in-memory store that already holds a bad value and checks what the game
 * makes of it. The tests seed the store, let Open build a game on it, step some frames and then
 * compare three views: what GameManager reads, what the store still holds and which warnings were
 * noted. Reading corrects a value only for the reader; the stored one changes when the game next
 * writes that key, as the daily claim does.
 */
using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Robustness;

/// <summary>The stored values that used to crash the game at every start: each reads inside its domain, with one warning.</summary>
public sealed class BadProfileTests
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// LevelSelect goes to the nearer end of its range, 999 to 59 and -1 to 0, but IdHeroUnlock0
    /// and RedNotiHero fall back to 0 even when the stored number is too high.
    /// </summary>
    [Theory]
    [InlineData("AmountGotDaily", 7, SceneIndex.Home, 6)]
    [InlineData("AmountGotDaily", 99, SceneIndex.Home, 6)]
    [InlineData("AmountGotDaily", -1, SceneIndex.Home, 0)]
    [InlineData("IdHeroUnlock0", 999, SceneIndex.Battle, 0)]
    [InlineData("HeroActive", -4, SceneIndex.Battle, 0)]
    [InlineData("LevelSelect", 999, SceneIndex.Battle, 59)]
    [InlineData("LevelSelect", -1, SceneIndex.Battle, 0)]
    [InlineData("NumberHeroUnlock", 0, SceneIndex.Battle, 1)]
    [InlineData("LevelUnlock", 500, SceneIndex.LevelMap, 61)]
    [InlineData("RedNotiHero", 5, SceneIndex.Home, 0)]
    public void AStoredValueOutsideItsDomainReadsAsASoundOneWithOneWarning(string key, int stored, int scene, int readsAs)
    {
        var store = new MemorySettingsStore();
        store.SetInt(key, stored);
        var game = Open(store, scene);
        // Four seconds of frames give the game time to read the key again, which must not repeat
        // the warning.
        game.Step(240);

        Assert.Equal(readsAs, GameManager.StoredInt(key));
        // The store keeps the bad number, since a read does not write the corrected one back.
        Assert.Equal(stored, store.GetInt(key));
        var warnings = game.World.Services.Warnings.Lines;
        Assert.Single(warnings, line => line.Contains(key + " holds " + stored));
    }

    [Fact]
    public void ADecimalNumberWhereAWholeOneBelongsReadsAsTheDefault()
    {
        var store = new MemorySettingsStore();
        store.SetFloat("LevelSelect", 3.5f);
        store.SetInt("ValueMusic", 3);
        var game = Open(store, SceneIndex.Battle);
        game.Step(60);

        Assert.Equal(0, GameManager.LevelSelect);
        Assert.Equal(1f, GameManager.StoredVolume(ProfileKeys.ValueMusic));
        // One warning for each of the two keys; a warning about anything else would fail this too.
        Assert.Equal(2, game.World.Services.Warnings.Lines.Count);
    }

    [Fact]
    public void TheNextClaimRepairsAnAmountGotDailyOutsideItsDomain()
    {
        var store = new MemorySettingsStore();
        store.SetInt("AmountGotDaily", 7);
        var game = Open(store, SceneIndex.Home);
        game.Step(5);
        game.Press("Canvas/DailyReward/Reward/Claim");

        // Read as the seventh day, whose claim starts the cycle again.
        Assert.Equal(0, store.GetInt("AmountGotDaily"));
        // Gem was not stored, so it starts from its default of 15, and the claim adds 5.
        Assert.Equal(15 + 5, store.GetInt("Gem"));
    }

    private static HeadlessHost Open(MemorySettingsStore store, int scene)
    {
        var services = new WorldServices { Settings = store, Random = new SeededRandom(3), Clock = new FixedClock(Now) }
            .With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(new FakeAds());
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        game.Open(scene);
        return game;
    }
}
