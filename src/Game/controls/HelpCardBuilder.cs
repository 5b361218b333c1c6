using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// The help card ("HelpCard" on a screen's canvas): how to play with the mouse, the keyboard and a
/// gamepad, in three columns under the "CONTROLS" ribbon, with a close button; hidden until opened.
/// </summary>
public static class HelpCardBuilder
{
    public const string CardName = "HelpCard";

    private const float W = 1160f;
    private const float H = 652f;
    private const float ColumnsY = 8f;

    /// <summary>Builds the hidden card on the canvas; returns its buttons' handlers and its close button.</summary>
    public static (HelpCard Card, Button Close) Build(UiBuilder ui, GameObject canvas)
    {
        var art = ControlsArt.Of(ui.World.Services);
        var root = ui.Node(canvas, CardName, UiBuilder.Width / 2f, 372f, active: false);
        ui.Shade(root, "Shade", 190);
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, W, H);
        var header = -H / 2f + 34f;
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, header, 420f, 116f);
        ui.Label(root, "Title", "CONTROLS", 0f, header - 10f, 360f, 60f, 42f);
        var close = ui.Button(root, "Close", "button/close", W / 2f - 30f, -H / 2f + 30f, 84f, 84f);

        var step = HelpColumn.Width + 14f;
        HelpCardRows.Mouse(new HelpColumn(ui, art, root, "Mouse", -step, ColumnsY, "MOUSE", ControlsArt.Mouse, "button/round_green", 40f), ui);
        HelpCardRows.Keyboard(new HelpColumn(ui, art, root, "Keyboard", 0f, ColumnsY, "KEYBOARD", ControlsArt.Keyboard, "button/round_blue", 168f), art);
        HelpCardRows.Gamepad(new HelpColumn(ui, art, root, "Gamepad", step, ColumnsY, "GAMEPAD", ControlsArt.Gamepad, "button/round_purple", 92f), art);
        ui.Label(root, "Focus", "A battle pauses by itself when the window loses focus.", 0f, H / 2f - 46f, W - 120f, 40f, 24f, HelpColumn.Ink, outline: 0f);

        var card = root.AddComponent(new HelpCard());
        MenuFocus.Layer(root, close);
        close.AddListener(card.Close);
        return (card, close);
    }

    /// <summary>The wide "CONTROLS" button that opens the card, with the gamepad on it.</summary>
    public static Button OpenButton(UiBuilder ui, GameObject parent, HelpCard card, float x, float y)
    {
        const float w = 300f;
        const float h = 70f;
        var button = ui.Button(parent, "Controls", "button/purple", x, y, w, h);
        var icon = ui.Picture(button.GameObject, "Icon", ControlsArt.Of(ui.World.Services).Get(ControlsArt.Gamepad), -w / 2f + h * 0.62f, -h * 0.05f, h * 0.72f, h * 0.72f);
        icon.PreserveAspect = true;
        ui.Label(button.GameObject, "Caption", "CONTROLS", h * 0.3f, -h * 0.05f, w - h * 1.1f, h * 0.8f, 30f);
        button.AddListener(card.Open);
        return button;
    }
}
