using Harven.Game.Rewards;

namespace Harven.Game.Tests.Rewards;

/// <summary>
/// A screen with three video slots that cool down for 1200 s: the home screen's free rewards or the
/// shop's video offers, with where their buttons are and which keys they keep.
/// </summary>
public sealed class VideoScreen
{
    public static readonly VideoScreen Free = new("free", "Canvas/FreeRewards/Panel/Slot", "Canvas/FreeRewards/Reward", "Status", "TimeLive", "TimeNow");
    public static readonly VideoScreen Shop = new("shop", "Canvas/Videos/Slot", "Canvas/Reward", "StatusShop", "TimeLiveShop", "TimeNowShop");

    private VideoScreen(string name, string slot, string popup, string status, string timeLive, string timeNow)
    {
        Name = name;
        SlotPath = slot;
        Popup = popup;
        StatusKey = status;
        TimeLiveKey = timeLive;
        TimeNowKey = timeNow;
    }

    public string Name { get; }

    public string SlotPath { get; }

    public string Popup { get; }

    public string StatusKey { get; }

    public string TimeLiveKey { get; }

    public string TimeNowKey { get; }

    public static VideoScreen Named(string name) => name == "free" ? Free : Shop;

    /// <summary>Opens the screen (the free rewards panel over home, with today's daily reward taken).</summary>
    public RewardsGame Open(RewardsGame game)
    {
        if (this == Shop) return game.OpenShop();
        game.DailyTakenToday().OpenHome();
        game.Press("Canvas/Side/Free");
        return game;
    }

    public string Watch(int slot) => SlotPath + slot + "/Watch";

    /// <summary>The seconds the screen's component counts for the slot, and whether it is cooling.</summary>
    public (bool Cooling, int Left) Slot(int slot) => this == Shop
        ? (ShopManager.instance!.status[slot], ShopManager.instance.TimeLive[slot])
        : (FreeManager.instance!.status[slot], FreeManager.instance.TimeLive[slot]);

    public override string ToString() => Name;
}
