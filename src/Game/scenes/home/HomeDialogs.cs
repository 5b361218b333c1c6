using Harven.Game.Controls;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Home;

/// <summary>The home screen's settings panel (shared with the paused battle), exit dialog and farewell panel, each hidden until asked for.</summary>
internal static class HomeDialogs
{
    // Dark ink on the cream panels reads better than outlined white.
    private static readonly Color32 Ink = new(90, 52, 20);

    public static void Add(UiBuilder ui, GameObject canvas, HomeUI home)
    {
        home.Setting = Settings(ui, canvas, home);
        home.Exit = ExitDialog(ui, canvas, home);
        home.ThankYou = Farewell(ui, canvas);
    }

    private static GameObject Settings(UiBuilder ui, GameObject canvas, HomeUI home)
    {
        var panel = SettingsPanelBuilder.Build(ui, canvas, "Setting", home.MusicChangeValue, home.SoundChangeValue);
        home.Music = home.sldMusic = panel.Music;
        home.Sound = home.sldSound = panel.Sound;
        panel.Close.AddListener(home.ClsoeSetting);
        return panel.Root;
    }

    private static GameObject ExitDialog(UiBuilder ui, GameObject canvas, HomeUI home)
    {
        var panel = Dialog(ui, canvas, "Exit", "EXIT", 580f, 360f);
        ui.Label(panel, "Question", "Do you really want to leave the arena?", 0f, -10f, 500f, 100f, 34f, Ink, outline: 0f);
        ui.Button(panel, "Yes", "button/red", -130f, 100f, 210f, 88f, "YES", 38f).AddListener(home.ExitGame);
        var no = ui.Button(panel, "No", "button/green", 130f, 100f, 210f, 88f, "NO", 38f);
        no.AddListener(home.CloseExit);
        // NO is the control named for focus, so leaving the game takes a deliberate move to YES.
        MenuFocus.Layer(panel, no);
        return panel;
    }

    /// <summary>
    /// Carries no button, so the player has nothing to press here; showing the panel and what
    /// follows are up to HomeUI.
    /// </summary>
    private static GameObject Farewell(UiBuilder ui, GameObject canvas)
    {
        var panel = Dialog(ui, canvas, "ThankYou", "SEE YOU!", 620f, 320f);
        ui.Label(panel, "Thanks", "Thank you for playing!", 0f, 10f, 560f, 60f, 42f, Ink, outline: 0f);
        ui.Label(panel, "Later", "Your heroes will be waiting in the arena.", 0f, 75f, 560f, 44f, 28f, Ink, outline: 0f);
        return panel;
    }

    /// <summary>A hidden dialog over a dimmed screen: the panel, with a ribbon carrying its title.</summary>
    private static GameObject Dialog(UiBuilder ui, GameObject canvas, string name, string title, float w, float h)
    {
        // Starts inactive, so callers can fill the dialog without it appearing on the home screen.
        var root = ui.Node(canvas, name, 640f, 360f, active: false);
        ui.Shade(root, "Shade");
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, w, h);
        // The ribbon sits on the panel's header band.
        var header = -h / 2f + 34f;
        // For h = 420 the header is at -210 + 34 = -176 and the title at -186, so both follow the
        // top edge when the height changes.
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, header, 400f, 116f);
        ui.Label(root, "Title", title, 0f, header - 10f, 340f, 60f, 42f);
        // Registered here without a control, since the caller's buttons do not exist yet; Settings
        // and ExitDialog call Layer again to name theirs.
        MenuFocus.Layer(root);
        return root;
    }
}
