/*
 * Builds the welcome popup's object tree in code and stores its parts in the window's fields.
 * AwakeWindow fills those fields with texts and listeners, and OnLeft and OnRight slide the three
 * panels created here. The panel width, panel order and dot count therefore have to agree with
 * contentWidth, rects_Pages and maxPage in the window's logic.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The welcome popup: two pages under a mask (the third panel waits off to the left), the page dots and Continue.
public sealed partial class WelcomeDailyChallangeWindow
{
    public static readonly Vector2 CardSize = new(880f, 1120f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<WelcomeDailyChallangeWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.welcomeDailyChallangeWindow,
            WindowLayer.Layer3, out var main);
        window.group_This = UiKit.Group(window.gameObject);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Title);
        window.txt_Title.fontSize = 50f;
        window.txt_Title.ShrinkToFit(0.7f);
        var c = card.transform;

        var view = UiKit.Node(c, "Pages", new Vector2(800f, 700f), new Vector2(0f, 70f));
        // The clear image draws nothing but takes raycasts, which gives the drag helper a surface
        // to be touched on.
        UiKit.AddImage(view, null, Color.clear, raycast: true);
        // Clips to the 800-wide view, so the panels parked at -800 and 800 stay out of sight until
        // they slide in.
        view.AddComponent<RectMask>();
        window.drageHelper = view.AddComponent<GameDragHelper>();

        // An empty third panel: OnLeft and OnRight do nothing with fewer than three, and each
        // slide needs one to recycle to the far side.
        var spare = UiKit.Node(view.transform, "Page_Spare", new Vector2(800f, 700f), new Vector2(-800f, 0f));
        var first = UiKit.Node(view.transform, "Page_0", new Vector2(800f, 700f), Vector2.Zero);
        UiKit.Image(first.transform, "Rays", "UI_WinRays", new Vector2(460f, 460f), new Vector2(0f, 130f), color: new Color(1f, 1f, 1f, 0.6f));
        UiKit.Image(first.transform, "Calendar", "Daily_Calendar", new Vector2(320f, 320f), new Vector2(0f, 130f));
        window.txt_Des1 = UiKit.Label(first.transform, "txt_Des1", new Vector2(700f, 220f), new Vector2(0f, -200f), 44f, UiKit.Ink, shadow: false);
        window.txt_Des1.wrap = true;
        var second = UiKit.Node(view.transform, "Page_1", new Vector2(800f, 700f), new Vector2(800f, 0f));
        UiKit.Image(second.transform, "Rays", "UI_WinRays", new Vector2(460f, 460f), new Vector2(0f, 130f), color: new Color(1f, 1f, 1f, 0.6f));
        UiKit.Image(second.transform, "Trophy", "Daily_Trophy_6", new Vector2(320f, 320f), new Vector2(0f, 130f));
        window.txt_Des2 = UiKit.Label(second.transform, "txt_Des2", new Vector2(700f, 220f), new Vector2(0f, -200f), 44f, UiKit.Ink, shadow: false);
        window.txt_Des2.wrap = true;
        // Order is left, centre, right and matches the x positions -800, 0 and 800; the slides
        // compute their targets from the list index.
        window.rects_Pages = [spare.transform, first.transform, second.transform];

        // One dot per page, for page numbers 0 to maxPage (1).
        for (var i = 0; i < 2; i++)
            window.points.Add(ActivityPageItemPoint.Build(c, "Point" + i, new Vector2(ActivityPageItemPoint.RowX(i, 2), -330f)));
        var go = UiKit.Button(c, "obj_Continue", "UI_ButtonGreen", new Vector2(480f, 160f), new Vector2(0f, -450f), labelName: "txt_Continue", fontSize: 58f);
        window.obj_Continue = go.gameObject;
        // Find goes by the label name given to UiKit.Button just above, so the two strings must
        // stay equal.
        window.txt_Continue = go.transform.Find("txt_Continue")?.gameObject.GetComponent<Text>();
        return window.gameObject;
    }
}
