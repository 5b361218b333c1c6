/*
 * Builds a full-screen card from shared card parts, then lets the per-frame update run it until it
 * ends. Show creates the object tree and fills the fields that Update later reads, so a card must
 * be made through Show. Running out the time and pressing the close button both end in Finish,
 * which removes the card and passes the outcome to the callback given to Show.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The desktop's rewarded video: a full-screen card that counts five seconds of real time. Watched
/// to the end it reports completed; closed early it reports not completed. It reports exactly once.
/// </summary>
internal sealed class VideoCard : Component
{
    public const string RootName = "DesktopVideo";
    public const float WatchSeconds = 5f;

    private const float RaysTurnPerSecond = 24f;

    /// <summary>
    /// Indexed by seconds left minus one, so the length must keep up with WatchSeconds; with a
    /// longer watch, the label would stay on the last entry until the count came into range.
    /// </summary>
    private static readonly string[] RewardIn = ["Reward in 1", "Reward in 2", "Reward in 3", "Reward in 4", "Reward in 5"];

    private Action<bool, string> onClosed = null!;
    private double openedAt;
    private Label countdown = null!;
    private Image? progress;
    private Transform rays = null!;
    /// <summary>
    /// No real count is -1, so the first unfinished Update always writes the label.
    /// </summary>
    private int shownSeconds = -1;
    private bool finished;

    public static VideoCard Show(OverlayCards cards, Action<bool, string> onClosed)
    {
        VideoCard card = null!;
        cards.World.Construct(() =>
        {
            var root = CardKit.Overlay(cards, RootName, CardKit.VideoSortOrder, new Color32(8, 6, 22, 248));
            var t = root.Transform;
            card = root.AddComponent(new VideoCard { onClosed = onClosed });
            CardKit.Text(t, "Title", "REWARDED VIDEO", new Vector2(640, 62), new Vector2(800, 60), 44, CardKit.Gold, 3f);
            CardKit.Picture(cards, t, "Screen", "panel/main", new Vector2(640, 350), new Vector2(900, 470), new Color32(40, 54, 120));
            card.rays = CardKit.Picture(cards, t, "Rays", "ui/rays", new Vector2(640, 300), new Vector2(440, 440), CardKit.Gold.WithAlpha(0)).Transform;
            // The rays are requested fully transparent; only when an Image is present do they get
            // a visible tint and additive blending.
            if (card.rays.GameObject.GetComponent<Image>() is { } glow)
            {
                glow.Additive = true;
                glow.Color = new Color32(255, 214, 120, 150);
            }
            CardKit.Picture(cards, t, "Trophy", "icon/trophy", new Vector2(640, 290), new Vector2(190, 190), CardKit.Gold, preserveAspect: true);
            CardKit.Text(t, "Name", "HARVEN ARENA", new Vector2(640, 464), new Vector2(820, 60), 50, CardKit.Gold, 3.5f);
            CardKit.Text(t, "Pitch", "Watch to the end to earn your reward", new Vector2(640, 518), new Vector2(820, 40), 28, Color32.White, 2f);
            CardKit.Picture(cards, t, "Bar", "bar/frame", new Vector2(640, 628), new Vector2(720, 44), new Color32(20, 20, 40));
            var fill = CardKit.Picture(cards, t, "Fill", "bar/fill_progress", new Vector2(640, 628), new Vector2(700, 28), CardKit.Gold);
            card.progress = fill.GetComponent<Image>();
            if (card.progress != null) card.progress.FillAmount = 0f;
            card.countdown = CardKit.Text(t, "Countdown", RewardIn[^1], new Vector2(640, 682), new Vector2(400, 40), 26, Color32.White, 2f);
            var close = CardKit.Node(t, "Close", new Vector2(1196, 64));
            var closeButton = close.AddComponent(new Button { Size = new Vector2(88, 88) });
            closeButton.AddListener(() => card.Finish(completed: false));
            CardKit.ClosesWith(root, closeButton);
            CardKit.Picture(cards, close.Transform, "Face", "button/close", new Vector2(1196, 64), new Vector2(88, 88), new Color32(220, 60, 60));
            // Update measures from this reading; left at zero, elapsed would be the clock's whole
            // running time and the card could complete at once.
            card.openedAt = cards.World.Clock.UnscaledTime;
        });
        return card;
    }

    protected override void Update()
    {
        var elapsed = Time.UnscaledTime - openedAt;
        // The small tolerance lets a sum of frame times that lands a hair under five seconds still
        // count as complete.
        if (elapsed >= WatchSeconds - 1e-6)
        {
            Finish(completed: true);
            return;
        }
        if (progress != null) progress.FillAmount = (float)(elapsed / WatchSeconds);
        rays.LocalRotation += RaysTurnPerSecond * Time.UnscaledDeltaTime;
        // Rounds up the time left: 0 s elapsed gives 5, 1.0 s gives 4, 4.2 s gives 1. Subtracting
        // 1e-6 stops rounding error at a whole second from showing the higher number.
        var seconds = Math.Clamp((int)Math.Ceiling(WatchSeconds - elapsed - 1e-6), 1, RewardIn.Length);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.Text = RewardIn[seconds - 1];
    }

    private void Finish(bool completed)
    {
        if (finished) return;
        // Set before the callback runs, so a call that comes back into Finish from there reports
        // nothing more.
        finished = true;
        World.Destroy(GameObject);
        onClosed(completed, DesktopAds.AdvertiserName);
    }
}
