/*
 * Checks how pictures are placed on a texture page, padded and counted when drawn, in plain
 * arithmetic with no window. ShelfPacker returns a top-left corner, or null when it has no place
 * to give, and its answers depend on the Place, Mark and Rewind calls before, so each scenario
 * starts from a new packer. EdgeGutter fills a buffer its caller has sized, and DrawCounter's
 * totals are read after EndFrame.
 */
using Harven.Desktop.Rendering;

namespace Harven.Desktop.Tests.Rendering;

public sealed class AtlasPackingTests
{
    [Fact]
    public void PlacedPicturesNeverOverlapAndStayOnThePage()
    {
        var packer = new ShelfPacker(256, 256);
        // The fixed seed repeats the same sizes, 1 to 69 a side, so a failure can be reproduced.
        var random = new Random(4);
        var placed = new List<(int X, int Y, int W, int H)>();
        for (var i = 0; i < 400; i++)
        {
            var (w, h) = (random.Next(1, 70), random.Next(1, 70));
            if (packer.Place(w, h) is not { } at) continue;
            Assert.InRange(at.X, 0, 256 - w);
            Assert.InRange(at.Y, 0, 256 - h);
            foreach (var o in placed)
                Assert.False(at.X < o.X + o.W && o.X < at.X + w && at.Y < o.Y + o.H && o.Y < at.Y + h, $"{w}x{h} at {at} overlaps {o}");
            placed.Add((at.X, at.Y, w, h));
        }
        // Refused pictures are skipped in the loop, so without this floor a packer that refused
        // everything would pass.
        Assert.True(placed.Count > 20, "the page should take a good number of pictures");
    }

    [Theory]
    [InlineData(300, 10)]
    [InlineData(10, 300)]
    public void APictureLargerThanThePageIsRefused(int width, int height) =>
        Assert.Null(new ShelfPacker(256, 256).Place(width, height));

    [Fact]
    public void AFullPageRefusesTheNextPictureButStillTakesOneThatFitsAShelf()
    {
        var packer = new ShelfPacker(100, 100);
        for (var i = 0; i < 4; i++) Assert.NotNull(packer.Place(100, 25));
        Assert.Null(packer.Place(10, 10));

        var rows = new ShelfPacker(100, 100);
        Assert.NotNull(rows.Place(60, 40));
        // Two 60-wide pictures don't fit side by side in 100, so this one opens a second shelf at
        // y 40 and uses up the height.
        Assert.NotNull(rows.Place(60, 60));
        // A short picture does not take a place on a much taller shelf; a 35-high one fits the first.
        Assert.Equal((60, 0), rows.Place(40, 35));
        Assert.Null(rows.Place(40, 10));
    }

    [Fact]
    public void RewindingFreesWhatWasPlacedAfterTheMarkAndKeepsWhatWasBefore()
    {
        var packer = new ShelfPacker(100, 100);
        Assert.Equal((0, 0), packer.Place(30, 20));
        packer.Mark();
        Assert.Equal((30, 0), packer.Place(40, 20));
        Assert.Equal((0, 20), packer.Place(50, 50));
        // The lower shelf has 50 of width left, and only 30 of height remains under it.
        Assert.Null(packer.Place(60, 40));

        packer.Rewind();

        // The marked picture's place stays taken; the room after it on its shelf and below is free again.
        Assert.Equal((30, 0), packer.Place(40, 20));
        Assert.Equal((0, 20), packer.Place(60, 40));
        packer.Rewind();
        // A second rewind changes nothing: the mark outlives the first, and the 30x20 picture
        // placed before it still holds its corner.
        packer.Rewind();
        Assert.Equal((30, 0), packer.Place(70, 20));
        Assert.Equal((0, 20), packer.Place(100, 80));
        Assert.Null(packer.Place(1, 1));

        var unmarked = new ShelfPacker(100, 100);
        Assert.NotNull(unmarked.Place(100, 100));
        unmarked.Rewind();
        Assert.Equal((0, 0), unmarked.Place(100, 100));
    }

    [Fact]
    public void TheGutterRepeatsTheNearestEdgePixel()
    {
        uint[] picture = [1, 2, 3, 4, 5, 6];
        var padded = new uint[(3 + 4) * (2 + 4)];

        EdgeGutter.Pad(picture, 3, 2, 2, padded);

        uint[] expected =
        [
            1, 1, 1, 2, 3, 3, 3,
            1, 1, 1, 2, 3, 3, 3,
            1, 1, 1, 2, 3, 3, 3,
            4, 4, 4, 5, 6, 6, 6,
            4, 4, 4, 5, 6, 6, 6,
            4, 4, 4, 5, 6, 6, 6,
        ];
        Assert.Equal(expected, padded);
    }

    [Fact]
    public void TheCounterSplitsCallsAtEachTextureOrPrimitiveChangeAndEachFlush()
    {
        var counter = new DrawCounter();
        counter.Use(5);
        counter.Use(5);
        counter.Use(6);
        counter.Use(6, DrawCounter.Triangles);
        counter.Flush();
        counter.Use(6, DrawCounter.Triangles);
        counter.EndFrame();

        // The four calls are texture 5 (its repeat joins the open call), texture 6, texture 6 as
        // triangles, and the same again after the flush.
        Assert.Equal(4, counter.LastCalls);
        Assert.Equal(2, counter.LastTextureChanges);
    }
}
