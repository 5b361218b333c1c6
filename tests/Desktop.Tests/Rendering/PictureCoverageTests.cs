using Harven.Desktop.Rendering;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

public sealed class PictureCoverageTests
{
    private const int Cell = PictureCoverage.Cell;

    private const int Width = 8 * Cell, Height = 6 * Cell;

    // Clear, with an opaque block over columns 1-4 of rows 1-3 and one half-alpha pixel in the far corner cell.
    private static byte[] Picture()
    {
        var rgba = new byte[Width * Height * 4];
        for (var y = Cell; y < 4 * Cell; y++)
            for (var x = Cell; x < 5 * Cell; x++) rgba[(y * Width + x) * 4 + 3] = 255;
        rgba[((Height - 6) * Width + Width - 8) * 4 + 3] = 128;
        return rgba;
    }

    public static TheoryData<string, int, int, bool> Cells => new()
    {
        // Inside the block, and the cells around it, which bilinear filtering reads a texel of.
        { "inside the block", 2, 2, true },
        { "left of the block, touching it", 0, 2, true },
        { "right of the block, touching it", 5, 1, true },
        { "under the block, a texel away", 2, 4, true },
        { "two cells right of the block", 6, 1, false },
        { "a corner away from everything", 7, 0, false },
        { "the half-alpha pixel's", 7, 5, true },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void ACellShowsWhenItOrATexelAroundItHasAnyAlpha(string cell, int column, int row, bool shows)
    {
        var coverage = PictureCoverage.Of(Picture(), Width, Height)!;

        Assert.True(shows == coverage.Shows(column, row), cell);
    }

    [Fact]
    public void TheOpaqueRectangleKeepsOffTheCellsThatTouchSeeThroughTexels()
    {
        var coverage = PictureCoverage.Of(Picture(), Width, Height)!;

        // The block's edge cells read a clear texel beside them: only its two inner cells are wholly opaque.
        Assert.Equal(new Rectangle(2 * Cell, 2 * Cell, 2 * Cell, Cell), coverage.Opaque);
        // The block and the ring of cells around it show, and the corner cell with its one pixel.
        Assert.Equal(48 - 30 - 1, coverage.ClearCells);
        // Drawn upright: one quad across each of the five rows the block shows in, one for the corner cell.
        Assert.Equal(6, coverage.Runs);
    }

    [Fact]
    public void AnOpaquePictureHasNoClearCellAndIsOpaqueToItsEdgesAndATinyOneIsLeftWhole()
    {
        var solid = Enumerable.Repeat((byte)255, 40 * 36 * 4).ToArray();

        var coverage = PictureCoverage.Of(solid, 40, 36)!;

        Assert.Equal(0, coverage.ClearCells);
        Assert.Equal(new Rectangle(0, 0, 40, 36), coverage.Opaque);
        Assert.Null(PictureCoverage.Of(new byte[20 * 20 * 4], 20, 20));
    }
}
