/*
 * Checks the shop on a headless game: its tabs, purchases, video offers and the way back. A
 * purchase passes through the fake store, which records the request and waits until the test
 * completes or cancels it; a completed one opens a success popup whose Claim button credits the
 * balance. The tab number doubles as the currency: 0 for coins, 1 for gems, 2 for beans.
 */
using Harven.Game.Rewards;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Rewards;

public sealed class ShopTests
{
    /// <summary>
    /// The order matters: the index is the tab number, and the names are also parts of the page and
    /// button paths.
    /// </summary>
    private static readonly string[] Tabs = ["Coin", "Gem", "Bean"];

    private readonly RewardsGame game = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheShopOpensOnTheTabItWasAskedFor(int tab)
    {
        game.OpenShop(tab);

        var shop = ShopManager.instance!;
        Assert.Equal(tab, shop.idProduct);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i == tab, game.Shows("Canvas/Pages/" + Tabs[i]));
            // Sprite 1 marks the open tab and sprite 0 the other two.
            Assert.Same(shop.SpriteShop[i == tab ? 1 : 0], shop.ImageShop[i].Sprite);
        }
    }

    [Fact]
    public void SelectingTheOpenTabChangesNothing()
    {
        game.OpenShop(1);

        game.Press("Canvas/Tabs/Gem");

        Assert.Equal(1, ShopManager.instance!.idProduct);
        Assert.True(game.Shows("Canvas/Pages/Gem"));
    }

    /// <summary>
    /// The pack fixes the amount, but the tab open by then fixes the currency: 5500 is bought as
    /// coins, the gem tab is opened, and 15 gems become 5515 while coins stay at 200.
    /// </summary>
    [Fact]
    public void APurchaseCompletedWithTheGemTabOpenCreditsGemsWhateverPackWasChosen()
    {
        game.OpenShop();
        game.Press("Canvas/Pages/Coin/Pack1/Buy");
        Assert.Equal(1, ShopManager.instance!.idConsumable);
        Assert.Equal("Sack of Coins: 5500 coins", game.Shop.Asked.Single());
        game.Press("Canvas/Tabs/Gem");

        game.Shop.Complete();
        Assert.True(game.Shows("Canvas/Success"));
        Assert.Equal("5500", game.Text("Canvas/Success/Amount"));
        game.Press("Canvas/Success/Claim");

        Assert.Equal((200, 5515), (GameManager.Coin, GameManager.Gem));
        Assert.Equal("5515", game.Text("Canvas/Header/Balances/Gem/Amount"));
        Assert.False(game.Shows("Canvas/Success"));
    }

    [Theory]
    [InlineData(0, 3, 30000)]
    [InlineData(2, 0, 10)]
    public void ABoughtPackIsCreditedToItsTab(int tab, int pack, int amount)
    {
        game.OpenShop(tab);

        game.Press("Canvas/Pages/" + Tabs[tab] + "/Pack" + pack + "/Buy");
        Assert.Equal(tab, game.Shop.Currencies.Single());
        game.Shop.Complete();
        game.Press("Canvas/Success/Claim");

        // Packs are numbered across the tabs, four to a tab: coin pack 3 is 3, and bean pack 0 is
        // 2 * 4 + 0 = 8.
        Assert.Equal(tab * 4 + pack, ShopManager.instance!.idConsumable);
        Assert.Equal(tab == 0 ? 200 + amount : 200, GameManager.Coin);
        Assert.Equal(tab == 2 ? 10 + amount : 10, GameManager.Bean);
    }

    [Fact]
    public void ACancelledPurchaseCreditsNothing()
    {
        game.OpenShop();

        game.Press("Canvas/Pages/Coin/Pack0/Buy");
        game.Shop.Cancel();
        // A few frames run first, so a popup that came up late would be caught too.
        game.Step(5);

        Assert.False(game.Shows("Canvas/Success"));
        Assert.Equal(200, GameManager.Coin);
    }

    // The bean slot shows the 2 beans it grants.
    [Theory]
    [InlineData(0, "200", 400, 15, 10)]
    [InlineData(1, "1", 200, 16, 10)]
    [InlineData(2, "2", 200, 15, 12)]
    public void AWatchedVideoOfferShowsWhatItGrants(int slot, string shown, int coins, int gems, int beans)
    {
        // The shop opens on the gem tab, yet slot 0 pays coins and slot 2 beans: for videos the
        // slot decides the currency, not the tab.
        game.OpenShop(1);
        game.Press(VideoScreen.Shop.Watch(slot));

        game.Ads.Close(completed: true);
        Assert.Equal(shown, game.Text("Canvas/Reward/Amount"));
        game.Press("Canvas/Reward/Claim");

        Assert.Equal((coins, gems, beans), (GameManager.Coin, GameManager.Gem, GameManager.Bean));
        Assert.Equal(coins.ToString(), game.Text("Canvas/Header/Balances/Coin/Amount"));
        Assert.Equal(gems.ToString(), game.Text("Canvas/Header/Balances/Gem/Amount"));
        Assert.Equal(beans.ToString(), game.Text("Canvas/Header/Balances/Bean/Amount"));
    }

    [Theory]
    [InlineData(SceneIndex.Home)]
    [InlineData(SceneIndex.LevelMap)]
    public void BackReturnsToTheScreenThatOpenedTheShop(int from)
    {
        // OpenShop stores the origin in GameManager.LastSceneShop before the scene loads, and Back
        // has to lead there.
        game.OpenShop(from: from);

        game.Press("Canvas/Header/Back");

        game.StepUntilScene(from);
    }

    [Fact]
    public void TheShopSetsAStoppedGameTimeGoingAgain()
    {
        // The scale is set to zero before the shop is built, so the 1 afterwards can only come
        // from opening it.
        game.World.Clock.TimeScale = 0f;

        game.OpenShop();

        Assert.Equal(1f, game.World.Clock.TimeScale);
    }
}
