/*
 * Builds the Home tab's objects under the given parent and stores them in the fields of a new
 * HomeUIPage, which it returns. Build makes the page, then Title, DailyCard and EventCard add
 * their parts to the same content transform. Most labels are left without wording here, since
 * HomeUIPage.Init and Flash fill them in, so the page must be initialised after it is built. The
 * event card and its glow end up hidden until HomeUIPage.FlashActivityCard shows them.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The home page built in code: the title, today's challenge card, the event card, Play, gifts and settings.</summary>
public static class HomeUIPageTemplate
{
    public static HomeUIPage Build(Transform parent, float bottomInset)
    {
        // Hands back the page and, through b, the transform that the parts below are placed under;
        // bottomInset is the bar height when the main window calls this.
        var page = PageFit.BuildPage<HomeUIPage>(parent, "HomeUIPage", bottomInset, out var b);

        Title(b, page);
        page.obj_IconSetting = UiKit.Button(b, "obj_IconSetting", "UI_RoundSettings", new Vector2(130f, 130f), new Vector2(440f, 730f)).gameObject;
        DailyCard(b, page);
        EventCard(b, page);

        page.txt_Level = UiKit.Label(b, "txt_Level", new Vector2(600f, 70f), new Vector2(60f, -380f), 50f, UiKit.Cream);
        // Play sits 60 right of the middle to make room for gifts: taking positions as centres, it
        // spans -240 to 360, while the gift button spans -465 to -295.
        var start = UiKit.Button(b, "obj_Start", "UI_ButtonGreen", new Vector2(600f, 200f), new Vector2(60f, -510f), labelName: "txt_Start", fontSize: 84f);
        page.obj_Start = start.gameObject;
        // Found by name, so this string must equal the labelName given above; otherwise txt_Start
        // is null and Play gets no caption.
        page.txt_Start = start.transform.Find("txt_Start")?.gameObject.GetComponent<Text>();
        page.spis_Start = [ScreenSprites.Get(b.gameObject.runtime, "UI_ButtonGreen")];

        var gifts = UiKit.Button(b, "obj_Gifts", "UI_RoundBlank", new Vector2(170f, 170f), new Vector2(-380f, -500f));
        UiKit.Image(gifts.transform, "Box", "Daily_Box", new Vector2(130f, 130f), new Vector2(0f, 6f));
        page.obj_Gifts = gifts.gameObject;
        // A child of the page, not of the gift button, placed so that its top edge (-615 + 30 =
        // -585) meets the button's bottom edge (-500 - 85).
        page.txt_GiftTitle = UiKit.Label(b, "txt_GiftTitle", new Vector2(240f, 60f), new Vector2(-380f, -615f), 40f);
        return page;
    }

    private static void Title(Transform b, HomeUIPage page)
    {
        // Runs parallel to the positions below: the loop counts by kinds, so a shorter position
        // list would throw. Even indexes are 96 wide and odd ones 72; i = 1 gives "Bubble1" with
        // picture "Bubble_2" at 72.
        int[] kinds = [1, 2, 3, 4, 5, 6];
        Vector2[] at = [new(-380f, 700f), new(-290f, 560f), new(-430f, 520f), new(370f, 560f), new(300f, 470f), new(430f, 430f)];
        for (var i = 0; i < kinds.Length; i++)
            UiKit.Image(b, "Bubble" + i, "Bubble_" + kinds[i], new Vector2(96f, 96f) * (i % 2 == 0 ? 1f : 0.75f), at[i]);
        page.txt_Pellorin = UiKit.Label(b, "txt_Pellorin", new Vector2(700f, 170f), new Vector2(0f, 600f), 140f, UiKit.Gold);
    }

    private static void DailyCard(Transform b, HomeUIPage page)
    {
        var card = UiKit.Node(b, "obj_ClickDaliyChallangeItem", new Vector2(940f, 380f), new Vector2(0f, 250f));
        // The card itself is the click target, so its panel picture has to accept touches.
        UiKit.AddImage(card, "UI_Panel", raycast: true);
        page.obj_ClickDaliyChallangeItem = card;
        var c = card.transform;
        UiKit.Image(c, "Calendar", "Daily_Calendar", new Vector2(230f, 230f), new Vector2(-300f, 0f));
        page.img_ReduceIcon = UiKit.Image(c, "img_ReduceIcon", "Daily_Ring", new Vector2(300f, 300f), new Vector2(-300f, 0f));
        // A radial fill lets the ring be drawn as a partial arc; it shares the calendar's centre
        // and, at 300 against 230, surrounds it.
        page.img_ReduceIcon.type = ImageType.Filled;
        page.img_ReduceIcon.fillMethod = FillMethod.Radial360;
        page.img_ReduceIcon.fillOrigin = 2;
        page.txt_DailyChallenge = UiKit.Label(c, "txt_DailyChallenge", new Vector2(560f, 80f), new Vector2(130f, 115f), 58f, UiKit.Ink, shadow: false).ShrinkToFit(0.75f);
        page.txt_Time = UiKit.Label(c, "txt_Time", new Vector2(560f, 64f), new Vector2(130f, 35f), 46f, new Color(0.4f, 0.42f, 0.6f), shadow: false);
        var pill = UiKit.Image(c, "PlayPill", "UI_ButtonOrange", new Vector2(340f, 120f), new Vector2(130f, -95f));
        page.txt_PlayShow = UiKit.Label(pill.transform, "txt_PlayShow", new Vector2(300f, 90f), new Vector2(0f, 5f), 50f);
        page.txt_PlayShow2 = UiKit.Label(c, "txt_PlayShow2", new Vector2(200f, 50f), new Vector2(-300f, -150f), 30f);
        // Init still gives this second caption its text, but it starts hidden.
        page.txt_PlayShow2.gameObject.SetActive(false);
    }

    private static void EventCard(Transform b, HomeUIPage page)
    {
        // The glow is a sibling of the card, not a child, so both must be switched separately. At
        // 1060 by 420 around 940 by 300 it shows 60 beyond each edge.
        page.img_IsInActivity = UiKit.Image(b, "img_IsInActivity", "FX_Glow", new Vector2(1060f, 420f), new Vector2(0f, -110f), color: new Color(1f, 0.85f, 0.3f, 0.55f));
        var card = UiKit.Node(b, "obj_Activity", new Vector2(940f, 300f), new Vector2(0f, -110f));
        UiKit.AddImage(card, "UI_PanelDark", raycast: true);
        page.obj_Activity = card;
        // One object under two fields: obj_Activity is switched for visibility and
        // obj_ClickActivityItem receives the click.
        page.obj_ClickActivityItem = card;
        var c = card.transform;
        // Starts without a picture because no event is known while the page is being built.
        page.img_ActivityIcon = UiKit.Image(c, "img_ActivityIcon", null, new Vector2(210f, 210f), new Vector2(-330f, 0f));
        page.img_ActivityIcon.waitForSprite = true;
        page.txt_ActivityName = UiKit.Label(c, "txt_ActivityName", new Vector2(560f, 70f), new Vector2(90f, 80f), 52f);
        page.txt_ActivityReduceTime = UiKit.Label(c, "txt_ActivityReduceTime", new Vector2(560f, 60f), new Vector2(90f, 10f), 44f, UiKit.Gold);
        page.img_ActivityPlayShow = UiKit.Image(c, "img_ActivityPlayShow", "UI_ButtonGreen", new Vector2(300f, 100f), new Vector2(90f, -85f));
        page.txt_ActivitPlayShow = UiKit.Label(c, "txt_ActivitPlayShow", new Vector2(260f, 80f), new Vector2(90f, -80f), 44f);
        // Parented to the card, so it disappears with it, and can also be hidden alone. It spans
        // 87 to 183 in height and so rises 33 above the card's top edge at 150.
        var soon = UiKit.Image(c, "obj_ActivityCommingSoon", "UI_Badge", new Vector2(300f, 96f), new Vector2(300f, 135f));
        page.obj_ActivityCommingSoon = soon.gameObject;
        page.txt_ActivityCommingSoon = UiKit.Label(soon.transform, "txt_ActivityCommingSoon", new Vector2(280f, 80f), new Vector2(0f, 4f), 40f, UiKit.Gold);
        page.img_IsInActivity.gameObject.SetActive(false);
        card.SetActive(false);
    }
}
