using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Bench.Runtime;

/// <summary>Drifts its object inside a band, turning as it goes, and counts the contacts it begins.</summary>
public sealed class Mover : Component
{
    private Vector3 velocity;

    public Vector3 Velocity { init => velocity = value; }

    /// <summary>Half the width and height of the band it bounces inside, around the origin.</summary>
    public Vector2 Band { get; init; }

    public float Spin { get; init; }

    public int Enters { get; private set; }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var p = Transform.Position + velocity * dt;
        if (MathF.Abs(p.X) > Band.X) velocity.X = -velocity.X;
        if (MathF.Abs(p.Y) > Band.Y) velocity.Y = -velocity.Y;
        Transform.Position = p;
        if (Spin != 0f) Transform.Rotation += Spin * dt;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Enters++;
}
