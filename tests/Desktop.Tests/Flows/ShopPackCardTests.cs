using Harven.Runtime.Input;

namespace Harven.Desktop.Tests.Flows;

/// <summary>
/// A pack's button in the shop, in the whole game with the desktop's store: the card of this edition
/// sells nothing and writes nothing; the demonstration store grants the pack, stored before its OK.
/// </summary>
public sealed class ShopPackCardTests
{
    private const string Pack = "Canvas/Pages/Coin/Pack1/Buy";

    [Fact]
    public void ThePackCardOfThisEditionClosesAndTheProfileIsAsItWas()
    {
        var game = OpenShop(new DesktopGame());
        var before = Profile(game);

        game.Game.Press(Pack);
        Assert.True(game.Shows("DesktopStore/Card"));
        Assert.Null(game.World.Find("DesktopStore/Card/Confirm"));
        game.Press(Key.Escape);
        game.Game.Step(30);

        Assert.False(game.Shows("DesktopStore"));
        Assert.False(game.Shows("Canvas/Success"));
        Assert.Equal(before, Profile(game));
        Assert.True(game.Shows("Canvas/Pages/Coin/Pack1"));
    }

    [Fact]
    public void TheDemoStoresPackIsStoredBeforeItsPanelIsClosed()
    {
        var game = OpenShop(new DesktopGame(demoStore: true));
        var coins = game.Store.GetInt("Coin");

        game.Game.Press(Pack);
        game.Game.Press("DesktopStore/Card/Confirm");
        game.Game.Step();

        Assert.True(game.Shows("Canvas/Success"));
        Assert.Equal(coins + 5500, game.Store.GetInt("Coin"));
    }

    private static DesktopGame OpenShop(DesktopGame game)
    {
        game.Game.Open(2);
        game.WaitForScene(2);
        return game;
    }

    private static string Profile(DesktopGame game) =>
        string.Join(",", game.Store.Keys.Order(StringComparer.Ordinal).Select(k => k + "=" + game.Store.GetInt(k) + "/" + game.Store.GetFloat(k)));
}
