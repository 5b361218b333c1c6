using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>
/// The root of a screen-space UI tree of 1280 x 720 units (origin top-left, y down).
/// Children's positions are canvas units; later children draw on top of earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases with a higher order draw, and take the pointer, above lower ones.</summary>
    public int SortOrder { get; set; }
}
