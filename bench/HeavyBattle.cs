using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Bench;

/// <summary>
/// The heaviest battle the game ships: the real battle scene under the "All" wave with the most
/// boss HP of the level with the most boss HP, every boss walking and attacking on its beat, and
/// the best hero firing every skill in turn and taking the hits. The bosses' HP is raised past
/// anything the run could take away, so all of them stay on the field.
/// </summary>
public sealed class HeavyBattle
{
    public const int HeroId = 20;

    /// <summary>The hero casts its next skill every this many frames.</summary>
    public const int CastEvery = 20;

    private int skill;
    private int frame;

    private HeavyBattle(HeadlessHost game, int levelNumber, DetailWave wave)
    {
        Game = game;
        LevelNumber = levelNumber;
        Wave = wave;
    }

    public HeadlessHost Game { get; }

    /// <summary>The level the wave comes from, counted from 1 as the map shows it.</summary>
    public int LevelNumber { get; }

    public DetailWave Wave { get; }

    public static HeavyBattle Open(GameData data) => Open(data, HeaviestAllWave(data.Content.Levels));

    /// <summary>
    /// The same, under the last wave of the level numbered <paramref name="levelNumber"/> (from 1),
    /// with the run's clips when <paramref name="audio"/> brings them (else the battle makes its own).
    /// </summary>
    public static HeavyBattle OpenLastWave(GameData data, int levelNumber, GameAudio? audio = null, int heroId = HeroId) =>
        Open(data, (levelNumber, data.Content.Levels.BossLevel[levelNumber - 1].NumberWawe[^1].Wave), audio, heroId);

    /// <summary>The heaviest "All" wave with its bosses repeated until there are <paramref name="bosses"/> of them.</summary>
    public static HeavyBattle OpenCrowd(GameData data, int bosses)
    {
        var (levelNumber, wave) = HeaviestAllWave(data.Content.Levels);
        var crowd = new InforBossWave[bosses];
        for (var i = 0; i < bosses; i++) crowd[i] = wave.BossWave[i % wave.BossWave.Length];
        return Open(data, (levelNumber, wave with { BossWave = crowd }));
    }

    private static HeavyBattle Open(GameData data, (int LevelNumber, DetailWave Wave) chosen, GameAudio? audio = null, int heroId = HeroId)
    {
        var (levelNumber, wave) = chosen;
        var services = new WorldServices { Settings = new MemorySettingsStore(), Random = new SeededRandom(11) }.With(data);
        if (audio != null) services.With(audio);
        var game = new HeadlessHost(new SceneTable().Add(BattleScene.BuildIndex, "Battle", BattleScene.Build), services);
        GameManager.UpdateHeroUnlock(heroId);
        GameManager.HeroActive = heroId;
        GameManager.LevelSelect = 0;
        game.Open(BattleScene.BuildIndex);
        var lasting = wave with { BossWave = wave.BossWave.Select(b => b with { HeardPoint = 1_000_000_000 }).ToArray() };
        BossController.instance!.InforLeveBoss = new InformationBossLevel { BossLevel = [new InforBossLevel { NumberWawe = [new InforWave { Wave = lasting }] }] };
        game.Step();
        return new HeavyBattle(game, levelNumber, wave);
    }

    /// <summary>The level number (from 1) of the shipped level with the most boss HP that has an "All" wave.</summary>
    public static int HeaviestLevelNumber(GameData data) => HeaviestAllWave(data.Content.Levels).LevelNumber;

    /// <summary>Prepares the next frame as the player would (casting on its beat), then steps it.</summary>
    public void Step()
    {
        Prepare();
        Game.Step();
    }

    /// <summary>The player's part of the next frame: every <see cref="CastEvery"/> frames the next skill.</summary>
    public void Prepare()
    {
        // Another world (home's, for its draw calls) may have been stepped since: the facades read this one.
        Harven.Runtime.World.Current = Game.World;
        if (frame++ % CastEvery == 0) Cast();
    }

    // Pressing through the HUD would look buttons up by path; the bench calls the button's handler
    // instead, and tops the hero up so that it neither runs dry nor falls.
    private void Cast()
    {
        var ui = GameUI.instance!;
        ui.KILive = ui.KI;
        ui.HPLive = ui.HP;
        ui.CastSkill(skill);
        skill = (skill + 1) % 5;
    }

    private static (int LevelNumber, DetailWave Wave) HeaviestAllWave(InformationBossLevel levels)
    {
        var best = (Level: -1, Total: -1L);
        for (var i = 0; i < levels.BossLevel.Length; i++)
        {
            var total = levels.BossLevel[i].NumberWawe.Sum(w => w.Wave.BossWave.Sum(b => (long)b.HeardPoint));
            if (total > best.Total && levels.BossLevel[i].NumberWawe.Any(w => w.Wave.stypeboss == StypeBoss.All)) best = (i, total);
        }
        var wave = levels.BossLevel[best.Level].NumberWawe
            .Where(w => w.Wave.stypeboss == StypeBoss.All)
            .MaxBy(w => w.Wave.BossWave.Sum(b => (long)b.HeardPoint))!.Wave;
        return (best.Level + 1, wave);
    }
}
