namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The parts of the window a frame has to draw again: a few boxes, each the union of the changes that touch
/// it, or the whole window. Boxes that overlap are merged; past <see cref="MaxBoxes"/> the new box joins the
/// one it grows least. Each box is one more pass over the draw list on the main thread (text laid out again),
/// so a few larger boxes cost less than many tight ones.
/// </summary>
public sealed class DirtyRegion
{
    public const int MaxBoxes = 3;

    private readonly List<PixelBox> boxes = new(MaxBoxes + 1);

    public bool IsWhole { get; private set; }

    public IReadOnlyList<PixelBox> Boxes => boxes;

    public bool IsEmpty => !IsWhole && boxes.Count == 0;

    public long Area => boxes.Sum(b => b.Area);

    public void Clear()
    {
        boxes.Clear();
        IsWhole = false;
    }

    public void MarkWhole()
    {
        boxes.Clear();
        IsWhole = true;
    }

    public void Add(PixelBox box)
    {
        if (IsWhole || box.IsEmpty) return;
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < boxes.Count; i++)
            {
                if (!boxes[i].Overlaps(box)) continue;
                box = box.Union(boxes[i]);
                boxes.RemoveAt(i);
                merged = true;
                break;
            }
        }
        if (boxes.Count < MaxBoxes)
        {
            boxes.Add(box);
            return;
        }
        var best = 0;
        var growth = long.MaxValue;
        for (var i = 0; i < boxes.Count; i++)
        {
            var g = boxes[i].Union(box).Area - boxes[i].Area;
            if (g < growth) (best, growth) = (i, g);
        }
        var joined = boxes[best].Union(box);
        boxes.RemoveAt(best);
        Add(joined);
    }
}
