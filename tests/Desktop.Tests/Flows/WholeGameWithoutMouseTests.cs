/*
 * Plays one game from scene 0 to the exit question with nothing but presses of a single Device,
 * once as keyboard and once as gamepad. The six steps share the same game, store and focus, so
 * each begins on the screen and focused control that the one before left behind; they cannot be
 * reordered or run alone. Most presses are followed by a check of the focused path, because that
 * control is what the next Confirm will act on. Scene changes and animations are waited for by
 * scene number or focus name before the next press is sent.
 */
using Harven.Runtime.Input;

namespace Harven.Desktop.Tests.Flows;

/// <summary>
/// A new player's first session played start to finish with one device and never a mouse event:
/// the daily reward, level 1 won, NEXT, home, a hero bought and made active, the shop's tabs and a
/// pack's card, the lucky spin, the music volume and the exit dialog.
/// </summary>
public sealed class WholeGameWithoutMouseTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each data row, so the gamepad run gets its own
    /// game and does not continue the keyboard run's.
    /// </summary>
    private readonly DesktopGame game = new();
    private Device device = Device.Keyboard;

    [Theory]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void AFreshProfileIsPlayedThroughEveryScreenWithOneDevice(string deviceName)
    {
        // The rows carry a name because attribute arguments must be constants; the Device itself
        // is looked up here, before the first press needs it.
        device = Device.Named(deviceName);
        game.Game.Open(0);
        game.WaitForScene(1);

        ClaimTheDailyReward();
        WinLevelOneAndGoOn();
        BuyAndActivateHeroOne();
        SwitchShopTabsAndCloseAPackCard();
        SpinTheWheel();
        TurnTheMusicDownAndSayNoToLeaving();

        Assert.Equal(device == Device.Gamepad ? InputDevice.Gamepad : InputDevice.Keyboard, game.World.Input.LastDevice);
    }

    private void ClaimTheDailyReward()
    {
        game.WaitForFocus("Claim");
        Assert.Equal("Canvas/DailyReward/Reward/Claim", game.FocusedPath);
        // Read before the press, since the size of the reward is not fixed here and only a rise
        // can be checked.
        var coins = Coins;
        Press(device.Confirm);
        Assert.Equal(1, game.Store.GetInt("AmountGotDaily"));
        Assert.True(Coins > coins);
        Assert.Equal("Canvas/DailyReward/Panel/Close", game.FocusedPath);

        // Closing the panel hands the focus to Play, and the next step relies on that: its first
        // Confirm is sent without moving.
        Press(device.Back);
        Assert.False(game.Shows("Canvas/DailyReward/Panel"));
        Assert.Equal("Canvas/Main/Play", game.FocusedPath);
    }

    private void WinLevelOneAndGoOn()
    {
        Press(device.Confirm);
        game.WaitForScene(4);
        Assert.Equal("Canvas/Nodes/Level1", game.FocusedPath);

        Press(device.Confirm);
        game.WaitForScene(DesktopGame.BattleScene);
        // The battle begins with no control focused. KeyPilot fights it with the same device and
        // must return true, or the win panel's Next button would be waited for in vain.
        Assert.Null(game.World.Focus.Current);
        Assert.True(KeyPilot.Fight(game, device));
        game.WaitForFocus("Next");
        Assert.Equal("Canvas/Win/Next", game.FocusedPath);

        Press(device.Confirm);
        // The scene number alone would be true at once, as NEXT leads from one battle to another
        // in the same scene. The stored level and the vanished win panel tell the new battle from
        // the old one. The limit of 3600 steps is a minute at 60 steps a second.
        game.Game.StepUntil(() => game.Scene == DesktopGame.BattleScene && game.Store.GetInt("LevelSelect") == 1 && !game.Shows("Canvas/Win"), 60 * 60);
        game.Game.Step(60);

        Press(device.Pause);
        game.WaitForFocus("Resume");
        Press(device.Down);
        Assert.Equal("Canvas/Pause/Panel/Settings", game.FocusedPath);
        Press(device.Down);
        Assert.Equal("Canvas/Pause/Panel/Restart", game.FocusedPath);
        Press(device.Down);
        Assert.Equal("Canvas/Pause/Panel/Home", game.FocusedPath);
        Press(device.Confirm);
        // Leaving gives the battle up: the question opens on NO.
        game.WaitForFocus("No");
        Assert.Equal("Canvas/Pause/Confirm/No", game.FocusedPath);
        // Confirm on NO would keep the battle, so the focus has to be moved to YES first.
        Press(device.Left);
        Assert.Equal("Canvas/Pause/Confirm/Yes", game.FocusedPath);
        Press(device.Confirm);
        game.WaitForScene(1);
        Assert.Equal("Canvas/Main/Play", game.FocusedPath);
    }

    private void BuyAndActivateHeroOne()
    {
        Press(device.Down);
        Assert.Equal("Canvas/Main/Heroes", game.FocusedPath);
        Press(device.Confirm);
        game.WaitForScene(3);
        Assert.Equal("Canvas/Roster/Hero0", game.FocusedPath);

        // Right goes from hero 0 to hero 1 and Confirm picks it; two more to the right reach the
        // footer button, which then acts on hero 1.
        Press(device.Right);
        Press(device.Confirm);
        Press(device.Right);
        Press(device.Right);
        Assert.Equal("Canvas/Footer/MutiButton", game.FocusedPath);
        // The same footer button is pressed twice: the first Confirm buys, seen as a drop in
        // coins, and the second makes the hero active, seen in the store.
        var coins = Coins;
        Press(device.Confirm);
        Assert.True(Coins < coins, "hero 1 was bought");
        Press(device.Confirm);
        Assert.Equal(1, game.Store.GetInt("HeroActive"));
        // The buy button hides once the hero is active; the focus goes back to the hero.
        Assert.Equal("Canvas/Roster/Hero1", game.FocusedPath);

        Press(device.Back);
        game.WaitForScene(1);
    }

    private void SwitchShopTabsAndCloseAPackCard()
    {
        Press(device.Down);
        Press(device.Right);
        Assert.Equal("Canvas/Main/Shop", game.FocusedPath);
        Press(device.Confirm);
        game.WaitForScene(2);
        Assert.Equal("Canvas/Pages/Coin/Pack0/Buy", game.FocusedPath);

        // The tabs run Coin, Gem, Bean: two steps forward from Coin land on Bean, and one step
        // back lands on Gem.
        Press(device.NextTab);
        Press(device.NextTab);
        Assert.Equal("Canvas/Pages/Bean/Pack0/Buy", game.FocusedPath);
        Press(device.PrevTab);
        Assert.True(game.Shows("Canvas/Pages/Gem"));
        Assert.Equal("Canvas/Pages/Gem/Pack0/Buy", game.FocusedPath);

        // The card opens with its Close button focused and is left with Back. The pack that opened
        // it must get the focus again, or the player would lose their place in the shop.
        Press(device.Confirm);
        Assert.Equal("DesktopStore/Card/Close", game.FocusedPath);
        Press(device.Back);
        game.Game.Step(2);
        Assert.False(game.Shows("DesktopStore"));
        Assert.Equal("Canvas/Pages/Gem/Pack0/Buy", game.FocusedPath);

        Press(device.Back);
        game.WaitForScene(1);
    }

    private void SpinTheWheel()
    {
        Press(device.Right);
        Press(device.Right);
        Press(device.Up);
        Assert.Equal("Canvas/Side/Spin", game.FocusedPath);
        Press(device.Confirm);
        Assert.Equal("Canvas/LuckySpin/Panel/Play", game.FocusedPath);

        // Held like a finger on the button: the power bars light, letting go spins.
        game.Game.HoldKey(device.Confirm);
        game.Game.Step(60);
        Assert.True(game.Shows("Canvas/LuckySpin/Panel/Power/Bar2"));
        game.Game.ReleaseKey(device.Confirm);
        game.Game.Step();
        // How long the wheel turns is not fixed here, so the wait is for the reward's button to
        // take the focus and not for a number of steps.
        game.WaitForFocus("Claim");
        Assert.Equal("Canvas/LuckySpin/Reward/Claim", game.FocusedPath);
        Press(device.Confirm);
        Assert.False(game.Shows("Canvas/LuckySpin/Reward"));

        Press(device.Back);
        Assert.False(game.Shows("Canvas/LuckySpin/Panel"));
        Assert.Equal("Canvas/Side/Spin", game.FocusedPath);
    }

    private void TurnTheMusicDownAndSayNoToLeaving()
    {
        // The pad has a button for settings and needs one press, while the keyboard must walk the
        // focus up to the top bar and confirm there.
        if (device == Device.Gamepad) Press(Key.PadStart);
        else
        {
            Press(device.Up);
            Press(device.Up);
            Press(device.Left);
            Assert.Equal("Canvas/TopBar/Settings", game.FocusedPath);
            Press(device.Confirm);
        }
        // The pad's Start opens settings from wherever the focus stood; closing gives it back there.
        var opener = device == Device.Gamepad ? "Canvas/Side/Spin" : "Canvas/TopBar/Settings";
        Assert.Equal("Canvas/Setting/Music", game.FocusedPath);
        Press(device.Left);
        Press(device.Left);
        // Compared to three decimals, as the volume is a float and repeated small changes need not
        // give exactly 0.9.
        Assert.Equal(0.9f, game.Store.GetFloat("ValueMusic"), 3);

        Press(device.Back);
        Assert.False(game.Shows("Canvas/Setting"));
        // With settings closed, a second Back asks whether to leave. The question opens on NO, so
        // Confirm stays in the game and no quit may have been requested.
        Press(device.Back);
        Assert.Equal("Canvas/Exit/No", game.FocusedPath);
        Press(device.Confirm);
        Assert.False(game.Shows("Canvas/Exit"));
        Assert.False(game.World.QuitRequested);
        Assert.Equal(opener, game.FocusedPath);
    }

    /// <summary>
    /// Read from the store at each use, so a value to compare against must be copied to a local
    /// before the press.
    /// </summary>
    private int Coins => game.Store.GetInt("Coin");

    // A frame between presses, as between a player's taps.
    private void Press(Key key)
    {
        game.Press(key);
        game.Game.Step();
    }
}
