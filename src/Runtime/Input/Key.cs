namespace Harven.Runtime.Input;

/// <summary>
/// The keys and gamepad buttons the game may ask about. Bindings are stored by number, so new keys
/// go at the end of their group's range and nothing is ever renumbered.
/// </summary>
public enum Key
{
    None,

    // Keyboard.
    Escape, Enter, Space, Backspace, Tab,
    Up, Down, Left, Right,
    W, A, S, D, P, T, B, F11,
    Digit1, Digit2, Digit3, Digit4, Digit5,
    C, E, F, G, H, I, J, K, L, M, N, O, Q, R, U, V, X, Y, Z,
    Digit0, Digit6, Digit7, Digit8, Digit9,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Slash, Semicolon, Apostrophe, Minus, Equal, LeftBracket, RightBracket, Backslash, Grave,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F12,
    Insert, Delete, Home, End, PageUp, PageDown,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,

    // Gamepad: face buttons by compass (South is the bottom one), shoulders, triggers, the D-pad.
    PadSouth, PadEast, PadWest, PadNorth, PadLeftShoulder, PadRightShoulder, PadStart, PadSelect,
    PadUp, PadDown, PadLeft, PadRight, PadLeftTrigger, PadRightTrigger, PadLeftStick, PadRightStick,

    Count,
}
