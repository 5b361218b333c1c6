using System.Diagnostics;
using Harven.Desktop.Audio;
using Harven.Desktop.Input;
using Harven.Desktop.Options;
using Harven.Desktop.Rendering;
using Harven.Desktop.StandIns;
using Harven.Game;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime;
using Harven.Runtime.Faults;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Runs a game in a window: opens the window, the sound device and the profile, builds the world
/// on the desktop services, begins the game and loops until it ends.
/// </summary>
public sealed class WindowHost
{
    /// <summary>Written to stderr, with stats on, the moment the first frame is on the screen.</summary>
    public const string FirstFrameLine = "stats: first frame on screen";

    private readonly DesktopOptions options;
    private readonly SceneTable scenes;
    private readonly Action<World, GameOptions> begin;
    private readonly Func<Action<WorldServices>>? preload;

    /// <param name="preload">
    /// Work that needs no window (loading the game's data), run on a worker thread while the window
    /// opens; what it returns registers the result among the world's services.
    /// </param>
    public WindowHost(DesktopOptions options, SceneTable scenes, Action<World, GameOptions> begin, Func<Action<WorldServices>>? preload = null)
    {
        this.options = options;
        this.scenes = scenes;
        this.begin = begin;
        this.preload = preload;
    }

    /// <summary>
    /// Plays the game. Returns 0 after a normal quit; 1 when no window could be opened, a content
    /// file is broken or the screenshot could not be saved; 2 for a scene that does not exist; 70 after
    /// a fault it could not come back from (a repeat within 10 s, or one while boot or home is built).
    /// </summary>
    public int Run()
    {
        if (options.Scene is { } scene && !scenes.Has(scene))
        {
            Console.Error.WriteLine($"error: there is no scene {scene}");
            Console.Error.Write(OptionParser.Usage);
            return OptionParser.UsageExitCode;
        }
        // From here a SIGTERM or Ctrl+C ends the game as its window's close button does.
        using var signals = QuitSignals.Catch(Console.Error);
        var showStats = options.Stats || Environment.GetEnvironmentVariable("HARVEN_STATS") == "1";
        var stats = new FrameStats();
        stats.MarkStartup("main");
        // The profile, the font and the game's data need no window and are made on other cores, but
        // only once the first frame is up: loading their libraries and growing the heap beside the
        // window's opening slowed the opening by a tenth.
        // Every warning goes to stderr; what the profile's opening and saving report is also shown on home.
        var warnings = new WarningBoard(Console.Error);
        using var window = GameWindow.Open(Console.Error);
        if (window == null) return 1;
        stats.MarkStartup("window");
        LoadingFrame.DrawSkyFrame(window.Letterbox);
        stats.MarkFirstFrame();
        if (showStats) Console.Error.WriteLine(FirstFrameLine);
        var opening = Task.Run(() => SettingsStoreOpener.Open(ProfilePath(), warnings.NoticeWriter(), programName: GameTitle.Name, log: warnings.Warn));
        var rasterising = Task.Run(() => FontAtlases.Rasterise(FontSet.DefaultPath));
        var preloading = preload == null ? null : Task.Run(preload);
        MouseButtonHook.BeginLocating();
        using var renderer = new Renderer(FontSet.Upload(FontSet.DefaultPath, rasterising.GetAwaiter().GetResult(), Console.Error));
        renderer.DrawLoadingFrame(window.Letterbox);
        stats.MarkStartup("loading frame");
        CodeWarmer.Start(typeof(WindowHost).Assembly, typeof(GameApp).Assembly, typeof(World).Assembly);
        using var profile = opening.GetAwaiter().GetResult();
        if (WindowPlacement.Load(profile.Store) is { } placement) window.Apply(placement);
        using var audio = RaylibAudioOutput.Open(Console.Error);
        stats.MarkStartup("profile and sound");
        Console.WriteLine($"Profile: {profile.Location}");
        var cards = new OverlayCards();
        World? running = null;
        var services = DesktopServices.Create(options, profile.Store, warnings, new CrashLog(CrashFolder(profile)), audio, cards, () => running?.Quit());
        var world = running = new World(scenes, services);
        // A fault while the game begins is logged in the game's own words too.
        world.Faults.Wording = GameFaults.Wording;
        World.Current = world;
        cards.Attach(world);
        bool closed;
        double beginSeconds;
        try
        {
            (closed, beginSeconds) = BeginWhileLoading(world, services, preloading, window, renderer);
        }
        catch (ContentException broken)
        {
            Console.Error.WriteLine($"Harven Arena cannot start: a content file is broken. {broken.Message}");
            return 1;
        }
        catch (Exception error)
        {
            return Stopped(world.Faults.RecordFatal(error, "beginning the game"));
        }
        if (services.TryExtra<GameData>()?.Art is { } art && art.Has(AppIcon.SpriteName)) GameWindow.SetIcon(art.Get(AppIcon.SpriteName).Texture);
        if (closed)
        {
            window.Placement().Save(profile.Store);
            return 0;
        }
        stats.MarkStartup("game begun");
        stats.SceneSwitched(world.Scenes.ActiveScene, beginSeconds);
        cards.WarmUp();
        var loop = new GameLoop(world, window, renderer, stats, options.Frames, () => cards.AdvertShowing, () => signals.Requested);
        loop.Run();
        if (world.Faults.Fatal is { } fatal)
        {
            window.Placement().Save(profile.Store);
            return Stopped(fatal);
        }
        // Between two frames, in order: the scene goes (what it stores on its way out is stored), the
        // window's place is saved, and the profile closes as this returns, its log folded into the file.
        TearDown(world);
        window.Placement().Save(profile.Store);
        var exitCode = 0;
        if (options.ScreenshotPath != null && !Screenshot.Save(renderer.Canvas, options.ScreenshotPath, Console.Error)) exitCode = 1;
        if (showStats)
        {
            // The summary stays the last line: scripts read the last scene from its end.
            Console.Error.WriteLine(loop.Transitions.Summary());
            Console.Error.WriteLine(stats.Summary(world.Scenes.ActiveScene));
        }
        return exitCode;
    }

