using Harven.Runtime.Assets;

namespace Harven.Runtime.UI;

/// <summary>A plain rounded rectangle of colour, for dimming the screen and simple backings.</summary>
public sealed class Panel : UIElement
{
    public Color32 Color { get; set; } = new(0, 0, 0, 160);

    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius { get; set; }
}
