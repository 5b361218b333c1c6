using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// A picture's alpha on a coarse grid, taken once as it is uploaded: which cells show nothing
/// (drawing them shades pixels for no colour) and which are wholly opaque (what lies under them
/// cannot be seen). A cell is judged with a texel of its neighbours around it, as bilinear
/// filtering reads them.
/// </summary>
internal sealed class PictureCoverage
{
    public const int Cell = 16;

    private const byte Clear = 0, Partial = 1, Solid = 2;

    // RGBA in memory is ABGR in a little-endian word: alpha is its top byte.
    private const uint AlphaMask = 0xff000000;

    private readonly byte[] cells;

    private PictureCoverage(int width, int height, byte[] cells, int clearCount, Rectangle opaque)
    {
        Width = width;
        Height = height;
        Columns = (width + Cell - 1) / Cell;
        Rows = (height + Cell - 1) / Cell;
        this.cells = cells;
        ClearCells = clearCount;
        for (var i = 0; i < cells.Length; i++)
            if (cells[i] != Clear && (i % Columns == 0 || cells[i - 1] == Clear)) Runs++;
        Opaque = opaque;
    }

    public int Width { get; }

    public int Height { get; }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>Cells that show nothing; none means the picture is drawn as one quad.</summary>
    public int ClearCells { get; }

    /// <summary>Runs of neighbouring cells in a row that show something: the quads of the whole picture drawn upright.</summary>
    public int Runs { get; }

    /// <summary>The largest wholly opaque rectangle of cells, in the picture's pixels; empty when there is none.</summary>
    public Rectangle Opaque { get; }

    /// <summary>True when the cell at this column and row shows something.</summary>
    public bool Shows(int column, int row) => cells[row * Columns + column] != Clear;

    /// <summary>The coverage of an RGBA picture; null for pictures too small to gain from it.</summary>
    /// <remarks>
    /// Taken as the picture is uploaded, often on a screen's first frame: one pass over its texels,
    /// four bytes at a time, compiled optimised from its first call.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PictureCoverage? Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width < 2 * Cell || height < 2 * Cell) return null;
        var columns = (width + Cell - 1) / Cell;
        var rows = (height + Cell - 1) / Cell;
        // Per cell: any texel with alpha (or-ed) and every texel opaque (and-ed), its ring of neighbours included.
        var any = new uint[columns * rows];
        var all = new uint[columns * rows];
        Array.Fill(all, uint.MaxValue);
        var texels = MemoryMarshal.Cast<byte, uint>(rgba);
        for (var y = 0; y < height; y++)
        {
            var line = texels.Slice(y * width, width);
            // A texel row is its own cell row's and, on a cell's edge, the neighbouring row's ring.
            var row0 = Math.Max(0, (y - 1) / Cell);
            var row1 = Math.Min(rows - 1, (y + 1) / Cell);
            for (var column = 0; column < columns; column++)
            {
                var x0 = Math.Max(0, column * Cell - 1);
                var x1 = Math.Min(width, (column + 1) * Cell + 1);
                uint or = 0, and = uint.MaxValue;
                foreach (var texel in line[x0..x1])
                {
                    or |= texel;
                    and &= texel;
                }
                for (var row = row0; row <= row1; row++)
                {
                    any[row * columns + column] |= or;
                    all[row * columns + column] &= and;
                }
            }
        }
        var cells = new byte[columns * rows];
        var clear = 0;
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = (all[i] & AlphaMask) == AlphaMask ? Solid : (any[i] & AlphaMask) != 0 ? Partial : Clear;
            if (cells[i] == Clear) clear++;
        }
        return new PictureCoverage(width, height, cells, clear, LargestSolid(cells, columns, rows, width, height));
    }

    // The largest rectangle of solid cells: for each row, the heights of solid columns above it,
    // and the largest rectangle under that skyline.
    private static Rectangle LargestSolid(byte[] cells, int columns, int rows, int width, int height)
    {
        Span<int> heights = columns <= 256 ? stackalloc int[columns] : new int[columns];
        heights.Clear();
        Span<int> stack = columns <= 256 ? stackalloc int[columns + 1] : new int[columns + 1];
        var best = 0;
        int bestColumn = 0, bestRow = 0, bestWidth = 0, bestHeight = 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                heights[column] = cells[row * columns + column] == Solid ? heights[column] + 1 : 0;
            var top = 0;
            for (var column = 0; column <= columns; column++)
            {
                var h = column == columns ? 0 : heights[column];
                while (top > 0 && heights[stack[top - 1]] >= h)
                {
                    var tall = heights[stack[--top]];
                    var left = top == 0 ? 0 : stack[top - 1] + 1;
                    var area = tall * (column - left);
                    if (area > best)
                        (best, bestColumn, bestRow, bestWidth, bestHeight) = (area, left, row - tall + 1, column - left, tall);
                }
                stack[top++] = column;
            }
        }
        if (best == 0) return default;
        var x = bestColumn * Cell;
        var y = bestRow * Cell;
        return new Rectangle(x, y, Math.Min(width, x + bestWidth * Cell) - x, Math.Min(height, y + bestHeight * Cell) - y);
    }
}
