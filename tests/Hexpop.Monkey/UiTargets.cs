using Hexpop.Game.Framework;

namespace Hexpop.Monkey;

/// <summary>
/// Finds what can be pressed from the draw list: every raycast target drawn this frame with a pointer
/// handler on it or above it, kept only when it is the topmost hit at its own centre (not covered).
/// </summary>
public static class UiTargets
{
    public static List<UiTarget> Find(Runtime runtime)
    {
        var ui = runtime.Ui;
        ui.BuildDrawList();
        var seen = new HashSet<Graphic>();
        var found = new List<UiTarget>();
        foreach (ref readonly var command in ui.DrawList.Commands)
        {
            if (command.Source is not Graphic graphic || !seen.Add(graphic)) continue;
            if (!graphic.raycastTarget || !graphic.isActiveAndEnabled) continue;
            var handler = HandlerOf(graphic.gameObject);
            if (handler is null) continue;
            var bounds = UiSystem.GetCanvasRect(graphic.transform);
            if (bounds.width < 1f || bounds.height < 1f) continue;
            found.Add(new UiTarget(graphic, handler, bounds.center, bounds));
        }
        // Covered targets cannot be pressed: keep those whose centre hits them (or their handler's subtree).
        found.RemoveAll(t => !Reaches(ui.Raycast(t.Center), t.Handler.gameObject));
        return found;
    }

    /// <summary>True while a player could still change something with a press: a live control is on top somewhere.</summary>
    public static bool AnyLiveControl(Runtime runtime) => Find(runtime).Exists(t => t.IsControl);

    /// <summary>Whether a press at this canvas point lands on something that handles it (so aiming ignores it).</summary>
    public static bool IsOverHandler(Runtime runtime, Vector2 canvasPoint) =>
        runtime.Ui.Raycast(canvasPoint) is { } hit && HandlerOf(hit) is not null;

    public static bool IsLiveControl(Component handler) => handler switch
    {
        Button b => b.IsInteractable(),
        Toggle t => t.isActiveAndEnabled && CanvasGroup.AllowsInteraction(t.gameObject),
        Slider s => s.isActiveAndEnabled && CanvasGroup.AllowsInteraction(s.gameObject),
        ScrollRect r => r.isActiveAndEnabled,
        InputField f => f.isActiveAndEnabled,
        UIListener l => l.isActiveAndEnabled && (l.onClick ?? l.onClickDown ?? l.onClickUp ?? l.onDrag) is not null,
        _ => false,
    };

    private static Component? HandlerOf(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            foreach (var c in t.gameObject.Components)
            {
                if (!c.isActiveAndEnabled) continue;
                if (c is IPointerClickHandler or IPointerDownHandler or IPointerUpHandler or IBeginDragHandler or IDragHandler or IScrollHandler)
                    return c;
            }
        }
        return null;
    }

    private static bool Reaches(GameObject? hit, GameObject handler)
    {
        for (var t = hit?.transform; t is not null; t = t.parent)
        {
            if (t.gameObject == handler) return true;
        }
        return false;
    }
}
