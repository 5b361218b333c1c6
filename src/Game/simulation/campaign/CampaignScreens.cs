using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Shell;
using Harven.Runtime.Hosting;
using Harven.Runtime.UI;

namespace Harven.Game.Simulation.Campaign;

/// <summary>The campaign player's visits to the menu screens, pressing what a player presses there.</summary>
internal sealed class CampaignScreens
{
    private const string DailyPopup = "Canvas/DailyReward/Reward";
    private const string SpinPlay = "Canvas/LuckySpin/Panel/Play";
    private const string SpinPopup = "Canvas/LuckySpin/Reward";
    private const string FreePopup = "Canvas/FreeRewards/Reward";
    private const int MaxSpins = 50;

    private readonly CampaignPlayer player;

    public CampaignScreens(CampaignPlayer player) => this.player = player;

    /// <summary>Opens home: claims the daily reward if it is due, then spins the wheel while it has turns (and its video turn, when watching).</summary>
    public void DailyAndSpin()
    {
        var game = player.Open(SceneIndex.Home);
        if (Shows(game, DailyPopup))
        {
            game.Press(DailyPopup + "/Claim");
            player.Spend(CampaignSetup.PressSeconds);
        }
        player.Tally();
        game = player.Open(SceneIndex.Home);
        game.Press("Canvas/Side/Spin");
        for (var i = 0; i < MaxSpins; i++)
        {
            var spin = SpinManager.instance;
            if (spin == null) break;
            if (spin.numberSpin > 0)
            {
                Tap(game, SpinPlay);
                game.StepUntil(() => Shows(game, SpinPopup), 60 * 30);
                game.Press(SpinPopup + "/Claim");
                player.Spend(CampaignSetup.PressSeconds);
                player.Tally();
            }
            else if (spin.status == 1 && player.Watches)
            {
                Tap(game, SpinPlay);
                if (!player.WatchVideo()) break;
            }
            else
            {
                break;
            }
        }
    }

    /// <summary>Watches every free-reward and shop video whose slot is not cooling down, claiming each prize.</summary>
    public void Videos()
    {
        var game = player.Open(SceneIndex.Home);
        game.Press("Canvas/Side/Free");
        for (var slot = 0; slot < SlotKeys.Count; slot++)
        {
            if (FreeManager.instance is not { } free || free.status[slot]) continue;
            game.Press("Canvas/FreeRewards/Panel/Slot" + slot + "/Watch");
            if (!player.WatchVideo()) continue;
            game.Press(FreePopup + "/Claim");
            player.Tally();
        }
        GameManager.LastSceneShop = SceneIndex.Home;
        GameManager.IdShopReQuest = 1;
        game = player.Open(SceneIndex.Shop);
        for (var slot = 0; slot < SlotKeys.Count; slot++)
        {
            if (ShopManager.instance is not { } shop || shop.status[slot]) continue;
            game.Press("Canvas/Videos/Slot" + slot + "/Watch");
            if (!player.WatchVideo()) continue;
            game.Press("Canvas/Reward/Claim");
            player.Tally();
        }
    }

    /// <summary>Buys the hero on the roster and makes it the active one; false when the coins fall short.</summary>
    public bool Buy(int hero)
    {
        var game = player.Open(SceneIndex.HeroRoster);
        game.Press("Canvas/Roster/Hero" + hero);
        game.Press("Canvas/Footer/MutiButton");
        player.Spend(CampaignSetup.PressSeconds);
        player.Tally();
        if (!GameManager.CheckUnlockHero(hero)) return false;
        if (GameManager.HeroActive != hero) game.Press("Canvas/Footer/MutiButton");
        return true;
    }

    private static bool Shows(HeadlessHost game, string path) => game.World.Find(path) is { ActiveInHierarchy: true };

    // The wheel's play button is a pointer area that spins on release, not a button.
    private static void Tap(HeadlessHost game, string path)
    {
        var at = (game.Find(path).GetComponent<UIElement>() ?? throw new InvalidOperationException($"'{path}' is no widget")).Center;
        game.PointerDownAt(at);
        game.ReleaseAt(at);
    }
}
