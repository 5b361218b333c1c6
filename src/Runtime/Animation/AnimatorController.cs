namespace Harven.Runtime.Animation;

/// <summary>
/// The states an animator moves between: named states with clips, a default state that finished
/// clips return to, triggers that jump to a state from any state, and transitions driven by
/// boolean parameters.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> states = new();
    private readonly Dictionary<string, string> triggers = new();
    private readonly List<BoolTransition> transitions = new();

    public AnimatorController(string name, string defaultState, AnimationClip defaultClip)
    {
        Name = name;
        DefaultState = defaultState;
        states[defaultState] = defaultClip;
    }

    public readonly record struct BoolTransition(string From, string Parameter, bool Value, string To);

    public string Name { get; }

    public string DefaultState { get; }

    public IReadOnlyDictionary<string, AnimationClip> States => states;

    public IReadOnlyList<BoolTransition> Transitions => transitions;

    public AnimatorController State(string name, AnimationClip clip)
    {
        states[name] = clip;
        return this;
    }

    /// <summary>Setting the trigger moves to the state, from whatever state is playing.</summary>
    public AnimatorController Trigger(string trigger, string toState)
    {
        RequireState(toState);
        triggers[trigger] = toState;
        return this;
    }

    /// <summary>While in state from, the parameter holding value moves to state to.</summary>
    public AnimatorController When(string from, string parameter, bool value, string to)
    {
        RequireState(from);
        RequireState(to);
        transitions.Add(new BoolTransition(from, parameter, value, to));
        return this;
    }

    /// <summary>True when any clip has an event.</summary>
    public bool HasEvents
    {
        get
        {
            foreach (var clip in states.Values)
                if (clip.Events.Length > 0) return true;
            return false;
        }
    }

    public string? TriggerTarget(string trigger) => triggers.TryGetValue(trigger, out var s) ? s : null;

    public bool HasTrigger(string trigger) => triggers.ContainsKey(trigger);

    /// <summary>Every event operation named by any clip, with the clip naming it.</summary>
    public IEnumerable<(string Clip, string Operation)> EventOperations()
    {
        foreach (var clip in states.Values)
            foreach (var e in clip.Events)
                yield return (clip.Name, e.Operation);
    }

    private void RequireState(string name)
    {
        if (!states.ContainsKey(name)) throw new ArgumentException($"controller '{Name}' has no state '{name}'");
    }
}
