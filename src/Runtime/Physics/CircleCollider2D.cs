namespace Harven.Runtime.Physics;

/// <summary>A circle trigger; an uneven scale uses the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override ColliderShape Shape()
    {
        var scale = Transform.LossyScale;
        var factor = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return ColliderShape.Circle(WorldCenter, Radius * factor);
    }
}
