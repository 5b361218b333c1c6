/*
 * Checks which UI element UiCover reports as hiding everything drawn beneath it. Each test builds
 * a one-scene game in a HeadlessHost, keeps the element it expects in a local that the scene's
 * builder fills, then gathers the canvases in drawing order and hands them to Find. The picture
 * lookup given to UiCover is a lambda that returns a GpuPicture with just its opacity chosen, so
 * no texture has to be uploaded.
 */
using System.Numerics;
using Harven.Desktop.Rendering;
using Harven.Runtime.Assets;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;
using Image = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Tests.Rendering;

public sealed class UiCoverTests
{
    /// <summary>
    /// The theory's lookup answers opaque for this sprite and see-through for any other, without
    /// reading the alpha bytes.
    /// </summary>
    private static readonly Sprite Opaque = new("opaque", new Texture("opaque", 1, 1, [9, 9, 9, 255]));
    private static readonly Sprite Glass = new("glass", new Texture("glass", 1, 1, [9, 9, 9, 128]));

    public static TheoryData<string, bool> Screens => new()
    {
        { "flat", true },
        { "opaque picture", true },
        { "see-through picture", false },
        { "translucent", false },
        { "smaller", false },
        { "turned", false },
        { "half filled", false },
        { "additive", false },
        { "inactive", false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OnlyAnOpaqueElementOverTheWholeCanvasHidesWhatLiesUnder(string kind, bool covers)
    {
        Image? cover = null;
        var game = new HeadlessHost(new SceneTable().Add(0, "Cover", w =>
        {
            var canvas = w.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            // At alpha 200 this full-size element must not count as a cover; if it were opaque,
            // the rows that expect null would find it instead.
            Screen(w.CreateObject("Under", canvas.Transform), new Color32(255, 255, 255, 200));
            cover = Screen(w.CreateObject("Cover", canvas.Transform), kind == "translucent" ? new Color32(0, 0, 0, 160) : Color32.White);
            cover.Sprite = kind switch { "opaque picture" => Opaque, "see-through picture" => Glass, _ => null };
            // Leaves a strip 20 units high uncovered, 720 - 700.
            if (kind == "smaller") cover.Size = new Vector2(1280f, 700f);
            if (kind == "turned") cover.Transform.Rotation = 2f;
            if (kind == "half filled") cover.FillAmount = 0.5f;
            cover.Additive = kind == "additive";
            if (kind == "inactive") cover.GameObject.SetActive(false);
        })).Open(0);

        var found = new UiCover(sprite => Picture(sprite == Opaque)).Find(Canvases(game));

        Assert.Equal(covers ? cover : null, found);
    }

    [Fact]
    public void TheLastCoverInDrawingOrderWinsAndADimmerOverItDoesNotCover()
    {
        Panel? top = null;
        var game = new HeadlessHost(new SceneTable().Add(0, "Cover", w =>
        {
            var canvas = w.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            Screen(w.CreateObject("Background", canvas.Transform), Color32.White);
            var dialog = w.CreateObject("Dialog", canvas.Transform);
            // Background and this panel both fill the canvas opaquely, so a search stopping at the
            // first cover would return Background, and one ignoring alpha would return the dimmer,
            // a child at alpha 170.
            top = dialog.AddComponent(new Panel { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero, Color = new Color32(10, 20, 30, 255) });
            var dimmer = w.CreateObject("Dimmer", dialog.Transform);
            dimmer.AddComponent(new Panel { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero, Color = new Color32(0, 0, 0, 170) });
        })).Open(0);

        Assert.Same(top, new UiCover(_ => Picture(true)).Find(Canvases(game)));
    }

    internal static GpuPicture Picture(bool opaque) => new(default, default, opaque);

    private static Image Screen(GameObject go, Color32 color) =>
        go.AddComponent(new Image { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero, Color = color });

    private static DrawOrder<Canvas> Canvases(HeadlessHost game)
    {
        var order = new DrawOrder<Canvas>(4);
        foreach (var go in game.World.Objects)
            if (go.GetComponent<Canvas>() is { } canvas) order.Add(canvas, canvas.SortOrder);
        // Sorting waits until every canvas is added, so Find walks them by SortOrder.
        order.Sort();
        return order;
    }
}
