using Harven.Game.Ads;
using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Rewards;
using Harven.Runtime;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Results;

/// <summary>
/// The whole game headless on a fresh in-memory profile, a scripted random and a fixed clock, with
/// the shipped data, and one ledger for the ads network and the native host. Battles open straight
/// at a level and are stepped to their first frame.
/// </summary>
internal sealed class ResultsGame
{
    public const int Seed = 7;

    public static readonly DateTime Today = new(2026, 6, 15, 12, 0, 0);

    public ResultsGame(int seed = Seed)
    {
        Random = new ScriptedRandom(seed);
        var services = new WorldServices
        {
            Settings = new MemorySettingsStore(), Random = Random, Host = Ads, Log = Log,
            Clock = new FixedClock(Today),
        }.With(BattleFixture.GameData).With(Fixtures.SharedClips.Audio).With<IAdsNetwork>(Ads);
        Game = new HeadlessHost(GameApp.CreateScenes(), services);
    }

    public HeadlessHost Game { get; }

    public World World => Game.World;

    public ScriptedRandom Random { get; }

    public AdsLedger Ads { get; } = new();

    public RecordingLog Log { get; } = new();

    public GameUI UI => GameUI.instance!;

    public PlayerController Player => PlayerController.instance!;

    public int ActiveScene => World.Scenes.ActiveScene;


    /// <summary>Opens the battle of a 0-based level, as the level map does, and steps its first frame.</summary>
    public ResultsGame Battle(int level = 0, Action? profile = null)
    {
        GameManager.LevelSelect = level;
        profile?.Invoke();
        Game.Open(SceneIndex.Battle);
        Game.Step();
        return this;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Press(string path) => Game.Press(path);

    /// <summary>True when an object is at the path and shown.</summary>
    public bool Shows(string path) => World.Find(path) is { ActiveInHierarchy: true };

    public int StepUntilScene(int scene, int maxFrames = 60 * 20) => Game.StepUntil(() => ActiveScene == scene, maxFrames);

    /// <summary>Loads a scene through the overlay's switch and steps into the new scene's first frame.</summary>
    public void StepIntoScene(int scene)
    {
        var activations = World.Scenes.ActivationCount;
        Game.StepUntil(() => World.Scenes.ActivationCount > activations, 60 * 20);
        Assert.Equal(scene, ActiveScene);
        Step();
    }

    /// <summary>Ends every boss as it comes until the victory panel is up.</summary>
    public void WinByKilling()
    {
        Game.StepUntil(() =>
        {
            // A lethal hit spawns its number and explosion, so the bosses are gathered first.
            var bosses = World.Objects.Select(go => go.GetComponent<Boss>()).OfType<Boss>().Where(b => b.IsLive && b.isLive).ToList();
            foreach (var boss in bosses) boss.ShowDamageTake(boss.HPLive);
            return Shows("Canvas/Win");
        });
    }

    /// <summary>A lethal hit on the hero (once it has registered, a frame after a revive), then the 1.5 s until the defeat panel is up.</summary>
    public void Lose()
    {
        Step();
        UI.UpdateHP(UI.HPLive + 1);
        Game.StepUntil(() => Shows("Canvas/Lose"), 200);
    }
}
