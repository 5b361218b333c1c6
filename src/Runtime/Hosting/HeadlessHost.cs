using System.Numerics;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Runtime.Hosting;

/// <summary>
/// The host without a window: drives a world in fixed 1/60 s frames, with the presses, drags and
/// releases a player would make. The balance run plays on it, and so do the tests; the game cannot
/// tell it from the window host.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    private Vector2 pointer;
    private bool held;

    // The machine's time as this host plays it: the real length of every frame stepped, uncapped.
    private double wallSeconds;

    public HeadlessHost(SceneTable scenes, WorldServices? services = null)
    {
        World = new World(scenes, services ?? new WorldServices());
        World.Faults.MonotonicSeconds = () => wallSeconds;
        World.Current = World;
    }

    public World World { get; }

    /// <summary>Opens a scene now, as the host does at start-up.</summary>
    public HeadlessHost Open(int buildIndex)
    {
        World.Current = World;
        World.Scenes.Activate(buildIndex);
        return this;
    }

    /// <summary>Runs frames of 1/60 s (or of the given real length).</summary>
    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Current = World;
            World.Input.PointerHeld = held;
            World.Input.PointerPosition = pointer;
            wallSeconds += frameTime;
            World.Step(frameTime);
        }
    }

    /// <summary>Steps until the condition holds; returns the frames taken, or throws after maxFrames.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 60 * 60)
    {
        for (var frames = 0; frames <= maxFrames; frames++)
        {
            if (condition()) return frames;
            Step();
        }
        throw new TimeoutException($"condition still false after {maxFrames} frames");
    }

    /// <summary>Steps until at least this much game time has passed; returns the frames taken.</summary>
    public int StepGameSeconds(float seconds, int maxFrames = 60 * 600)
    {
        var end = World.Clock.Time + seconds - 1e-6;
        return StepUntil(() => World.Clock.Time >= end, maxFrames);
    }

    /// <summary>Steps until at least this much real time has passed; returns the frames taken.</summary>
    public int StepRealSeconds(float seconds)
    {
        var end = World.Clock.UnscaledTime + seconds - 1e-6;
        return StepUntil(() => World.Clock.UnscaledTime >= end, 60 * 600);
    }

    /// <summary>Clicks the button at a path of names ("Canvas/Win/Next") in one frame; throws when it cannot be pressed.</summary>
    public void Press(string path)
    {
        var button = FindButton(path);
        if (World.HitTestUi(button.Center) is { } hit && hit.GameObject.GetComponentInParent<Button>() != button)
            throw new InvalidOperationException($"'{path}' is covered by '{hit.GameObject.Name}'");
        Tap(button.Center);
    }

    public Button FindButton(string path)
    {
        var go = World.Find(path) ?? throw new InvalidOperationException($"no active object at '{path}'");
        if (!go.ActiveInHierarchy) throw new InvalidOperationException($"'{path}' is hidden");
        return go.GetComponent<Button>() ?? throw new InvalidOperationException($"'{path}' is not a button");
    }

    public GameObject Find(string path) => World.Find(path) ?? throw new InvalidOperationException($"no active object at '{path}'");

    /// <summary>Press and release at a canvas point within one frame.</summary>
    public void Tap(Vector2 screen)
    {
        PointerDownAt(screen, step: false);
        World.Input.PointerUp = true;
        held = false;
        Step();
    }

    public void PointerDownAt(Vector2 screen, bool step = true)
    {
        pointer = screen;
        held = true;
        World.Input.PointerDown = true;
        if (step) Step();
    }

    public void DragTo(Vector2 screen, bool step = true)
    {
        pointer = screen;
        if (step) Step();
    }

    public void ReleaseAt(Vector2 screen)
    {
        pointer = screen;
        held = false;
        World.Input.PointerUp = true;
        Step();
    }

    /// <summary>Presses a key or button for one frame and lets it go, as a player's tap.</summary>
    public void PressKey(Key key)
    {
        World.Input.SetKey(key, true, true);
        Step();
        World.Input.SetKey(key, false, false);
    }

    /// <summary>A tap so quick that the key was already up again when the frame sampled it.</summary>
    public void TapKeyBetweenFrames(Key key)
    {
        World.Input.SetKey(key, false, true);
        Step();
    }

    /// <summary>Puts a key down (pressed this frame) and keeps it held until <see cref="ReleaseKey"/>; steps nothing.</summary>
    public void HoldKey(Key key) => World.Input.SetKey(key, true, true);

    /// <summary>Lets a held key go; steps nothing.</summary>
    public void ReleaseKey(Key key) => World.Input.SetKey(key, false, false);

    /// <summary>Leans the left stick (y up) until set back to zero; steps nothing.</summary>
    public void LeanStick(Vector2 stick) => World.Input.Stick = stick;

    public Vector2 WorldToScreen(Vector3 world) => World.MainCamera.WorldToScreen(world);

    public void PointerDownAtWorld(Vector3 world) => PointerDownAt(WorldToScreen(world));

    public void DragToWorld(Vector3 world) => DragTo(WorldToScreen(world));

    public void ReleaseAtWorld(Vector3 world) => ReleaseAt(WorldToScreen(world));
}
