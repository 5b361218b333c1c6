/*
 * Checks which target gets a pointer when several overlap: siblings and children on one canvas,
 * canvases against each other, and UI against world colliders. Each test builds its world in
 * TestGame.Open, sends pointer input through the returned game, then reads click counts or the
 * events PointerLog recorded.
 */
using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

public sealed class PointerRoutingTests
{
    [Fact]
    public void LaterChildIsOverEarlierAndChildOverParent()
    {
        Button under = null!, over = null!, inner = null!;
        var game = TestGame.Open(w =>
        {
            var canvas = w.AddCanvas().Transform;
            under = canvas.AddButton("under", 640f, 360f, 400f, 200f);
            over = canvas.AddButton("over", 740f, 360f, 400f, 200f);
            inner = under.Transform.AddButton("inner", -150f, 0f, 60f, 60f);
        });

        // Under spans x 440 to 840 and over 540 to 940, so 700 lies in both and the later sibling
        // wins. Inner is centred at 640 - 150 = 490, clear of over, and wins against its parent.
        // The last tap's y of 420 is outside inner's 330 to 390, leaving only under.
        game.Tap(new Vector2(700f, 360f));
        game.Tap(new Vector2(490f, 360f));
        game.Tap(new Vector2(460f, 420f));

        Assert.Equal((1, 1, 1), (over.ClickCount, inner.ClickCount, under.ClickCount));
    }

    /// <summary>
    /// On equal orders the canvas added later wins; otherwise the greater number does, negatives
    /// included.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "second")]
    [InlineData(5, 0, "first")]
    [InlineData(0, 5, "second")]
    [InlineData(-1, -2, "first")]
    public void HigherCanvasSortOrderIsOver(int firstOrder, int secondOrder, string winner)
    {
        var buttons = new Dictionary<string, Button>();
        var game = TestGame.Open(w =>
        {
            buttons["first"] = w.AddCanvas("first", firstOrder).Transform.AddButton("button", 640f, 360f);
            buttons["second"] = w.AddCanvas("second", secondOrder).Transform.AddButton("button", 640f, 360f);
        });

        game.Tap(new Vector2(640f, 360f));

        Assert.Equal(1, buttons[winner].ClickCount);
        Assert.Equal(1, buttons["first"].ClickCount + buttons["second"].ClickCount);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void UiOverAWorldColliderTakesThePointerFromIt(bool panelCatchesPointer, int worldPresses)
    {
        PointerLog target = null!;
        var game = TestGame.Open(w =>
        {
            target = AddWorldTarget(w, Vector3.Zero);
            w.AddCanvas().Transform.AddWidget("dim", new Panel { RaycastTarget = panelCatchesPointer }, 640f, 360f, 1280f, 720f);
        });

        game.Tap(new Vector2(640f, 360f));

        Assert.Equal(worldPresses, target.Events.Count(e => e.StartsWith("down", StringComparison.Ordinal)));
    }

    [Fact]
    public void WorldColliderWithAPointerHandlerGetsPressDragAndRelease()
    {
        PointerLog target = null!;
        var game = TestGame.Open(w => target = AddWorldTarget(w, new Vector3(1f, 0.5f, 0f)));

        game.PointerDownAtWorld(new Vector3(1.2f, 0.54f, 0f));
        // The drag and release points lie outside the 1 by 1 box around (1, 0.5), yet the pressed
        // target still gets both events. The tap at x = -3 misses it and must log nothing.
        game.DragToWorld(new Vector3(3f, -1.08f, 0f));
        game.ReleaseAtWorld(new Vector3(3f, -1.08f, 0f));
        game.Tap(game.WorldToScreen(new Vector3(-3f, 0f, 0f)));

        // One world unit is 133.33 pixels here and y flips: 640 + 1.2 * 133.33 = 800, 360 - 0.54 *
        // 133.33 = 288.
        Assert.Equal(new[] { "down 800,288", "drag 1040,504", "up 1040,504" }, target.Events);
    }

    private static PointerLog AddWorldTarget(World world, Vector3 position)
    {
        var go = world.CreateObject("target");
        go.Transform.Position = position;
        go.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 1f) });
        return go.AddComponent<PointerLog>();
    }

    private sealed class PointerLog : Component, IPointerHandler
    {
        public List<string> Events { get; } = new();

        public void OnPointerDown(Vector2 screenPosition) => Add("down", screenPosition);

        public void OnPointerDrag(Vector2 screenPosition) => Add("drag", screenPosition);

        public void OnPointerUp(Vector2 screenPosition) => Add("up", screenPosition);

        /// <summary>
        /// Rounded to whole pixels, so float error from the world to screen conversion can't upset
        /// the string comparison.
        /// </summary>
        private void Add(string what, Vector2 p) => Events.Add($"{what} {MathF.Round(p.X)},{MathF.Round(p.Y)}");
    }
}
