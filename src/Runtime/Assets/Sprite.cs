using System.Numerics;

namespace Harven.Runtime.Assets;

/// <summary>A region of a texture drawn as one picture.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, float pixelsPerUnit = 100f)
        : this(name, texture, new RectInt(0, 0, texture.Width, texture.Height), pixelsPerUnit)
    {
    }

    public Sprite(string name, Texture texture, RectInt region, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Region = region;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    public Texture Texture { get; }

    public RectInt Region { get; }

    /// <summary>How many texture pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The point the sprite is placed by, 0..1 from the left and from the bottom.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice border in texture pixels (left, top, right, bottom); zero for none.</summary>
    public Border Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);
}

public readonly record struct RectInt(int X, int Y, int Width, int Height);

public readonly record struct Border(int Left, int Top, int Right, int Bottom)
{
    public bool IsZero => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
