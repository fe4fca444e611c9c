/*
 * Places widgets in one pass using a stack of nested groups, each a row or a column with its own
 * cursor. Next hands out rectangles from the top group; EndGroup pops a group and, for plain
 * groups, advances the parent by its outer size. A row's item count is known only when it closes,
 * so EndGroup stores its figures by key and ShareOfRow reads last frame's to divide the width.
 */
namespace Hexpop.Engine;

public sealed partial class ImGuiContext
{
    private readonly List<Group> groups = new();
    private Dictionary<int, (int auto, float fixedWidth)> lastRowStats = new();
    private Dictionary<int, (int auto, float fixedWidth)> rowStats = new();
    private int groupCounter;

    /// <summary>
    /// X and Y are the content's corner, inside the inset. Cursor is the offset along the group's
    /// direction, trailing spacing included; Extent is the largest item size across it.
    /// </summary>
    private sealed class Group
    {
        public float X, Y, Width;
        public bool Horizontal;
        public float Cursor;
        public float Extent;
        public int Items;
        public int AutoItems;
        public float FixedWidth;
        public int Key;
        public int BoxCommand = -1;
        public float Inset;
        public bool IsWindow;
        public bool FixedInParent;
        public ScrollState? Scroll;
        public Rect ScrollView;
    }

    private void BeginLayoutFrame()
    {
        groups.Clear();
        clips.Clear();
        // Restarting the count gives the n-th group opened the same key as last frame, which is
        // how a row finds its figures; groups should open in a stable order.
        groupCounter = 0;
        (lastRowStats, rowStats) = (rowStats, lastRowStats);
        // After the swap this holds figures from two frames ago; clearing drops rows that are no
        // longer drawn.
        rowStats.Clear();
        // Widgets outside any window lay out from the top-left corner of the canvas.
        groups.Add(new Group { Width = canvasWidth, Key = -1 });
    }

    private void EndLayoutFrame()
    {
        // A caller that forgot an End call must not leave clips open in the host's list.
        while (groups.Count > 1) EndGroup();
        while (clips.Count > 0) PopClip();
    }

    private Group Top => groups[^1];

    /// <summary>The next item's rectangle. Width 0: the whole row in a vertical group, an equal share in a horizontal one.</summary>
    private Rect Next(float width, float height, float natural = 0f)
    {
        var g = Top;
        height = height > 0f ? height : rowHeight;
        Rect r;
        if (!g.Horizontal)
        {
            var w = width > 0f ? MathF.Min(width, g.Width) : g.Width;
            r = new Rect(g.X, g.Y + g.Cursor, w, height);
            g.Cursor += height + style.spacing;
            g.Extent = MathF.Max(g.Extent, w);
        }
        else
        {
            var w = width > 0f ? width : ShareOfRow(g, natural);
            r = new Rect(g.X + g.Cursor, g.Y, w, height);
            g.Cursor += w + style.spacing;
            g.Extent = MathF.Max(g.Extent, height);
        }
        g.Items++;
        if (width > 0f) g.FixedWidth += width;
        else g.AutoItems++;
        return r;
    }

    // Rows are laid out in one pass, so a row shares its width by the item count it had last frame.
    private float ShareOfRow(Group g, float natural)
    {
        // Without figures from last frame, as when a row first appears, the item takes its natural
        // width, or rowHeight if it has none.
        if (!lastRowStats.TryGetValue(g.Key, out var stats) || stats.auto == 0)
            return MathF.Max(natural > 0f ? natural : rowHeight, 1f);
        // Row 600 wide, spacing 10, a fixed 200 placed first, then two shared items: 2 + 1 = 3
        // items, free = 600 - 200 - 20 = 380, so 190 each.
        var itemsCount = stats.auto + (g.Items - g.AutoItems);
        var free = g.Width - stats.fixedWidth - style.spacing * Math.Max(0, itemsCount - 1);
        return MathF.Max(1f, free / stats.auto);
    }

    /// <summary>
    /// Leaves the parent's cursor alone until EndGroup knows the size. The box is added now with
    /// height 0 so that it precedes the contents in the draw list.
    /// </summary>
    private Group BeginGroup(bool horizontal, bool box, float width)
    {
        var parent = Top;
        float x, y, w;
        if (parent.Horizontal)
        {
            w = width > 0f ? width : ShareOfRow(parent, 0f);
            x = parent.X + parent.Cursor;
            y = parent.Y;
        }
        else
        {
            w = width > 0f ? MathF.Min(width, parent.Width) : parent.Width;
            x = parent.X;
            y = parent.Y + parent.Cursor;
        }
        var inset = box ? style.padding : 0f;
        var g = new Group
        {
            X = x + inset,
            Y = y + inset,
            Width = MathF.Max(0f, w - 2 * inset),
            Horizontal = horizontal,
            Key = ++groupCounter,
            Inset = inset,
            FixedInParent = width > 0f,
            BoxCommand = box ? DrawRect(new Rect(x, y, w, 0f), style.box) : -1,
        };
        groups.Add(g);
        return g;
    }

    /// <summary>Closes the top group and returns its outer size.</summary>
    private (float width, float height) EndGroup()
    {
        // The root group stays, because Top needs an entry; a surplus End call does nothing.
        if (groups.Count <= 1) return (0f, 0f);
        var g = Top;
        groups.RemoveAt(groups.Count - 1);
        if (g.Horizontal) rowStats[g.Key] = (g.AutoItems, g.FixedWidth);
        // The last item's spacing is not content: three items of 80 with spacing 10 leave the
        // cursor at 270 and give a height of 260.
        var contentHeight = g.Horizontal ? g.Extent : MathF.Max(0f, g.Cursor - (g.Items > 0 ? style.spacing : 0f));
        var outerWidth = g.Width + 2 * g.Inset;
        var outerHeight = contentHeight + 2 * g.Inset;
        if (g.BoxCommand >= 0)
        {
            DrawList[g.BoxCommand].LocalRect = GuiToCanvas(new Rect(g.X - g.Inset, g.Y - g.Inset, outerWidth, outerHeight));
        }
        // A scroll view advances its parent by the view's size, not the content's; a window takes
        // no room in the group below it.
        if (g.Scroll is not null) return EndScroll(g, contentHeight);
        if (g.IsWindow) return (outerWidth, outerHeight);
        Advance(Top, outerWidth, outerHeight, g.FixedInParent);
        return (outerWidth, outerHeight);
    }

    private void Advance(Group parent, float width, float height, bool fixedWidth)
    {
        if (parent.Horizontal)
        {
            parent.Cursor += width + style.spacing;
            parent.Extent = MathF.Max(parent.Extent, height);
        }
        else
        {
            parent.Cursor += height + style.spacing;
            parent.Extent = MathF.Max(parent.Extent, width);
        }
        parent.Items++;
        if (fixedWidth) parent.FixedWidth += width;
        else parent.AutoItems++;
    }

    public void BeginVertical(bool box = false, float width = 0f) => BeginGroup(horizontal: false, box, width);

    public void EndVertical() => EndGroup();

    public void BeginHorizontal(bool box = false, float width = 0f) => BeginGroup(horizontal: true, box, width);

    public void EndHorizontal() => EndGroup();

    /// <summary>Empty space along the group's direction.</summary>
    public void Space(float pixels)
    {
        if (!float.IsFinite(pixels) || pixels <= 0f) return;
        // Not counted as an item and given no spacing, so a column holding only Space(20) is 20
        // high.
        Top.Cursor += pixels;
    }
}
