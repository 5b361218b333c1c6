namespace Harven.Desktop.Rendering;

/// <summary>
/// Places rectangles on a square page in rows: each goes on the first shelf tall enough and at most
/// a third taller than it, else on a new shelf below. Nothing is ever moved or taken back.
/// </summary>
internal sealed class ShelfPacker(int size)
{
    private readonly List<Shelf> shelves = new();
    private int top;

    private sealed class Shelf(int y, int height)
    {
        public readonly int Y = y;
        public readonly int Height = height;
        public int X;
    }

    /// <summary>The top-left of the place taken, or null when the page has no room left for it.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width > size || height > size) return null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < height || shelf.Height * 3 > height * 4 || shelf.X + width > size) continue;
            return Take(shelf, width);
        }
        if (top + height > size) return null;
        var opened = new Shelf(top, height);
        shelves.Add(opened);
        top += height;
        return Take(opened, width);
    }

    private static (int, int) Take(Shelf shelf, int width)
    {
        var at = (shelf.X, shelf.Y);
        shelf.X += width;
        return at;
    }
}
