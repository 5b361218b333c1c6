using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// The controls page ("HelpCard" on a screen's canvas), under the "CONTROLS" ribbon: the battle's
/// actions with their keys and gamepad buttons, each a slot that rebinds it, the keys of the menus
/// beside them, RESET and a close button; hidden until opened.
/// </summary>
public static class HelpCardBuilder
{
    public const string CardName = "HelpCard";

    private const float W = 1160f;
    private const float H = 652f;
    private const float ColumnsY = -4f;

    /// <summary>Builds the hidden card on the canvas; returns its handlers and its close button.</summary>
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

        var bindings = KeyBindings.Of(ui.World);
        var capture = root.AddComponent(new BindingCapture());
        var (keys, pads) = BindingTable.Build(ui, root, -W / 2f + 40f + BindingTable.Width / 2f, ColumnsY, bindings, capture);
        capture.Attach(bindings, keys, pads, art);
        HelpCardRows.Menus(new HelpColumn(ui, art, root, "Menus", W / 2f - 40f - HelpColumn.Width / 2f, ColumnsY, "MENUS", ControlsArt.Gamepad,
            "button/round_purple", 175f), art);

        var footerY = H / 2f - 50f;
        var reset = ui.Button(root, "Reset", "button/red", -W / 2f + 130f, footerY, 180f, 64f, "RESET", 30f);
        reset.AddListener(capture.ResetAll);
        ui.Label(root, "Hint", "Press a slot, then the new key or button. Esc cancels.", 70f, footerY, 760f, 40f, 24f, HelpColumn.Ink, outline: 0f);

        var card = root.AddComponent(new HelpCard());
        close.AddListener(card.Close);
        MenuFocus.Layer(root, keys[0]);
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
