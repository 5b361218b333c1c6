/*
 * Checks that translucent full-canvas panels can be left undrawn if what lies beneath them is
 * darkened beforehand. UiCover.Find walks the sorted canvases and fills a DimmerFold, whose
 * Current is the combined dimming for whatever is drawn next. Passes must then be called for the
 * folded panels in drawing order, each call taking that panel's share off Current until none is
 * left. The pixel tests compute a colour both ways, with the small blend helpers at the end
 * standing for the GPU, and compare the results channel by channel.
 */
using System.Numerics;
using Harven.Desktop.Rendering;
using Harven.Runtime.Assets;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;
using Color = Raylib_cs.Color;
using Image = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Tests.Rendering;

public sealed class DimmerFoldTests
{
    /// <summary>
    /// By their alphas the two shades let through 85/255 and 55/255 of what is beneath, so together
    /// they keep about 0.072 of it.
    /// </summary>
    private static readonly Color32 DialogShade = new(8, 6, 24, 170);
    private static readonly Color32 PrizeShade = new(8, 6, 24, 200);

    // A pixel under a screen with a dialog and a prize over it: the background, the dialog's dimmer,
    // a dialog pixel of some alpha, the prize's dimmer. Drawn as the GL blends, 8 bits a step.
    public static TheoryData<string, string, byte> Pixels => new()
    {
        { "#3A2F8C", "#FFFFFF", 255 },
        { "#3A2F8C", "#F4C542", 128 },
        { "#000000", "#FFFFFF", 255 },
        { "#FFFFFF", "#000000", 64 },
        { "#FFFFFF", "#10E0A0", 0 },
        { "#7F7F7F", "#FF0000", 200 },
    };

    [Theory]
    [MemberData(nameof(Pixels))]
    public void TwoStackedDimmersFoldedIntoWhatLiesBeneathShowThePixelTheyShowedDrawn(string background, string dialog, byte alpha)
    {
        var (game, first, second) = DialogUnderPrize();
        var fold = new DimmerFold();
        // Find has to run before Current is read, since it is what puts the two panels into the
        // fold.
        new UiCover(_ => UiCoverTests.Picture(false)).Find(Canvases(game), fold);
        var under = Color32.Hex(background).ToRaylib();
        var pixel = Color32.Hex(dialog).ToRaylib();

        // Red in the fourth row: white 255 goes to 90 under the dialog's shade, to 67 under black
        // at alpha 64, and to 21 under the prize's shade.
        var drawn = Over(PrizeShade, Over(pixel, alpha, Over(DialogShade, under)));
        // Nothing has been passed yet, so the background takes both dimmings at once; in the
        // fourth row its red comes to about 26.
        var cleared = fold.Current.Apply(under);
        Assert.True(fold.Passes(first));
        // Once the first panel is passed only the prize's dimming is left, which is right for a
        // dialog pixel lying between the two. Blending dimmed colours equals dimming the blend
        // because the weights, alpha and 1 - alpha, add up to one. In the fourth row black's red
        // becomes about 6, and 6 over 26 at alpha 64 gives 21 again.
        var folded = Over(fold.Current.Apply(pixel), alpha, cleared);
        Assert.True(fold.Passes(second));

        Assert.True(fold.Current.IsNone);
        // Each way rounds to 8 bits at different steps, so the results may drift apart by a level
        // or two.
        Assert.InRange(Math.Abs(drawn.R - folded.R), 0, 2);
        Assert.InRange(Math.Abs(drawn.G - folded.G), 0, 2);
        Assert.InRange(Math.Abs(drawn.B - folded.B), 0, 2);
    }

    [Theory]
    [InlineData("#3A2F8C", "#FFFFFF", 255)]
    [InlineData("#F0F0F0", "#80C0FF", 200)]
    [InlineData("#101010", "#204060", 128)]
    public void AdditiveLightUnderAFoldedDimmerShowsAsItDidOnceCappedAtWhatTheDimmerMakesOfWhite(string background, string light, byte alpha)
    {
        var (game, first, second) = DialogUnderPrize();
        var fold = new DimmerFold();
        new UiCover(_ => UiCoverTests.Picture(false)).Find(Canvases(game), fold);
        var under = Color32.Hex(background).ToRaylib();
        var glow = Color32.Hex(light).ToRaylib();
        // Taken before any panel is passed, so it holds both dimmings: the light lies under the
        // two of them.
        var dim = fold.Current;

        var drawn = Over(PrizeShade, Over(DialogShade, Added(glow, alpha, under)));
        // The dimming shader adds the light dimmed, without the dimmers' own colour; the cap follows it.
        var lit = Added(Scaled(glow, dim.Keep), alpha, dim.Apply(under));
        // Drawn in full, the sum saturates at white before it is dimmed, so the folded sum must
        // stop at dimmed white. Blue in the second row: 240 plus 200 saturates at 255 and dims to
        // 41, while the folded sum reaches about 54 and is cut to 41.
        var ceiling = dim.Apply(new Color(255, 255, 255, 255));
        var folded = new Color(Math.Min(lit.R, ceiling.R), Math.Min(lit.G, ceiling.G), Math.Min(lit.B, ceiling.B), (byte)255);

        // The && keeps the calls in drawing order, first panel before second.
        Assert.True(fold.Passes(first) && fold.Passes(second));
        Assert.InRange(Math.Abs(drawn.R - folded.R), 0, 2);
        Assert.InRange(Math.Abs(drawn.G - folded.G), 0, 2);
        Assert.InRange(Math.Abs(drawn.B - folded.B), 0, 2);
    }

