namespace Harven.Desktop.Rendering;

/// <summary>
/// Places rectangles on a page in rows: each goes on the first shelf tall enough and at most
/// a third taller than it, else on a new shelf below. Nothing is ever moved or taken back.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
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
    public (int X, int Y)? Place(int w, int h)
    {
        if (w > width || h > height) return null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height < h || shelf.Height * 3 > h * 4 || shelf.X + w > width) continue;
            return Take(shelf, w);
        }
        if (top + h > height) return null;
        var opened = new Shelf(top, h);
        shelves.Add(opened);
        top += h;
        return Take(opened, w);
    }

    private static (int, int) Take(Shelf shelf, int w)
    {
        var at = (shelf.X, shelf.Y);
        shelf.X += w;
        return at;
    }
}
