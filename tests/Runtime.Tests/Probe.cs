using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Runtime.Tests;

/// <summary>
/// A test component: writes its hooks into a log under its label and runs the test's actions
/// from inside them, so a test can act during a chosen pass of the frame.
/// </summary>
public sealed class Probe : Component
{
    private readonly HookLog log;

    public Probe(HookLog log, string label)
    {
        this.log = log;
        Label = label;
    }

    public string Label { get; }

    public Action<Probe>? DuringAwake { get; set; }

    public Action<Probe>? DuringStart { get; set; }

    public Action<Probe>? DuringUpdate { get; set; }

    public Action<Probe>? DuringDestroy { get; set; }

    public int EnableCount { get; private set; }

    public int DisableCount { get; private set; }

    private long Frame => Time.FrameCount;

    protected internal override void Awake()
    {
        log.Add(Label, "Awake", Frame);
        DuringAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => EnableCount++;

    protected internal override void OnDisable() => DisableCount++;

    protected internal override void Start()
    {
        log.Add(Label, "Start", Frame);
        DuringStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        log.Add(Label, "Update", Frame);
        DuringUpdate?.Invoke(this);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other) => log.Add(Label, $"Enter({other.GameObject.Name})", Frame);

    protected internal override void OnDestroy()
    {
        log.Add(Label, "OnDestroy", Frame);
        DuringDestroy?.Invoke(this);
    }
}
