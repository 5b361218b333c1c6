/*
 * Checks how keys, pad, stick and mouse drive World.Focus over a screen with a button grid, a wide
 * button, a slider and a hidden popup that has its own FocusLayer. Most tests call Open first,
 * which fills the shared fields, then press keys and compare the name given by Focused; two build
 * a smaller game of their own. The cases run from geometric moves and popups to repeat timing,
 * sliders, fixed neighbours and whether later Update code still sees a press.
 */
using System.Numerics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

/// <summary>A menu of three columns and two rows, a popup over it, and a slider; driven by keys and the stick.</summary>
public sealed class FocusTests
{
    private readonly Dictionary<string, Button> buttons = new();
    private FocusLayer menu = null!;
    private FocusLayer popup = null!;
    private Slider slider = null!;
    private HeadlessHost game = null!;

    /// <summary>
    /// The nearest control need not be in the same row: c2 at (940, 250) reaches wide at (1100,
    /// 420), 160 across and 170 down. From c1 at (940, 120) wide is 300 down, too far off the line,
    /// so the focus stays.
    /// </summary>
    [Theory]
    [InlineData("b1", Key.Right, "c1")]
    [InlineData("b1", Key.D, "c1")]
    [InlineData("b1", Key.PadLeft, "a1")]
    [InlineData("b1", Key.Down, "b2")]
    [InlineData("b2", Key.Up, "b1")]
    [InlineData("c1", Key.Right, "c1")]
    [InlineData("a1", Key.Up, "a1")]
    [InlineData("c2", Key.Right, "wide")]
    [InlineData("a2", Key.Right, "b2")]
    [InlineData("wide", Key.Down, "slider")]
    public void AMoveGoesToTheNearestControlThatWayAndStopsAtTheEdge(string from, Key key, string expected)
    {
        Open();
        game.World.Focus.Focus(Control(from));

        game.PressKey(key);

        Assert.Equal(expected, game.World.Focus.Current!.GameObject.Name);
    }

    [Fact]
    public void TheScreenOpensOnItsMainActionAndAPopupKeepsTheFocusUntilItClosesBackToItsOpener()
    {
        Open();
        Assert.Equal("b1", Focused());
        // Moves from b1 to c1, whose listener opens the popup, so c1 is the opener the focus must
        // come back to.
        game.PressKey(Key.Right);

        game.PressKey(Key.Enter);
        game.Step();
        Assert.Equal("ok", Focused());
        game.PressKey(Key.Down);
        // Menu buttons such as a2 lie further left on the screen, but the popup's layer holds the
        // focus, so both moves leave it on cancel.
        game.PressKey(Key.Left);
        game.PressKey(Key.Left);
        Assert.Equal("cancel", Focused());
        game.PressKey(Key.Up);

        // Up went back to ok, so Space clicks ok, and its listener hides the popup.
        game.PressKey(Key.Space);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal("c1", Focused());
    }

    [Fact]
    public void HiddenAndCoveredControlsAreSkippedAndAFocusedOneThatHidesGivesWay()
    {
        Open();
        Control("c1").GameObject.SetActive(false);
        // With c1 hidden, the nearest control to the right of b1 is c2, one row down.
        game.PressKey(Key.Right);
        Assert.Equal("c2", Focused());
        game.World.Focus.Focus(Control("b1"));

        // Shade spans 1280 by 720 around (640, 360) on a canvas sorted above the menu, so it
        // covers the menu's controls: the focus becomes null and Enter clicks nothing.
        var cover = game.World.AddCanvas("Cover", sortOrder: 5).Transform.AddWidget("Shade", new Panel { RaycastTarget = true }, 640f, 360f, 1280f, 720f);
        game.Step();
        Assert.Null(game.World.Focus.Current);
        game.PressKey(Key.Enter);
        Assert.Equal(0, Control("b1").ClickCount);

        cover.GameObject.SetActive(false);
        game.Step();
        Control("b1").GameObject.SetActive(false);
        game.Step();
        // Some other control must take over from the hidden b1; which one is left open.
        Assert.NotNull(game.World.Focus.Current);
        Assert.NotEqual("b1", Focused());
    }

    [Fact]
    public void AHeldDirectionRepeatsAfterAPauseThenSteadilyAndTheStickMovesOncePerPush()
    {
        Open();
        game.World.Focus.Focus(Control("a2"));
        // Holds the indexes of the frames on which the focus moved. At 60 frames a second the
        // repeat due at 0.47 s is frame 28.2, so it shows on 29, and the one at 0.59 s is 35.4, so
        // it shows on 36.
        var moves = new List<int>();
        var last = Focused();
        game.HoldKey(Key.Right);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            game.World.Input.SetKey(Key.Right, true, false);
            if (Focused() != last) moves.Add(frame);
            last = Focused();
            // Putting the focus back on a2 each frame makes every repeat visible as a move to b2,
            // so the edge of the row never hides one. It does not restart the repeat timing.
            game.World.Focus.Focus(Control("a2"));
            last = "a2";
        }
        game.ReleaseKey(Key.Right);
        // 0.35 s is the 21st frame held; then one every 0.12 s, at 0.47 s and 0.59 s.
        Assert.Equal(new[] { 0, 21, 29, 36 }, moves);

