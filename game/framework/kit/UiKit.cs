namespace Hexpop.Game.Framework;

/// <summary>Small builders for the code-made templates of the level screens (design pixels, y up).</summary>
internal static class UiKit
{
    public static readonly Color Ink = new(0.16f, 0.11f, 0.28f);
    public static readonly Color Cream = new(1f, 0.97f, 0.88f);
    public static readonly Color Gold = new(1f, 0.84f, 0.3f);
    public static readonly Color Shadow = new(0.1f, 0.05f, 0.2f, 0.55f);

    public static GameObject Node(Transform parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var go = new GameObject(parent.gameObject.runtime, name, parent);
        var t = go.transform;
        if (anchor is { } a) { t.anchorMin = a; t.anchorMax = a; }
        t.sizeDelta = size;
        t.anchoredPosition = position;
        return go;
    }

    public static GameObject Stretch(Transform parent, string name)
    {
        var go = new GameObject(parent.gameObject.runtime, name, parent);
        go.transform.StretchToParent();
        return go;
    }

    public static Image Image(Transform parent, string name, string? sprite, Vector2 size, Vector2 position,
        Vector2? anchor = null, Color? color = null, bool raycast = false)
    {
        var go = Node(parent, name, size, position, anchor);
        return AddImage(go, sprite, color, raycast);
    }

    public static Image AddImage(GameObject go, string? sprite, Color? color = null, bool raycast = false)
    {
        var image = go.AddComponent<Image>();
        image.sprite = sprite is null ? null : ScreenSprites.Get(go.runtime, sprite);
        if (image.sprite?.HasBorder == true) image.type = ImageType.Sliced;
        image.color = color ?? Color.white;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>A label with a soft drop shadow behind it, so numbers stay readable on any art.</summary>
    public static Text Label(Transform parent, string name, Vector2 size, Vector2 position, float fontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null, bool shadow = true, string text = "")
    {
        Text? shade = null;
        if (shadow)
        {
            var back = Node(parent, name + "_Shadow", size, position + new Vector2(0f, -Math.Max(2f, fontSize * 0.06f)), anchor);
            shade = back.AddComponent<Text>();
            shade.color = Shadow;
            shade.raycastTarget = false;
        }
        var go = Node(parent, name, size, position, anchor);
        var label = go.AddComponent<Text>();
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = color ?? Color.white;
        label.raycastTarget = false;
        label.text = text;
        if (shade is not null) go.AddComponent<TextShadow>().Bind(label, shade);
        return label;
    }

    /// <summary>A pressable button: sprite, press scale effect and an optional centred label.</summary>
    public static Button Button(Transform parent, string name, string sprite, Vector2 size, Vector2 position,
        Vector2? anchor = null, string? labelName = null, float fontSize = 52f)
    {
        var go = Node(parent, name, size, position, anchor);
        AddImage(go, sprite, raycast: true);
        var button = go.AddComponent<VirozuDuzizarButtonEffect>();
        // Captions are translated into a fixed button: they shrink rather than wrap or spill.
        if (labelName is not null) Label(go.transform, labelName, size - new Vector2(40f, 20f), new Vector2(0f, 6f), fontSize).ShrinkToFit(0.7f);
        return button;
    }

    public static CanvasGroup Group(GameObject go) => go.GetOrAddComponent<CanvasGroup>();

    /// <summary>The ribbon across the top of a popup card and the title written on it.</summary>
    public static Text RibbonTitle(Transform card, Vector2 cardSize, string name, float titleWidth, float fontSize)
    {
        Image(card, "Ribbon", "UI_Ribbon", new Vector2(cardSize.X - 60f, 160f), new Vector2(0f, cardSize.Y / 2f - 15f));
        return Label(card, name, new Vector2(titleWidth, 90f), new Vector2(0f, cardSize.Y / 2f - 2f), fontSize).ShrinkToFit(0.7f);
    }

    /// <summary>A full-width bar along the top of a full-screen window, shaded so its buttons read over any picture.</summary>
    public static GameObject TopBar(Transform parent, float height)
    {
        var bar = Node(parent, "TopBar", new Vector2(0f, height), Vector2.Zero, new Vector2(0.5f, 1f));
        bar.transform.anchorMin = new Vector2(0f, 1f);
        bar.transform.anchorMax = new Vector2(1f, 1f);
        bar.transform.pivot = new Vector2(0.5f, 1f);
        AddImage(bar, "Map_ShadeTop");
        return bar;
    }
}
