/*
 * Builds the object tree of the card event's rules window: a frame, three pages side by side, the
 * dots and the two bottom buttons. Build lets Panel create each page and register it in
 * rects_Pages, then fills each page's picture area with its own small illustration. The
 * illustrations are put together from the event's ordinary sprites and the default chip colours.
 * AwakeWindow in the other half sets the texts, passes rects_Pages to the drag helper and starts
 * the finger.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The rules popup: a card with three picture pages (pick a piece, reveal the picture, unlock the next card),
// the dots, and Next or End at the bottom.
public partial class ActivityRuleWindow
{
    public static readonly Vector2 CardSize = new(940f, 1240f);
    public static readonly Vector2 PanelSize = new(870f, 860f);

    public static GameObject Build(Runtime runtime)
    {
        var window = BuildFrame<ActivityRuleWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.activityRuleWindow, CardSize, PanelSize, out var card, out var pages);
        var view = pages.transform;
        // Panel appends to rects_Pages, so these calls must stay in page order for list position
        // and page number to agree.
        window.txt_Des1 = Panel(window, view, 0, out var first);
        window.txt_Des2 = Panel(window, view, 1, out var second);
        window.txt_Des3 = Panel(window, view, 2, out var third);
        PickPicture(window, first);
        RevealPicture(second);
        UnlockPicture(third);

        window.BuildPoints(card, -CardSize.Y / 2f + 250f);
        // Next and End share one position, so only one of them should show at a time; End starts
        // hidden.
        window.obj_Next = CardParts.Button(card, "obj_Next", "UI_ButtonGreen", new Vector2(480f, 160f), new Vector2(0f, -CardSize.Y / 2f + 125f), out window.txt_Next);
        window.obj_End = CardParts.Button(card, "obj_End", "UI_ButtonOrange", new Vector2(480f, 160f), new Vector2(0f, -CardSize.Y / 2f + 125f), out window.txt_End);
        window.obj_End.SetActive(false);
        return window.gameObject;
    }

    /// <summary>
    /// Adds page number index, placed index content widths to the right, and returns its text; the
    /// picture area comes back through the out parameter. The picture spans y from -150 to 410 and
    /// the text from -410 to -190, which leaves 40 units between them.
    /// </summary>
    private static Text Panel(ActivityRuleWindow window, Transform view, int index, out Transform picture)
    {
        var panel = UiKit.Node(view, "Page" + index, PanelSize, new Vector2(window.contentWidth * index, 0f));
        window.rects_Pages.Add(panel.transform);
        picture = UiKit.Image(panel.transform, "Picture", "UI_PanelInset", new Vector2(620f, 560f), new Vector2(0f, 130f)).transform;
        // Page names count from 0 and text names from 1, so Page0 holds txt_Des1.
        var text = UiKit.Label(panel.transform, "txt_Des" + (index + 1), new Vector2(800f, 220f), new Vector2(0f, -300f), 48f, UiKit.Ink, shadow: false);
        text.wrap = true;
        return text;
    }

    /// <summary>
    /// Colour ids of the nine sample chips, row by row from the top left. Each must exist in
    /// ActivityWindow.DefaultColors, because PickPicture uses the lookup's result without a null
    /// check.
    /// </summary>
    private static readonly int[] MiniColors = [1, 2, 3, 4, 5, 6, 3, 1, 2];

    // A small 3 x 3 card with the finger choosing a piece.
    private static void PickPicture(ActivityRuleWindow window, Transform picture)
    {
        var colors = ActivityWindow.DefaultColors();
        for (var i = 0; i < 9; i++)
        {
            // The column is i % 3 and the row i / 3, with y falling as the row grows: chip 0 lands
            // at (-150, 150), chip 4 at (0, 0) and chip 5 at (150, 0).
            var at = new Vector2((i % 3 - 1) * 150f, (1 - i / 3) * 150f);
            var look = colors.Find(c => c.id == MiniColors[i])!;
            UiKit.Image(picture, "Chip" + i, "Event_Chip", new Vector2(140f, 140f), at, color: look.color_di);
            UiKit.Image(picture, "Mark" + i, "Event_ChipMark", new Vector2(60f, 60f), at, color: look.color_lock);
        }
        // The glow lies near the middle chip and starts hidden.
        window.obj_lan = UiKit.Image(picture, "obj_lan", "FX_Glow", new Vector2(230f, 230f), new Vector2(30f, -21f), color: new Color(1f, 0.9f, 0.4f, 0.9f)).gameObject;
        window.obj_lan.SetActive(false);
        window.img_Finger = UiKit.Image(picture, "img_Finger", "Event_Finger", new Vector2(150f, 150f), FingerStart);
        // The fingertip, not the middle of the hand, goes to each point.
        window.img_Finger.transform.pivot = new Vector2(0.25f, 0.9f);
        // Invisible at first, so the finger does not show in the picture before its animation
        // raises the alpha.
        window.img_Finger.alpha = 0f;
    }

    // The picture with its last pieces fading away.
    private static void RevealPicture(Transform picture)
    {
        UiKit.Image(picture, "Card", "Event_Card1", new Vector2(450f, 450f), Vector2.Zero);
        // This picks by list position, the third entry, whereas PickPicture looks colours up by
        // id.
        var look = ActivityWindow.DefaultColors()[2];
        // The 450 wide picture reaches 225 from its centre, so a 150 wide chip at (150, -150)
        // covers exactly its lower right corner; the alpha of 0.55 lets the picture show through.
        UiKit.Image(picture, "Chip", "Event_Chip", new Vector2(150f, 150f), new Vector2(150f, -150f), color: look.color_di.WithAlpha(0.55f));
        UiKit.Image(picture, "Star", "Icon_Star", new Vector2(150f, 150f), new Vector2(210f, 200f));
    }

    // Three cards: one finished, the next open, the last still locked.
    private static void UnlockPicture(Transform picture)
    {
        string[] cards = ["Event_Card1", "Event_Card2", "Event_Card3"];
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at x = -195, 0 and 195, which leaves 15 units between the 180 wide
            // frames. The check mark, shade and lock below repeat these x values, so a new spacing
            // must be changed there too.
            var at = new Vector2((i - 1) * 195f, 0f);
            UiKit.Image(picture, "Frame" + i, "UI_Panel", new Vector2(180f, 230f), at);
            UiKit.Image(picture, "Card" + i, cards[i], new Vector2(150f, 150f), at + new Vector2(0f, 20f));
        }
        UiKit.Image(picture, "Done", "Icon_Check", new Vector2(80f, 80f), new Vector2(-195f, -70f));
        // Same size and place as the third frame, so that it darkens the whole locked card.
        UiKit.Image(picture, "Shade", "UI_PanelDark", new Vector2(180f, 230f), new Vector2(195f, 0f), color: new Color(1f, 1f, 1f, 0.8f));
        UiKit.Image(picture, "Lock", "Icon_Lock", new Vector2(100f, 100f), new Vector2(195f, 10f));
    }
}
