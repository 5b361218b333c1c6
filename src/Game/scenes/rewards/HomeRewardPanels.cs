using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Rewards;

/// <summary>
/// The home screen's free-reward, lucky-spin and daily-reward panels, opened by the home screen's
/// buttons "Side/Free", "Side/Spin" and "Side/Daily", whose "RedNoti" markers they keep; and the
/// rewarded-video entry the panels pay through.
/// </summary>
public sealed record HomeRewardPanels(FreeManager Free, SpinManager Spin, RewardDaily Daily)
{
    /// <summary>Builds the panels on the home canvas, above what it holds so far, and binds the three side buttons to them.</summary>
    public static HomeRewardPanels Build(UiBuilder ui, GameObject canvas, HomeUI home)
    {
        var (free, freeMarker) = SideButton(canvas, "Free");
        var (spin, spinMarker) = SideButton(canvas, "Spin");
        var (daily, dailyMarker) = SideButton(canvas, "Daily");
        var freeManager = FreePanel.Add(ui, canvas, home, freeMarker);
        var spinManager = SpinPanel.Add(ui, canvas, home, spinMarker);
        var rewardDaily = DailyPanel.Add(ui, canvas, home, dailyMarker);
        free.AddListener(freeManager.OpenFree);
        spin.AddListener(spinManager.OpenSpin);
        daily.AddListener(rewardDaily.RewardDailyButton);
        RewardVideoAds.Add(ui.World);
        return new HomeRewardPanels(freeManager, spinManager, rewardDaily);
    }

    private static (Button Button, GameObject Marker) SideButton(GameObject canvas, string name)
    {
        var node = canvas.Transform.Find("Side")?.Find(name)
            ?? throw new InvalidOperationException($"the home screen has no button 'Side/{name}' for its reward panel");
        var button = node.GameObject.GetComponent<Button>() ?? throw new InvalidOperationException($"'Side/{name}' is not a button");
        var marker = node.Find("RedNoti") ?? throw new InvalidOperationException($"'Side/{name}' has no red marker");
        return (button, marker.GameObject);
    }
}
