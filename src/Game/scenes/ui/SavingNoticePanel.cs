using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Runtime.Assets;

namespace Harven.Game.Scenes.Ui;

/// <summary>
/// The saving notice ("SavingCanvas"): a strip along the top while writes wait ("Waiting"), and a
/// dialog once saving stopped ("Stopped"). Each scene adds one; only the first made in a run stays.
/// </summary>
public static class SavingNoticePanel
{
    // Over the loading overlay and the toasts: the player learns it on the screen in use.
    public const int SortOrder = 300;

    private const float W = 900f;
    private const float H = 420f;
    private static readonly Color32 Ink = new(90, 52, 20);
    private static readonly Color32 Strip = new(40, 20, 10, 210);

    public static void Add(UiBuilder ui)
    {
        var canvas = ui.Canvas("SavingCanvas", SortOrder);

        var waiting = ui.Node(canvas, "Waiting", 640f, 22f, active: false);
        waiting.AddComponent(new Runtime.UI.Panel { Color = Strip, Size = new System.Numerics.Vector2(900f, 40f), CornerRadius = 12f });
        var waitingText = ui.Label(waiting, "Text", "", 0f, 0f, 880f, 36f, 24f);

        var stopped = ui.Node(canvas, "Stopped", 640f, 360f, active: false);
        ui.Shade(stopped, "Shade");
        ui.Image(stopped, "Panel", "panel/dialog", 0f, 0f, W, H);
        var header = -H / 2f + 34f;
        ui.Image(stopped, "Ribbon", "ui/ribbon", 0f, header, 400f, 116f);
        ui.Label(stopped, "Title", "NOT SAVED", 0f, header - 10f, 340f, 60f, 42f);
        var text = ui.Label(stopped, "Text", "", 0f, 10f, W - 80f, 220f, 30f, Ink, outline: 0f);
        var notice = canvas.AddComponent(new SavingNotice { Waiting = waiting, WaitingText = waitingText, Stopped = stopped, StoppedText = text });
        var ok = ui.Button(stopped, "OK", "button/green", 0f, H / 2f - 70f, 210f, 88f, "OK", 38f);
        ok.AddListener(notice.CloseButton);
        MenuFocus.Layer(stopped, ok);
    }
}
