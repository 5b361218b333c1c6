using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Graphics;

/// <summary>Text drawn in the world, centred on its object (floating numbers and the like).</summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";

    /// <summary>Letter height in world units.</summary>
    public float Height { get; set; } = 0.3f;

    public Color32 Color { get; set; } = Color32.White;

    public Color32 OutlineColor { get; set; } = Color32.Black;

    public int SortingOrder { get; set; } = 100;
}