        game.World.Focus.Focus(Control("a1"));
        game.LeanStick(new Vector2(0.9f, 0.1f));
        // A held key would have repeated within these 30 frames, but the steady lean moves only
        // once, from a1 to b1.
        game.Step(30);
        Assert.Equal("b1", Focused());
        // The stick must come back near the centre before it can move the focus again. In the push
        // after that, negative y means down, from b1 to b2.
        game.LeanStick(new Vector2(0.1f, 0f));
        game.Step();
        game.LeanStick(new Vector2(0.2f, -0.95f));
        game.Step(5);
        Assert.Equal("b2", Focused());
    }

    [Fact]
    public void PressKeysClickTheFocusedButtonOnceEvenWhenTheTapFallsBetweenFrames()
    {
        Open();
        game.TapKeyBetweenFrames(Key.PadSouth);
        Assert.Equal(1, Control("b1").ClickCount);

        // Ten frames of holding add one click, not ten: unlike a direction, a press key does not
        // repeat. With the tap before it, that makes two.
        game.HoldKey(Key.Enter);
        game.Step(10);
        game.ReleaseKey(Key.Enter);
        game.Step();
        Assert.Equal(2, Control("b1").ClickCount);
    }

    [Fact]
    public void AFocusedAreaIsHeldAsLongAsThePressKeyAndAFullScreenAreaNeverTakesTheFocus()
    {
        var log = new List<string>();
        game = TestGame.Open(w =>
        {
            var canvas = w.AddCanvas();
            canvas.GameObject.AddComponent(new FocusLayer());
            // Drag fills the screen and is not marked Focusable, while Hold is. Its handler also
            // writes to the log, so a press that reached Drag would break the exact comparisons
            // below.
            var drag = canvas.Transform.AddWidget("Drag", new PointerArea(), 640f, 360f, 1280f, 720f);
            drag.Pressed += _ => log.Add("drag");
            var hold = canvas.Transform.AddWidget("Hold", new PointerArea { Focusable = true }, 640f, 360f, 100f, 100f);
            hold.Pressed += p => log.Add($"down {p.X}");
            hold.Released += p => log.Add($"up {p.X}");
        });
        game.Step();
        Assert.Equal("Hold", Focused());

        game.HoldKey(Key.Space);
        game.Step(20);
        // A key press reports the centre of Hold, x = 640, and no "up" is logged while the key
        // stays down.
        Assert.Equal(new[] { "down 640" }, log);
        game.ReleaseKey(Key.Space);
        game.Step();
        Assert.Equal(new[] { "down 640", "up 640" }, log);
    }

    [Fact]
    public void LeftAndRightMoveAFocusedSliderInSteppedFivePercentsWhileUpAndDownLeaveIt()
    {
        Open();
        var values = new List<float>();
        slider.AddListener(values.Add);
        // From 0.33 a move right lands on 0.35, the next multiple of 0.05, and not on 0.38; the
        // next two give 0.40 and 0.35 again. The assert rounds to four places to absorb float
        // error.
        slider.SetValueWithoutNotify(0.33f);
        game.World.Focus.Focus(slider);

        game.PressKey(Key.Right);
        game.PressKey(Key.Right);
        game.PressKey(Key.Left);
        Assert.Equal(new[] { 0.35f, 0.40f, 0.35f }, values.Select(v => MathF.Round(v, 4)));
        Assert.Equal("slider", Focused());

        // At 1 the slider can't go higher, so Right changes nothing, the listener isn't called and
        // the count stays at three.
        slider.SetValueWithoutNotify(1f);
        game.PressKey(Key.Right);
        Assert.Equal(3, values.Count);
        game.PressKey(Key.Up);
        Assert.Equal("wide", Focused());
    }

    [Fact]
    public void TheMouseHidesTheFocusAndHoverMovesItAndTheNextKeyShowsItWithoutMoving()
    {
        Open();
        Assert.True(game.World.Focus.Visible);

        game.DragTo(Control("c2").Center);
        Assert.False(game.World.Focus.Visible);
        Assert.Equal("c2", Focused());

        // The first key after the mouse only brings the focus back into view on c2; it takes a
        // second Left to reach b2.
        game.PressKey(Key.Left);
        Assert.True(game.World.Focus.Visible);
        Assert.Equal("c2", Focused());
        game.PressKey(Key.Left);
        Assert.Equal("b2", Focused());
    }

    [Fact]
    public void AFixedNeighbourWinsOverGeometryAndGeometryStandsInWhileItIsHiddenUnlessTheWayStops()
    {
        Open();
        // By geometry, Down from a1 would lead to a2 straight below, so arriving at c2 proves that
        // the fixed neighbour was used.
        Control("a1").GameObject.AddComponent(new FocusNeighbours { Down = Control("c2") });
        game.World.Focus.Focus(Control("a1"));

        game.PressKey(Key.Down);

        Assert.Equal("c2", Focused());

        Control("c2").GameObject.AddComponent(new FocusNeighbours { Left = Control("a1") });
        Control("a1").GameObject.SetActive(false);
        // The fixed neighbour a1 is hidden, so geometry decides and picks b2, the button beside
        // c2.
        game.PressKey(Key.Left);
        Assert.Equal("b2", Focused());

        // StopAtUnavailable turns that fallback off: a1 is still hidden, so the focus stays on b2
        // although a2 is free to its left.
        Control("b2").GameObject.AddComponent(new FocusNeighbours { Left = Control("a1"), StopAtUnavailable = true });
        game.PressKey(Key.Left);
        Assert.Equal("b2", Focused());
    }

    [Fact]
    public void NothingIsFocusedWhereNoLayerIsOpenAndKeysPressNothing()
    {
        // This canvas has no FocusLayer, so its button can be found by path but never gets the
        // focus.
        game = TestGame.Open(w => w.AddCanvas().Transform.AddButton("lonely", 640f, 360f));
        game.Step();
        game.PressKey(Key.Enter);

        Assert.Null(game.World.Focus.Current);
        Assert.Equal(0, game.FindButton("Canvas/lonely").ClickCount);
    }

    /// <summary>
    /// Each key has something to do from b1: Enter and PadSouth click it, Right leads to c1 and
    /// PadDown to b2.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadSouth)]
    [InlineData(Key.Right)]
    [InlineData(Key.PadDown)]
    public void APressTheFocusActedOnIsNotSeenAgainLaterInTheFrame(Key key)
    {
        Open();
        var seen = new List<bool>();
        var reader = game.World.CreateObject("Reader");
        reader.AddComponent(new Probe(new HookLog(), "reader") { DuringUpdate = p => seen.Add(p.World.Input.WasPressed(key)) });
        game.Step();
        // Drops what the probe recorded before the key under test, so that seen holds one entry,
        // for the frame of the press.
        seen.Clear();

        game.PressKey(key);

        Assert.Equal([false], seen);
    }

    [Fact]
    public void APressNoControlTookIsStillSeenByTheFrame()
    {
        Open();
        var seen = new List<bool>();
        var reader = game.World.CreateObject("Reader");
        reader.AddComponent(new Probe(new HookLog(), "reader") { DuringUpdate = p => seen.Add(p.World.Input.WasPressed(Key.Enter)) });
        // Shade covers the menu, so no control has the focus to take Enter, and the press is left
        // for the probe to see.
        game.World.AddCanvas("Cover", sortOrder: 5).Transform.AddWidget("Shade", new Panel { RaycastTarget = true }, 640f, 360f, 1280f, 720f);
        game.Step();
        seen.Clear();

        game.PressKey(Key.Enter);

        Assert.Equal([true], seen);
        Assert.Equal(0, Control("b1").ClickCount);
    }

    /// <summary>
    /// Builds the screen and steps once, which puts the focus on menu's Default, b1. Columns a, b
    /// and c stand at x = 340, 640 and 940, rows 1 and 2 at y = 120 and 250. Popup children are
    /// placed relative to its root at (640, 360), so cancel, at an offset of 150, sits at (640,
    /// 510).
    /// </summary>
    private void Open()
    {
        game = TestGame.Open(w =>
        {
            var canvas = w.AddCanvas();
            menu = canvas.GameObject.AddComponent(new FocusLayer());
            string[] columns = ["a", "b", "c"];
            for (var c = 0; c < 3; c++)
            for (var r = 1; r <= 2; r++)
                buttons[columns[c] + r] = canvas.Transform.AddButton(columns[c] + r, 340f + 300f * c, 120f + 130f * (r - 1), 200f, 80f);
            buttons["wide"] = canvas.Transform.AddButton("wide", 1100f, 420f, 200f, 80f);
            slider = canvas.Transform.AddWidget("slider", new Slider(), 900f, 560f, 400f, 40f);
            menu.Default = buttons["b1"];

            var root = w.CreateObject("Popup", canvas.Transform);
            root.Transform.LocalPosition = new Vector3(640f, 360f, 0f);
            popup = root.AddComponent(new FocusLayer());
            root.Transform.AddWidget("Shade", new Panel { RaycastTarget = true }, 0f, 0f, 1280f, 720f);
            buttons["ok"] = root.Transform.AddButton("ok", 0f, 0f);
            buttons["cancel"] = root.Transform.AddButton("cancel", 0f, 150f);
            popup.Default = buttons["ok"];
            // Hidden from the start, so that menu's layer gets the focus first; clicking c1 shows
            // the popup.
            root.SetActive(false);
        });
        buttons["c1"].AddListener(() => popup.GameObject.SetActive(true));
        buttons["ok"].AddListener(() => popup.GameObject.SetActive(false));
        game.Step();
    }

    /// <summary>
    /// Knows buttons only: the slider is kept in its own field, and asking for it here throws.
    /// </summary>
    private Button Control(string name) => buttons[name];

    private string? Focused() => game.World.Focus.Current?.GameObject.Name;
}
