using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Physics;

/// <summary>A 2D trigger area that follows its object's position, rotation and scale.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Numbered by the world's contact pass when added, to key contact pairs.</summary>
    internal int ColliderId { get; set; }

    /// <summary>Offset from the object's position, in its local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The other collider's object tag, for the contact handlers.</summary>
    public string Tag => GameObject.Tag;

    internal bool TakesPart => Enabled && IsLive && GameObject.ActiveInHierarchy;

    internal Vector2 WorldCenter
    {
        get
        {
            if (Offset == Vector2.Zero)
            {
                var at = Transform.Position;
                return new Vector2(at.X, at.Y);
            }
            var p = Transform.TransformPoint(new Vector3(Offset, 0f));
            return new Vector2(p.X, p.Y);
        }
    }

    internal abstract ColliderShape Shape();

    /// <summary>True when the world point lies inside the area.</summary>
    public bool ContainsPoint(Vector2 point) => ColliderShape.Overlaps(Shape(), ColliderShape.Point(point));
}
