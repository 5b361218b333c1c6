/*
 * Checks the desktop store's card in a headless game: what it shows, how it closes, and when it
 * hands over a pack. Each test opens a card with Buy, passing bought.Add as the callback, then
 * presses the card's buttons or keys through the fixture and reads the list to see what was
 * granted. The fixture holds a plain store, which grants nothing, and a demonstration store, which
 * grants on Confirm. One theory instead builds its store from command-line arguments.
 */
using Harven.Desktop.Hosting;
using Harven.Desktop.Options;
using Harven.Desktop.StandIns;
using Harven.Game.Ads;
using Harven.Runtime.Audio;
using Harven.Runtime.Input;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Desktop.Tests.StandIns;

public sealed class DesktopStoreTests
{
    /// <summary>
    /// Name of the card's root object. It starts each path below and is what fixture.Showing looks
    /// up.
    /// </summary>
    private const string Store = "DesktopStore";

    private readonly StandInFixture fixture = new();
    /// <summary>
    /// Amounts handed over by the store. xUnit makes a new instance for each case, so list and
    /// fixture start fresh.
    /// </summary>
    private readonly List<int> bought = new();

    [Fact]
    public void TheStoreShowsThePackAndSaysPurchasesAreNotAvailable()
    {
        fixture.Store.Buy("Pile of Gems", 120, 1, bought.Add);

        var texts = fixture.Game.Find(Store + "/Card").GetComponentsText();

        Assert.Contains("Pile of Gems", texts);
        Assert.Contains("Purchases are not available in this edition.", texts);
        Assert.DoesNotContain(texts, t => t.Contains("demo", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("icon/gem", fixture.Game.Find(Store + "/Card/Icon").GetComponent<Image>()!.Sprite?.Name);
        // Confirm is the button that grants, so the plain store's card must not have one.
        Assert.Null(fixture.Game.World.Find(Store + "/Card/Confirm"));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("Esc")]
    [InlineData("Backspace")]
    [InlineData("pad B")]
    public void TheStoreClosesWithItsButtonOrABackKeyAndGrantsNothing(string how)
    {
        fixture.Store.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();
        Assert.Equal(Store + "/Card/Close", fixture.Game.World.Focus.Current?.GameObject.Path);

        // Any label not named here falls to PadEast, as "pad B" does, so a new key needs its own
        // arm.
        if (how == "button") fixture.Game.Press(Store + "/Card/Close");
        else fixture.Game.PressKey(how switch { "Esc" => Key.Escape, "Backspace" => Key.Backspace, _ => Key.PadEast });
        fixture.Game.Step(30);

        Assert.Empty(bought);
        Assert.False(fixture.Showing(Store));
        // The press that closes the card must not also reach the Play button beneath it.
        Assert.Equal(0, fixture.PlayClicks);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--demo-store" }, true)]
    public void OnlyTheDemoStoreOptionBringsTheCardThatGrants(string[] args, bool grants)
    {
        var options = OptionParser.Parse(args).Options;
        // Goes through the real service setup, so the option itself decides which store is built.
        // Sharing fixture.Cards makes the card appear in the fixture's world, where it can be
        // pressed.
        var services = DesktopServices.Create(options, new MemorySettingsStore(), new WarningBoard(), new CrashLog(Path.GetTempPath()), new NullAudioOutput(), fixture.Cards, () => { });

        services.Extra<IStoreFront>().Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();
        if (grants) fixture.Game.Press(Store + "/Card/Confirm");
        else fixture.Game.Press(Store + "/Card/Close");

        Assert.Equal(grants ? [5000] : [], bought);
    }

    [Fact]
    public void ConfirmingTheDemoPurchaseHandsOverThePacksAmount()
    {
        fixture.DemoStore.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        fixture.Game.Press(Store + "/Card/Confirm");

        // The grant is checked before the next step, the card's removal after it.
        Assert.Equal([5000], bought);
        fixture.Game.Step();
        Assert.False(fixture.Showing(Store));
    }

    [Fact]
    public void CancellingBuysNothing()
    {
        fixture.DemoStore.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        fixture.Game.Press(Store + "/Card/Cancel");
        fixture.Game.Step(60);

        Assert.Empty(bought);
        Assert.False(fixture.Showing(Store));
    }

    [Fact]
    public void TheCardSaysItIsADemoStoreAndNamesThePack()
    {
        fixture.DemoStore.Buy("Pile of Gems", 120, 1, bought.Add);

        var card = fixture.Game.Find(Store + "/Card");
        var texts = card.GetComponentsText();

        Assert.Contains("DEMO STORE", texts);
        Assert.Contains("Pile of Gems", texts);
        // The match is case-sensitive, so the "DEMO STORE" heading cannot satisfy it; another text
        // must say it too.
        Assert.Contains(texts, t => t.Contains("demo store", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoreCardBlocksTheScreenBeneath()
    {
        fixture.DemoStore.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        // The tap lands at (640, 360), the centre of the Play button, and would count as a click
        // if the card let it through.
        fixture.TapPlay();

        Assert.Equal(0, fixture.PlayClicks);
    }

    [Theory]
    [InlineData(0, "icon/coin")]
    [InlineData(1, "icon/gem")]
    [InlineData(2, "icon/bean")]
    public void TheCardShowsThePacksOwnCurrency(int currency, string icon)
    {
        fixture.DemoStore.Buy("A pack", 10, currency, bought.Add);

        var picture = fixture.Game.Find(Store + "/Card/Icon").GetComponent<Image>()!;

        Assert.Equal(icon, picture.Sprite?.Name);
    }

    [Fact]
    public void EscCancelsTheCardAndBuysNothing()
    {
        fixture.DemoStore.Buy("Sack of Coins", 5000, 0, bought.Add);
        fixture.Game.Step();

        // The key is held for one step and then released, with further steps for the card to go
        // away.
        fixture.Game.World.Input.SetKey(Key.Escape, true, true);
        fixture.Game.Step();
        fixture.Game.World.Input.SetKey(Key.Escape, false, false);
        fixture.Game.Step(30);

        Assert.Empty(bought);
        Assert.False(fixture.Showing(Store));
    }
}
