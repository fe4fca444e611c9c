using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Root of a UI tree. A root canvas covers the design canvas (1080 x canvas height, following the
/// window) and has local scale 0.01, so its children work in design pixels while their world
/// positions come out in world units. Canvases draw in sorting layer, then sorting order.
/// A canvas nested in another with <see cref="overrideSorting"/> draws its subtree in its own order.
/// </summary>
public sealed class Canvas : Component
{
    private int sortingOrderValue;
    private string sortingLayerNameValue = "Default";
    private bool subscribed;

    public int sortingOrder { get => sortingOrderValue; set => sortingOrderValue = value; }

    /// <summary>Layers draw in <see cref="UiSystem.SortingLayers"/> order ("Default" then "UI").</summary>
    public string sortingLayerName { get => sortingLayerNameValue; set => sortingLayerNameValue = value ?? "Default"; }

    /// <summary>For nested canvases: use this canvas's own layer and order instead of the parent's.</summary>
    public bool overrideSorting { get; set; }

    /// <summary>True for a canvas without a canvas above it (the one that spans the screen).</summary>
    public bool isRootCanvas => IsRootCanvasObject(transform);

    internal int registrationIndex;

    protected internal override void OnEnabled()
    {
        runtime.Ui.Register(this);
        if (!subscribed) { runtime.Screen.Resized += FitScreen; subscribed = true; }
        FitScreen();
    }

    protected internal override void OnDisabled()
    {
        runtime.Ui.Unregister(this);
        if (subscribed) { runtime.Screen.Resized -= FitScreen; subscribed = false; }
    }

    /// <summary>Sizes a root canvas to the design canvas; layouts under it follow through their anchors.</summary>
    public void FitScreen()
    {
        if (!isRootCanvas) return;
        var t = transform;
        t.anchorMin = new Vector2(0.5f, 0.5f);
        t.anchorMax = new Vector2(0.5f, 0.5f);
        t.pivot = new Vector2(0.5f, 0.5f);
        t.localRotation = 0f;
        if (t.parent is null)
        {
            t.localScale = new Vector2(0.01f, 0.01f);
            t.anchoredPosition = Vector2.Zero;
        }
        else
        {
            var parentScale = t.parent.lossyScale;
            t.localScale = new Vector2(parentScale.X == 0 ? 0.01f : 0.01f / parentScale.X, parentScale.Y == 0 ? 0.01f : 0.01f / parentScale.Y);
            t.position = Vector2.Zero;
        }
        t.sizeDelta = runtime.Ui.CanvasSize;
    }

    internal static bool IsRootCanvasObject(Transform t)
    {
        if (!HasCanvas(t)) return false;
        for (var p = t.parent; p is not null; p = p.parent)
        {
            if (HasCanvas(p)) return false;
        }
        return true;
    }

    private static bool HasCanvas(Transform t)
    {
        var components = t.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas c && !c.IsDestroyed) return true;
        }
        return false;
    }
}
