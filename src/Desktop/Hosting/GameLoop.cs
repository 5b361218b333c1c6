using System.Diagnostics;
using Harven.Desktop.Input;
using Harven.Desktop.Rendering;
using Harven.Runtime;

namespace Harven.Desktop.Hosting;

/// <summary>
/// The frame loop: wait for the next 1/60 s step, poll input, run the due steps, draw. Logic runs
/// at 60 steps a second of real time; drawing follows it. Ends when the window is closed, the game
/// quits, or the frame limit is reached.
/// </summary>
internal sealed class GameLoop
{
    private readonly World world;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly InputSampler input = new();
    private readonly FixedStepper stepper = new();
    private readonly FrameStats stats;
    private readonly int? frameLimit;
    private bool sceneSwitched;

    public GameLoop(World world, GameWindow window, Renderer renderer, FrameStats stats, int? frameLimit)
    {
        this.world = world;
        this.window = window;
        this.renderer = renderer;
        this.stats = stats;
        this.frameLimit = frameLimit;
    }

    /// <summary>Logic frames run so far.</summary>
    public long Steps { get; private set; }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        // The first frame of the game is drawn before any step, so the boot shows at once.
        Draw();
        while (!window.CloseRequested)
        {
            Pacer.WaitUntil(clock, stepper.NextDue);
            // Presenting the frame polled once already; polling again here picks up what came in while we waited.
            Raylib_cs.Raylib.PollInputEvents();
            Sample();
            if (window.CloseRequested) return;
            var due = stepper.StepsDue(clock.Elapsed.TotalSeconds);
            var finished = false;
            for (var i = 0; i < due && !finished; i++) finished = Step();
            Draw();
            if (finished) return;
        }
    }

    private bool Step()
    {
        stats.BeginTiming();
        input.ApplyTo(world.Input);
        World.Current = world;
        var activations = world.Scenes.ActivationCount;
        world.Step(FixedStepper.StepTime);
        Steps++;
        stats.EndStep();
        if (world.Scenes.ActivationCount != activations)
        {
            stats.SceneSwitched(world.Scenes.ActiveScene, stats.LastStepSeconds);
            sceneSwitched = true;
        }
        return world.QuitRequested || Steps >= frameLimit;
    }

    private void Draw()
    {
        stats.BeginTiming();
        renderer.DrawFrame(world, window.Letterbox);
        stats.EndDraw();
        if (sceneSwitched) CollectLeftovers();
        Sample();
    }

    // Once a new scene is on the screen, the old one's objects and the pixel buffers of what was
    // uploaded meanwhile are garbage. Collected now, and their memory given back to the system at
    // once (the collector would otherwise return it over minutes): one pause of a few milliseconds
    // on a frame that already opens a scene.
    private void CollectLeftovers()
    {
        sceneSwitched = false;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void Sample()
    {
        var usedEnter = window.HandleFullscreenKeys();
        input.Sample(window.Letterbox, usedEnter);
    }
}
