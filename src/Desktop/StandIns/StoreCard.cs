using System.Numerics;
using Harven.Game.Scenes.Rewards;
using Harven.Runtime.Assets;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The desktop's purchase card. As the edition has no payment, it shows the pack and says purchases
/// are not available, with one button to close it; the demonstration card shows the pack with
/// Confirm and Cancel instead. Esc, Backspace and the pad's B close either without buying.
/// </summary>
internal sealed class StoreCard : Component
{
    public const string RootName = "DesktopStore";

    public const string UnavailableText = "Purchases are not available in this edition.";

    /// <summary>The currency pictures by currency kind: coins, gems, beans.</summary>
    public static readonly string[] CurrencyIcon = RewardWidgets.CurrencyIcon;

    private bool closed;

    /// <summary>The card of this edition: the pack, the notice and a Close button; nothing is bought or written.</summary>
    public static StoreCard ShowUnavailable(OverlayCards cards, string packTitle, int currency)
    {
        StoreCard card = null!;
        cards.World.Construct(() =>
        {
            var (root, t) = Frame(cards, "STORE", packTitle, currency, out card);
            CardKit.Text(t, "Notice", UnavailableText, new Vector2(640, 420), new Vector2(580, 60), 24, CardKit.Ink.WithAlpha(220));
            var close = CardKit.CandyButton(cards, t, "Close", "Close", "button/green", new Vector2(640, 500), new Vector2(220, 72), new Color32(80, 190, 90), () => card.Close());
            CardKit.ClosesWith(root, close);
        });
        return card;
    }

    /// <summary>The demonstration card: Confirm hands over the pack's amount, free; Cancel buys nothing.</summary>
    public static StoreCard ShowDemo(OverlayCards cards, string packTitle, int amount, int currency, Action<int> onBought)
    {
        StoreCard card = null!;
        cards.World.Construct(() =>
        {
            var (root, t) = Frame(cards, "DEMO STORE", packTitle, currency, out card);
            CardKit.Text(t, "Notice", "This is a demo store: nothing is charged.\nConfirm to receive the pack.", new Vector2(640, 420), new Vector2(580, 60), 22, CardKit.Ink.WithAlpha(200));
            CardKit.CandyButton(cards, t, "Confirm", "Confirm", "button/green", new Vector2(530, 500), new Vector2(200, 72), new Color32(80, 190, 90), () =>
            {
                if (!card.Close()) return;
                onBought(amount);
            });
            var cancel = CardKit.CandyButton(cards, t, "Cancel", "Cancel", "button/red", new Vector2(750, 500), new Vector2(200, 72), new Color32(220, 70, 60), () => card.Close());
            CardKit.ClosesWith(root, cancel);
        });
        return card;
    }

    // The overlay, the panel, its title, the pack's currency and its name: what both cards show.
    private static (GameObject Root, Transform Panel) Frame(OverlayCards cards, string title, string packTitle, int currency, out StoreCard card)
    {
        var root = CardKit.Overlay(cards, RootName, CardKit.StoreSortOrder, new Color32(6, 8, 24, 190));
        card = root.AddComponent(new StoreCard());
        var panel = CardKit.Picture(cards, root.Transform, "Card", "panel/dialog", CardKit.ScreenCenter, new Vector2(620, 420), new Color32(255, 240, 214));
        var t = panel.Transform;
        CardKit.Text(t, "Title", title, new Vector2(640, 198), new Vector2(580, 60), 40, Color32.White, 3f);
        CardKit.Picture(cards, t, "Icon", CurrencyIcon[Math.Clamp(currency, 0, CurrencyIcon.Length - 1)], new Vector2(640, 290), new Vector2(100, 100), CardKit.Gold, preserveAspect: true);
        CardKit.Text(t, "Pack", packTitle, new Vector2(640, 366), new Vector2(580, 40), 32, CardKit.Ink);
        return (root, t);
    }

    // Esc closes it without buying: the card covers the screen, so the shop beneath does not hear it in the same frame.
    protected override void Update()
    {
        if (!World.Input.WasPressed(Key.Escape)) return;
        World.Input.Take(Key.Escape);
        Close();
    }

    /// <summary>Closes the card; false when it was already closing, so a second press does nothing.</summary>
    private bool Close()
    {
        if (closed) return false;
        closed = true;
        World.Destroy(GameObject);
        return true;
    }
}
