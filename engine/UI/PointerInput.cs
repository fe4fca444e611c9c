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

    internal Vector2 PendingScreenPosition { get; private set; }
    internal bool PendingHeld { get; private set; }

    internal void BeginFrame() { }

    internal void EndFrame() { }
}
