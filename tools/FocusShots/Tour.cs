/*
 * Plays the game once with one input device, in a headless host, and saves a picture at each stop.
 * The constructor builds the world from in-memory settings, a fixed clock and a seeded random
 * source, and Play then follows a fixed script from the boot scene to the end of a battle. Each
 * press acts on the focus left by the presses before it, so the steps depend on their order.
 */
using Harven.Desktop.StandIns;
using Harven.Game;
using Harven.Game.Ads;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell;
using Harven.Game.Simulation;
using Harven.Runtime.Input;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;

namespace Harven.FocusShots;

/// <summary>One device's walk through the screens, a picture at each stop.</summary>
internal sealed class Tour
{
    /// <summary>
    /// Lazy and static, so the data and audio are built on first use and shared by the tours of
    /// both devices.
    /// </summary>
    private static readonly Lazy<GameData> Data = new(GameData.LoadShipped);
    private static readonly Lazy<GameAudio> Audio = new(() => new GameAudio());

    private readonly Camera camera;
    private readonly Device device;
    private readonly HeadlessHost game;

    public Tour(Camera camera, Device device)
    {
        this.camera = camera;
        this.device = device;
        // The same cards serve the host, the ads and the store, and are attached last because the
        // world exists only once the HeadlessHost is built.
        var cards = new OverlayCards();
        var services = new WorldServices
        {
            Settings = new MemorySettingsStore(), Random = new SeededRandom(3), Clock = new FixedClock(new DateTime(2026, 3, 14, 10, 0, 0)),
            Host = new DesktopHost(cards, TextWriter.Null, () => { }),
        }
        .With(Data.Value).With(Audio.Value)
        .With<IAdsNetwork>(new DesktopAds(cards, videosAvailable: true))
        .With<IStoreFront>(new DesktopStore(cards));
        game = new HeadlessHost(GameApp.CreateScenes(), services);
        cards.Attach(game.World);
    }

    public void Play()
    {
        game.Open(SceneIndex.Boot);
        game.StepUntil(() => Focused == "Claim", 60 * 60);
        Press(device.Down);
        Shoot("daily");
        Press(device.Confirm);
        Press(device.Back);
        Shoot("home");

        Press(device.Confirm);
        WaitForScene(SceneIndex.LevelMap);
        Shoot("map");
        Press(device.Back);
        WaitForScene(SceneIndex.Home);

        Press(device.Down);
        Press(device.Right);
        Press(device.Confirm);
        WaitForScene(SceneIndex.Shop);
        Shoot("shop");
        Press(device.Confirm);
        Shoot("card");
        Press(device.Back);
        Press(device.Back);
        WaitForScene(SceneIndex.Home);

        Press(device.Down);
        Press(device.Confirm);
        WaitForScene(SceneIndex.HeroRoster);
        Shoot("roster");
        Press(device.Back);
        WaitForScene(SceneIndex.Home);

        Press(device.Confirm);
        WaitForScene(SceneIndex.LevelMap);
        Press(device.Confirm);
        game.StepUntil(() => game.World.Scenes.ActiveScene == SceneIndex.Battle, 60 * 60);
        game.Step(120);
        // The gamepad pauses with Start rather than its Back key, while the keyboard's Escape does
        // both jobs.
        Press(device == Device.Gamepad ? Key.PadStart : Key.Escape);
        game.Step(40);
        Shoot("pause");
        Press(device.Confirm);
        game.StepUntil(() => !Shows("Canvas/Pause/Shade"), 60 * 5);
        var pilot = new BattlePilot(game, seed: 3, eatsBeans: false);
        // The pilot flies until the win or lose panel shows, or for 60 * 300 = 18000 turns at
        // most.
        for (var frame = 0; frame < 60 * 300 && !Shows("Canvas/Win") && !Shows("Canvas/Lose"); frame++) pilot.Fly();
        game.Step(150);
        Press(device.Left);
        Press(device.Right);
        Shoot("victory");
    }

    private bool Shows(string path) => game.World.Find(path) is { ActiveInHierarchy: true };

    private string? Focused => game.World.Focus.Current?.GameObject.Name;

    /// <summary>
    /// The active scene alone is not enough: the next press needs a focused object to act on.
    /// </summary>
    private void WaitForScene(int scene) =>
        game.StepUntil(() => game.World.Scenes.ActiveScene == scene && game.World.Focus.Current != null, 60 * 60);

    private void Press(Key key)
    {
        game.PressKey(key);
        game.Step(3);
    }

    private void Shoot(string name)
    {
        // Twenty more steps on top of the three in Press. The device name keeps the two tours'
        // pictures apart, as in keyboard-home and gamepad-home.
        game.Step(20);
        camera.Shoot(game.World, device.Name + "-" + name);
    }
}
