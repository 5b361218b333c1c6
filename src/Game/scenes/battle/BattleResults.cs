using Harven.Game.Controls;
using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The end-of-battle panels over the HUD, all hidden until the battle ends: victory ("Canvas/Win"),
/// defeat ("Canvas/Lose") and the x2 reward's confirmation ("Canvas/Reward"), with the
/// rewarded-video entry their video buttons go through.
/// </summary>
internal static class BattleResults
{
    public static readonly Color32 Gold = new(255, 214, 90);
    public static readonly Color32 Ink = new(90, 52, 20);

    public static void Build(World world, UiBuilder ui, GameUI view)
    {
        var canvas = view.GameObject;
        BattleResultsVictory.Build(ui, canvas, view);
        BattleResultsDefeat.Build(ui, canvas, view);
        var reward = RewardWidgets.Prize(ui, canvas, "Reward", "x2 REWARD");
        reward.Icon.Sprite = ui.Art.Get("icon/coin");
        reward.Amount.Text = "+" + GameUI.RewardX2Coins;
        reward.Claim.AddListener(view.ConfirmRewardX2);
        view.Reward = reward.Root;
        RewardVideoAds.Add(world);
    }

    /// <summary>
    /// A hidden window centred on the screen over a dimmed battle: light rays behind the panel, the
    /// panel, and a ribbon with the title on its header band.
    /// </summary>
    public static GameObject Window(UiBuilder ui, GameObject canvas, string name, string title, float w, float h, string rays)
    {
        var root = ui.Node(canvas, name, UiBuilder.Width / 2f, 380f, active: false);
        ui.Shade(root, "Shade", 190);
        var glow = ui.Image(root, "Rays", rays, 0f, -20f, h * 1.9f, h * 1.9f);
        glow.Additive = true;
        glow.GameObject.AddComponent(new Spin { Speed = 9f });
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, w, h);
        var header = -h / 2f + 30f;
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, header, 460f, 124f);
        ui.Label(root, "Title", title, 0f, header - 10f, 400f, 64f, 46f, outline: 5f);
        MenuFocus.Layer(root);
        return root;
    }

    /// <summary>A coin icon with an amount beside it; returns the amount's label.</summary>
    public static Label CoinAmount(UiBuilder ui, GameObject parent, string name, float x, float y, float iconSize, float fontSize)
    {
        var row = ui.Node(parent, name, x, y);
        ui.Image(row, "Icon", "icon/coin", 0f, 0f, iconSize, iconSize);
        return ui.Label(row, "Amount", "0", iconSize * 0.6f + 100f, 0f, 200f, fontSize * 1.2f, fontSize, Gold, TextAlign.Left, outline: 5f);
    }

    /// <summary>A wide button whose caption is set later; returns the caption's label.</summary>
    public static Label Caption(Button button) => button.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!;
}
