/*
 * Checks the drawing of outlined labels, where a glyph's rim is a picture baked once and reused.
 * GlyphRaster runs the real TextDrawer without a window, recording its quads and counting the
 * baked pictures. Some tests only count quads, pictures or allocated bytes; the last paints the
 * recorded quads on the CPU and compares them with a rim built from shifted copies of the text.
 */
using Harven.Desktop.Rendering;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

public sealed class OutlinedTextTests
{
    /// <summary>
    /// Mid grey, so that in the painted picture the fill stands apart from both the black rim and
    /// the white ground.
    /// </summary>
    private static readonly Color Fill = new(128, 128, 128, 255);

    // Sizes and rims the screens use: the title, a button caption, a balance squeezed into its box, a key glyph.
    public static TheoryData<string, float, float, float> Labels => new()
    {
        { "HARVEN ARENA", 80f, 7f, 900f },
        { "PLAY", 34f, 3f, 300f },
        { "48250000000", 30f, 3f, 120f },
        { "Q", 20f, 2.5f, 60f },
        { "x 1", 56f, 5f, 140f },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void AnOutlinedLabelDrawsTwoQuadsAGlyphAndBakesEachGlyphOnce(string text, float size, float outline, float boxWidth)
    {
        using var raster = new GlyphRaster();
        // Spaces draw no quad and bake nothing, so they are left out of both counts.
        var glyphs = text.Replace(" ", "").Length;

        raster.Drawer.Draw(text, new Rectangle(0, 0, boxWidth, size * 1.5f), size, TextAlign.Center, Fill, outline, new Color(0, 0, 0, 230));
        var placed = raster.Placed;
        raster.Drawer.Draw(text, new Rectangle(0, 0, boxWidth, size * 1.5f), size, TextAlign.Center, Fill, outline, new Color(0, 0, 0, 230));

        // Two draws, each with a rim quad and a fill quad a glyph: "48250000000" gives 44 quads
        // but bakes only 5 pictures, for 4, 8, 2, 5 and 0.
        Assert.Equal(2 * 2 * glyphs, raster.Quads.Count);
        Assert.Equal(text.Replace(" ", "").Distinct().Count(), placed);
        Assert.Equal(placed, raster.Placed);
    }

    [Fact]
    public void ALabelWithoutOutlineOrWithAClearOneDrawsOneQuadAGlyph()
    {
        using var raster = new GlyphRaster();

        raster.Drawer.Draw("SHOP", new Rectangle(0, 0, 300, 60), 40f, TextAlign.Center, Fill, 0f, new Color(0, 0, 0, 230));
        raster.Drawer.Draw("SHOP", new Rectangle(0, 0, 300, 60), 40f, TextAlign.Center, Fill, 4f, new Color(0, 0, 0, 0));

        // Four letters drawn twice, once with an outline of no width and once with one of alpha 0.
        Assert.Equal(8, raster.Quads.Count);
        Assert.Equal(0, raster.Placed);
    }

    [Fact]
    public void AnOutlinedLabelDrawnAgainAllocatesNothing()
    {
        using var raster = new GlyphRaster();
        var area = new Rectangle(0, 0, 400, 60);
        // This first draw bakes the rims, so the measured one finds them ready.
        raster.Drawer.Draw("Lv. 60 48250", area, 40f, TextAlign.Center, Fill, 5f, new Color(0, 0, 0, 230));
        // Room for the quads to come, or the recording list could grow during the measured draw
        // and be counted against the drawer.
        raster.Quads.Capacity = 1000;

        var before = GC.GetAllocatedBytesForCurrentThread();
        raster.Drawer.Draw("Lv. 60 48250", area, 40f, TextAlign.Center, Fill, 5f, new Color(0, 0, 0, 230));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public static TheoryData<float, float, byte> Rims => new()
    {
        { 80f, 7f, 230 },
        { 40f, 4f, 230 },
        { 34f, 3f, 255 },
        { 20f, 2.5f, 230 },
        { 44f, 2.75f, 255 },
    };

    [Theory]
    [MemberData(nameof(Rims))]
    public void TheBakedRimCoversThePixelsTheCopiesCovered(float size, float outline, byte outlineAlpha)
    {
        const string Text = "Ragy 7&";
        using var raster = new GlyphRaster();
        var area = new Rectangle(0, 0, size * 6f, size * 2f);
        var (width, height) = ((int)area.Width, (int)area.Height);
        var rim = new Color((byte)0, (byte)0, (byte)0, outlineAlpha);
        // Paint reads plain glyphs from this face's sheet, so it has to be the face the drawer
        // uses at this size.
        var face = raster.Fonts.Pick(size);

        raster.Drawer.Draw(Text, area, size, TextAlign.Center, Fill, 0f, rim);
        // Copied before the list is cleared, since these plain quads serve both as the stamps for
        // the old rim and as the fill over it.
        var fills = raster.Quads.ToList();
        raster.Quads.Clear();
        raster.Drawer.Draw(Text, area, size, TextAlign.Center, Fill, outline, rim);
        var baked = raster.Paint(raster.Quads, face, width, height);
        // The fills come last because Paint blends in order, and the rim belongs beneath them.
        var copies = raster.Paint(Copies(fills, outline, rim).Concat(fills), face, width, height);

        var (inked, differing, worst) = Compare(copies, baked);
        Assert.True(inked > 500, $"the string should ink a good many pixels, not {inked}");
        // Multiplied before dividing, so whole-number division doesn't lose the share: 1000 inked
        // pixels allow 60 to differ.
        Assert.True(differing <= inked * 6 / 100, $"{differing} of {inked} inked pixels differ by more than a tenth");
        Assert.True(worst < 0.3f, $"the largest difference is {worst:F3}");
    }

    // The rim as it used to be drawn: the whole string again in the outline colour, around a circle.
    private static IEnumerable<(Texture2D, Rectangle, Rectangle, Color)> Copies(
        List<(Texture2D Texture, Rectangle Source, Rectangle Dest, Color Tint)> fills, float outline, Color rim)
    {
        var count = outline <= 2.5f ? 8 : 16;
        for (var i = 0; i < count; i++)
        {
            // Spreads the copies evenly around the circle; with 16 they stand 22.5 degrees apart,
            // the first straight to the right.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            foreach (var (texture, source, dest, _) in fills)
                yield return (texture, source, dest with { X = dest.X + cos * outline, Y = dest.Y + sin * outline }, rim);
        }
    }

    private static (int Inked, int Differing, float Worst) Compare(float[] before, float[] after)
    {
        var inked = 0;
        var differing = 0;
        var worst = 0f;
        for (var i = 0; i < before.Length; i++)
        {
            // Skips ground that is white in both pictures, which would water down the share; a
            // pixel inked in just one still counts.
            if (before[i] > 0.99f && after[i] > 0.99f) continue;
            inked++;
            var difference = MathF.Abs(before[i] - after[i]);
            // One layer of rim at alpha 230 leaves 0.098 of the white and a pile of copies almost
            // none, a gap just inside this limit.
            if (difference > 0.1f) differing++;
            worst = MathF.Max(worst, difference);
        }
        return (inked, differing, worst);
    }
}
