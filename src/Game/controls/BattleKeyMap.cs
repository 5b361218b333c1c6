using Harven.Runtime.Input;

namespace Harven.Game.Controls;

/// <summary>The battle's keys and gamepad buttons as they come, before any rebinding, and the keys no action may take.</summary>
public static class BattleKeyMap
{
    /// <summary>Keyboard keys of the actions, in <see cref="BattleAction"/> order.</summary>
    public static readonly Key[] DefaultKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.B, Key.T, Key.P];

    /// <summary>
    /// Gamepad buttons of the actions: the basic skill under the thumb, the next three round the
    /// face buttons, the last on the right shoulder; the bean on the left shoulder.
    /// </summary>
    public static readonly Key[] DefaultPads =
        [Key.PadSouth, Key.PadWest, Key.PadNorth, Key.PadEast, Key.PadRightShoulder, Key.PadLeftShoulder, Key.PadSelect, Key.PadStart];

    /// <summary>Esc pauses in battle and goes back in the menus.</summary>
    public const Key Back = Key.Escape;

    /// <summary>Keys that keep their own job: going back, full screen, and steering.</summary>
    public static bool IsReserved(Key key) => key is Key.Escape or Key.Backspace or Key.F11
        or Key.W or Key.A or Key.S or Key.D or Key.Up or Key.Down or Key.Left or Key.Right;
}
