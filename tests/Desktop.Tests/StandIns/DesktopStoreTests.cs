/*
 * Checks the demo store card, which stands in for a real purchase. Buy opens the card with a
 * pack's name, amount, currency number and a callback; Confirm passes the amount to that callback,
 * while Cancel and Esc close the card without calling it. Tests drive the card by object path in
 * the fixture's headless game and collect the callback's amounts in a list.
 */
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Desktop.Tests.StandIns;

public sealed class DesktopStoreTests
{
    private const string Store = "DesktopStore";

    private readonly StandInFixture fixture = new();
    private readonly List<int> bought = new();

    [Fact]
    public void ConfirmingTheDemoPurchaseHandsOverThePacksAmount()
    {
        fixture.Store.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        fixture.Game.Press(Store + "/Card/Confirm");

        // Checked before the next Step: the amount is handed over by the press itself, and the
        // card is looked for only after a step.
        Assert.Equal([5000], bought);
        fixture.Game.Step();
        Assert.False(fixture.Showing(Store));
    }

    [Fact]
    public void CancellingBuysNothing()
    {
        fixture.Store.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        fixture.Game.Press(Store + "/Card/Cancel");
        // A full second, so that a late callback would still be caught.
        fixture.Game.Step(60);

        Assert.Empty(bought);
        Assert.False(fixture.Showing(Store));
    }

    [Fact]
    public void TheCardSaysItIsADemoStoreAndNamesThePack()
    {
        fixture.Store.Buy("Pile of Gems", 120, 1, bought.Add);

        var card = fixture.Game.Find(Store + "/Card");
        var texts = card.GetComponentsText();

        Assert.Contains("DEMO STORE", texts);
        Assert.Contains("Pile of Gems", texts);
        // The comparison is case-sensitive, so the "DEMO STORE" heading does not satisfy it;
        // another label has to say it in lower case.
        Assert.Contains(texts, t => t.Contains("demo store", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoreCardBlocksTheScreenBeneath()
    {
        fixture.Store.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        fixture.TapPlay();

        Assert.Equal(0, fixture.PlayClicks);
    }

    /// <summary>
    /// The number passed to Buy picks the icon: 0 coin, 1 gem, 2 bean.
    /// </summary>
    [Theory]
    [InlineData(0, "icon/coin")]
    [InlineData(1, "icon/gem")]
    [InlineData(2, "icon/bean")]
    public void TheCardShowsThePacksOwnCurrency(int currency, string icon)
    {
        fixture.Store.Buy("A pack", 10, currency, bought.Add);

        var picture = fixture.Game.Find(Store + "/Card/Icon").GetComponent<Image>()!;

        Assert.Equal(icon, picture.Sprite?.Name);
    }

    [Fact]
    public void EscCancelsTheCardAndBuysNothing()
    {
        fixture.Store.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        // Esc is down for one step and then let go, as a short key press would be.
        fixture.Game.World.Input.SetKey(Key.Escape, true, true);
        fixture.Game.Step();
        fixture.Game.World.Input.SetKey(Key.Escape, false, false);
        fixture.Game.Step(30);

        Assert.Empty(bought);
        Assert.False(fixture.Showing(Store));
    }
}
