/*
 * Builds the two kinds of tower map node in code. Both templates go through one Build method,
 * which stacks the Down, Middle, Up and Content groups, fills the component's image and label
 * fields, and adds the button last. Pictures for locked, open and finished nodes are all created
 * together, and Build does not choose between them.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>Node templates of the tower map: a plain node and the larger gift node at the top.</summary>
public static class TowerItemTemplate
{
    public const float NodeSize = 170f;
    public const float GiftSize = 250f;

    /// <summary>
    /// Static fields initialise in textual order, so the colours below are still unset here; the
    /// lambda must not run before the type has finished initialising.
    /// </summary>
    public static readonly ObjectTemplate Normal = new("TowerItem", rt => Build<TowerItem>(rt, "TowerItem", NodeSize, gift: false));
    public static readonly ObjectTemplate Gift = new("GiftTowerItem", rt => Build<GiftTowerItem>(rt, "GiftTowerItem", GiftSize, gift: true));

    private static readonly Color Grey = new(0.55f, 0.55f, 0.62f);
    private static readonly Color Green = new(0.45f, 0.95f, 0.45f);
    private static readonly Color GoldRing = new(1f, 0.82f, 0.25f);

    /// <summary>
    /// The TowerItem constraint lets both kinds share the field assignments below.
    /// </summary>
    private static GameObject Build<T>(Runtime rt, string name, float size, bool gift) where T : TowerItem, new()
    {
        var go = new GameObject(rt, name);
        go.transform.sizeDelta = new Vector2(size, size);
        var item = go.AddComponent<T>();
        var t = go.transform;
        // Scales the fixed icon sizes: 1 for a plain node, 250 / 170 ≈ 1.47 for a gift, so the 76
        // lock becomes about 112.
        var s = size / NodeSize;

        var down = UiKit.Stretch(t, "Down");
        item.img_LockDown = Layer(down, "img_LockDown", TowerSprites.NodeLocked, size);
        item.img_UnLockDown = Layer(down, "img_UnLockDown", TowerSprites.NodeOpen, size);
        item.img_FinishedDown = Layer(down, "img_FinishedDown", TowerSprites.NodeDone, size);

        var middle = UiKit.Stretch(t, "Middle");
        // At 1.12 times the node the ring reaches past its edge: 190.4 across on a 170 node, 10.2
        // beyond each side.
        item.img_LockMiddle = Layer(middle, "img_LockMiddle", TowerSprites.Ring, size * 1.12f, color: Grey);
        item.img_ProgressMiddle = Layer(middle, "img_ProgressMiddle", TowerSprites.Ring, size * 1.12f, color: Green);
        // A radial fill lets the green ring be drawn as a partial arc over the grey one, which is
        // created first and so lies beneath.
        item.img_ProgressMiddle.type = ImageType.Filled;
        item.img_ProgressMiddle.fillMethod = FillMethod.Radial360;
        item.img_FinishedMiddle = Layer(middle, "img_FinishedMiddle", TowerSprites.Ring, size * 1.12f, color: GoldRing);

        var up = UiKit.Stretch(t, "Up");
        item.img_LockNormalUp = Layer(up, "img_LockNormalUp", TowerSprites.Shade, size * 0.86f, color: new Color(0.1f, 0.08f, 0.2f, 0.35f));
        item.img_LockClipUp = Layer(up, "img_LockClipUp", TowerSprites.Shade, size * 0.86f, color: new Color(0.25f, 0.1f, 0.35f, 0.3f));
        item.img_UnLockUp = Layer(up, "img_UnLockUp", TowerSprites.Glow, size * 0.9f, color: new Color(1f, 1f, 1f, 0.35f));
        item.img_FinishedUp = Layer(up, "img_FinishedUp", TowerSprites.Check, 70f * s, new Vector2(size * 0.32f, -size * 0.32f));

        var content = UiKit.Stretch(t, "Content");
        item.img_LockNormalCont = Layer(content, "img_LockNormalCont", TowerSprites.Lock, 76f * s);
        item.img_LockClipCont = Layer(content, "img_LockClipCont", TowerSprites.Piece, 96f * s);
        // The locked and finished pieces share one sprite; only this flag sets them apart.
        item.img_LockClipCont.grey = true;
        item.img_FinishedClipCont = Layer(content, "img_FinishedClipCont", TowerSprites.Piece, 96f * s);
        // On a gift the label centre drops to -85, below the box's lower edge at -62.5, because
        // the box added later would cover it.
        item.txt_Number = UiKit.Label(content.transform, "txt_Number", new Vector2(size, size * 0.6f), new Vector2(0f, gift ? -size * 0.34f : 4f),
            gift ? 44f : 66f, Color.white, text: "1");
        if (gift)
        {
            // The gift sits on top of every layer, so the reward shows whatever the state.
            UiKit.Image(t, "GiftBox", TowerSprites.Gift, new Vector2(size * 0.7f, size * 0.7f), new Vector2(0f, size * 0.1f));
        }

        // The whole node takes the tap and presses in as one.
        UiKit.AddImage(go, null, Color.clear, raycast: true);
        item.btn_Tower = go.AddComponent<Button>();
        item.btn_Tower.pressedScale = 0.95f;
        return go;
    }

    /// <summary>
    /// Square layer, centred in its group unless an offset is given.
    /// </summary>
    private static Image Layer(GameObject parent, string name, string sprite, float size, Vector2? at = null, Color? color = null) =>
        UiKit.Image(parent.transform, name, sprite, new Vector2(size, size), at ?? Vector2.Zero, color: color);
}
