using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>Fixed neighbours for a control where the nearest control by geometry is the wrong one; unset ways use geometry.</summary>
public sealed class FocusNeighbours : Component
{
    /// <summary>When set, a way whose neighbour cannot take the focus now goes nowhere instead of by geometry (the road ends at the newest open level).</summary>
    public bool StopAtUnavailable { get; set; }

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
