using Harven.Runtime.Input;

namespace Harven.Game.Controls;

/// <summary>Which keys and gamepad buttons stand for the battle's buttons; the help card's gamepad rows follow this table.</summary>
public static class BattleKeyMap
{
    /// <summary>Keyboard keys of skill buttons 0 to 4.</summary>
    public static readonly Key[] SkillKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    /// <summary>
    /// Gamepad buttons of skill buttons 0 to 4: the basic skill under the thumb, the next three round
    /// the face buttons, the last on the right shoulder.
    /// </summary>
    public static readonly Key[] SkillPadKeys = [Key.PadSouth, Key.PadWest, Key.PadNorth, Key.PadEast, Key.PadRightShoulder];

    public const Key Tarok = Key.T;
    public const Key TarokPad = Key.PadSelect;
    public const Key Bean = Key.B;
    public const Key BeanPad = Key.PadLeftShoulder;
    public const Key PauseKey = Key.P;
    public const Key PausePad = Key.PadStart;

    /// <summary>Esc pauses in battle and goes back in the menus.</summary>
    public const Key Back = Key.Escape;

    /// <summary>True when the key or the button was pressed this frame.</summary>
    public static bool Pressed(InputState input, Key key, Key pad) => input.WasPressed(key) || input.WasPressed(pad);
}
