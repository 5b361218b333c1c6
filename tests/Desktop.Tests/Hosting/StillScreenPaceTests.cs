/*
 * Runs DrawPace and ScreenPrint together over a small headless scene, the way a draw loop would.
 * Each turn steps the game, asks the print whether the picture differs from the last one drawn,
 * and lets the pace decide; only a drawn turn is recorded in the print. The Slider component
 * supplies the two kinds of change, a label that turns each second and a card that starts to move.
 */
using System.Numerics;
using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;
using Image = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Tests.Hosting;

/// <summary>A screen that shows the same picture turn after turn is drawn at the low rate; the turn it changes is drawn at once.</summary>
public sealed class StillScreenPaceTests
{
    // Stands still until a moment of game time, then slides a step a frame; its label counts whole seconds.
    private sealed class Slider : Component
    {
        public float StartsAt;
        public Label Seconds = null!;

        protected override void Update()
        {
            // Assigned on every update, but the text differs only when a whole second has passed,
            // so the screen counts as still in between.
            Seconds.Text = ((int)Time.Time).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (Time.Time >= StartsAt) Transform.LocalPosition += new Vector3(2f, 0f, 0f);
        }
    }

    [Fact]
    public void AStillScreenDrawsTwentyTimesASecondAndEveryFrameFromTheFrameItStartsMoving()
    {
        var (game, slider) = Screen(startsAt: 3f);
        var pace = new DrawPace();
        var print = new ScreenPrint();
        var drawn = new List<long>();
        // Stays -1 until the card has left x = 0, then holds the clock's frame number of that
        // first move.
        long firstMove = -1;

        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            if (firstMove < 0 && slider.Transform.LocalPosition.X != 0f) firstMove = game.World.Clock.FrameCount;
            if (!pace.ShouldDraw(minimised: false, quiet: print.Unchanged(game.World), input: false)) continue;
            // Recorded only after a draw, so that Unchanged compares with what is really on the
            // screen and not with a skipped turn.
            print.Drawn(game.World);
            drawn.Add(game.World.Clock.FrameCount);
        }

        // The second from 2 s to 3 s: its label turned once, at its start; then nothing changed.
        Assert.Equal(20, drawn.Count(f => f >= firstMove - 60 && f < firstMove));
        // Every frame number from the first move to 240, the last one stepped, must be there: a
        // move first seen on frame 181 would need 60 numbers in a row.
        Assert.Equal(Enumerable.Range((int)firstMove, 240 - (int)firstMove + 1).Select(f => (long)f), drawn.Where(f => f >= firstMove));
    }

    [Fact]
    public void AChangeOnAStillScreenIsDrawnOnTheTurnItHappens()
    {
        // A start time that is never reached keeps the card in place, leaving the label as the one
        // thing that changes.
        var (game, slider) = Screen(startsAt: float.MaxValue);
        var pace = new DrawPace();
        var print = new ScreenPrint();
        // Starts empty, so the label's first "0" already counts as a change that must be drawn.
        var lastText = "";
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            var changed = slider.Seconds.Text != lastText;
            lastText = slider.Seconds.Text;
            var drawn = pace.ShouldDraw(minimised: false, quiet: print.Unchanged(game.World), input: false);
            if (drawn) print.Drawn(game.World);
            if (changed) Assert.True(drawn, $"the seconds turned to {lastText} on frame {game.World.Clock.FrameCount} and were not drawn");
        }
    }

    private static (HeadlessHost Game, Slider Slider) Screen(float startsAt)
    {
        // Filled in by the scene's builder, which runs when the scene is opened; the return below
        // therefore depends on Open(0) having been called.
        Slider? slider = null;
        var game = new HeadlessHost(new SceneTable().Add(0, "Still", w =>
        {
            var canvas = w.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            w.CreateObject("Background", canvas.Transform).AddComponent(new Image { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero });
            var seconds = w.CreateObject("Seconds", canvas.Transform).AddComponent(new Label { Size = new Vector2(200f, 60f) });
            var card = w.CreateObject("Card", canvas.Transform);
            card.AddComponent(new Image { Size = new Vector2(100f, 100f) });
            slider = card.AddComponent(new Slider { StartsAt = startsAt, Seconds = seconds });
        })).Open(0);
        return (game, slider!);
    }
}
