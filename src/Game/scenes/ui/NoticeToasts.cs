/*
 * Builds two hidden toasts, one near the bottom of the screen and one at its centre, and gives
 * each panel and its label to the Notification on the active root.
 */
using Harven.Game.Shell;

namespace Harven.Game.Scenes.Ui;

/// <summary>The two toast panels of <see cref="Notification"/>, on a canvas above everything else.</summary>
public static class NoticeToasts
{
    /// <summary>
    /// Higher than the loading overlay's 100, so toasts stay visible during a scene change.
    /// </summary>
    public const int SortOrder = 200;

    public static Notification Add(UiBuilder ui)
    {
        var root = ui.Canvas("NoticeCanvas", SortOrder);
        // Panel and text are children of this node, so switching it shows or hides both.
        var below = ui.Node(root, "NotificationBelow", 640f, 630f, active: false);
        ui.Image(below, "Panel", "panel/toast", 0f, 0f, 900f, 72f);
        var belowText = ui.Label(below, "Text", "", 0f, 0f, 860f, 56f, 26f);
        var between = ui.Node(root, "NotificationBetween", 640f, 360f, active: false);
        ui.Image(between, "Panel", "panel/toast", 0f, 0f, 900f, 96f);
        var betweenText = ui.Label(between, "Text", "", 0f, 0f, 860f, 80f, 32f);
        return root.AddComponent(new Notification
        {
            Belowtext = belowText, NotificationBelow = below, Betweentext = betweenText, NotificationBetween = between,
        });
    }
}
