namespace Hexpop.Game.Framework;

/// <summary>
/// Builds the parts every window template shares: a stretched root carrying the window component,
/// a full-screen mask that blocks input behind the window, and the main content above it. Both
/// start hidden; <see cref="WindowBase.OpenWindow"/> shows them.
/// </summary>
public static class WindowShell
{
    public const string MaskSprite = "UI_WindowMask";
    public static readonly Color MaskColor = new(0f, 0f, 0f, 0.6f);

    public static T Build<T>(Runtime runtime, string templateName, WindowLayer layer, out GameObject main) where T : WindowBase, new()
    {
        var root = new GameObject(runtime, templateName);
        root.transform.StretchToParent();

        var mask = new GameObject(runtime, "_maskObj", root.transform);
        mask.transform.StretchToParent();
        var maskImage = mask.AddComponent<Image>();
        maskImage.color = MaskColor;
        SpriteSlot.Load(maskImage, MaskSprite);
        mask.SetActive(false);

        main = new GameObject(runtime, "_mainObj", root.transform);
        main.transform.StretchToParent();
        main.SetActive(false);

        var window = root.AddComponent<T>();
        window._maskObj = mask;
        window._mainObj = main;
        window.layer = layer;
        return window;
    }
}
