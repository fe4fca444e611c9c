using System.Numerics;

namespace Hexpop.Engine;

// Hit testing runs over the hit list, which is built in draw order: the last entry is drawn on top.
public sealed partial class UiSystem
{
    /// <summary>Rebuilds the hit list from the tree as it is now, without touching the draw list.</summary>
    internal void RefreshHits() => Build(emit: false);

    /// <summary>The topmost raycast target at a canvas point, or null; uses the current tree.</summary>
    public GameObject? Raycast(Vector2 canvasPoint)
    {
        RefreshHits();
        return RaycastBuilt(canvasPoint);
    }

    internal GameObject? RaycastBuilt(Vector2 canvasPoint)
    {
        for (var i = hitCount - 1; i >= 0; i--)
        {
            ref var hit = ref hits[i];
            if (hit.HasClip && !hit.Clip.Contains(canvasPoint)) continue;
            var graphic = hit.Graphic;
            if (graphic.IsDestroyed || !graphic.isActiveAndEnabled) continue;
            if (graphic.Contains(canvasPoint, hit.Matrix)) return graphic.gameObject;
        }
        return null;
    }

    /// <summary>The nearest object from <paramref name="from"/> upwards with an enabled <typeparamref name="T"/>.</summary>
    internal static GameObject? FindHandler<T>(GameObject? from) where T : class
    {
        for (var t = from?.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].isActiveAndEnabled) return t.gameObject;
            }
        }
        return null;
    }

    internal bool Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.IsDestroyed || !target.activeInHierarchy) return false;
        var sent = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].isActiveAndEnabled) continue;
            sent = true;
            try { call(handler, data); }
            catch (Exception ex) { runtime.Log.Exception(ex, $"{typeof(T).Name} on {target.name}"); }
        }
        return sent;
    }
}
