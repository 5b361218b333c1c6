/*
 * Checks that an active popup keeps presses and hover from the canvas and the world object beneath
 * it, while its own button still works, and that both get them back when it is closed. Each test
 * first calls Open, which builds one shared layout, fills the fields and leaves the popup
 * inactive; tests that need it activate it and step a frame before moving the pointer. Results are
 * read from click counts, Presses and the world's Focus.
 */
using System.Numerics;
using Harven.Runtime.Graphics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

/// <summary>The mouse as a desktop pointer: a popup takes every press off it, and the control under the pointer is hovered.</summary>
public sealed class PopupPointerTests
{
    private sealed class Pressable : Component, IPointerHandler
    {
        public int Presses;

        public void OnPointerDown(Vector2 screenPosition) => Presses++;

        public void OnPointerDrag(Vector2 screenPosition)
        {
        }

        public void OnPointerUp(Vector2 screenPosition)
        {
        }
    }

    /// <summary>
    /// Null until Open has run, so a test calls it before touching any of these. xUnit creates a
    /// new instance for each test case, so counts start at zero.
    /// </summary>
    private HeadlessHost game = null!;
    private Button beneath = null!;
    private Button open = null!;
    private Button ok = null!;
    private GameObject popup = null!;
    private Pressable worldThing = null!;

    [Theory]
    // Beside the popup, on a button of the screen beneath.
    [InlineData(200f, 120f)]
    // On nothing at all: the world beneath takes pointers there.
    [InlineData(1100f, 600f)]
    public void APressOffAnOpenPopupPressesNothingBeneathIt(float x, float y)
    {
        Open();
        popup.SetActive(true);
        game.Step();

        game.Tap(new Vector2(x, y));

        Assert.Equal(0, beneath.ClickCount);
        Assert.Equal(0, worldThing.Presses);
        // A press beside the popup doesn't dismiss it either.
        Assert.True(popup.ActiveInHierarchy);
    }

    [Fact]
    public void ThePopupsOwnButtonsStillTakeTheirClicks()
    {
        Open();
        popup.SetActive(true);
        game.Step();

        game.Tap(ok.Center);

        Assert.Equal(1, ok.ClickCount);
        // The listener added in Open closes the popup, so this also shows that the click reached
        // it.
        Assert.False(popup.ActiveInHierarchy);
    }

    [Fact]
    public void WithThePopupClosedTheScreenAndTheWorldTakeTheirPressesAgain()
    {
        Open();

        game.Tap(beneath.Center);
        game.Tap(new Vector2(1100f, 600f));

        Assert.Equal(1, beneath.ClickCount);
        Assert.Equal(1, worldThing.Presses);
    }

    [Fact]
    public void TheControlUnderTheMouseIsHoveredAndNothingOnceAKeyIsUsed()
    {
        Open();

        game.DragTo(beneath.Center);
        Assert.Same(beneath, game.World.Focus.Hovered);

        game.DragTo(new Vector2(1100f, 600f));
        Assert.Null(game.World.Focus.Hovered);
        Assert.Same(worldThing.GameObject, game.World.Focus.HoveredObject);

        // The pointer is left on a button before the key press, so the null below comes from the
        // key and not from an empty spot.
        game.DragTo(open.Center);
        game.PressKey(Input.Key.Down);
        Assert.Null(game.World.Focus.Hovered);
    }

    [Fact]
    public void NothingBehindAnOpenPopupIsHovered()
    {
        Open();
        popup.SetActive(true);
        game.Step();

        game.DragTo(beneath.Center);
        Assert.Null(game.World.Focus.Hovered);
        game.DragTo(new Vector2(1100f, 600f));
        Assert.Null(game.World.Focus.HoveredObject);

        game.DragTo(ok.Center);
        Assert.Same(ok, game.World.Focus.Hovered);
    }

    // A screen with two buttons over a world object that takes pointers, and a small popup with
    // no shade of its own, so only the popup's hold on the pointer keeps presses from beneath.
    private void Open()
    {
        game = TestGame.Open(w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.AddComponent(new Camera());
            var thing = w.CreateObject("Thing");
            // Puts the object under screen point (1100, 600), which the tests tap, on the z = 0
            // plane. The camera has to exist by now, since MainCamera does the conversion.
            thing.Transform.Position = w.MainCamera.ScreenToWorld(new Vector2(1100f, 600f)) with { Z = 0f };
            thing.AddComponent(new BoxCollider2D { Size = new Vector2(1f, 1f) });
            worldThing = thing.AddComponent(new Pressable());

            var canvas = w.AddCanvas();
            canvas.GameObject.AddComponent(new FocusLayer());
            beneath = canvas.Transform.AddButton("beneath", 200f, 120f);
            open = canvas.Transform.AddButton("open", 200f, 260f);
            popup = w.CreateObject("Popup", canvas.Transform);
            popup.Transform.LocalPosition = new Vector3(640f, 360f, 0f);
            popup.AddComponent(new FocusLayer());
            // Spans x 440 to 840 and y 210 to 510, so both points the tests use beneath the popup
            // lie outside it.
            popup.Transform.AddWidget("Panel", new Panel { RaycastTarget = true }, 0f, 0f, 400f, 300f);
            // Added after the panel, as a later sibling is over an earlier one and the panel would
            // otherwise take its clicks.
            ok = popup.Transform.AddButton("ok", 0f, 0f);
            popup.SetActive(false);
        });
        ok.AddListener(() => popup.SetActive(false));
        game.Step();
    }
}
