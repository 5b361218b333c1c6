using Harven.Runtime.Assets;

namespace Harven.Runtime.UI;

public enum FillMethod
{
    /// <summary>Fills from the left edge.</summary>
    Horizontal,

    /// <summary>Fills from the bottom edge.</summary>
    Vertical,

    /// <summary>Fills clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite on the canvas, tinted, optionally only partly filled.</summary>
public sealed class Image : UIElement
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public Color32 Color { get; set; } = Color32.White;

    /// <summary>How much of the image shows, kept within 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws with additive blending, for glows on the canvas.</summary>
    public bool Additive { get; set; }
}
