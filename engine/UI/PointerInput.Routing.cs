using System.Numerics;

namespace Hexpop.Engine;

// UI sees each press before any update runs: down, potential drag, begin drag past the threshold,
// drag, up to the pressed object, click when down and up land on the same object with no drag.
public sealed partial class PointerInput
{
    private PointerEventData? press;
    private GameObject? clickTarget;

    /// <summary>Pointer travel, in design pixels, before a press turns into a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The topmost raycast target under the pointer this frame (null over the bare world).</summary>
    public GameObject? HoverObject { get; private set; }

    /// <summary>The press being held, or null.</summary>
    public PointerEventData? CurrentPress => press;

    /// <summary>The current press (or the one released this frame) began on an interactive UI element.</summary>
    public bool PressStartedOnUi { get; private set; }

    /// <summary>
    /// Whether the pointer is over an interactive UI element: a raycast target with a pointer
    /// handler on it or above it. Aiming asks this so a tap on a button never starts a shot.
    /// </summary>
    public bool IsPointerOverUi() => OverOverlay || IsInteractive(HoverObject);

    private readonly List<Func<Vector2, bool>> overlays = new();

    /// <summary>
    /// A panel drawn over the UI (a developer panel) that takes the pointer wherever <paramref name="covers"/>
    /// says it is (canvas point): there the UI hits nothing and a press counts as on the UI, so nothing below
    /// it clicks or aims. Polled input is unchanged, so the panel itself still reads it.
    /// </summary>
    public void AddOverlay(Func<Vector2, bool> covers)
    {
        if (!overlays.Contains(covers)) overlays.Add(covers);
    }

    public void RemoveOverlay(Func<Vector2, bool> covers) => overlays.Remove(covers);

    /// <summary>The pointer is over an overlay panel this frame.</summary>
    public bool OverOverlay { get; private set; }

    private bool CoveredByOverlay(Vector2 canvas)
    {
        foreach (var covers in overlays)
        {
            try { if (covers(canvas)) return true; }
            catch (Exception ex) { runtime.Log.Exception(ex, "pointer overlay"); }
        }
        return false;
    }

    private static bool IsInteractive(GameObject? go) =>
        go is not null &&
        (UiSystem.FindHandler<IPointerDownHandler>(go) ?? UiSystem.FindHandler<IPointerClickHandler>(go) ??
         UiSystem.FindHandler<IPointerUpHandler>(go) ?? UiSystem.FindHandler<IDragHandler>(go) ??
         UiSystem.FindHandler<IBeginDragHandler>(go)) is not null;

    private void RouteEvents()
    {
        var ui = runtime.Ui;
        if (!Held && !WentUp) PressStartedOnUi = false;
        if (ui.HasCanvases || press is not null)
        {
            ui.RefreshHits();
            HoverObject = ui.RaycastBuilt(CanvasPosition);
        }
        else
        {
            HoverObject = null;
        }
        OverOverlay = overlays.Count > 0 && CoveredByOverlay(CanvasPosition);
        if (OverOverlay) HoverObject = null;

        if (WentDown) BeginPress(ui);
        if (ScrollDelta != Vector2.Zero) SendScroll(ui);
        ui.ApplyTypedText();
        if (press is null) return;
        press.position = Position;
        press.delta = Delta;
        press.pointerCurrentRaycast = HoverObject;
        if (Held || WentUp) TrackDrag(ui);
        if (WentUp) EndPress(ui);
    }

    private void BeginPress(UiSystem ui)
    {
        var hit = HoverObject;
        ui.OnPressLanded(hit);
        press = new PointerEventData(ui)
        {
            position = Position,
            pressPosition = Position,
            pointerCurrentRaycast = hit,
            pointerPressRaycast = hit,
            eligibleForClick = true,
            pressFrame = runtime.Time.frameCount,
        };
        var down = UiSystem.FindHandler<IPointerDownHandler>(hit);
        clickTarget = UiSystem.FindHandler<IPointerClickHandler>(hit);
        press.pointerPress = down ?? clickTarget;
        ui.Send<IPointerDownHandler>(down, press, static (h, e) => h.OnPointerDown(e));

        press.pointerDrag = UiSystem.FindHandler<IDragHandler>(hit);
        ui.Send<IInitializePotentialDragHandler>(press.pointerDrag, press, static (h, e) => h.OnInitializePotentialDrag(e));
        PressStartedOnUi = OverOverlay || IsInteractive(hit);
    }

    private void SendScroll(UiSystem ui)
    {
        var target = UiSystem.FindHandler<IScrollHandler>(HoverObject);
        if (target is null) return;
        var data = new PointerEventData(ui)
        {
            position = Position,
            pressPosition = press?.pressPosition ?? Position,
            scrollDelta = ScrollDelta,
            pointerCurrentRaycast = HoverObject,
            pressFrame = runtime.Time.frameCount,
        };
        ui.Send<IScrollHandler>(target, data, static (h, e) => h.OnScroll(e));
    }

    private void TrackDrag(UiSystem ui)
    {
        var data = press!;
        if (data.pointerDrag is null) return;
        if (!data.dragging && Held && Vector2.Distance(data.canvasPosition, data.canvasPressPosition) >= DragThreshold)
        {
            data.dragging = true;
            data.eligibleForClick = false;
            // A button under a scroll view lets go of the press once the view takes the drag.
            if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
            {
                ui.Send<IPointerUpHandler>(data.pointerPress, data, static (h, e) => h.OnPointerUp(e));
                data.pointerPress = null;
            }
            ui.Send<IBeginDragHandler>(data.pointerDrag, data, static (h, e) => h.OnBeginDrag(e));
        }
        if (data.dragging && data.delta != Vector2.Zero)
            ui.Send<IDragHandler>(data.pointerDrag, data, static (h, e) => h.OnDrag(e));
    }

    private void EndPress(UiSystem ui)
    {
        var data = press!;
        ui.Send<IPointerUpHandler>(data.pointerPress, data, static (h, e) => h.OnPointerUp(e));
        var upClick = UiSystem.FindHandler<IPointerClickHandler>(HoverObject);
        if (data.eligibleForClick && clickTarget is not null && upClick == clickTarget)
            ui.Send<IPointerClickHandler>(clickTarget, data, static (h, e) => h.OnPointerClick(e));
        if (data.dragging)
            ui.Send<IEndDragHandler>(data.pointerDrag, data, static (h, e) => h.OnEndDrag(e));
        data.dragging = false;
        press = null;
        clickTarget = null;
    }
}
