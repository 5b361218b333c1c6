using Harven.Game.Controls;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Shop;

/// <summary>
/// Scene 2, the shop: the balances and the way back, three tabs of packs sold through the store, three
/// video offers, the purchase and video reward popups ("Canvas/Success", "Canvas/Reward"), the notice
/// about videos, the loading overlay, the toasts and an audio player.
/// </summary>
public static class ShopScene
{
    public const int BuildIndex = 2;

    public static void Build(World world)
    {
        var ui = new UiBuilder(world);
        var manager = new ShopManager { IconReward = RewardWidgets.PrizeIcons(ui.Art)[..3] };
        var shopUi = new ShopUI();
        var canvas = ui.Canvas("Canvas");
        ui.Image(canvas, "Background", "bg/menu", UiBuilder.Width / 2f, UiBuilder.Height / 2f, UiBuilder.Width, UiBuilder.Height);
        var notice = VideoNoticePanel.Add(ui);
        ShopHeader.Add(ui, canvas, shopUi);
        ShopTabs.Add(ui, canvas, manager);
        ShopVideoSlots.Add(ui, canvas, manager, notice);
        AddPopups(ui, canvas, manager);
        MenuControls.AddBack(canvas, "Header/Back").OverPrize(manager.Success).OverPrize(manager.Reward);
        canvas.AddComponent(shopUi);
        canvas.AddComponent(manager);

        RewardVideoAds.Add(world);
        LoadingOverlay.Add(ui);
        FocusRing.Add(ui);
        NoticeToasts.Add(ui);
        SavingNoticePanel.Add(ui);
        AudioPlayer.Add(world);
    }

    private static void AddPopups(UiBuilder ui, GameObject canvas, ShopManager manager)
    {
        var success = RewardWidgets.Prize(ui, canvas, "Success", "THANK YOU!", "OK");
        success.Claim.AddListener(manager.ConfirmBuySeccessButton);
        manager.Success = success.Root;
        manager.ProductImage = success.Icon;
        manager.ProductAmountText = success.Amount;

        var reward = RewardWidgets.Prize(ui, canvas, "Reward", "VIDEO REWARD");
        reward.Claim.AddListener(manager.ConfirmVideoButton);
        manager.Reward = reward.Root;
        manager.RewardImage = reward.Icon;
        manager.RewardAmountText = reward.Amount;
    }
}
