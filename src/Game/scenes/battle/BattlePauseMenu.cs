/*
 * Builds the panels reached from the pause card and hangs them, with one PauseMenu component, on
 * the node it is given. Build creates that component first, because the panels are wired to its
 * methods, and then stores the panels and their closing buttons back in its fields. BattlePause
 * calls Build and connects the card's own settings, restart and home buttons to the PauseMenu it
 * returns.
 */
using Harven.Game.BattleScreen;
using Harven.Game.Controls;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// What the pause card opens over the paused battle: the settings panel home shows too (with its
/// CONTROLS page), and the question HOME asks before it gives the battle up.
/// </summary>
internal static class BattlePauseMenu
{
    private const float ConfirmWidth = 600f;
    private const float ConfirmHeight = 360f;

    private static readonly Color32 Ink = new(90, 52, 20);

    public static PauseMenu Build(UiBuilder ui, GameUI view, GameObject pause)
    {
        var menu = pause.AddComponent(new PauseMenu { View = view });
        var settings = SettingsPanelBuilder.Build(ui, pause, "Setting", menu.MusicChangeValue, menu.SoundChangeValue);
        settings.Close.AddListener(menu.CloseSettings);
        (menu.Settings, menu.Music, menu.Sound, menu.CloseSettingsButton) = (settings.Root, settings.Music, settings.Sound, settings.Close);
        menu.Confirm = Confirm(ui, pause, menu);
        var (help, close) = HelpCardBuilder.Build(ui, pause);
        // The help card has to exist before this button, which sits on the settings panel and
        // takes the card as its target.
        HelpCardBuilder.OpenButton(ui, settings.Root, help, SettingsPanelBuilder.ControlsX, SettingsPanelBuilder.ControlsY);
        (menu.Help, menu.CloseHelpButton) = (help, close);
        MenuControls.BackPrompt(close);
        MenuControls.BackPrompt(settings.Close);
        return menu;
    }

    private static GameObject Confirm(UiBuilder ui, GameObject pause, PauseMenu menu)
    {
        // Starts inactive at the screen's centre, so the children's positions are offsets from
        // there, with negative y upwards.
        var root = ui.Node(pause, "Confirm", UiBuilder.Width / 2f, UiBuilder.Height / 2f, active: false);
        ui.Shade(root, "Shade");
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, ConfirmWidth, ConfirmHeight);
        // The panel's top edge is at -360 / 2 = -180, so the ribbon's centre lands at -146 and the
        // title's at -156.
        var header = -ConfirmHeight / 2f + 34f;
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, header, 400f, 116f);
        ui.Label(root, "Title", "LEAVE?", 0f, header - 10f, 340f, 60f, 42f);
        ui.Label(root, "Question", "Leave the battle? This fight will be lost.", 0f, -10f, 520f, 100f, 32f, Ink, outline: 0f);
        ui.Button(root, "Yes", "button/red", -130f, 100f, 210f, 88f, "YES", 38f).AddListener(menu.LeaveBattle);
        var no = ui.Button(root, "No", "button/green", 130f, 100f, 210f, 88f, "NO", 38f);
        no.AddListener(menu.KeepBattle);
        menu.KeepButton = no;
        MenuFocus.Layer(root, no);
        return root;
    }
}
