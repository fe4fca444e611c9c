using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// One press of the pointer as UI handlers see it. Screen values are window pixels (top-left,
/// y down); canvas values are design pixels (y up, origin at the canvas centre).
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(UiSystem ui) => this.ui = ui;

    private readonly UiSystem ui;

    public Vector2 position { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>Movement since the previous frame, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 canvasPosition => ui.ScreenToCanvas(position);
    public Vector2 canvasPressPosition => ui.ScreenToCanvas(pressPosition);
    /// <summary>Movement since the previous frame in design pixels (y up, unlike <see cref="delta"/>).</summary>
    public Vector2 canvasDelta => new Vector2(delta.X, -delta.Y) / ui.ScreenScale;
    public Vector2 worldPosition => ui.ScreenToWorldPoint(position);

    /// <summary>Wheel notches this frame (positive y: turned away from the player, towards the top).</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>The raycast target under the pointer now.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }
    /// <summary>The raycast target the press landed on.</summary>
    public GameObject? pointerPressRaycast { get; internal set; }
    /// <summary>The object that received the down (or, lacking one, the click handler).</summary>
    public GameObject? pointerPress { get; internal set; }
    /// <summary>The object that receives drag events for this press.</summary>
    public GameObject? pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }
    /// <summary>False once a drag began: a drag never ends in a click.</summary>
    public bool eligibleForClick { get; internal set; }
    /// <summary>Frame count when the press began.</summary>
    public int pressFrame { get; internal set; }

    /// <summary>The pointer in <paramref name="rect"/>'s local space (what swipe helpers measure in).</summary>
    public bool TryGetLocalPosition(Transform rect, out Vector2 local) =>
        ui.ScreenPointToLocalPointInRectangle(rect, position, out local);
}
