using System.Numerics;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Runtime.Animation;

/// <summary>
/// Plays a controller's states on its object: shows the clip's frames on the object's sprite or
/// image, applies its curves, and calls the object's operations named by the clip's events.
/// Advanced by the world after the sequences of each frame.
/// </summary>
public sealed class Animator : Component
{
    private static readonly AnimationEventTable NoEvents = new();

    private readonly HashSet<string> boolsTrue = new();
    private AnimationEventTable? events;
    private string? pendingTrigger;
    private AnimationClip clip = null!;
    private float previousTime;
    private Vector3 baseScale;
    private float baseRotation;
    private SpriteRenderer? spriteRenderer;
    private Image? image;

    public AnimatorController Controller { get; set; } = null!;

    /// <summary>Plays in real time, so it moves while the time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Playback speed multiplier.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Multiplies the opacity a clip's fade gives (1 shows it as made; less softens a flash).</summary>
    public float AlphaScale { get; set; } = 1f;

    public string CurrentState { get; private set; } = "";

    public float StateTime { get; private set; }

    public AnimationClip CurrentClip => clip;

    protected internal override void Awake()
    {
        if (Controller == null) throw new InvalidOperationException($"animator on '{GameObject.Name}' has no controller");
        spriteRenderer = GameObject.GetComponent<SpriteRenderer>();
        image = GameObject.GetComponent<Image>();
        baseScale = Transform.LocalScale;
        baseRotation = Transform.LocalRotation;
        Enter(Controller.DefaultState);
        Apply();
    }

    /// <summary>Moves to the trigger's state on the next advance.</summary>
    public void SetTrigger(string trigger) => pendingTrigger = trigger;

    public void ResetTrigger() => pendingTrigger = null;

    public void SetBool(string parameter, bool value)
    {
        if (value) boolsTrue.Add(parameter);
        else boolsTrue.Remove(parameter);
    }

    public bool GetBool(string parameter) => boolsTrue.Contains(parameter);

    /// <summary>Jumps to a state now, from its start.</summary>
    public void Play(string state)
    {
        Enter(state);
        Apply();
    }

    /// <summary>Event operations of the controller that no component of this object offers.</summary>
    public List<string> MissingEventOperations()
    {
        var table = CollectEvents();
        var missing = new List<string>();
        foreach (var (clipName, operation) in Controller.EventOperations())
            if (!table.Has(operation)) missing.Add($"{clipName}: {operation}");
        return missing;
    }

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        if (!IsLive || !Enabled || !GameObject.ActiveInHierarchy) return;
        events ??= BindEvents();
        if (pendingTrigger != null)
        {
            var target = Controller.TriggerTarget(pendingTrigger);
            pendingTrigger = null;
            if (target != null) Enter(target);
        }
        // By index: a foreach over the read-only list would allocate an enumerator every frame.
        var transitions = Controller.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From != CurrentState || GetBool(t.Parameter) != t.Value) continue;
            Enter(t.To);
            break;
        }
        var delta = (UseUnscaledTime ? unscaledDelta : scaledDelta) * Speed;
        var from = previousTime;
        StateTime += delta;
        if (StateTime >= clip.Length)
        {
            var playing = clip;
            Fire(from, clip.Length);
            if (!IsLive || clip != playing) return;
            if (clip.Loop)
            {
                StateTime %= clip.Length;
                Fire(-1f, StateTime);
            }
            else
            {
                // Keep the fresh state's start mark, so its events at time 0 fire on the next advance.
                Enter(Controller.DefaultState);
                Apply();
                return;
            }
        }
        else
        {
            Fire(from, StateTime);
        }
        previousTime = StateTime;
        Apply();
    }

    private void Enter(string state)
    {
        if (!Controller.States.TryGetValue(state, out var next))
            throw new InvalidOperationException($"controller '{Controller.Name}' has no state '{state}'");
        CurrentState = state;
        clip = next;
        StateTime = 0f;
        previousTime = -1f;
    }

    // Events whose time lies in (from, to]; a fresh state starts from -1 so events at 0 fire.
    private void Fire(float from, float to)
    {
        var playing = clip;
        foreach (var e in playing.Events)
        {
            if (e.Time <= from || e.Time > to) continue;
            if (events!.TryGet(e.Operation, out var handler)) handler();
            if (!IsLive || clip != playing) return;
        }
    }

    private void Apply()
    {
        var frame = clip.FrameAt(StateTime);
        if (frame != null)
        {
            if (spriteRenderer != null) spriteRenderer.Sprite = frame;
            if (image != null) image.Sprite = frame;
        }
        if (clip.Scale != null) Transform.LocalScale = baseScale * clip.Scale.Evaluate(StateTime);
        if (clip.Rotation != null) Transform.LocalRotation = baseRotation + clip.Rotation.Evaluate(StateTime);
        if (clip.Alpha != null)
        {
            var a = (byte)Math.Clamp(clip.Alpha.Evaluate(StateTime) * AlphaScale * 255f, 0f, 255f);
            if (spriteRenderer != null) spriteRenderer.Color = spriteRenderer.Color.WithAlpha(a);
            if (image != null) image.Color = image.Color.WithAlpha(a);
        }
    }

    private AnimationEventTable BindEvents()
    {
        // Effects spawned by the hundred name no events; they share one empty table instead of each building its own.
        if (!Controller.HasEvents) return NoEvents;
        var table = CollectEvents();
        foreach (var (clipName, operation) in Controller.EventOperations())
            if (!table.Has(operation))
                throw new InvalidOperationException(
                    $"animation event '{operation}' in clip '{clipName}' of '{GameObject.Name}' names no operation of its components");
        return table;
    }

    private AnimationEventTable CollectEvents()
    {
        var table = new AnimationEventTable();
        foreach (var c in GameObject.Components) c.RegisterAnimationEvents(table);
        return table;
    }
}
