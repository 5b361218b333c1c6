namespace Harven.Desktop.Rendering;

/// <summary>
/// Places rectangles on a page in rows: each goes on the first shelf tall enough and at most
/// a third taller than it, else on a new shelf below. Nothing is moved or taken back one by one;
/// the page can only be rewound to a mark, freeing everything placed since.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<Shelf> shelves = new();
    private int top;
    private int markedTop;
    private int[] markedX = [];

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

    /// <summary>Remembers what is placed now: <see cref="Rewind"/> comes back to it.</summary>
    public void Mark()
    {
        markedTop = top;
        markedX = new int[shelves.Count];
        for (var i = 0; i < shelves.Count; i++) markedX[i] = shelves[i].X;
    }

    /// <summary>Frees every place taken since the last <see cref="Mark"/> (all of them, with none).</summary>
    public void Rewind()
    {
        shelves.RemoveRange(markedX.Length, shelves.Count - markedX.Length);
        for (var i = 0; i < markedX.Length; i++) shelves[i].X = markedX[i];
        top = markedTop;
    }

    private static (int, int) Take(Shelf shelf, int w)
    {
        var at = (shelf.X, shelf.Y);
        shelf.X += w;
        return at;
    }
}
