using System.Numerics;

namespace Harven.Runtime.Input;

/// <summary>
/// What the player did this frame, sampled once by the host and handed to the world as a value.
/// Pointer positions are in canvas units (1280 x 720, origin top-left, y down).
/// </summary>
public sealed class InputState
{
    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly bool[] pressed = new bool[(int)Key.Count];

    public bool PointerDown { get; set; }

    public bool PointerHeld { get; set; }

    public bool PointerUp { get; set; }

    public Vector2 PointerPosition { get; set; }

    /// <summary>Left stick of a gamepad, -1..1 on each axis, y up; zero when none.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>True when the window lost the focus this frame.</summary>
    public bool FocusLost { get; set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public void SetKey(Key key, bool isHeld, bool wasPressed)
    {
        held[(int)key] = isHeld;
        pressed[(int)key] = wasPressed;
    }

    /// <summary>Forgets the one-frame edges (presses, pointer down and up) after a frame used them.</summary>
    public void ClearEdges()
    {
        Array.Clear(pressed);
        PointerDown = false;
        PointerUp = false;
        FocusLost = false;
    }
}