    /// <summary>
    /// Each row after the first changes one thing about a plain dimmer, so a failing row names the
    /// condition that broke.
    /// </summary>
    public static TheoryData<string, bool> Panels => new()
    {
        { "dimmer", true },
        { "hovered dimmer", true },
        { "rounded", false },
        { "smaller", false },
        { "opaque", false },
        { "clear", false },
        { "under a cover", false },
        { "inactive", false },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void OnlyAFlatTranslucentPanelOverTheWholeCanvasAboveAnyCoverIsFolded(string kind, bool folded)
    {
        Panel? panel = null;
        var game = new HeadlessHost(new SceneTable().Add(0, "Fold", w =>
        {
            var canvas = w.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            var panelObject = w.CreateObject("Panel", canvas.Transform);
            panel = panelObject.AddComponent(new Panel { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero, Color = DialogShade });
            if (kind == "rounded") panel.CornerRadius = 20f;
            if (kind == "smaller") panel.Size = new Vector2(1280f, 700f);
            if (kind == "opaque") panel.Color = DialogShade.WithAlpha(255);
            if (kind == "clear") panel.Color = DialogShade.WithAlpha(0);
            if (kind == "inactive") panelObject.SetActive(false);
            // Created after the panel under the same canvas, so this full-size image is drawn over
            // it.
            if (kind == "under a cover")
                w.CreateObject("Cover", canvas.Transform).AddComponent(new Image { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero });
        })).Open(0);
        var fold = new DimmerFold();

        // The third argument is the hovered element; null means nothing is hovered.
        new UiCover(_ => UiCoverTests.Picture(true)).Find(Canvases(game), fold, kind == "hovered dimmer" ? panel : null);

        Assert.Equal(folded ? 1 : 0, fold.Count);
        if (!folded) return;
        // A hovered panel is drawn in a shaded colour, so the fold must combine that colour and
        // not the panel's own.
        var expected = Dim.None.Then(DialogShade.Shaded(kind == "hovered dimmer" ? UiSpace.HoveredShade : 1f));
        Assert.Equal(expected, fold.Current);
        Assert.True(fold.Passes(panel!));
        Assert.True(fold.Current.IsNone);
    }

    /// <summary>
    /// Creation order is drawing order here: background, first shade, dialog, second shade. The
    /// dialog between the shades is what makes it matter when each one is passed.
    /// </summary>
    private static (HeadlessHost Game, Panel First, Panel Second) DialogUnderPrize()
    {
        Panel? first = null, second = null;
        var game = new HeadlessHost(new SceneTable().Add(0, "Dialogs", w =>
        {
            var canvas = w.CreateObject("Canvas");
            canvas.AddComponent(new Canvas());
            w.CreateObject("Background", canvas.Transform).AddComponent(new Image { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero });
            first = Shade(w.CreateObject("DialogShade", canvas.Transform), DialogShade);
            w.CreateObject("Dialog", canvas.Transform).AddComponent(new Image { Size = new Vector2(600f, 400f) });
            second = Shade(w.CreateObject("PrizeShade", canvas.Transform), PrizeShade);
        })).Open(0);
        // Open(0) has run the scene's builder by now, so both panels are set.
        return (game, first!, second!);
    }

    private static Panel Shade(GameObject go, Color32 color) =>
        go.AddComponent(new Panel { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero, Color = color });

    private static Color Over(Color32 top, Color under) => Over(top.ToRaylib(), top.A, under);

    // The canvas's blend: the source by its alpha over what is there, rounded to 8 bits.
    private static Color Over(Color top, byte alpha, Color under)
    {
        var a = alpha / 255f;
        return new Color(Mix(top.R, under.R, a), Mix(top.G, under.G, a), Mix(top.B, under.B, a), (byte)255);
    }

    // Additive light: the source by its alpha added to what is there, saturating at white.
    private static Color Added(Color light, byte alpha, Color under)
    {
        var a = alpha / 255f;
        return new Color(Sum(light.R, under.R, a), Sum(light.G, under.G, a), Sum(light.B, under.B, a), (byte)255);
    }

    /// <summary>
    /// Capped before the cast, because a float above 255 has no dependable value as a byte.
    /// </summary>
    private static byte Sum(byte light, byte under, float alpha) => (byte)Math.Min(255f, MathF.Round(under + light * alpha));

    /// <summary>
    /// Alpha is left alone, since Added multiplies by it afterwards; scaling it too would dim the
    /// light twice.
    /// </summary>
    private static Color Scaled(Color color, float keep) =>
        new((byte)MathF.Round(color.R * keep), (byte)MathF.Round(color.G * keep), (byte)MathF.Round(color.B * keep), color.A);

    private static byte Mix(byte top, byte under, float alpha) => (byte)MathF.Round(top * alpha + under * (1f - alpha));

    /// <summary>
    /// Sort must follow the last Add, so that Find meets the canvases in drawing order.
    /// </summary>
    private static DrawOrder<Canvas> Canvases(HeadlessHost game)
    {
        var order = new DrawOrder<Canvas>(4);
        foreach (var go in game.World.Objects)
            if (go.GetComponent<Canvas>() is { } canvas) order.Add(canvas, canvas.SortOrder);
        order.Sort();
        return order;
    }
}
