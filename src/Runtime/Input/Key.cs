namespace Harven.Runtime.Input;

/// <summary>The keys and gamepad buttons the game may ask about.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Backspace, Tab,
    Up, Down, Left, Right,
    W, A, S, D, P, T, B, F11,
    Digit1, Digit2, Digit3, Digit4, Digit5,
    PadSouth, PadEast, PadWest, PadNorth, PadLeftShoulder, PadRightShoulder, PadStart, PadSelect,
    Count,
}
