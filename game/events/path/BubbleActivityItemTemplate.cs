/*
 * Defines the shared template for a path node, whose Build creates the parts and wires them into
 * BubbleActivityItem. The window's BuildPage instantiates it for a page's first node, and
 * BubbleActivityGroup.Init for the others.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>The node of the path: dark and bright bubbles, the level label on each, "Complete", the rocket of the current level and the tick.</summary>
public static class BubbleActivityItemTemplate
{
    public const float Size = 180f;

    public static readonly ObjectTemplate Node = new("BubbleActivityItem", Build);

    private static GameObject Build(Runtime rt)
    {
        var go = new GameObject(rt, "BubbleActivityItem");
        go.transform.sizeDelta = new Vector2(Size, Size);
        var item = go.AddComponent<BubbleActivityItem>();
        // The clear image takes the raycasts, so the tap area is the whole square and stays the
        // same whichever bubble is hidden.
        UiKit.AddImage(go, null, Color.clear, raycast: true);
        item.btn_Liang = go.AddComponent<Button>();
        item.btn_Liang.pressedScale = 0.94f;
        var t = go.transform;
        // Dark and bright bubbles share one place and size, as do their labels, so the bright look
        // can fade in over the dark one. InitSpriteAndPos later resizes both images to their
        // sprites.
        item.img_An = UiKit.Image(t, "img_An", "Path_NodeDark", new Vector2(Size, Size), Vector2.Zero);
        item.img_Liang = UiKit.Image(t, "img_Liang", "Path_Node1", new Vector2(Size, Size), Vector2.Zero);
        item.txt_LevelAn = UiKit.Label(t, "txt_LevelAn", new Vector2(260f, 60f), new Vector2(0f, -118f), 42f, new Color(0.85f, 0.86f, 0.92f));
        item.txt_LevelLiang = UiKit.Label(t, "txt_LevelLiang", new Vector2(260f, 60f), new Vector2(0f, -118f), 42f, Color.white);
        item.txt_Complete = UiKit.Label(t, "txt_Complete", new Vector2(260f, 50f), new Vector2(0f, -162f), 34f, new Color(0.55f, 1f, 0.45f));
        item.obj_Rocket = UiKit.Image(t, "obj_Rocket", "Tool_Rocket", new Vector2(110f, 110f), new Vector2(0f, 120f)).gameObject;
        item.obj_Gou = UiKit.Image(t, "obj_Gou", "Icon_Check", new Vector2(84f, 84f), new Vector2(62f, -52f)).gameObject;
        return go;
    }
}
