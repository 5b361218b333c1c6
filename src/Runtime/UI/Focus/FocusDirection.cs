/*
 * Turns a focus move into the canvas vector along which FocusGeometry measures candidate controls.
 */
using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>A move of the focus, on the canvas (y down).</summary>
public enum FocusDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}

public static class FocusDirections
{
    /// <summary>
    /// None gives zero, so Nearest measures 0 along it and picks no control.
    /// </summary>
    public static Vector2 Vector(this FocusDirection direction) => direction switch
    {
        FocusDirection.Up => new Vector2(0, -1),
        FocusDirection.Down => new Vector2(0, 1),
        FocusDirection.Left => new Vector2(-1, 0),
        FocusDirection.Right => new Vector2(1, 0),
        _ => Vector2.Zero,
    };
}
