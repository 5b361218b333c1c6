using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;

namespace Harven.Game.Simulation;

/// <summary>
/// Plays levels headless with a pilot (<see cref="PlayerPilot"/>, or the <see cref="BattlePilot"/>): each level in a world of its own on
/// a fresh in-memory profile (the hero owned and active, the beans as set up), frame by frame at
/// 1/60 s with a seeded random, until victory, defeat (there is no revive) or the time cap.
/// </summary>
public sealed class BalanceRunner
{
    private const int ProgressFrames = 60;

    private readonly GameData data;
    private readonly GameAudio audio;

    public BalanceRunner(GameData data, GameAudio audio)
    {
        this.data = data;
        this.audio = audio;
    }

    /// <summary>Called about once a second of game time: the level being played and its game seconds so far.</summary>
    public Action<int, float>? Progress { get; set; }

    /// <summary>Called after every frame the pilot plays, with the game, so a check can look at each frame.</summary>
    public Action<HeadlessHost>? EveryFrame { get; set; }

    /// <summary>Plays one level (counted from 1) on a fresh in-memory profile.</summary>
    public LevelReport Play(int level, SimulationSetup setup) => Play(level, setup, new MemorySettingsStore());

    /// <summary>Plays one level (counted from 1) on the given profile, which is set up for the battle first.</summary>
    public LevelReport Play(int level, SimulationSetup setup, ISettingsStore profile)
    {
        var seed = setup.SeedOf(level);
        var services = new WorldServices
        {
            Settings = profile,
            Random = new SeededRandom(seed),
            Clock = new FixedClock(new DateTime(2026, 6, 15, 12, 0, 0)),
        }.With(data).With(audio);
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        SimulatedProfile.Prepare(setup.HeroId, setup.Beans, level - 1);
        game.Open(SceneIndex.Battle);
        return Fly(game, level, setup, seed);
    }

    /// <summary>Steps an opened battle with the pilot until it ends or the cap runs out.</summary>
    public LevelReport Fly(HeadlessHost game, int level, SimulationSetup setup, int seed)
    {
        var beansBefore = GameManager.Bean;
        IBattlePilot pilot = setup.Pilot == PilotKind.Simple
            ? new BattlePilot(game, seed, eatsBeans: beansBefore > 0)
            : new PlayerPilot(game, seed, setup.BeanBudget ?? beansBefore);
        var watch = new BattleWatch(game.World);
        // A battle stuck in slow motion or with time stopped still ends: the cap counts frames too.
        var maxFrames = (int)(setup.TimeCapSeconds * 60f * 2f) + 600;
        var outcome = BattleOutcome.TimeUp;
        for (var frame = 1; frame <= maxFrames; frame++)
        {
            pilot.Fly();
            EveryFrame?.Invoke(game);
            if (watch.Observe(game.World) is { } ended)
            {
                outcome = ended;
                break;
            }
            if (!watch.IsDecided && watch.Seconds >= setup.TimeCapSeconds) break;
            if (frame % ProgressFrames == 0) Progress?.Invoke(level, watch.Seconds);
        }
        return new LevelReport(level, outcome, watch.Seconds, watch.DamageDealt, watch.DamageTaken, beansBefore - GameManager.Bean, watch.LongestKiWait,
            watch.Transforms);
    }
}
