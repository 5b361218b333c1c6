/*
 * Checks that Escape leaves a menu screen the way its Back button would, and that a panel lying on
 * top takes the press first. The tests open the roster, the level map or the shop from a given
 * scene, press the key through the headless host, and step until the origin scene is active.
 * Sounds, scene activations and coins tell a proper exit from one that merely ends in the right
 * place.
 */
using Harven.Game.Rewards;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Map;
using Harven.Game.Tests.Rewards;
using Harven.Game.Tests.Roster;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

public sealed class MenuEscapeTests
{
    [Theory]
    [InlineData(SceneIndex.Home)]
    [InlineData(SceneIndex.Battle)]
    public void EscOnTheRosterGoesBackLikeItsBackButton(int from)
    {
        var roster = new RosterGame(openedFrom: from);
        var activations = roster.Shell.World.Scenes.ActivationCount;
        var clicks = roster.Plays(AudioSound.ClickButton);

        roster.Shell.Game.PressKey(Key.Escape);
        Assert.Equal(clicks + 1, roster.Plays(AudioSound.ClickButton));
        // The second press lands while the first is already leaving; the activation count below
        // must still rise by one, not two.
        roster.Shell.Game.PressKey(Key.Escape);
        roster.Shell.StepUntilScene(from, maxFrames: 200);

        Assert.Equal(activations + 1, roster.Shell.World.Scenes.ActivationCount);
    }

    [Theory]
    [InlineData(SceneIndex.Home)]
    [InlineData(SceneIndex.HeroRoster)]
    public void EscOnTheLevelMapGoesBackSilentlyLikeItsBackButton(int from)
    {
        var map = new MapGame(openedFrom: from);

        map.Shell.Game.PressKey(Key.Escape);
        map.Shell.StepUntilScene(from, maxFrames: 200);

        Assert.Equal(0, map.Plays(AudioSound.ClickButton));
    }

    [Fact]
    public void EscInTheShopGoesBack()
    {
        var game = new RewardsGame().OpenShop(from: SceneIndex.Home);

        game.Game.PressKey(Key.Escape);

        game.StepUntilScene(SceneIndex.Home);
    }

    [Fact]
    public void EscOverTheShopsThankYouTakesThePurchaseAndStays()
    {
        var game = new RewardsGame().OpenShop(from: SceneIndex.Home);
        var shop = ShopManager.instance!;
        var coins = GameManager.Coin;
        // The coins were read before this call, so the sum checked below covers the whole
        // purchase, whichever step credits it.
        shop.BuySuccess(500);
        Assert.True(game.Shows("Canvas/Success"));

        game.Game.PressKey(Key.Escape);

        Assert.False(game.Shows("Canvas/Success"));
        Assert.Equal(coins + 500, GameManager.Coin);
        Assert.Equal((coins + 500).ToString(), game.Text("Canvas/Header/Balances/Coin/Amount"));
        // Leaving takes some frames, so the shop must still be active after 120 of them.
        game.Step(120);
        Assert.Equal(SceneIndex.Shop, game.ActiveScene);
    }
}
