using Harven.Runtime.Animation;
using Harven.Runtime.Physics;
using Harven.Runtime.Sequences;
using Harven.Runtime.Time;

namespace Harven.Runtime.Objects;

/// <summary>
/// A piece of behaviour on a scene object. The world calls its hooks in the frame order:
/// Awake at creation, Start before its first Update, Update every frame, OnTriggerEnter2D when
/// a contact begins and OnDestroy when its removal takes effect.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    public GameClock Time => GameObject.World.Clock;

    /// <summary>False once removed, or once its object was removed.</summary>
    public bool IsLive { get; internal set; } = true;

    /// <summary>A disabled component gets no Start or Update; its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Awoken && GameObject.ActiveInHierarchy)
            {
                if (value) OnEnable();
                else OnDisable();
            }
        }
    }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal long Order { get; private set; }

    internal void Attach(GameObject owner)
    {
        GameObject = owner;
        Order = owner.World.NextObjectId();
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Adds the operations animation events may call on this component.</summary>
    public virtual void RegisterAnimationEvents(AnimationEventTable table) { }

    /// <summary>Starts a timed sequence owned by this component; it runs at once up to its first wait.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine) => World.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => World.Sequences.StopAllOf(this);

    /// <summary>Creates a copy of the template; it wakes at once.</summary>
    public GameObject Instantiate(ObjectTemplate template, System.Numerics.Vector3 position, float rotation = 0f, Transform? parent = null) =>
        World.Instantiate(template, position, rotation, parent);

    /// <summary>Removes the object with its children at the end of the frame.</summary>
    public void Destroy(GameObject target) => World.Destroy(target);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
}
