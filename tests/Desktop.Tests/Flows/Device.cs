/*
 * Binds the same set of menu and battle actions to concrete keys for two devices, so a test takes
 * a Device and works unchanged on either.
 */
using Harven.Runtime.Input;

namespace Harven.Desktop.Tests.Flows;

/// <summary>What a player presses on one device for each thing the menus and the battle ask.</summary>
public sealed record Device(
    string Name, Key Confirm, Key Back, Key Up, Key Down, Key Left, Key Right, Key PrevTab, Key NextTab, Key Pause, Key[] Skills)
{
    public static readonly Device Keyboard = new("keyboard", Key.Enter, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q, Key.E,
        Key.Escape, [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5]);

    public static readonly Device Gamepad = new("gamepad", Key.PadSouth, Key.PadEast, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
        Key.PadLeftShoulder, Key.PadRightShoulder, Key.PadStart,
        [Key.PadSouth, Key.PadWest, Key.PadNorth, Key.PadEast, Key.PadRightShoulder]);

    /// <summary>
    /// Only the exact name "keyboard" gives the keyboard; a misspelt name gives the gamepad instead
    /// of failing.
    /// </summary>
    public static Device Named(string name) => name == Keyboard.Name ? Keyboard : Gamepad;

    public override string ToString() => Name;
}
