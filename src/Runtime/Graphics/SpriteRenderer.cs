using System.Numerics;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Graphics;

public enum BlendMode
{
    Alpha,

    /// <summary>Adds light: glows, beams, sparks.</summary>
    Additive,
}

/// <summary>Shows a sprite at its object's place in the world, tinted and rotated with it.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color32 Color { get; set; } = Color32.White;

    public bool FlipX { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Higher orders draw on top; equal orders draw in creation order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>World size to draw at instead of the sprite's own size (before the object's scale).</summary>
    public Vector2? Size { get; set; }

    public Vector2 DrawSize
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            var scale = Transform.LossyScale;
            return new Vector2(size.X * scale.X, size.Y * scale.Y);
        }
    }
}
