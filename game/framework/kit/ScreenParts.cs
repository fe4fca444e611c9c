using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

/// <summary>Builders for the code-made window templates of the map and its popups.</summary>
internal static class ScreenParts
{
    public static readonly Color Cream = new(1f, 0.97f, 0.91f);
    public static readonly Color Ink = new(0.18f, 0.2f, 0.36f);
    public static readonly Color Brown = new(0.45f, 0.27f, 0.13f);

    /// <summary>A child rectangle anchored at <paramref name="anchor"/> of its parent (0..1 each way).</summary>
    public static GameObject Node(Runtime rt, string name, Transform parent, Vector2 position, Vector2 size, Vector2? anchor = null, Vector2? pivot = null)
    {
        var go = new GameObject(rt, name, parent);
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        go.transform.anchorMin = a;
        go.transform.anchorMax = a;
        go.transform.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        go.transform.sizeDelta = size;
        go.transform.anchoredPosition = position;
        return go;
    }

    /// <summary>A sprite that keeps its tint (white shows the sprite as drawn). Not a ray target unless asked.</summary>
    public static Image Picture(GameObject go, string sprite, Color? tint = null, ImageType type = ImageType.Simple, bool raycast = false)
    {
        var image = go.AddComponent<Image>();
        var color = tint ?? Color.white;
        // Invisible until the sprite arrives, so no plain rectangle flashes up for a frame.
        image.color = color.WithAlpha(0f);
        image.type = type;
        image.raycastTarget = raycast;
        go.runtime.Content.LoadAssetAsync<Sprite>(sprite).Completed += handle =>
        {
            if (image.IsDestroyed) return;
            if (handle.Succeeded && handle.Result is { } s) image.sprite = s;
            else go.runtime.Log.Warning($"sprite '{sprite}' is missing");
            image.color = color;
        };
        return image;
    }

    public static Image Picture(Runtime rt, string name, Transform parent, string sprite, Vector2 position, Vector2 size,
        Color? tint = null, ImageType type = ImageType.Simple, Vector2? anchor = null) =>
        Picture(Node(rt, name, parent, position, size, anchor), sprite, tint, type);

    public static Text Label(Runtime rt, string name, Transform parent, Vector2 position, Vector2 size, float fontSize, Color color,
        string text = "", TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Node(rt, name, parent, position, size).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A label with a soft drop shadow under it (two texts), for titles on busy pictures.</summary>
    public static Text ShadowLabel(Runtime rt, string name, Transform parent, Vector2 position, Vector2 size, float fontSize, Color color,
        Color shadow, string text = "")
    {
        // The shadow is drawn first: it is the earlier sibling.
        var holder = Node(rt, name, parent, position, size);
        var back = Label(rt, "Shadow", holder.transform, new Vector2(0, -4), size, fontSize, shadow, text);
        var front = Label(rt, "Face", holder.transform, Vector2.Zero, size, fontSize, color, text);
        front.gameObject.AddComponent<TextShadow>().Bind(front, back, 0.3f, followsLabel: false);
        return front;
    }

    /// <summary>Moves and resizes a <see cref="ShadowLabel"/>: its holder, its face and its shadow.</summary>
    public static void Reshape(Text shadowLabel, Vector2 position, Vector2 size)
    {
        var holder = shadowLabel.transform.parent!;
        holder.anchoredPosition = position;
        foreach (var t in new[] { holder, shadowLabel.transform, shadowLabel.GetComponent<TextShadow>()?.shadow?.transform })
            if (t is not null) t.sizeDelta = size;
    }

    /// <summary>A candy button: a sliced sprite, a press tint and scale, and an optional caption.</summary>
    public static Button Button(Runtime rt, string name, Transform parent, string sprite, Vector2 position, Vector2 size,
        out Text? caption, string? text = null, float fontSize = 52f, Vector2? anchor = null, ImageType type = ImageType.Sliced)
    {
        var go = Node(rt, name, parent, position, size, anchor);
        Picture(go, sprite, type: type, raycast: true);
        var button = go.AddComponent<Button>();
        button.pressedScale = 0.94f;
        caption = null;
        if (text is not null)
            caption = ShadowLabel(rt, "Text", go.transform, new Vector2(0, 6), size - new Vector2(40, 0), fontSize, Color.white,
                new Color(0f, 0f, 0f, 0.28f), text).ShrinkToFit(0.7f);
        return button;
    }

    /// <summary>An invisible rectangle that takes taps, for hit areas larger than their picture.</summary>
    public static Image HitArea(GameObject go)
    {
        var image = go.AddComponent<Image>();
        image.color = Color.clear;
        image.raycastTarget = true;
        return image;
    }

    /// <summary>Pops a popup's main content in from nothing.</summary>
    public static void PopIn(GameObject? main, float seconds, Ease ease = Ease.OutQuad)
    {
        if (main is null) return;
        var t = main.transform;
        main.runtime.Tweens.Kill(t);
        t.localScale = Vector2.Zero;
        t.ScaleTo(Vector2.One, seconds).WithEase(ease);
    }

    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A localised format filled in; a broken format shows as it stands rather than throwing.</summary>
    public static string Format(string format, params object[] args)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args); }
        catch (FormatException) { return format; }
    }

    /// <summary>A text of the current language with its font, on a label.</summary>
    public static void SetText(Text? label, int id, params object[] args)
    {
        if (label is null) return;
        var (text, font) = GameManager.Instance?.GetLocalizationText(id) ?? (CFGMananger.MissingText, 0);
        label.text = args.Length == 0 ? text : Format(text, args);
        label.fontIndex = font;
    }
}
