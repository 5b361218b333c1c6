/*
 * Lays out one row per battle action and hands back the key and pad buttons as two arrays indexed
 * by the action's number. That number is also the argument each button passes to BindingCapture,
 * which uses it to find the slot again and to bind the action. The listeners are wired here before
 * the capture knows the arrays, so the caller has to pass them to its Attach before a slot can be
 * pressed.
 */
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// The controls page's battle card: each battle action on a row ("Battle/Row0/Text") with a
/// button for its key ("Row0/Key") and one for its gamepad button ("Row0/Pad"), each showing the
/// bound key's glyph; pressing one waits for the new key.
/// </summary>
internal static class BindingTable
{
    public const float Width = 560f;

    /// <summary>
    /// Y grows downwards from the card's centre: the first row sits 104 below the top edge, the
    /// eighth 104 + 7 * 44 = 412 below it.
    /// </summary>
    private const float FirstRowY = -HelpColumn.Height / 2f + 104f;
    private const float RowPitch = 44f;
    /// <summary>
    /// Slot centres, 115 apart: with 104 wide slots the key spans 38 to 142 and the pad 153 to 257,
    /// inside the card's right edge at 280.
    /// </summary>
    private const float KeyX = 90f;
    private const float PadX = 205f;
    private const float SlotWidth = 104f;
    private const float SlotHeight = 40f;
    private const float GlyphHeight = 34f;

    /// <summary>Builds the card; returns the key buttons and the pad buttons in action order.</summary>
    public static (Button[] Keys, Button[] Pads) Build(UiBuilder ui, GameObject parent, float x, float y, KeyBindings bindings, BindingCapture capture)
    {
        var card = ui.Node(parent, "Battle", x, y);
        ui.Image(card, "Card", "panel/card", 0f, 0f, Width, HelpColumn.Height);
        var header = -HelpColumn.Height / 2f + 44f;
        var art = ControlsArt.Of(ui.World.Services);
        ui.Image(card, "Badge", "button/round_red", -Width / 2f + 52f, header, 64f, 64f);
        ui.Picture(card, "Symbol", art.Get(ControlsArt.Keyboard), -Width / 2f + 52f, header - 2f, 44f, 44f);
        ui.Label(card, "Title", "BATTLE", -30f, header, 280f, 44f, 32f, HelpColumn.Ink, TextAlign.Left, outline: 0f);
        ui.Label(card, "KeyHeading", "KEY", KeyX, header + 4f, SlotWidth, 30f, 20f, HelpColumn.Ink, outline: 0f);
        ui.Label(card, "PadHeading", "PAD", PadX, header + 4f, SlotWidth, 30f, 20f, HelpColumn.Ink, outline: 0f);
        ui.Image(card, "Rule", "ui/white", 0f, header + 38f, Width - 44f, 3f).Color = new(169, 187, 217);

        var keys = new Button[BattleActions.Count];
        var pads = new Button[BattleActions.Count];
        for (var i = 0; i < BattleActions.Count; i++)
        {
            var action = (BattleAction)i;
            var row = ui.Node(card, "Row" + i, 0f, FirstRowY + i * RowPitch);
            ui.Label(row, "Text", action.Caption(), -Width / 2f + 150f, 0f, 240f, RowPitch, 23f, HelpColumn.Ink, TextAlign.Left, outline: 0f);
            keys[i] = Slot(ui, row, "Key", KeyX, bindings.KeyOf(action));
            pads[i] = Slot(ui, row, "Pad", PadX, bindings.PadOf(action));
            // The index travels as the listener's argument, so each button keeps its own action
            // after the loop has moved on.
            keys[i].AddListener(capture.BeginKey, i);
            pads[i].AddListener(capture.BeginPad, i);
        }
        return (keys, pads);
    }

    /// <summary>
    /// BindingCapture finds the children "Glyph" and "Waiting" by name and shows one or the other;
    /// renaming either breaks rebinding.
    /// </summary>
    private static Button Slot(UiBuilder ui, GameObject row, string name, float x, Runtime.Input.Key key)
    {
        var slot = ui.Button(row, name, "panel/slot", x, 0f, SlotWidth, SlotHeight);
        KeyGlyph.Build(ui, slot.GameObject, "Glyph", key, 0f, 0f, GlyphHeight);
        var waiting = ui.Label(slot.GameObject, "Waiting", "PRESS", 0f, -2f, SlotWidth, SlotHeight, 22f, new(255, 214, 90), outline: 2.5f);
        waiting.GameObject.AddComponent(new Pulse { Amount = 0.08f, Speed = 6f });
        // A slot starts out showing its glyph; PRESS appears only while the slot waits.
        waiting.GameObject.SetActive(false);
        return slot;
    }
}
