using System.Numerics;

namespace Harven.Runtime.Physics;

/// <summary>A rectangle trigger, rotated with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override ColliderShape Shape()
    {
        var scale = Transform.LossyScale;
        var half = new Vector2(MathF.Abs(Size.X * scale.X), MathF.Abs(Size.Y * scale.Y)) * 0.5f;
        return ColliderShape.Box(WorldCenter, half, Transform.Rotation);
    }
}
