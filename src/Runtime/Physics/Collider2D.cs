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

    // The layer under the last rules asked, kept while the tag and the rules stay the same.
    private ContactRules? layerRules;
    private string? layerTag;
    private int layer;

    internal int LayerIn(ContactRules? rules)
    {
        if (rules == null) return ContactRules.OtherLayer;
        var tag = GameObject.Tag;
        if (!ReferenceEquals(rules, layerRules) || !ReferenceEquals(tag, layerTag))
        {
            layer = rules.LayerOf(tag);
            layerRules = rules;
            layerTag = tag;
        }
        return layer;
    }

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
