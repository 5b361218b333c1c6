using Harven.Game.Art;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Fixtures;

/// <summary>
/// A headless game on a fresh in-memory profile, a seeded random, a fixed local clock and a
/// recording native host, with the art library the screens are drawn from.
/// </summary>
public sealed class ShellGame
{
    public static readonly DateTime DefaultNow = new(2026, 3, 14, 10, 0, 0);

    // Painting and synthesising are the slow parts; every test shares what was once made.
    private static readonly Lazy<ArtLibrary> SharedArt = new(ArtLibrary.CreateDefault);

    public ShellGame(SceneTable? scenes = null, MemorySettingsStore? store = null, int seed = 7, INativeHost? host = null)
    {
        Store = store ?? TodaysRewardTaken(new MemorySettingsStore());
        NativeHost = host ?? Host;
        var services = new WorldServices
        {
            Settings = Store, Random = new SeededRandom(seed), Clock = Clock, Host = NativeHost, Log = Log,
        }.With(SharedArt.Value).With(SharedClips.Audio);
        Game = new HeadlessHost(scenes ?? GameApp.CreateScenes(), services);
    }

    public HeadlessHost Game { get; }

    // Home opens the day's reward over everything on a fresh profile; the shell's tests want the
    // screen itself, so their profile has already taken today's reward.
    public static MemorySettingsStore TodaysRewardTaken(MemorySettingsStore store)
    {
        store.SetInt("DayGotDailyLast", DefaultNow.Day);
        return store;
    }

    public World World => Game.World;

    public MemorySettingsStore Store { get; }

    public FixedClock Clock { get; } = new(DefaultNow);

    public RecordingHost Host { get; } = new();

    /// <summary>The host the world calls: <see cref="Host"/> unless the test brought another.</summary>
    public INativeHost NativeHost { get; }

    public RecordingLog Log { get; } = new();

    public int ActiveScene => World.Scenes.ActiveScene;

    public ShellGame Open(int scene)
    {
        Game.Open(scene);
        return this;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Press(string path) => Game.Press(path);

    /// <summary>The component on the active object at the path.</summary>
    public T Get<T>(string path) where T : class =>
        Game.Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}");

    /// <summary>True when an object is at the path and shown.</summary>
    public bool Shows(string path) => World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Steps until the scene is active; returns the frames it took.</summary>
    public int StepUntilScene(int scene, int maxFrames = 60 * 20) => Game.StepUntil(() => ActiveScene == scene, maxFrames);
}
