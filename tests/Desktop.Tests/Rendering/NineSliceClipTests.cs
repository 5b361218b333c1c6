/*
 * Checks that a nine-patch bar can be cut to a visible rectangle by trimming its quads, with the
 * same pixels as a scissor would give. NineSliceClip.Draw sends its quads to a Recorder in place
 * of the GPU. One test compares the quads of an uncut bar exactly; the other draws a bar whole and
 * cut, then asks both recorders, pixel by pixel, which texel they show.
 */
using Harven.Desktop.Rendering;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

public sealed class NineSliceClipTests
{
    private static readonly Texture2D Page = new() { Id = 7, Width = 256, Height = 256 };
    /// <summary>
    /// The margins leave a middle of 24x8 texels, from 40 - 8 - 8 and 20 - 6 - 6.
    /// </summary>
    private static readonly NPatchInfo Bar = new() { Source = new Rectangle(10, 20, 40, 20), Left = 8, Right = 8, Top = 6, Bottom = 6, Layout = NPatchLayout.NinePatch };

    [Fact]
    public void AWholeBarIsItsNinePatchesWithTheCornersKeptAndTheMiddleStretched()
    {
        var quads = new Recorder();

        // The visible area equals the destination, so nothing is cut; the middle grows to 184x18
        // while the corners keep their 8x6.
        NineSliceClip.Draw(Page, Bar, new Rectangle(100, 50, 200, 30), new Rectangle(100, 50, 200, 30), Color.White, quads);

        (Rectangle Source, Rectangle Dest)[] expected =
        [
            (new(10, 20, 8, 6), new(100, 50, 8, 6)), (new(18, 20, 24, 6), new(108, 50, 184, 6)), (new(42, 20, 8, 6), new(292, 50, 8, 6)),
            (new(10, 26, 8, 8), new(100, 56, 8, 18)), (new(18, 26, 24, 8), new(108, 56, 184, 18)), (new(42, 26, 8, 8), new(292, 56, 8, 18)),
            (new(10, 34, 8, 6), new(100, 74, 8, 6)), (new(18, 34, 24, 6), new(108, 74, 184, 6)), (new(42, 34, 8, 6), new(292, 74, 8, 6)),
        ];
        Assert.Equal(expected, quads.Drawn.Select(q => (q.Source, q.Dest)));
    }

    // A bar filling from the left or the bottom, a bar narrower than its two end caps, a clip on no whole pixel.
    public static TheoryData<float, float, float, float, float, float, float, float> Cuts => new()
    {
        { 200f, 30f, 100f, 50f, 73.4f, 30f, 0f, 0f },
        { 200f, 30f, 100f, 50f, 5.2f, 30f, 0f, 0f },
        { 200f, 30f, 100f, 50f, 200f, 11.6f, 0f, 18.4f },
        { 12f, 30f, 100.5f, 50.25f, 7.7f, 30f, 0f, 0f },
        { 200f, 30f, 100.5f, 50.5f, 120.3f, 29.5f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void ACutBarCoversTheScissorsPixelsWithTheWholeBarsTexture(float width, float height, float x, float y,
        float visibleWidth, float visibleHeight, float visibleX, float visibleY)
    {
        var dest = new Rectangle(x, y, width, height);
        var visible = new Rectangle(x + visibleX, y + visibleY, visibleWidth, visibleHeight);
        var whole = new Recorder();
        var cut = new Recorder();

        NineSliceClip.Draw(Page, Bar, dest, dest, Color.White, whole);
        NineSliceClip.Draw(Page, Bar, dest, visible, Color.White, cut);

        // The pixels a scissor at (floor x, floor y, ceil width, ceil height) lets through.
        var (left, top) = ((int)MathF.Floor(visible.X), (int)MathF.Floor(visible.Y));
        // The edge goes out to whole pixels: in the first row 73.4 rounds up to 74, so pixel 173
        // is kept although its centre, 173.5, lies past the visible edge at 173.4.
        var (right, bottom) = (left + (int)MathF.Ceiling(visible.Width), top + (int)MathF.Ceiling(visible.Height));
        // Starts two pixels outside the bar, so that quads spilling over its edges are caught too.
        for (var py = (int)y - 2; py < (int)(y + height) + 2; py++)
        for (var px = (int)x - 2; px < (int)(x + width) + 2; px++)
        {
            var (cx, cy) = (px + 0.5f, py + 0.5f);
            var seen = whole.At(cx, cy);
            var drawn = cut.At(cx, cy);
            var kept = px >= left && px < right && py >= top && py < bottom;
            if (seen == null || !kept)
            {
                Assert.True(drawn == null, $"pixel ({px}, {py}) should be cut away");
                continue;
            }
            Assert.True(drawn != null, $"pixel ({px}, {py}) should be drawn");
            // Matching texels show that the cut trims the source along with the destination;
            // squeezing the full patch into the smaller area would shift them.
            Assert.Equal(seen.Value.U, drawn.Value.U, 0.001f);
            Assert.Equal(seen.Value.V, drawn.Value.V, 0.001f);
        }
    }

    private sealed class Recorder : IQuadSink
    {
        public List<(Rectangle Source, Rectangle Dest)> Drawn { get; } = new();

        public void Quad(Texture2D texture, Rectangle source, Rectangle dest, Color tint) => Drawn.Add((source, dest));

        /// <summary>The texel a pixel centre samples, from the one quad that covers it (as the GPU fills it); null when none does.</summary>
        public (float U, float V)? At(float x, float y)
        {
            (float, float)? found = null;
            foreach (var (source, dest) in Drawn)
            {
                // The right and bottom edges are exclusive, so a centre on a seam belongs to one
                // quad. A quad of no width or height covers nothing, which also keeps the division
                // below from meeting zero.
                if (x < dest.X || x >= dest.X + dest.Width || y < dest.Y || y >= dest.Y + dest.Height) continue;
                Assert.True(found == null, $"two quads cover ({x}, {y})");
                // Maps the position linearly into the source: x 200 in the uncut bar's top middle
                // is 92/184 along, so U is 18 + 12 = 30.
                found = (source.X + (x - dest.X) / dest.Width * source.Width, source.Y + (y - dest.Y) / dest.Height * source.Height);
            }
            return found;
        }
    }
}
