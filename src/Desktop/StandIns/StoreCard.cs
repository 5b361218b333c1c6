using System.Numerics;
using Harven.Game.Scenes.Rewards;
using Harven.Runtime.Assets;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The desktop's purchase flow: a card saying this is a demo store, showing the pack's currency,
/// with Confirm and Cancel; Esc cancels too.
/// </summary>
internal sealed class StoreCard : Component
{
    public const string RootName = "DesktopStore";

    /// <summary>The currency pictures by currency kind: coins, gems, beans.</summary>
    public static readonly string[] CurrencyIcon = RewardWidgets.CurrencyIcon;

    private bool closed;

    public static StoreCard Show(OverlayCards cards, string packTitle, int amount, int currency, Action<int> onBought)
    {
        StoreCard card = null!;
        cards.World.Construct(() =>
        {
            var root = CardKit.Overlay(cards, RootName, CardKit.StoreSortOrder, new Color32(6, 8, 24, 190));
            card = root.AddComponent(new StoreCard());
            var panel = CardKit.Picture(cards, root.Transform, "Card", "panel/dialog", CardKit.ScreenCenter, new Vector2(620, 420), new Color32(255, 240, 214));
            var t = panel.Transform;
            CardKit.Text(t, "Title", "DEMO STORE", new Vector2(640, 198), new Vector2(580, 60), 40, Color32.White, 3f);
            CardKit.Picture(cards, t, "Icon", CurrencyIcon[Math.Clamp(currency, 0, CurrencyIcon.Length - 1)], new Vector2(640, 290), new Vector2(100, 100), CardKit.Gold, preserveAspect: true);
            CardKit.Text(t, "Pack", packTitle, new Vector2(640, 366), new Vector2(580, 40), 32, CardKit.Ink);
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

    // Esc is Cancel: the card covers the screen, so the shop beneath does not hear it in the same frame.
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
