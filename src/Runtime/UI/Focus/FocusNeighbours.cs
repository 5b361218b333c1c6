using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>Fixed neighbours for a control where the nearest control by geometry is the wrong one; unset ways use geometry.</summary>
public sealed class FocusNeighbours : Component
{
    public UIElement? Up { get; set; }

    public UIElement? Down { get; set; }

    public UIElement? Left { get; set; }

    public UIElement? Right { get; set; }

    public UIElement? Toward(FocusDirection direction) => direction switch
    {
        FocusDirection.Up => Up,
        FocusDirection.Down => Down,
        FocusDirection.Left => Left,
        FocusDirection.Right => Right,
        _ => null,
    };
}
