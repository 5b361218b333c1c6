using Harven.Runtime.Objects;

namespace Harven.Bench.Runtime;

/// <summary>A component doing a little float work each frame: a damped spring chasing a moving target.</summary>
public sealed class Worker : Component
{
    private float value;
    private float velocity;
    private float target = 1f;

    public float Stiffness { get; init; } = 40f;

    /// <summary>Read after the run, so the work cannot be optimised away.</summary>
    public float Value => value;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        velocity += (target - value) * Stiffness * dt;
        velocity *= 0.96f;
        value += velocity * dt;
        if (MathF.Abs(target - value) < 0.01f) target = -target;
    }
}
