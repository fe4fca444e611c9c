/*
 * Builds the rules window's object tree: BuildFrame supplies the card and the page area, and the
 * loop fills the area with three pages in a row. The swipe hint is added to the same area after
 * the pages, and the dots and the two buttons go on the card.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The rules popup: a card with the title, three sliding pages under a clip, the dots, Next and End.
public partial class TowerActivityRuleWindow
{
    public static readonly Vector2 CardSize = new(920f, 1180f);
    public static readonly Vector2 PageSize = new(820f, 760f);

    public static GameObject Build(Runtime rt)
    {
        var window = BuildFrame<TowerActivityRuleWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.towerActivityRuleWindow, CardSize, PageSize, out var card, out var area);
        string[] pictures = [TowerSprites.NodeOpen, TowerSprites.Piece, TowerSprites.Gift];
        var texts = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            // Pages lie side by side, one contentWidth apart: page 0 is in view at x = 0, and page
            // 2 starts two widths to the right.
            var page = UiKit.Node(area.transform, "Page" + i, PageSize, new Vector2(window.contentWidth * i, 0f));
            UiKit.Image(page.transform, "Frame", "UI_PanelInset", PageSize - new Vector2(20f, 20f), Vector2.Zero);
            UiKit.Image(page.transform, "Picture", pictures[i], new Vector2(300f, 300f), new Vector2(0f, 170f));
            // Label names count from 1 while pages count from 0, so page 0 holds txt_Des1.
            texts[i] = UiKit.Label(page.transform, "txt_Des" + (i + 1), new Vector2(700f, 300f), new Vector2(0f, -180f), 46f, UiKit.Ink, shadow: false);
            texts[i].wrap = true;
            // Pages are added from left to right, so a page's index in the list matches its place
            // in the row.
            window.rects_Pages.Add(page.transform);
        }
        (window.txt_Des1, window.txt_Des2, window.txt_Des3) = (texts[0], texts[1], texts[2]);

        // The finger swipes over the pictures, clear of the text below them.
        var hand = UiKit.Node(area.transform, "FingerArea", new Vector2(10f, 10f), new Vector2(0f, 200f));
        // The glow sits where BuildFinger makes the finger tap; if one of the two positions moves,
        // the other must follow.
        window.obj_lan = UiKit.Image(hand.transform, "obj_lan", TowerSprites.Glow, new Vector2(140f, 140f), new Vector2(30f, -21f),
            color: new Color(1f, 1f, 1f, 0.7f)).gameObject;
        // Starts at the same point to which BuildFinger resets the finger, so it does not jump
        // when the loop begins.
        window.img_Finger = UiKit.Image(hand.transform, "img_Finger", TowerSprites.Finger, new Vector2(130f, 150f), FingerStart);

        window.BuildPoints(card, -365f);

        var next = UiKit.Button(card, "obj_Next", "UI_ButtonGreen", new Vector2(440f, 150f), new Vector2(0f, -480f));
        window.txt_Next = UiKit.Label(next.transform, "txt_Next", new Vector2(380f, 100f), new Vector2(0f, 6f), 58f);
        window.obj_Next = next.gameObject;
        // End has the same place and size as Next, so only one of the two should be active at a
        // time.
        var end = UiKit.Button(card, "obj_End", "UI_ButtonOrange", new Vector2(440f, 150f), new Vector2(0f, -480f));
        window.txt_End = UiKit.Label(end.transform, "txt_End", new Vector2(380f, 100f), new Vector2(0f, 6f), 58f);
        window.obj_End = end.gameObject;
        return window.gameObject;
    }
}
