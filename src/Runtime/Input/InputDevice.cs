namespace Harven.Runtime.Input;

/// <summary>The device the player touched last: prompts and the focus ring follow it.</summary>
public enum InputDevice
{
    None,
    Mouse,
    Keyboard,
    Gamepad,
}
