using Harven.Game.Settings;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Keeps the window as the player's display settings say: the display mode, v-sync and the frame
/// cap, applied at start and again whenever a setting changes. F11 and Alt+Enter switch between a
/// window and the full screen last chosen (borderless to begin with), and store the switch.
/// </summary>
internal sealed class DisplayFollower(GameWindow window, PlayerSettings settings, FramePacing pacing)
{
    private int applied = -1;
    private DisplayMode fullScreen = DisplayMode.Borderless;

    /// <summary>Call once the window shows the placement the profile remembers.</summary>
    public void Start()
    {
        // A profile from before the setting: the window's own full-screen flag says how it was shown.
        if (!settings.IsStored(SettingChoices.Display) && window.IsFullscreen) settings.Set(SettingChoices.Display, (int)window.Mode);
        Follow();
    }

    /// <summary>Applies what changed since the last call; a plain compare when nothing did.</summary>
    public void Follow()
    {
        if (applied == settings.Version) return;
        applied = settings.Version;
        var mode = settings.Display;
        if (mode != DisplayMode.Windowed) fullScreen = mode;
        window.Show(mode);
        GameWindow.SetVSync(settings.VSync);
        pacing.Follow(settings.FrameCap);
    }

    /// <summary>F11 or Alt+Enter.</summary>
    public void Toggle()
    {
        var next = window.IsFullscreen ? DisplayMode.Windowed : fullScreen;
        settings.Set(SettingChoices.Display, (int)next);
        Follow();
    }
}
