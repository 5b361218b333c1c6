namespace Harven.Game.Settings;

public enum DisplayMode
{
    Windowed,
    FullScreen,
    Borderless,
}

public enum FrameCap
{
    Fps60,
    Fps120,
    Fps144,
    Unlimited,
}

public enum PromptSize
{
    Normal,
    Large,
}

/// <summary>
/// The settings a desktop player expects, each defined once. The display's keys start with
/// "desktop.", the comfort ones with "comfort.": no key of the game's table does.
/// </summary>
public static class SettingChoices
{
    public static readonly SettingChoice Display = new("desktop.display.mode", "DISPLAY", (int)DisplayMode.Windowed,
        "WINDOWED", "FULL SCREEN", "BORDERLESS");

    public static readonly SettingChoice VSync = new("desktop.display.vsync", "V-SYNC", 0, "OFF", "ON");

    public static readonly SettingChoice Cap = new("desktop.display.framecap", "FRAME CAP", (int)FrameCap.Fps60,
        "60", "120", "144", "UNLIMITED");

    public static readonly SettingChoice ScreenShake = new("comfort.screenshake", "SCREEN SHAKE", 1, "OFF", "ON");

    public static readonly SettingChoice ReducedFlashing = new("comfort.reducedflashing", "REDUCE FLASHING", 0, "OFF", "ON");

    public static readonly SettingChoice DamageNumbers = new("comfort.damagenumbers", "DAMAGE NUMBERS", 1, "OFF", "ON");

    public static readonly SettingChoice Prompts = new("comfort.promptsize", "PROMPT SIZE", (int)PromptSize.Normal, "NORMAL", "LARGE");

    /// <summary>All of them, in the order the settings panel shows them.</summary>
    public static readonly IReadOnlyList<SettingChoice> All = [Display, VSync, Cap, ScreenShake, ReducedFlashing, DamageNumbers, Prompts];

    /// <summary>The frames a second a cap allows; 0 for no cap.</summary>
    public static int FramesPerSecond(FrameCap cap) => cap switch
    {
        FrameCap.Fps120 => 120,
        FrameCap.Fps144 => 144,
        FrameCap.Unlimited => 0,
        _ => 60,
    };
}
