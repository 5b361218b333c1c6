/*
 * Lays out the shop's video column and wires it: each row's button calls the manager with its slot
 * number, and the question button calls the notice.
 */
using Harven.Game.Ads;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Shop;

/// <summary>The right-hand column: the three video offers ("Videos/Slot0" to "Slot2", each with "Watch") and a "?" about videos.</summary>
internal static class ShopVideoSlots
{
    /// <summary>
    /// Indexed by slot, so it needs an entry for each pass of the loop in Add.
    /// </summary>
    private static readonly string[] Amounts = ["200", "1", "2"];

    public static void Add(UiBuilder ui, GameObject canvas, ShopManager manager, ControlRewardVideo notice)
    {
        var column = ui.Node(canvas, "Videos", 1070f, 0f);
        ui.Image(column, "Back", "panel/dark", 0f, 418f, 360f, 584f);
        ui.Label(column, "Title", "FREE VIDEOS", -20f, 172f, 260f, 44f, 32f, RewardWidgets.Gold, outline: 4f);
        ui.Button(column, "Question", "button/round_blue", 140f, 172f, 52f, 52f, "?", 32f).AddListener(notice.ShowQuestion);
        for (var slot = 0; slot < 3; slot++)
        {
            // Rows sit at y 278, 428 and 578. The slot is passed as an argument because a lambda
            // capturing the loop variable would see 3 when pressed.
            RewardWidgets.VideoRow(ui, column, "Slot" + slot, slot, Amounts[slot], 0f, 278f + slot * 150f, manager.status, manager.TimeLive)
                .AddListener(manager.VideoButton, slot);
        }
        ui.Label(column, "Hint", "One video per slot every 20 minutes", 0f, 686f, 340f, 30f, 20f);
    }
}
