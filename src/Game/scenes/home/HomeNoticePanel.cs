/*
 * Builds a notice dialog on a canvas of its own and leaves it inactive. The HomeNotice component
 * receives the panel and the text label, and its CloseButton handles OK.
 */
using Harven.Game.Controls;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;

namespace Harven.Game.Scenes.Home;

/// <summary>The notice over the home screen ("HomeNoticeCanvas/Notice"): a dialog with the text and an OK button, hidden while there is nothing to say.</summary>
internal static class HomeNoticePanel
{
    /// <summary>
    /// Sorting order of the notice's own canvas, which keeps its drawing order separate from the
    /// home canvas.
    /// </summary>
    public const int SortOrder = 80;

    private const float W = 900f;
    private const float H = 420f;
    private static readonly Color32 Ink = new(90, 52, 20);

    public static void Add(UiBuilder ui)
    {
        var canvas = ui.Canvas("HomeNoticeCanvas", SortOrder);
        var root = ui.Node(canvas, "Notice", 640f, 360f, active: false);
        ui.Shade(root, "Shade");
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, W, H);
        var header = -H / 2f + 34f;
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, header, 400f, 116f);
        ui.Label(root, "Title", "NOTICE", 0f, header - 10f, 340f, 60f, 42f);
        var text = ui.Label(root, "Text", "", 0f, 10f, W - 80f, 220f, 30f, Ink, outline: 0f);
        // Attached to the canvas rather than to the panel, so the component's object stays active
        // while the panel is hidden. It must exist before OK can be bound to its CloseButton.
        var notice = canvas.AddComponent(new HomeNotice { Panel = root, Text = text });
        var ok = ui.Button(root, "OK", "button/green", 0f, H / 2f - 70f, 210f, 88f, "OK", 38f);
        ok.AddListener(notice.CloseButton);
        MenuFocus.Layer(root, ok);
    }
}
