/*
 * Builds objects for scenes put together in code: Child and Stretched create an object under a
 * parent, and Picture and Label each add one graphic to an existing object and return it for
 * further changes.
 */
namespace Hexpop.Game.Framework;

/// <summary>Small builders for the objects the code-built scenes are made of.</summary>
public static class SceneParts
{
    /// <summary>The loading bar's sprites, shared by the launcher and the content updater's view.</summary>
    public const string LoadBarBack = "UI_LoadBarBg";
    public const string LoadBarFill = "UI_LoadBarFill";

    /// <summary>
    /// Sets only position and size; anchors and pivot stay as a new transform has them, so a caller
    /// needing others sets them afterwards.
    /// </summary>
    public static GameObject Child(Runtime runtime, string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject(runtime, name, parent);
        go.transform.anchoredPosition = position;
        go.transform.sizeDelta = size;
        return go;
    }

    public static GameObject Stretched(Runtime runtime, string name, Transform parent)
    {
        var go = new GameObject(runtime, name, parent);
        go.transform.StretchToParent();
        return go;
    }

    public static Image Picture(GameObject go, string sprite, Color color, ImageType type = ImageType.Simple)
    {
        var image = go.AddComponent<Image>();
        image.color = color;
        image.type = type;
        // Off so that a picture does not take taps meant for a control; a caller that wants hits
        // turns it on again.
        image.raycastTarget = false;
        SpriteSlot.Load(image, sprite);
        return image;
    }

    public static Text Label(GameObject go, string text, float fontSize, Color color)
    {
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.raycastTarget = false;
        return label;
    }
}
