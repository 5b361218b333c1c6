using Harven.Runtime.Input;
using Harven.Game.Menus;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;

namespace Harven.Game.Controls;

/// <summary>
/// The home screen's controls: the "Controls" button on the settings panel with the help card it
/// opens, and Esc, which closes the topmost open panel or else opens the exit dialog.
/// </summary>
public static class HomeControls
{
    /// <summary>Call once the home dialogs and reward panels are built, so the help card lies above them all.</summary>
    public static EscapeKey Add(UiBuilder ui, GameObject canvas, HomeUI home, HomeRewardPanels? rewards = null)
    {
        var (card, close) = HelpCardBuilder.Build(ui, canvas);
        HelpCardBuilder.OpenButton(ui, home.Setting, card, SettingsPanelBuilder.ControlsX, SettingsPanelBuilder.ControlsY);
        var exit = MenuControls.ButtonAt(canvas, "TopBar/Exit");
        MenuControls.BackPrompt(exit);
        var settings = MenuControls.ButtonAt(canvas, "TopBar/Settings");
        // Under the button, not on its corner: the pill is wider than the gap to the exit button beside it.
        DevicePrompt.Add(ui, settings.GameObject, "StartPrompt", Key.None, Key.PadStart, 0f, settings.Size.Y * 0.5f + KeyGlyph.LeastHeight * 0.5f, KeyGlyph.LeastHeight);
        var escape = canvas.AddComponent(new EscapeKey { Back = exit })
            .OverWindow(home.Setting)
            .Over(home.Exit, MenuControls.ButtonAt(home.Exit, "No"))
            // Once the farewell shows, the game only waits to quit.
            .Over(home.ThankYou, null);
        canvas.AddComponent(new StartOpens { Target = MenuControls.ButtonAt(canvas, "TopBar/Settings") });
        if (rewards != null)
        {
            escape.OverWindow(rewards.Free.Free).OverPrize(rewards.Free.Reward)
                .OverWindow(rewards.Spin.SpinObject).OverPrize(rewards.Spin.Reward)
                .OverWindow(rewards.Daily.DetailRewardDaily).OverPrize(rewards.Daily.Reward);
        }
        MenuControls.BackPrompt(close);
        return escape.Over(card.GameObject, close);
    }
}
