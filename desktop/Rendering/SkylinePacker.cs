namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Places rectangles in a page by its skyline, the top edge of what is placed, bottom-left: each goes where its
/// bottom is lowest, then leftmost. Sprites arrive one at a time as they are first drawn and in any mix of
/// sizes, so a small one fills the gap beside a tall one instead of opening a row of its own. A page may start
/// shorter than it is wide and <see cref="Grow"/>.
/// </summary>
public sealed class SkylinePacker(int size, int height)
{
    // The skyline from left to right: each segment's left edge, top and width; together they span the page.
    private readonly List<(int x, int y, int width)> skyline = [(0, 0, size)];

    public SkylinePacker(int size) : this(size, size) { }

    /// <summary>The page's width.</summary>
    public int Size { get; } = size;

    public int Height { get; private set; } = height;

    /// <summary>Makes the page taller; what is placed stays where it is.</summary>
    public void Grow(int height) => Height = Math.Max(Height, height);

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > Size || height > Height) return false;
        int best = -1, bestTop = int.MaxValue;
        for (var i = 0; i < skyline.Count && skyline[i].x + width <= Size; i++)
        {
            var top = RestingTop(i, width);
            if (top + height > Height || top + height >= bestTop) continue;
            best = i;
            bestTop = top + height;
        }
        if (best < 0) return false;
        x = skyline[best].x;
        y = bestTop - height;
        Cover(best, width, bestTop);
        return true;
    }

    // How high a rectangle starting at segment i rests: the highest segment under its width.
    private int RestingTop(int i, int width)
    {
        var top = 0;
        for (var left = width; left > 0; i++)
        {
            top = Math.Max(top, skyline[i].y);
            left -= skyline[i].width;
        }
        return top;
    }

    // Raises the skyline over [x, x + width) from segment i to the new top.
    private void Cover(int i, int width, int top)
    {
        var x = skyline[i].x;
        var end = x + width;
        skyline.Insert(i, (x, top, width));
        var j = i + 1;
        while (j < skyline.Count && skyline[j].x < end)
        {
            var s = skyline[j];
            var segmentEnd = s.x + s.width;
            if (segmentEnd <= end) skyline.RemoveAt(j);
            else
            {
                skyline[j] = (end, s.y, segmentEnd - end);
                break;
            }
        }
        // Neighbours at the same height become one segment.
        for (var k = skyline.Count - 1; k > 0; k--)
            if (skyline[k].y == skyline[k - 1].y)
            {
                skyline[k - 1] = (skyline[k - 1].x, skyline[k - 1].y, skyline[k - 1].width + skyline[k].width);
                skyline.RemoveAt(k);
            }
    }
}
