using System.Numerics;

namespace Hexpop.Engine;

/// <summary>The primary pointer: fed by the host or a script, polled by the game, routed to UI handlers.</summary>
public sealed partial class PointerInput
{
    private readonly Runtime runtime;

    internal PointerInput(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// The host reports the pointer before each step: position in window pixels (origin top-left,
    /// y down, as windowing systems give it) and whether the primary button is held.
    /// </summary>
    public void SetPointer(Vector2 screenPixels, bool held)
    {
        PendingScreenPosition = screenPixels;
        PendingHeld = held;
    }

    /// <summary>The host reports wheel notches turned since the last step (they add up until then).</summary>
    public void AddScrollWheel(Vector2 notches) => pendingScroll += notches;

    private Vector2 pendingScroll;

    /// <summary>Wheel notches this frame.</summary>
    public Vector2 ScrollDelta { get; private set; }

    internal Vector2 PendingScreenPosition { get; private set; }
    internal bool PendingHeld { get; private set; }

    /// <summary>Pointer position in window pixels (top-left, y down) this frame.</summary>
    public Vector2 Position { get; private set; }
    /// <summary>Pointer position in canvas design pixels (y up, centre origin).</summary>
    public Vector2 CanvasPosition => runtime.Ui.ScreenToCanvas(Position);
    /// <summary>Pointer position in world units.</summary>
    public Vector2 WorldPosition => runtime.Ui.ScreenToWorldPoint(Position);
    /// <summary>Movement since the last frame in window pixels.</summary>
    public Vector2 Delta { get; private set; }

    public bool Held { get; private set; }
    /// <summary>The button went down this frame.</summary>
    public bool WentDown { get; private set; }
    /// <summary>The button went up this frame.</summary>
    public bool WentUp { get; private set; }

    internal void BeginFrame()
    {
        var wasHeld = Held;
        var previous = Position;
        Position = PendingScreenPosition;
        Held = PendingHeld;
        WentDown = Held && !wasHeld;
        WentUp = !Held && wasHeld;
        Delta = firstFrameSeen ? Position - previous : Vector2.Zero;
        firstFrameSeen = true;
        ScrollDelta = pendingScroll;
        pendingScroll = Vector2.Zero;
        BeginKeyFrame();
        RouteEvents();
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "The runtime's per-frame step of its input; nothing to do at a frame's end yet.")]
    internal void EndFrame() { }

    private bool firstFrameSeen;
}
