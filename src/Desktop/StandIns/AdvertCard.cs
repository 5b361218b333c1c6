/*
 * Builds an overlay card with a skip button and a countdown, and removes it when it is dismissed
 * or its time runs out. Show creates the objects and records the opening time; Update then
 * compares that with the unscaled clock, refreshes the label and closes the card at the end. The
 * button, the back keys and the timeout all end in Close, which acts only once.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The desktop's interstitial: a card advertising Harven Arena itself, skippable at once and gone
/// by itself after a few seconds of real time (it keeps counting while the game is paused).
/// </summary>
internal sealed class AdvertCard : Component
{
    public const string RootName = "DesktopAdvert";
    public const float ShowSeconds = 3f;

    public const string Tagline = "Twenty-one heroes. Sixty levels. One arena.\nYour next battle is waiting!";

    /// <summary>
    /// Indexed by whole seconds left minus one, so it needs an entry for each second of
    /// ShowSeconds; with a longer time the label would stay on the last entry until the rest had
    /// passed.
    /// </summary>
    private static readonly string[] ClosesIn = ["Closes in 1", "Closes in 2", "Closes in 3"];

    private double openedAt;
    private Label countdown = null!;
    private int shownSeconds = -1;
    private bool closed;

    /// <summary>
    /// The closed flag turns this false as soon as Close runs, without relying on when the
    /// destroyed object stops being live.
    /// </summary>
    public bool IsOpen => IsLive && !closed;

    public static AdvertCard Show(OverlayCards cards)
    {
        AdvertCard card = null!;
        cards.World.Construct(() =>
        {
            var root = CardKit.Overlay(cards, RootName, CardKit.AdvertSortOrder, new Color32(6, 8, 24, 190));
            var panel = CardKit.Picture(cards, root.Transform, "Card", "panel/dialog", CardKit.ScreenCenter, new Vector2(640, 440), new Color32(255, 240, 214));
            var t = panel.Transform;
            CardKit.Text(t, "Title", "ADVERT", new Vector2(640, 188), new Vector2(600, 60), 40, Color32.White, 3f);
            CardKit.Picture(cards, t, "Logo", "ui/logo", new Vector2(640, 262), new Vector2(120, 104), CardKit.Gold, preserveAspect: true);
            CardKit.Text(t, "Name", "HARVEN ARENA", new Vector2(640, 338), new Vector2(600, 56), 48, CardKit.Gold, 3.5f);
            CardKit.Text(t, "Tagline", Tagline, new Vector2(640, 400), new Vector2(600, 64), 24, CardKit.Ink);
            // The component has to exist before the button is made, because card.Close is bound to
            // this instance at that point.
            card = root.AddComponent(new AdvertCard());
            var skip = CardKit.CandyButton(cards, t, "Skip", "Skip", "button/green", new Vector2(640, 476), new Vector2(220, 76), new Color32(80, 190, 90), card.Close);
            CardKit.ClosesWith(root, skip);
            card.countdown = CardKit.Text(t, "Countdown", ClosesIn[^1], new Vector2(640, 540), new Vector2(300, 30), 20, CardKit.Ink.WithAlpha(170));
            card.openedAt = cards.World.Clock.UnscaledTime;
        });
        return card;
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        World.Destroy(GameObject);
    }

    protected override void Update()
    {
        var remaining = ShowSeconds - (Time.UnscaledTime - openedAt);
        // The small tolerance absorbs rounding in the clock subtraction, so a hair above zero
        // counts as finished.
        if (remaining <= 1e-6)
        {
            Close();
            return;
        }
        // Rounds up, so 2.4 seconds left shows 3 and exactly 2 shows 2; the tolerance keeps a
        // value just over 2 from showing 3. The clamp keeps the index inside ClosesIn.
        var seconds = Math.Clamp((int)Math.Ceiling(remaining - 1e-6), 1, ClosesIn.Length);
        // The label is set only when the whole second changes; the starting value of -1 lets the
        // first update through.
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.Text = ClosesIn[seconds - 1];
    }
}
