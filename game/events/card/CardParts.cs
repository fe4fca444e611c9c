using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>Template pieces the card event windows share.</summary>
internal static partial class CardParts
{
    /// <summary>A child filling the fraction <paramref name="min"/>..<paramref name="max"/> of its parent, so it grows with a resized cell.</summary>
    public static GameObject Fraction(Transform parent, string name, Vector2 min, Vector2 max)
    {
        var go = new GameObject(parent.gameObject.runtime, name, parent);
        go.transform.anchorMin = min;
        go.transform.anchorMax = max;
        go.transform.sizeDelta = Vector2.Zero;
        go.transform.anchoredPosition = Vector2.Zero;
        return go;
    }

    /// <summary>A candy button with a fixed caption; the caption is returned for the window's text field.</summary>
    public static GameObject Button(Transform parent, string name, string sprite, Vector2 size, Vector2 position, out Text caption,
        Vector2? anchor = null, float fontSize = 60f)
    {
        var button = UiKit.Button(parent, name, sprite, size, position, anchor);
        caption = UiKit.Label(button.transform, "txt_" + name, size - new Vector2(50f, 30f), new Vector2(0f, 6f), fontSize);
        return button.gameObject;
    }

    public static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Draws the popup's main content in from nothing over <paramref name="seconds"/>.</summary>
    public static void PopIn(GameObject? main, float seconds) => OfferParts.PopIn(main, seconds, Ease.OutBack);
}
