namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Places rectangles in a square page, shelf by shelf: each shelf is as tall as the first rectangle on it and
/// takes later ones that are no taller, left to right. Sprites arrive one at a time as they are first drawn,
/// so there is no sorting to pack them better.
/// </summary>
public sealed class ShelfPacker(int size)
{
    private readonly List<(int y, int height, int used)> shelves = new();
    private int nextShelfY;

    public int Size { get; } = size;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > Size || height > Size) return false;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A much shorter rectangle would waste most of a tall shelf; it opens its own.
            if (height > shelf.height || height * 2 < shelf.height || shelf.used + width > Size) continue;
            x = shelf.used;
            y = shelf.y;
            shelves[i] = (shelf.y, shelf.height, shelf.used + width);
            return true;
        }
        if (nextShelfY + height > Size) return false;
        x = 0;
        y = nextShelfY;
        shelves.Add((nextShelfY, height, width));
        nextShelfY += height;
        return true;
    }
}
