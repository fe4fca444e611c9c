namespace Hexpop.Engine;

/// <summary>
/// Fades and gates a subtree. Alpha multiplies down the tree; a false <see cref="interactable"/>
/// or <see cref="blocksRaycasts"/> anywhere above wins over a true one below.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alphaValue = 1f;

    public float alpha { get => alphaValue; set => alphaValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>False: buttons and other controls below ignore the pointer (they still take the hit).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>False: nothing below is hit; the pointer passes through to what lies beneath.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Whether the groups above and on <paramref name="go"/> let its controls react.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup g && g.enabled && !g.IsDestroyed && !g.interactable) return false;
            }
        }
        return true;
    }
}
