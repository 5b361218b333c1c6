/*
 * Translates between the game's keys and raylib's through three arrays, filled once when the class
 * is first used. InputSampler polls the state of each game key through KeyboardFor and, where that
 * gives Null, through PadFor. In the other direction, KeyFor turns the codes from raylib's queue
 * of presses back into the game's keys.
 */
using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.Desktop.Input;

/// <summary>Which keyboard key or gamepad button stands for each of the game's keys.</summary>
internal static class KeyMap
{
    private static readonly KeyboardKey[] Keyboard = BuildKeyboard();
    private static readonly GamepadButton[] Pad = BuildPad();
    /// <summary>
    /// Static fields are initialised in the order they are written, and BuildReverse reads
    /// Keyboard, so this line must stay below that one. Placed above it, it would meet a null array
    /// and the class would fail to initialise.
    /// </summary>
    private static readonly Key[] FromKeyboard = BuildReverse();

    /// <summary>The keyboard key, or <see cref="KeyboardKey.Null"/> for a gamepad button.</summary>
    public static KeyboardKey KeyboardFor(Key key) => Keyboard[(int)key];

    /// <summary>The gamepad button, or <see cref="GamepadButton.Unknown"/> for a keyboard key.</summary>
    public static GamepadButton PadFor(Key key) => Pad[(int)key];

    /// <summary>The game's key for a raylib key code, or <see cref="Key.None"/> for one the game does not know.</summary>
    public static Key KeyFor(int keyboardKey) => keyboardKey > 0 && keyboardKey < FromKeyboard.Length ? FromKeyboard[keyboardKey] : Key.None;

    /// <summary>
    /// A slot that is not set keeps the value 0, KeyboardKey.Null, which InputSampler takes to mean
    /// a gamepad button. A new keyboard key of the game therefore needs an entry here, or its held
    /// state would be looked up on the pad.
    /// </summary>
    private static KeyboardKey[] BuildKeyboard()
    {
        var map = new KeyboardKey[(int)Key.Count];
        void Set(Key key, KeyboardKey keyboard) => map[(int)key] = keyboard;
        Set(Key.Escape, KeyboardKey.Escape);
        Set(Key.Enter, KeyboardKey.Enter);
        Set(Key.Space, KeyboardKey.Space);
        Set(Key.Backspace, KeyboardKey.Backspace);
        Set(Key.Tab, KeyboardKey.Tab);
        Set(Key.Up, KeyboardKey.Up);
        Set(Key.Down, KeyboardKey.Down);
        Set(Key.Left, KeyboardKey.Left);
        Set(Key.Right, KeyboardKey.Right);
        Set(Key.F11, KeyboardKey.F11);
        // Letters and digits carry their own names in both enums.
        for (var c = 'A'; c <= 'Z'; c++) Set(Enum.Parse<Key>(c.ToString()), Enum.Parse<KeyboardKey>(c.ToString()));
        // raylib spells out the digits of the main row, so these need a table: 7 pairs Digit7 with
        // Seven, and Keypad7 with Kp7. Enum.Parse throws on an unknown name, so renaming a member
        // of either enum breaks this when the class is first used, not at compile time.
        string[] digits = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];
        for (var d = 0; d <= 9; d++)
        {
            Set(Enum.Parse<Key>("Digit" + d), Enum.Parse<KeyboardKey>(digits[d]));
            Set(Enum.Parse<Key>("Keypad" + d), Enum.Parse<KeyboardKey>("Kp" + d));
        }
        // F11 has its own entry above, so the loop passes over it.
        for (var f = 1; f <= 12; f++)
            if (f != 11) Set(Enum.Parse<Key>("F" + f), Enum.Parse<KeyboardKey>("F" + f));
        Set(Key.LeftShift, KeyboardKey.LeftShift);
        Set(Key.RightShift, KeyboardKey.RightShift);
        Set(Key.LeftControl, KeyboardKey.LeftControl);
        Set(Key.RightControl, KeyboardKey.RightControl);
        Set(Key.LeftAlt, KeyboardKey.LeftAlt);
        Set(Key.RightAlt, KeyboardKey.RightAlt);
        Set(Key.Comma, KeyboardKey.Comma);
        Set(Key.Period, KeyboardKey.Period);
        Set(Key.Slash, KeyboardKey.Slash);
        Set(Key.Semicolon, KeyboardKey.Semicolon);
        Set(Key.Apostrophe, KeyboardKey.Apostrophe);
        Set(Key.Minus, KeyboardKey.Minus);
        Set(Key.Equal, KeyboardKey.Equal);
        Set(Key.LeftBracket, KeyboardKey.LeftBracket);
        Set(Key.RightBracket, KeyboardKey.RightBracket);
        Set(Key.Backslash, KeyboardKey.Backslash);
        Set(Key.Grave, KeyboardKey.Grave);
        Set(Key.Insert, KeyboardKey.Insert);
        Set(Key.Delete, KeyboardKey.Delete);
        Set(Key.Home, KeyboardKey.Home);
        Set(Key.End, KeyboardKey.End);
        Set(Key.PageUp, KeyboardKey.PageUp);
        Set(Key.PageDown, KeyboardKey.PageDown);
        return map;
    }

    /// <summary>
    /// Face buttons are matched by position, not by the letter printed on them: PadSouth is the
    /// lowest of the four. Slots for keyboard keys stay at 0, GamepadButton.Unknown.
    /// </summary>
    private static GamepadButton[] BuildPad()
    {
        var map = new GamepadButton[(int)Key.Count];
        void Set(Key key, GamepadButton button) => map[(int)key] = button;
        Set(Key.PadSouth, GamepadButton.RightFaceDown);
        Set(Key.PadEast, GamepadButton.RightFaceRight);
        Set(Key.PadWest, GamepadButton.RightFaceLeft);
        Set(Key.PadNorth, GamepadButton.RightFaceUp);
        Set(Key.PadLeftShoulder, GamepadButton.LeftTrigger1);
        Set(Key.PadRightShoulder, GamepadButton.RightTrigger1);
        Set(Key.PadLeftTrigger, GamepadButton.LeftTrigger2);
        Set(Key.PadRightTrigger, GamepadButton.RightTrigger2);
        Set(Key.PadStart, GamepadButton.MiddleRight);
        Set(Key.PadSelect, GamepadButton.MiddleLeft);
        Set(Key.PadUp, GamepadButton.LeftFaceUp);
        Set(Key.PadDown, GamepadButton.LeftFaceDown);
        Set(Key.PadLeft, GamepadButton.LeftFaceLeft);
        Set(Key.PadRight, GamepadButton.LeftFaceRight);
        Set(Key.PadLeftStick, GamepadButton.LeftThumb);
        Set(Key.PadRightStick, GamepadButton.RightThumb);
        return map;
    }

    private static Key[] BuildReverse()
    {
        // Indexed by raylib's key code, so the length must exceed the largest code mapped above,
        // or the loop would throw. raylib's code for A is 65, so slot 65 holds Key.A. If two game
        // keys shared one keyboard key, the later in the Key enum would win.
        var reverse = new Key[512];
        for (var k = 1; k < (int)Key.Count; k++)
            if (Keyboard[k] != KeyboardKey.Null) reverse[(int)Keyboard[k]] = (Key)k;
        return reverse;
    }
}
