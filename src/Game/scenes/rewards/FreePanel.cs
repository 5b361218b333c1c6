using Harven.Game.Controls;
using System.Numerics;
using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Rewards;

/// <summary>
/// The free rewards on the home screen: "FreeRewards" with <see cref="FreeManager"/>, its window
/// ("Panel": balances, three video slots, the way to the lucky spin) and the prize popup ("Reward").
/// </summary>
public static class FreePanel
{
    private const float W = 900f;
    private const float H = 540f;
    private static readonly string[] Amounts = ["300", "2", "2"];

    public static FreeManager Add(UiBuilder ui, GameObject canvas, HomeUI home, GameObject marker)
    {
        var root = ui.Node(canvas, "FreeRewards", 0f, 0f);
        var manager = new FreeManager { RedNotiFree = marker, IconReward = RewardWidgets.PrizeIcons(ui.Art)[..3] };

        var panel = RewardWidgets.Window(ui, root, "Panel", "FREE REWARDS", W, H);
        RewardWidgets.CloseButton(ui, panel, W, H).AddListener(manager.CloseFree);
        var balances = RewardWidgets.Balances(ui, panel, 0f, -H / 2f + 112f, new Vector2(270f, 0f), manager.OpenShop);
        home.CoinFreeText = balances[0];
        home.GemFreeText = balances[1];
        home.BeanFreeText = balances[2];
        ui.Label(panel, "Hint", "Watch a video, take the prize!", 0f, -H / 2f + 168f, 700f, 40f, 28f, RewardWidgets.Ink, outline: 0f);
        var watches = new Button[3];
        for (var slot = 0; slot < 3; slot++)
        {
            watches[slot] = RewardWidgets.VideoSlot(ui, panel, "Slot" + slot, slot, Amounts[slot], (slot - 1) * 260f, 60f, manager.status, manager.TimeLive);
            watches[slot].AddListener(manager.FreeButton, slot);
        }
        // Opens on the first video that can be watched now, or on the way out while all three cool down.
        MenuFocus.Layer(panel, () => FirstReady(watches, manager) ?? MenuControls.ButtonAt(panel, "Close"));
        ui.IconButton(panel, "Spin", "button/yellow", "icon/spin", 0f, H / 2f - 46f, 300f, 80f, "LUCKY SPIN", 32f)
            .AddListener(manager.SpinFreeButton);
        manager.Free = panel;

        var popup = RewardWidgets.Prize(ui, root, "Reward", "FREE REWARD");
        popup.Claim.AddListener(manager.ConfirmButton);
        manager.Reward = popup.Root;
        manager.RewardImage = popup.Icon;
        manager.RewardText = popup.Amount;
        return root.AddComponent(manager);
    }

    private static Button? FirstReady(Button[] watches, FreeManager manager)
    {
        for (var slot = 0; slot < watches.Length; slot++)
            if (!manager.status[slot]) return watches[slot];
        return null;
    }
}
