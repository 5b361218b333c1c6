using System.Diagnostics;
using Harven.Desktop.Input;
using Harven.Desktop.Rendering;
using Harven.Game.Settings;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Input;

namespace Harven.Desktop.Hosting;

/// <summary>
/// The frame loop: wait for the next 1/60 s step (or, with a frame cap above 60, the next frame),
/// poll input, run the due steps, draw. Logic runs at 60 steps a second of real time; drawing
/// follows it, or runs on its own beat between the steps. Ends when the window is closed, the game
/// quits, a quit signal came, or the frame limit is reached; always between two frames.
/// </summary>
internal sealed class GameLoop
{
    private readonly World world;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly InputSampler input;
    private readonly FixedStepper stepper = new();
    private readonly FrameStats stats;
    private readonly int? frameLimit;
    private readonly Func<bool> covered;
    private readonly Func<bool> stopRequested;
    private readonly Stopwatch clock = new();
    private readonly FramePacing pacing = new();
    private readonly StepTrail trail = new();
    private readonly DrawPace pace = new();
    private readonly MemoryReleaseGate memory;
    private DisplayFollower? display;
    private bool stirred;
    private bool lastPass;
    private System.Numerics.Vector2 lastPointer;

    /// <param name="covered">Whether a card lies over the screen, so the screen beneath takes no input.</param>
    /// <param name="stopRequested">Whether something outside the game (a quit signal) asked it to stop; read once a frame.</param>
    public GameLoop(World world, GameWindow window, Renderer renderer, FrameStats stats, int? frameLimit, Func<bool> covered,
        Func<bool> stopRequested)
    {
        this.world = world;
        this.window = window;
        this.renderer = renderer;
        this.stats = stats;
        this.frameLimit = frameLimit;
        input = new InputSampler(Console.Error);
        this.covered = covered;
        this.stopRequested = stopRequested;
        memory = new MemoryReleaseGate(GiveBack, MemoryRelease.CollectInBackground);
    }

    /// <summary>Each scene switch, from the press that asked for it to the next screen taking input.</summary>
    public TransitionTimes Transitions { get; } = new();

    /// <summary>Logic frames run so far.</summary>
    public long Steps { get; private set; }

    public void Run()
    {
        display = new DisplayFollower(window, PlayerSettings.Of(world), pacing);
        display.Start();
        clock.Restart();
        // The first frame of the game is drawn before any step, so the boot shows at once.
        Draw();
        var nextDraw = 0.0;
        while (!window.CloseRequested && !stopRequested())
        {
            var smooth = pacing.Interpolates;
            Pacer.WaitUntil(clock, smooth ? Math.Min(nextDraw, stepper.NextDue) : stepper.NextDue);
            // Presenting the frame polled once already; polling again here picks up what came in while we waited.
            Raylib_cs.Raylib.PollInputEvents();
            Sample();
            if (window.CloseRequested) return;
            var now = clock.Elapsed.TotalSeconds;
            var due = stepper.StepsDue(now);
            var finished = false;
            var fresh = false;
            stirred = false;
            for (var i = 0; i < due && !finished; i++)
            {
                (finished, fresh) = Step();
                if (smooth) trail.Record(world);
            }
            display.Follow();
            if (fresh)
            {
                trail.Clear();
                pace.Wake();
            }
            // A scene built by the last step has not started yet: its labels and markers still hold
            // the builder's placeholders, so the window keeps the previous picture one frame longer.
            // The last frame of a limited run is always drawn, for its screenshot.
            if (smooth && !fresh && clock.Elapsed.TotalSeconds >= nextDraw)
            {
                if (!window.Minimised || finished)
                {
                    renderer.Between(trail, FramePacing.Fraction(clock.Elapsed.TotalSeconds, stepper.NextDue));
                    Draw();
                }
                nextDraw = pacing.NextDraw(nextDraw, clock.Elapsed.TotalSeconds);
            }
            else if (!smooth)
            {
                renderer.Between(null, 1f);
                if (trail.Count > 0) trail.Clear();
                var still = window.Unfocused || world.Clock.TimeScale == 0f || renderer.ShowsSame(world);
                if (!fresh && (pace.ShouldDraw(window.Minimised, still, stirred) || finished)) Draw();
            }
            // What the wait for the game left for the driver to compile, a piece a turn.
            renderer.WarmUp();
            lastPass = finished;
            memory.AfterPass(world.Scenes.ActivationCount, fresh, !fresh && renderer.CaughtUp);
            if (finished) return;
        }
    }

    /// <summary>One logic step; whether the game is done, and whether the step switched to a scene that has not started yet.</summary>
    private (bool Finished, bool Fresh) Step()
    {
        stats.BeginTiming();
        var startedAt = clock.Elapsed.TotalSeconds;
        input.ApplyTo(world.Input);
        World.Current = world;
        var pressed = AnyPress(world.Input);
        stirred |= pressed || world.Input.PointerHeld || world.Input.PointerPosition != lastPointer;
        lastPointer = world.Input.PointerPosition;
        var scene = world.Scenes.ActiveScene;
        var activations = world.Scenes.ActivationCount;
        var requests = world.Scenes.LoadRequestCount;
        world.Step(FixedStepper.StepTime);
        Steps++;
        stats.EndStep();
        if (world.Scenes.LoadRequestCount != requests) Transitions.Asked(scene, startedAt, pressed);
        var fresh = world.Scenes.ActivationCount != activations;
        if (fresh)
        {
            stats.SceneSwitched(world.Scenes.ActiveScene, stats.LastStepSeconds);
            Transitions.Activated(world.Scenes.ActiveScene, clock.Elapsed.TotalSeconds);
        }
        return (world.QuitRequested || Steps >= frameLimit, fresh);
    }

    private void Draw()
    {
        stats.BeginTiming();
        renderer.DrawFrame(world, window.Letterbox);
        stats.EndDraw();
        Transitions.Drawn(clock.Elapsed.TotalSeconds, covered());
        Sample();
    }

    // Behind the loading overlay, on the pass that built the next screen: what the last screen drew
    // and this one does not is freed first. A limited run's last frame keeps its canvas for the screenshot.
    private void GiveBack()
    {
        if (!lastPass) renderer.FreeOffScreen(world);
        MemoryRelease.GiveBack();
    }

    // A click lands on its release; a key or pad button on its press.
    private static bool AnyPress(InputState input)
    {
        if (input.PointerDown || input.PointerUp) return true;
        for (var key = Key.None + 1; key < Key.Count; key++)
            if (input.WasPressed(key)) return true;
        return false;
    }

    private void Sample()
    {
        if (!input.Sample(window.Letterbox)) return;
        if (display != null) display.Toggle();
        else window.ToggleFullscreen();
    }
}
