namespace Harven.Runtime.Input;

/// <summary>Which device a key belongs to, and the short name a prompt or the controls page shows for it.</summary>
public static class KeyKinds
{
    private static readonly string[] Names = BuildNames();

    /// <summary>True for a gamepad button, false for a keyboard key.</summary>
    public static bool IsPad(Key key) => key >= Key.PadSouth && key < Key.Count;

    public static bool IsKeyboard(Key key) => key > Key.None && key < Key.PadSouth;

    /// <summary>A short label: "W", "Esc", "Space", "LB"; the face buttons by their usual letters.</summary>
    public static string NameOf(Key key) => key > Key.None && key < Key.Count ? Names[(int)key] : "";

    private static string[] BuildNames()
    {
        var names = new string[(int)Key.Count];
        for (var k = 1; k < names.Length; k++)
        {
            var name = ((Key)k).ToString();
            if (name.StartsWith("Digit", StringComparison.Ordinal)) name = name[5..];
            else if (name.StartsWith("Keypad", StringComparison.Ordinal)) name = "Num " + name[6..];
            names[k] = name;
        }
        void Set(Key key, string name) => names[(int)key] = name;
        Set(Key.Escape, "Esc"); Set(Key.Backspace, "Bksp"); Set(Key.Enter, "Enter");
        
        Set(Key.LeftShift, "Shift"); Set(Key.RightShift, "R Shift"); Set(Key.LeftControl, "Ctrl"); Set(Key.RightControl, "R Ctrl");
        Set(Key.LeftAlt, "Alt"); Set(Key.RightAlt, "Alt Gr");
        Set(Key.Comma, ","); Set(Key.Period, "."); Set(Key.Slash, "/"); Set(Key.Semicolon, ";"); Set(Key.Apostrophe, "'");
        Set(Key.Minus, "-"); Set(Key.Equal, "="); Set(Key.LeftBracket, "["); Set(Key.RightBracket, "]"); Set(Key.Backslash, "\\");
        Set(Key.Grave, "`"); Set(Key.Delete, "Del"); Set(Key.Insert, "Ins"); Set(Key.PageUp, "PgUp"); Set(Key.PageDown, "PgDn");
        Set(Key.PadSouth, "A"); Set(Key.PadEast, "B"); Set(Key.PadWest, "X"); Set(Key.PadNorth, "Y");
        Set(Key.PadLeftShoulder, "LB"); Set(Key.PadRightShoulder, "RB"); Set(Key.PadLeftTrigger, "LT"); Set(Key.PadRightTrigger, "RT");
        Set(Key.PadStart, "Start"); Set(Key.PadSelect, "Select"); Set(Key.PadLeftStick, "L3"); Set(Key.PadRightStick, "R3");
        Set(Key.PadUp, "D-pad Up"); Set(Key.PadDown, "D-pad Down"); Set(Key.PadLeft, "D-pad Left"); Set(Key.PadRight, "D-pad Right");
        return names;
    }
}
