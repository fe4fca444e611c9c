using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Immediate-mode panels for developers: every frame the caller runs <see cref="BeginFrame"/>, its widget
/// calls, and <see cref="EndFrame"/>. Layout rectangles are in GUI space: design pixels with the origin
/// at the canvas's top-left corner and y down (x, y of a <see cref="Rect"/> is its top-left corner).
/// Everything is drawn into <see cref="DrawList"/> in canvas coordinates, for the host to draw on top.
/// </summary>
public sealed partial class ImGuiContext
{
    private const int NoWindow = int.MinValue;

    private ImGuiInput input;
    private Vector2 mouse;
    private bool inFrame;
    private int activeId;
    private int focusedTextId;
    private bool pressClaimed;
    private bool dragExceeded;
    private Vector2 pressMouse;
    private int autoIdCounter;

    public ImGuiContext(float canvasWidth = ScreenInfo.CanvasWidth, float canvasHeight = 1920f)
    {
        SetCanvasSize(canvasWidth, canvasHeight);
    }

    public ImGuiStyle style { get; } = new();

    /// <summary>Font size of texts drawn from now on (design pixels).</summary>
    public float fontSize { get; set; } = 40f;

    /// <summary>Height of labels, buttons and text fields that give none of their own.</summary>
    public float rowHeight { get; set; } = 80f;

    public float canvasWidth { get; private set; }
    public float canvasHeight { get; private set; }

    /// <summary>The panels' commands of the last frame, in canvas design pixels.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The pointer is over a panel or busy with one: the game should not react to it.</summary>
    public bool WantsPointer => hoverWindow != NoWindow || activeId != 0 || dragWindowId != NoWindow || scrollDragId != 0;

    /// <summary>A text field has the keyboard.</summary>
    public bool WantsText => focusedTextId != 0;

    /// <summary>The pointer in GUI space this frame.</summary>
    public Vector2 pointer => mouse;

    public void SetCanvasSize(float width, float height)
    {
        canvasWidth = width > 0 && float.IsFinite(width) ? width : ScreenInfo.CanvasWidth;
        canvasHeight = height > 0 && float.IsFinite(height) ? height : canvasWidth;
    }

    /// <summary>Converts a canvas point (y up, centred) into GUI space (y down, top-left origin).</summary>
    public Vector2 CanvasToGui(Vector2 canvas) => new(canvas.X + canvasWidth / 2f, canvasHeight / 2f - canvas.Y);

    public Vector2 GuiToCanvas(Vector2 gui) => new(gui.X - canvasWidth / 2f, canvasHeight / 2f - gui.Y);

    public void BeginFrame(in ImGuiInput frameInput)
    {
        if (inFrame) EndFrame();
        inFrame = true;
        input = frameInput;
        mouse = CanvasToGui(frameInput.pointer);
        DrawList.Clear();
        autoIdCounter = 0;
        pressClaimed = false;
        if (input.down)
        {
            pressMouse = mouse;
            dragExceeded = false;
        }
        else if ((input.held || input.up) && Vector2.Distance(mouse, pressMouse) > style.dragThreshold && scrollDragId != 0)
        {
            dragExceeded = true;
        }
        BeginWindowsFrame();
        BeginLayoutFrame();
    }

    public void EndFrame()
    {
        if (!inFrame) return;
        EndLayoutFrame();
        EndWindowsFrame();
        // A press anywhere but on the focused field takes the keyboard away from it.
        if (input.down && !focusKeptThisFrame) focusedTextId = 0;
        focusKeptThisFrame = false;
        if (input.up || !input.held)
        {
            activeId = 0;
            dragWindowId = NoWindow;
            scrollDragId = 0;
        }
        inFrame = false;
    }

    private bool focusKeptThisFrame;

    private int NextId() => HashCode.Combine(currentWindow, ++autoIdCounter);

    /// <summary>True when the pointer is over r, inside every clip and on the window that is on top.</summary>
    private bool CanHit(Rect r)
    {
        if (!Inside(r, mouse) || !InsideClips(mouse)) return false;
        return currentWindow == hoverWindow;
    }

    private static bool Inside(Rect r, Vector2 p) => p.X >= r.x && p.X < r.x + r.width && p.Y >= r.y && p.Y < r.y + r.height;

    // Press on a widget: it becomes active; release over it with no drag in between: a click.
    private bool ClickBehaviour(int id, Rect r, out bool hovered)
    {
        hovered = CanHit(r);
        if (input.down && hovered && !pressClaimed)
        {
            activeId = id;
            pressClaimed = true;
        }
        return input.up && activeId == id && hovered && !dragExceeded;
    }

    private Color ButtonColor(int id, bool hovered) =>
        activeId == id && hovered && input.held ? style.buttonPressed : hovered ? style.buttonHover : style.button;
}
