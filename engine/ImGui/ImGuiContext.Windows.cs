using System.Numerics;

namespace Hexpop.Engine;

public sealed partial class ImGuiContext
{
    private readonly List<(int id, Rect rect)> windows = new();
    private List<(int id, Rect rect)> lastWindows = new();
    private int currentWindow = NoWindow;
    private int hoverWindow = NoWindow;
    private int dragWindowId = NoWindow;
    private Vector2 dragGrab;
    private Rect? dragArea;

    /// <summary>Height of a window's title bar at the current font size.</summary>
    public float titleHeight => fontSize + 2 * style.padding;

    private void BeginWindowsFrame()
    {
        lastWindows = new List<(int, Rect)>(windows);
        windows.Clear();
        currentWindow = NoWindow;
        // The window drawn last is on top: it gets the pointer.
        hoverWindow = NoWindow;
        foreach (var (id, rect) in lastWindows)
        {
            if (Inside(rect, mouse)) hoverWindow = id;
        }
        if (dragWindowId != NoWindow) hoverWindow = dragWindowId;
    }

    private void EndWindowsFrame() => currentWindow = NoWindow;

    /// <summary>Whether a canvas point lies on a window drawn in the last frame (or on the one being dragged).</summary>
    public bool CoversCanvasPoint(Vector2 canvas)
    {
        if (dragWindowId != NoWindow) return true;
        var gui = CanvasToGui(canvas);
        foreach (var (_, rect) in inFrame ? lastWindows : windows)
            if (Inside(rect, gui)) return true;
        return false;
    }

    /// <summary>
    /// A window with an id at <paramref name="rect"/> (GUI space). <paramref name="contents"/> lays out its
    /// widgets; a window that calls <see cref="DragWindow(Rect)"/> can be dragged, and the returned rectangle
    /// is where it is now: store it and pass it back next frame.
    /// </summary>
    public Rect Window(int id, Rect rect, Action<int> contents, string? title = null)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(id, NoWindow);
        if (dragWindowId == id && (input.held || input.up))
        {
            var moved = mouse - dragGrab;
            rect = rect with
            {
                x = Math.Clamp(moved.X, 40f - rect.width, canvasWidth - 40f),
                y = Math.Clamp(moved.Y, 0f, canvasHeight - 40f),
            };
        }
        windows.Add((id, rect));
        var outerWindow = currentWindow;
        var outerCounter = autoIdCounter;
        currentWindow = id;
        autoIdCounter = 0;
        dragArea = null;
        DrawRect(rect, style.window);
        var top = rect.y;
        if (!string.IsNullOrEmpty(title))
        {
            var bar = new Rect(rect.x, rect.y, rect.width, titleHeight);
            DrawRect(bar, style.titleBar);
            DrawText(bar, title, TextAnchor.MiddleCenter);
            top += titleHeight;
        }
        PushClip(rect);
        var depth = groups.Count;
        groups.Add(new Group
        {
            X = rect.x + style.padding,
            Y = top + style.padding,
            Width = MathF.Max(0f, rect.width - 2 * style.padding),
            Key = HashCode.Combine(id, "window"),
            IsWindow = true,
        });
        windowContentBottom = rect.y + rect.height - style.padding;
        try
        {
            contents(id);
        }
        finally
        {
            while (groups.Count > depth) EndGroup();
            PopClip();
            StartDragIfPressed(id, rect);
            currentWindow = outerWindow;
            autoIdCounter = outerCounter;
        }
        return rect;
    }

    private float windowContentBottom;

    /// <summary>Makes the part <paramref name="area"/> of the current window (window-local, GUI space) a drag handle.</summary>
    public void DragWindow(Rect area) => dragArea = area;

    /// <summary>Makes the whole current window a drag handle (widgets on it still take their presses).</summary>
    public void DragWindow() => dragArea = new Rect(0f, 0f, float.MaxValue / 4, float.MaxValue / 4);

    private void StartDragIfPressed(int id, Rect rect)
    {
        if (dragArea is not Rect area || !input.down || pressClaimed || hoverWindow != id) return;
        var handle = new Rect(rect.x + area.x, rect.y + area.y, MathF.Min(area.width, rect.width - area.x), MathF.Min(area.height, rect.height - area.y));
        if (!Inside(handle, mouse)) return;
        dragWindowId = id;
        dragGrab = mouse - new Vector2(rect.x, rect.y);
        pressClaimed = true;
    }
}
