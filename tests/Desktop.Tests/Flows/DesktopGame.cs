using Harven.Desktop.StandIns;
using Harven.Game;
using Harven.Game.Ads;
using Harven.Game.Data;
using Harven.Game.Art;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Input;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;

namespace Harven.Desktop.Tests.Flows;

/// <summary>
/// The whole game headless on a fresh in-memory profile, with the desktop's own stand-ins for the
/// host, the adverts and the store, so every card a player meets is the one the window shows.
/// </summary>
public sealed class DesktopGame
{
    public static readonly DateTime Today = new(2026, 3, 14, 10, 0, 0);

    // Painting and synthesising are the slow parts; every game of the run shares what was once made.
    private static readonly Lazy<GameData> Data = new(GameData.LoadShipped);
    private static readonly Lazy<GameAudio> Audio = new(() => new GameAudio());

    /// <param name="demoStore">The demonstration store of <c>--demo-store</c>, whose card grants the pack.</param>
    /// <param name="data">The game's data and art, when the test brings its own (the run's shared ones otherwise).</param>
    public DesktopGame(int seed = 3, bool demoStore = false, GameData? data = null)
    {
        var cards = new OverlayCards();
        var services = new WorldServices
        {
            Settings = Store, Random = new SeededRandom(seed), Clock = new FixedClock(Today), Log = new RecordingLog(),
            Host = new DesktopHost(cards, TextWriter.Null, () => Game!.World.Quit()),
        }
        .With(data ?? Data.Value).With(Audio.Value)
        .With<IAdsNetwork>(new DesktopAds(cards, videosAvailable: true))
        .With<IStoreFront>(new DesktopStore(cards, demoStore));
        Game = new HeadlessHost(GameApp.CreateScenes(), services);
        cards.Attach(Game.World);
    }

    public HeadlessHost Game { get; }

    public MemorySettingsStore Store { get; } = new();

    public World World => Game.World;

    public int Scene => World.Scenes.ActiveScene;

    /// <summary>The focused control's name, or null.</summary>
    public string? Focused => World.Focus.Current?.GameObject.Name;

    /// <summary>The focused control's path from its root ("Canvas/Main/Play"), or null.</summary>
    public string? FocusedPath => World.Focus.Current?.GameObject.Path;

    public bool Shows(string path) => World.Find(path) is { ActiveInHierarchy: true, IsRemovalPending: false };

    public void Press(Key key) => Game.PressKey(key);

    /// <summary>Presses the key once for each step, letting a frame pass between presses.</summary>
    public void Press(Key key, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Game.PressKey(key);
            Game.Step();
        }
    }

    /// <summary>Steps until the scene is open and (a menu) its focus has settled on a control.</summary>
    public void WaitForScene(int scene, int maxFrames = 60 * 30) =>
        Game.StepUntil(() => Scene == scene && (scene == BattleScene || World.Focus.Current != null), maxFrames);

    public const int BattleScene = 5;

    public void WaitForFocus(string name, int maxFrames = 60 * 30) => Game.StepUntil(() => Focused == name, maxFrames);
}
