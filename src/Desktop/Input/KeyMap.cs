using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.Desktop.Input;

/// <summary>Which keyboard key or gamepad button stands for each of the game's keys.</summary>
internal static class KeyMap
{
    private static readonly KeyboardKey[] Keyboard = BuildKeyboard();
    private static readonly GamepadButton[] Pad = BuildPad();

    /// <summary>The keyboard key, or <see cref="KeyboardKey.Null"/> for a gamepad button.</summary>
    public static KeyboardKey KeyboardFor(Key key) => Keyboard[(int)key];

    /// <summary>The gamepad button, or <see cref="GamepadButton.Unknown"/> for a keyboard key.</summary>
    public static GamepadButton PadFor(Key key) => Pad[(int)key];

    private static KeyboardKey[] BuildKeyboard()
    {
        var map = new KeyboardKey[(int)Key.Count];
        map[(int)Key.Escape] = KeyboardKey.Escape;
        map[(int)Key.Enter] = KeyboardKey.Enter;
        map[(int)Key.Space] = KeyboardKey.Space;
        map[(int)Key.Backspace] = KeyboardKey.Backspace;
        map[(int)Key.Tab] = KeyboardKey.Tab;
        map[(int)Key.Up] = KeyboardKey.Up;
        map[(int)Key.Down] = KeyboardKey.Down;
        map[(int)Key.Left] = KeyboardKey.Left;
        map[(int)Key.Right] = KeyboardKey.Right;
        map[(int)Key.W] = KeyboardKey.W;
        map[(int)Key.A] = KeyboardKey.A;
        map[(int)Key.S] = KeyboardKey.S;
        map[(int)Key.D] = KeyboardKey.D;
        map[(int)Key.P] = KeyboardKey.P;
        map[(int)Key.T] = KeyboardKey.T;
        map[(int)Key.B] = KeyboardKey.B;
        map[(int)Key.F11] = KeyboardKey.F11;
        map[(int)Key.Digit1] = KeyboardKey.One;
        map[(int)Key.Digit2] = KeyboardKey.Two;
        map[(int)Key.Digit3] = KeyboardKey.Three;
        map[(int)Key.Digit4] = KeyboardKey.Four;
        map[(int)Key.Digit5] = KeyboardKey.Five;
        return map;
    }

    private static GamepadButton[] BuildPad()
    {
        var map = new GamepadButton[(int)Key.Count];
        map[(int)Key.PadSouth] = GamepadButton.RightFaceDown;
        map[(int)Key.PadEast] = GamepadButton.RightFaceRight;
        map[(int)Key.PadWest] = GamepadButton.RightFaceLeft;
        map[(int)Key.PadNorth] = GamepadButton.RightFaceUp;
        map[(int)Key.PadLeftShoulder] = GamepadButton.LeftTrigger1;
        map[(int)Key.PadRightShoulder] = GamepadButton.RightTrigger1;
        map[(int)Key.PadStart] = GamepadButton.MiddleRight;
        map[(int)Key.PadSelect] = GamepadButton.MiddleLeft;
        return map;
    }
}
