using Harven.Game.Ads;
using Harven.Game.Scenes.Ui;

namespace Harven.Game.Scenes.Rewards;

/// <summary>The notice panel of <see cref="ControlRewardVideo"/> ("VideoNoticeCanvas/Notification"), on a canvas of its own under the loading overlay.</summary>
public static class VideoNoticePanel
{
    public const int SortOrder = 90;

    public static ControlRewardVideo Add(UiBuilder ui)
    {
        var root = ui.Canvas("VideoNoticeCanvas", SortOrder);
        var notice = ui.Node(root, "Notification", 640f, 300f, active: false);
        ui.Image(notice, "Panel", "panel/toast", 0f, 0f, 760f, 110f);
        ui.Image(notice, "Icon", "icon/video", -320f, 0f, 72f, 72f);
        var text = ui.Label(notice, "Text", "", 30f, 0f, 640f, 80f, 34f, RewardWidgets.Gold, outline: 4f);
        return root.AddComponent(new ControlRewardVideo { NotificationText = text, Notification = notice });
    }
}
