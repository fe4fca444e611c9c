/*
 * Creates the canvas, images, labels and buttons that the SDK's screens are made of. RootCanvas
 * makes the top object; the other builders hang a child under a given parent and return the new
 * component for further setup. Panel and Label place themselves through Node, and TextButton
 * combines the two, while Stretch fills its parent instead.
 */
namespace Hexpop.AdSdk;

/// <summary>Small builders for the SDK's own screens, drawn with the engine's UI on a canvas above the game.</summary>
internal static class TestAdUi
{
    /// <summary>A sorting layer of its own, first used after the game's layers, so the ad draws over everything.</summary>
    public const string SortingLayer = "TestAd";
    public const int SortingOrder = 30000;

    public static GameObject RootCanvas(Runtime runtime, string name)
    {
        var root = new GameObject(runtime, name);
        // A persistent root is not removed with a scene, so whoever opens a screen must destroy
        // its root.
        runtime.Scenes.MarkPersistent(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = SortingLayer;
        canvas.sortingOrder = SortingOrder;
        return root;
    }

    /// <summary>
    /// Both anchors are the same point, so size is the real size and position runs from that point
    /// to the node's centre. Anchored at (0.5, 1), a 160 high node at y -80 covers exactly the top
    /// 160 units of its parent.
    /// </summary>
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var go = new GameObject(parent.runtime, name, parent.transform);
        var t = go.transform;
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        t.anchorMin = a;
        t.anchorMax = a;
        t.pivot = new Vector2(0.5f, 0.5f);
        t.sizeDelta = size;
        t.anchoredPosition = position;
        return go;
    }

    public static Image Panel(GameObject parent, string name, Vector2 position, Vector2 size, Color color, Vector2? anchor = null)
    {
        var image = Node(parent, name, position, size, anchor).AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Image Stretch(GameObject parent, string name, Color color)
    {
        var image = new GameObject(parent.runtime, name, parent.transform).AddComponent<Image>();
        image.transform.StretchToParent();
        image.color = color;
        return image;
    }

    public static Text Label(GameObject parent, string name, string text, float fontSize, Color color, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var label = Node(parent, name, position, size, anchor).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        // Labels let presses through to the image behind them; otherwise a button's caption would
        // catch the pointer itself.
        label.raycastTarget = false;
        return label;
    }

    public static Button TextButton(GameObject parent, string name, string text, Vector2 position, Vector2 size, Color color, Vector2? anchor = null)
    {
        var image = Panel(parent, name, position, size, color, anchor);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        // The caption is centred in the button at its full size, with text at 45% of the height: a
        // button 120 high gets size 54.
        Label(image.gameObject, "Label", text, size.Y * 0.45f, Color.white, Vector2.Zero, size);
        return button;
    }
}
