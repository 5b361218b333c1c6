using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Rewards;

/// <summary>
/// The home screen's free-reward, lucky-spin and daily-reward panels ("FreeRewards", "LuckySpin",
/// "DailyReward" on the home canvas), the red markers ("RedNoti") of the buttons that open them, and the
/// rewarded-video entry the panels pay through.
/// </summary>
public sealed record HomeRewardPanels(FreeManager Free, SpinManager Spin, RewardDaily Daily)
{
    /// <summary>
    /// Builds the panels on the home canvas, above what it holds so far, and binds the three buttons to
    /// them; a button keeps the "RedNoti" marker it has, or gets one.
    /// </summary>
    public static HomeRewardPanels Build(UiBuilder ui, GameObject canvas, HomeUI home, Button free, Button spin, Button daily)
    {
        var freeManager = FreePanel.Add(ui, canvas, home, Marker(ui, free));
        var spinManager = SpinPanel.Add(ui, canvas, home, Marker(ui, spin));
        var rewardDaily = DailyPanel.Add(ui, canvas, home, Marker(ui, daily));
        free.AddListener(freeManager.OpenFree);
        spin.AddListener(spinManager.OpenSpin);
        daily.AddListener(rewardDaily.RewardDailyButton);
        RewardVideoAds.Add(ui.World);
        return new HomeRewardPanels(freeManager, spinManager, rewardDaily);
    }

    private static GameObject Marker(UiBuilder ui, Button button) =>
        button.Transform.Find("RedNoti")?.GameObject ?? ui.Marker(button);
}
