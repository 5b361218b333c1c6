using System.Numerics;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// A bar drawn in the world that fills from its left edge: its sprite's drawn width follows the
/// fill amount, kept within 0..1, and the left edge stays where it was placed.
/// </summary>
public sealed class WorldFillBar : Component
{
    private float fillAmount = 1f;
    private SpriteRenderer? fill;
    private float leftEdge;

    /// <summary>Width and height of the bar when full, in world units.</summary>
    public Vector2 FullSize { get; init; } = new(1f, 0.1f);

    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    protected override void Awake()
    {
        fill = GameObject.GetComponent<SpriteRenderer>();
        leftEdge = Transform.LocalPosition.X - FullSize.X * 0.5f;
        Apply();
    }

    private void Apply()
    {
        if (fill == null) return;
        var width = FullSize.X * fillAmount;
        fill.Size = new Vector2(width, FullSize.Y);
        fill.Enabled = width > 0f;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(leftEdge + width * 0.5f, p.Y, p.Z);
    }
}