    private static void TearDown(World world)
    {
        try
        {
            world.TearDown();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"warning: the scene failed while closing, and the game quits all the same: {error.GetType().Name}: {error.Message}");
        }
    }

    /// <summary>The exit code of a run that met a fault it could not come back from.</summary>
    public const int FaultExitCode = 70;

    private static int Stopped(FaultReport fault)
    {
        Console.Error.WriteLine(fault.LogPath == null
            ? $"{GameTitle.Name} stopped after an error it could not recover from; the crash log could not be written."
            : $"{GameTitle.Name} stopped after an error it could not recover from; the details are in {fault.LogPath}");
        return FaultExitCode;
    }

    private string? ProfilePath() => options.ProfilePath ?? SettingsStoreOpener.DefaultProfilePath(GameTitle.FolderName);

    // Crash logs go beside the profile; with none on disk, where it would have been.
    private string CrashFolder(OpenedSettingsStore profile)
    {
        var file = profile.FilePath ?? ProfilePath();
        return file == null ? Path.Combine(Path.GetTempPath(), GameTitle.FolderName) : Path.GetDirectoryName(Path.GetFullPath(file))!;
    }

    // The game's data and the boot's pictures are made on a worker while the window keeps showing
    // the loading frame; the world itself is built here, on the thread that steps it. True when the
    // window was closed before the game had begun.
    private (bool Closed, double Seconds) BeginWhileLoading(World world, WorldServices services, Task<Action<WorldServices>>? preloading,
        GameWindow window, Renderer renderer)
    {
        var closed = preloading != null && LoadingScreen.ShowUntil(preloading, window, renderer);
        // A failure on the worker (a broken content file) surfaces here, on the owner, at once.
        preloading?.GetAwaiter().GetResult()(services);
        if (closed) return (true, 0.0);
        if (services.TryExtra<GameData>() is { } data) data.Art.Made += renderer.OfferAhead;
        var started = Stopwatch.GetTimestamp();
        begin(world, new GameOptions(options.Scene, options.Level));
        return (false, Stopwatch.GetElapsedTime(started).TotalSeconds);
    }
}
