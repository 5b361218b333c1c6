/*
 * Checks the canvas drawing operations by reading single pixels or by adding up coverage. Each
 * test draws on a new canvas, so transforms and pixels never carry from one test to the next.
 * Shapes with soft edges are judged by total area, through TotalAlpha, or by ranges, while points
 * well inside or outside a shape are compared with full or zero alpha. The last test leaves the
 * canvas and checks that noise and the map road repeat.
 */
using System.Numerics;
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

public sealed class PixelCanvasTests
{
    [Theory]
    [InlineData(5f)]
    [InlineData(20f)]
    [InlineData(20.5f)]
    public void FilledCircleCoversItsAreaWithSoftEdges(float radius)
    {
        var c = new PixelCanvas(64, 64);
        c.FillCircle(32, 32, radius, Color32.White);
        Assert.InRange(TotalAlpha(c), MathF.PI * radius * radius * 0.98f, MathF.PI * radius * radius * 1.02f);
        var soft = 0;
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++) soft += c.AlphaAt(x, y) is > 0.02f and < 0.98f ? 1 : 0;
        }
        // Soft pixels should form a thin ring whose size grows with the radius, not with the area.
        // For radius 5 the count must lie between 15 and 70, so both a hard edge and a blurred
        // disc fail.
        Assert.InRange(soft, (int)(MathF.PI * radius), (int)(4 * MathF.PI * radius) + 8);
        Assert.Equal(1f, c.AlphaAt(32, 32), 3);
    }

    [Fact]
    public void ShapesFollowTheTransform()
    {
        var c = new PixelCanvas(64, 64);
        c.Save();
        c.MirrorX(32);
        c.FillRect(4, 10, 8, 8, Color32.White);
        // Restoring drops the mirror before the rotation is set; otherwise the second rectangle
        // would be both mirrored and turned.
        c.Restore();
        c.Rotate(90, 32, 32);
        c.FillRect(30, 4, 4, 8, Color32.White);
        // Mirroring about 32 moves columns 4 to 12 to 52 to 60, and the quarter turn moves the
        // second rectangle from the top to the right side. The two zero checks look at where the
        // shapes would have been without a transform.
        Assert.Equal(0f, c.AlphaAt(8, 14));
        Assert.Equal(1f, c.AlphaAt(56, 14), 3);
        Assert.Equal(1f, c.AlphaAt(56, 32), 3);
        Assert.Equal(0f, c.AlphaAt(32, 6));
    }

    [Fact]
    public void BigRotatedShapesKeepTheirArea()
    {
        var c = new PixelCanvas(400, 400);
        c.Rotate(30, 200, 200);
        c.FillPolygon(Geometry.Regular(new Vector2(200, 200), 150, 3), Color32.White);
        // A triangle inscribed in a circle of radius 150 has sides of 150 × √3, about 259.8, and
        // so an area near 29,228 pixels, of which one percent may be lost or gained.
        var side = 150f * MathF.Sqrt(3f);
        Assert.InRange(TotalAlpha(c), side * side * MathF.Sqrt(3f) / 4f * 0.99f, side * side * MathF.Sqrt(3f) / 4f * 1.01f);
    }

    [Fact]
    public void OutlineGrowsTheShapeByItsWidth()
    {
        var c = new PixelCanvas(64, 64);
        c.FillCircle(32, 32, 10, Color32.White);
        c.Outline(Color32.Black, 4);
        // The disc of radius 10 grows to 14, so a point 12 from the centre is covered and one 15
        // away is not.
        Assert.True(c.AlphaAt(32 + 12, 32) > 0.95f);
        Assert.True(c.AlphaAt(32 + 15, 32) < 0.05f);
        // The expected colour borrows the pixel's own alpha, so only its red, green and blue are
        // tested.
        Assert.Equal(Color32.Black.WithAlpha(c.GetPixel(32 + 11, 32).A), c.GetPixel(32 + 11, 32));
        Assert.Equal(Color32.White, c.GetPixel(32, 32));
    }

    [Fact]
    public void GlowAndShadowSpreadSoftlyBehind()
    {
        var glow = new PixelCanvas(64, 64);
        glow.FillCircle(32, 32, 8, Color32.White);
        glow.Glow(Color32.Hex("#ff0000"), 8);
        var halo = glow.GetPixel(32 + 12, 32);
        Assert.InRange(halo.A, (byte)10, (byte)200);
        Assert.True(halo.R > 200 && halo.G < 60);
        // The centre staying pure white shows that the glow is laid behind the shape and does not
        // tint it.
        Assert.Equal(Color32.White, glow.GetPixel(32, 32));

        var shadow = new PixelCanvas(64, 64);
        shadow.FillRect(20, 20, 10, 10, Color32.White);
        shadow.DropShadow(6, 6, 2, Color32.Black);
        // The square covers 20 to 30 and its shadow 26 to 36, so alpha at (33, 33) can come only
        // from the shadow. The point (17, 17) lies on the far side, beyond the reach of the blur.
        Assert.True(shadow.AlphaAt(33, 33) > 0.4f);
        Assert.Equal(0f, shadow.AlphaAt(17, 17));
    }

    /// <summary>
    /// The numbers run red, alpha, blue. Atop keeps the half alpha of the blue below and takes the
    /// red; Behind shows opaque red through half-clear blue, an even mix; Erase at half strength
    /// leaves 128 × (1 - 128/255), about 64, without changing the colour.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Atop, 255, 128, 0)]
    [InlineData(BlendMode.Behind, 127, 255, 127)]
    [InlineData(BlendMode.Erase, 0, 64, 255)]
    public void BlendModesCombineWithWhatIsThere(BlendMode mode, byte red, byte alpha, byte blue)
    {
        var c = new PixelCanvas(4, 4);
        c.FillRect(0, 0, 4, 4, new Color32(0, 0, 255, 128));
        c.FillRect(0, 0, 4, 4, Paint.Solid(new Color32(255, 0, 0, mode == BlendMode.Erase ? (byte)128 : (byte)255)).With(mode));
        var p = c.GetPixel(1, 1);
        // Byte arithmetic widens to int, so a lower bound of 0 - 2 is -2 and does not wrap round
        // to 254.
        Assert.InRange(p.R, red - 2, red + 2);
        Assert.InRange(p.B, blue - 2, blue + 2);
        Assert.InRange(p.A, alpha - 2, alpha + 2);
    }

    [Fact]
    public void GradientsRunBetweenTheirColours()
    {
        var c = new PixelCanvas(4, 100);
        c.Fill(Paint.Vertical(0, 100, Color32.Hex("#000000"), Color32.Hex("#ffffff")));
        Assert.InRange(c.GetPixel(0, 0).R, 0, 4);
        Assert.InRange(c.GetPixel(0, 50).R, 120, 136);
        Assert.InRange(c.GetPixel(0, 99).R, 250, 255);
    }

    [Fact]
    public void TextureHoldsStraightAlphaBytesRowByRow()
    {
        var c = new PixelCanvas(3, 2);
        c.FillRect(2, 1, 1, 1, new Color32(255, 0, 0, 128));
        var t = c.ToTexture("t");
        Assert.Equal((3, 2), (t.Width, t.Height));
        // Row 1, column 2 in a texture 3 wide is pixel 5, whose bytes start at 20. Red must stay
        // 255 beside alpha 128; premultiplied storage would have halved it.
        var i = (1 * 3 + 2) * 4;
        Assert.Equal(new byte[] { 255, 0, 0, 128 }, t.Pixels[i..(i + 4)]);
        Assert.Equal(0, t.Pixels[3]);
    }

    [Fact]
    public void FlippedCopyMirrorsLeftForRight()
    {
        var c = new PixelCanvas(10, 4);
        c.FillRect(0, 0, 2, 4, Color32.White);
        var f = c.FlippedX();
        Assert.Equal(1f, f.AlphaAt(9, 2), 3);
        Assert.Equal(0f, f.AlphaAt(0, 2));
    }

    [Fact]
    public void NoiseRepeatsAfterItsPeriod()
    {
        var n = new Noise(3, 16);
        for (var x = 0f; x < 16f; x += 0.7f) Assert.Equal(n.Fractal(x, 2.5f), n.Fractal(x + 16f, 2.5f), 4);
        // The road must have the same height at 0 and 1, so that its two ends meet.
        Assert.Equal(LevelMapBackground.RoadY(0f), LevelMapBackground.RoadY(1f), 4);
    }

    /// <summary>
    /// A fully covered pixel adds 1 and an edge pixel its fraction, so for opaque white paint the
    /// sum is the drawn area in pixels.
    /// </summary>
    private static float TotalAlpha(PixelCanvas c)
    {
        var sum = 0f;
        for (var y = 0; y < c.Height; y++)
        {
            for (var x = 0; x < c.Width; x++) sum += c.AlphaAt(x, y);
        }
        return sum;
    }
}
