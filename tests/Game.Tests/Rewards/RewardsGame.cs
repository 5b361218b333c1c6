using System.Numerics;
using Harven.Game.Ads;
using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Game.Scenes.Home;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Shop;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Rewards;

/// <summary>
/// The home screen with its reward panels and the shop, headless, on an in-memory profile, a fixed
/// local clock moved by hand, a fake ads network and a fake store.
/// </summary>
public sealed class RewardsGame
{
    public static readonly DateTime DefaultNow = new(2026, 3, 14, 10, 0, 0);

    // Painting and synthesising are the slow parts; every test shares what was once made.
    private static readonly Lazy<ArtLibrary> SharedArt = new(ArtLibrary.CreateDefault);
    private static readonly Lazy<GameAudio> SharedAudio = new(() => new GameAudio());

    public RewardsGame(MemorySettingsStore? store = null, DateTime? now = null, int seed = 7, FakeAds? ads = null)
    {
        Store = store ?? new MemorySettingsStore();
        Clock = new FixedClock(now ?? DefaultNow);
        Random = new ScriptedRandom(seed);
        Ads = ads ?? new FakeAds();
        var services = new WorldServices { Settings = Store, Random = Random, Clock = Clock, Log = Log }
            .With(SharedArt.Value).With(SharedAudio.Value).With<IAdsNetwork>(Ads).With<IStoreFront>(Shop);
        Game = new HeadlessHost(Scenes(), services);
    }

    public HeadlessHost Game { get; }

    public World World => Game.World;

    public MemorySettingsStore Store { get; }

    public FixedClock Clock { get; }

    public ScriptedRandom Random { get; }

    public RecordingLog Log { get; } = new();

    public FakeAds Ads { get; }

    public FakeStore Shop { get; } = new();

    public int ActiveScene => World.Scenes.ActiveScene;

    /// <summary>The scenes the rewards move between: home with its panels, the shop, and bare stand-ins for the rest.</summary>
    public static SceneTable Scenes() => new SceneTable()
        .Add(SceneIndex.Home, "Home", Home)
        .Add(SceneIndex.Shop, "Shop", ShopScene.Build)
        .Add(SceneIndex.HeroRoster, "Roster", StubScreens.Bare)
        .Add(SceneIndex.LevelMap, "Map", StubScreens.Bare);

    /// <summary>The same profile played again later, in a new run; its videos and purchases start afresh.</summary>
    public RewardsGame Restart(TimeSpan after = default) => new(Store, Clock.Now + after);

    public RewardsGame OpenHome()
    {
        Game.Open(SceneIndex.Home);
        Game.Step();
        return this;
    }

    public RewardsGame OpenShop(int tab = 0, int from = SceneIndex.Home)
    {
        GameManager.LastSceneShop = from;
        GameManager.IdShopReQuest = tab;
        Game.Open(SceneIndex.Shop);
        Game.Step();
        return this;
    }

    /// <summary>Records today's daily reward as taken, so its popup does not cover the home screen.</summary>
    public RewardsGame DailyTakenToday()
    {
        Store.SetInt("DayGotDailyLast", Clock.Now.Day);
        return this;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Press(string path) => Game.Press(path);

    /// <summary>True when an object is at the path and shown.</summary>
    public bool Shows(string path) => World.Find(path) is { ActiveInHierarchy: true };

    public string Text(string path) =>
        (Game.Find(path).GetComponent<Label>() ?? throw new InvalidOperationException($"'{path}' has no label")).Text;

    /// <summary>What the bottom toast says, or null while it shows nothing.</summary>
    public string? Toast => Notification.instance is { isIEBelow: true } n ? n.Belowtext.Text : null;

    /// <summary>Presses the widget at the path, keeps it held for the frames, then lets go on it.</summary>
    public void Hold(string path, int frames)
    {
        var at = Centre(path);
        Game.PointerDownAt(at);
        Game.Step(frames);
        Game.ReleaseAt(at);
    }

    public Vector2 Centre(string path) =>
        (Game.Find(path).GetComponent<UIElement>() ?? throw new InvalidOperationException($"'{path}' is no widget")).Center;

    /// <summary>Lets whole seconds pass, on the local clock and in real time (ten frames of 0.1 s each).</summary>
    public void PassSeconds(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Game.Step(10, 0.1f);
        }
    }

    /// <summary>Steps until the scene is active; returns the frames it took.</summary>
    public int StepUntilScene(int scene) => Game.StepUntil(() => ActiveScene == scene, 60 * 20);

    // The home scene, with the reward panels added to it for as long as it does not carry them itself.
    private static void Home(World world)
    {
        HomeScene.Build(world);
        if (world.Find("Canvas/FreeRewards") != null) return;
        var canvas = world.Find("Canvas")!;
        HomeRewardPanels.Build(new UiBuilder(world), canvas, canvas.GetComponent<HomeUI>()!,
            SideButton(world, "Free"), SideButton(world, "Spin"), SideButton(world, "Daily"));
    }

    private static Button SideButton(World world, string name) => world.Find("Canvas/Side/" + name)!.GetComponent<Button>()!;
}
