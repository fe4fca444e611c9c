using System.Numerics;

namespace Hexpop.Engine;

public sealed partial class ImGuiContext
{
    private readonly Dictionary<int, ScrollState> scrolls = new();
    private int scrollDragId;
    private Vector2 scrollDragStart;

    private sealed class ScrollState
    {
        public Vector2 Position;
        public float ContentHeight;
        public float ViewHeight;
        public required int Id;
    }

    /// <summary>The scroll position a view with this id keeps between frames.</summary>
    public Vector2 GetScrollPosition(string id) => scrolls.TryGetValue(ScrollId(id), out var s) ? s.Position : Vector2.Zero;

    public void SetScrollPosition(string id, Vector2 position) => State(ScrollId(id)).Position = position;

    /// <summary>
    /// A vertical scroll view; the content dragged with the pointer (or the wheel) scrolls, clamped to
    /// its size. Height 0 fills the rest of the window. Returns the position it keeps for <paramref name="id"/>.
    /// </summary>
    public Vector2 BeginScrollView(string id, float height = 0f)
    {
        var state = State(ScrollId(id));
        var parent = Top;
        var y = parent.Horizontal ? parent.Y : parent.Y + parent.Cursor;
        var x = parent.Horizontal ? parent.X + parent.Cursor : parent.X;
        var width = parent.Horizontal ? ShareOfRow(parent, 0f) : parent.Width;
        // Filling the window leaves room for the bottom padding of the boxes around the view.
        var insets = 0f;
        foreach (var open in groups) insets += open.Inset;
        if (height <= 0f) height = currentWindow != NoWindow ? MathF.Max(rowHeight, windowContentBottom - y - insets) : rowHeight * 5f;
        var view = new Rect(x, y, width, height);

        if (CanHit(view))
        {
            if (input.down)
            {
                scrollDragId = state.Id;
                scrollDragStart = state.Position;
            }
            if (input.scroll != 0f && float.IsFinite(input.scroll)) state.Position -= new Vector2(0f, input.scroll * rowHeight);
        }
        if (scrollDragId == state.Id && input.held && dragExceeded)
            state.Position = scrollDragStart - new Vector2(0f, mouse.Y - pressMouse.Y);
        state.ViewHeight = height;
        Clamp(state);

        PushClip(view);
        var g = BeginGroupAt(x, y - state.Position.Y, width);
        g.Scroll = state;
        g.ScrollView = view;
        return state.Position;
    }

    public void EndScrollView()
    {
        // Close inner groups left open, then the view's own.
        while (groups.Count > 1 && Top.Scroll is null) EndGroup();
        if (Top.Scroll is not null) EndGroup();
    }

    private Group BeginGroupAt(float x, float y, float width)
    {
        var g = new Group { X = x, Y = y, Width = width, Key = ++groupCounter };
        groups.Add(g);
        return g;
    }

    private (float, float) EndScroll(Group g, float contentHeight)
    {
        var state = g.Scroll!;
        state.ContentHeight = contentHeight;
        Clamp(state);
        PopClip();
        Advance(Top, g.ScrollView.width, g.ScrollView.height, fixedWidth: false);
        return (g.ScrollView.width, g.ScrollView.height);
    }

    private static void Clamp(ScrollState s)
    {
        var max = MathF.Max(0f, s.ContentHeight - s.ViewHeight);
        s.Position = new Vector2(0f, Math.Clamp(float.IsFinite(s.Position.Y) ? s.Position.Y : 0f, 0f, max));
    }

    private ScrollState State(int id)
    {
        if (!scrolls.TryGetValue(id, out var s)) scrolls[id] = s = new ScrollState { Id = id };
        return s;
    }

    private static int ScrollId(string id) => HashCode.Combine("scroll", id) | 1;
}
