/*
 * Builds the awards page in code and stores its parts in the AwardUIPage fields. Build makes two
 * sub-tab buttons and, under each, a scroll grid that holds one entry. AwardUIPage asks CopyMonth
 * or CopyCard for the further entries, which go through the same BuildMonth and BuildCard as the
 * first, so one change there restyles the whole list. After filling the entries the page calls
 * FitContent, because the scroll content does not grow by itself.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The awards page built in code: two sub-tab buttons over a month grid or a postcard grid.</summary>
public static class AwardUIPageTemplate
{
    /// <summary>
    /// Cell widths must fit their column count in the 1080-wide page area with gaps of 24: three
    /// months take 3 * 310 + 2 * 24 = 978, and two cards take 2 * 470 + 24 = 964.
    /// </summary>
    public static readonly Vector2 MonthCell = new(310f, 420f);
    public static readonly Vector2 CardCell = new(470f, 430f);

    public static AwardUIPage Build(Transform parent, float bottomInset)
    {
        var page = PageFit.BuildPage<AwardUIPage>(parent, "AwardUIPage", bottomInset, out var b);
        page.txt_Award = UiKit.Label(b, "txt_Award", new Vector2(600f, 90f), new Vector2(0f, 745f), 60f);

        var daily = SubTab(b, "btn_Daily", new Vector2(-230f, 690f), out page.obj_DailySelect, out page.obj_DailyUnSelect, out page.txt_Daily1, out page.txt_Daily2);
        page.btn_Daily = daily;
        // Shown while Daily is chosen, so the events button's "select" object carries its resting look.
        var events = SubTab(b, "btn_Event", new Vector2(230f, 690f), out page.obj_EventUnSelect, out page.obj_EventySelect, out page.txt_Event2, out page.txt_Event1);
        page.btn_Event = events;

        page.dailyObject = UiKit.Node(b, "dailyObject", new Vector2(1080f, 1420f), new Vector2(0f, -90f));
        var monthContent = Scroll(page.dailyObject.transform, MonthCell, 3);
        page.item = BuildMonth(monthContent);

        // Takes the same rectangle as dailyObject, since SetState shows one of the two at a time.
        // The postcard list and the empty message below both stretch over it, and Flash picks
        // between them.
        page.eventsObject = UiKit.Node(b, "eventsObject", new Vector2(1080f, 1420f), new Vector2(0f, -90f));
        page.obj_Daily = UiKit.Stretch(page.eventsObject.transform, "obj_Daily");
        var cardContent = Scroll(page.obj_Daily.transform, CardCell, 2);
        page.activityItem = BuildCard(cardContent);
        page.obj_Event = UiKit.Stretch(page.eventsObject.transform, "obj_Event");
        var e = page.obj_Event.transform;
        UiKit.Image(e, "Postcard", "Award_Postcard", new Vector2(360f, 280f), new Vector2(0f, 220f), color: new Color(1f, 1f, 1f, 0.75f));
        page.txt_noEvent1 = UiKit.Label(e, "txt_noEvent1", new Vector2(900f, 90f), new Vector2(0f, 10f), 56f);
        page.txt_noEvent2 = UiKit.Label(e, "txt_noEvent2", new Vector2(820f, 170f), new Vector2(0f, -110f), 40f, UiKit.Cream);
        page.txt_noEvent2.wrap = true;
        return page;
    }

    /// <summary>
    /// Makes one button with two complete looks, each with its own text, so switching tabs only
    /// toggles objects. The caller decides which field receives which look.
    /// </summary>
    private static GameObject SubTab(Transform parent, string name, Vector2 position, out GameObject? selected, out GameObject? resting,
        out Text? selectedText, out Text? restingText)
    {
        var go = UiKit.Node(parent, name, new Vector2(420f, 130f), position);
        // The clear image on the root takes the taps, so the full 420 by 130 area responds
        // whichever look is active, even though the resting look is smaller.
        UiKit.AddImage(go, null, Color.clear, raycast: true);
        var on = UiKit.Image(go.transform, "Select", "UI_ButtonOrange", new Vector2(420f, 130f), Vector2.Zero);
        selectedText = UiKit.Label(on.transform, "Text", new Vector2(380f, 100f), new Vector2(0f, 5f), 52f);
        var off = UiKit.Image(go.transform, "UnSelect", "UI_ButtonGrey", new Vector2(400f, 118f), Vector2.Zero);
        restingText = UiKit.Label(off.transform, "Text", new Vector2(360f, 90f), new Vector2(0f, 5f), 46f, new Color(1f, 1f, 1f, 0.85f));
        selected = on.gameObject;
        resting = off.gameObject;
        return go;
    }

    /// <summary>A vertical scroll list whose content is a grid of <paramref name="columns"/> columns.</summary>
    private static Transform Scroll(Transform parent, Vector2 cell, int columns)
    {
        var scrollGo = UiKit.Stretch(parent, "Scroll");
        // The clear image gives the list a surface for pointer input in the gaps between cells, so
        // a drag can begin there too.
        UiKit.AddImage(scrollGo, null, Color.clear, raycast: true);
        scrollGo.AddComponent<RectMask>();
        var scroll = scrollGo.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.scrollSensitivity = 120f;
        var content = new GameObject(scrollGo.runtime, "Content", scrollGo.transform);
        var t = content.transform;
        // Anchored along the parent's top edge with the pivot at the top, so added height extends
        // downward and the first row stays in place. A sizeDelta of 0 in x means the parent's full
        // width; y is the height itself, one cell until FitContent runs.
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(1f, 1f);
        t.pivot = new Vector2(0.5f, 1f);
        t.sizeDelta = new Vector2(0f, cell.Y);
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.cellSize = cell;
        grid.spacing = new Vector2(24f, 24f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.paddingTop = 20f;
        grid.paddingBottom = 40f;
        grid.childAlignment = TextAnchor.UpperCenter;
        scroll.content = t;
        return t;
    }

    /// <summary>Grows a grid's scroll content to its entries, so the list scrolls to the last one.</summary>
    public static void FitContent(Component? entry)
    {
        // The grid is found through the entry's parent, so one entry of the list is enough to
        // resize it. A null entry, or a parent without a grid, leaves everything as it was.
        var content = entry?.transform.parent;
        var grid = content?.gameObject.GetComponent<GridLayoutGroup>();
        if (content is null || grid is null) return;
        // The layout runs before preferredSize is read, so entries just added count. Five months
        // in three columns make two rows: 20 + 420 + 24 + 420 + 40 = 924 high.
        grid.SetLayout();
        content.sizeDelta = new Vector2(0f, grid.preferredSize.Y);
    }

    public static AwardsDailyTrophyItem BuildMonth(Transform parent)
    {
        var go = UiKit.Node(parent, "TrophyItem", MonthCell, Vector2.Zero);
        UiKit.AddImage(go, "UI_Panel");
        var entry = go.AddComponent<AwardsDailyTrophyItem>();
        var t = go.transform;
        entry.img_trophy = UiKit.Image(t, "img_trophy", "Daily_TrophyNone", new Vector2(220f, 220f), new Vector2(0f, 70f));
        entry.txt_Time = UiKit.Label(t, "txt_Time", new Vector2(280f, 60f), new Vector2(0f, -75f), 42f, UiKit.Ink, shadow: false);
        UiKit.Image(t, "ProgressBg", "UI_BarBg", new Vector2(240f, 34f), new Vector2(0f, -130f));
        entry.img_Progress = UiKit.Image(t, "img_Progress", "UI_BarFill", new Vector2(232f, 26f), new Vector2(0f, -130f));
        // A horizontal fill lets AwardsDailyTrophyItem.Init show progress through fillAmount
        // alone: 15 of 30 days gives 0.5, half the bar.
        entry.img_Progress.type = ImageType.Filled;
        entry.img_Progress.fillMethod = FillMethod.Horizontal;
        entry.txt_CountInfo = UiKit.Label(t, "txt_CountInfo", new Vector2(240f, 50f), new Vector2(0f, -175f), 36f, UiKit.Ink, shadow: false);
        return entry;
    }

    /// <summary>
    /// Takes only the parent from entry0 and builds a fresh month there. No text, picture or
    /// progress carries over, so the caller must call Init on the result; entry0 must have a
    /// parent.
    /// </summary>
    public static AwardsDailyTrophyItem CopyMonth(AwardsDailyTrophyItem entry0) => BuildMonth(entry0.transform.parent!);

    public static AwardActivityItem BuildCard(Transform parent)
    {
        var go = UiKit.Node(parent, "ActivityItem", CardCell, Vector2.Zero);
        UiKit.AddImage(go, "UI_Panel");
        var entry = go.AddComponent<AwardActivityItem>();
        var t = go.transform;
        entry.img_Sprite = UiKit.Image(t, "img_Sprite", null, new Vector2(410f, 290f), new Vector2(0f, 50f));
        // The image starts without a sprite and AwardActivityItem.Init loads one asynchronously,
        // so there is a time with nothing to draw.
        entry.img_Sprite.waitForSprite = true;
        entry.txt_Name = UiKit.Label(t, "txt_Name", new Vector2(430f, 56f), new Vector2(0f, -135f), 40f, UiKit.Ink, shadow: false);
        entry.txt_Time = UiKit.Label(t, "txt_Time", new Vector2(430f, 44f), new Vector2(0f, -183f), 30f, new Color(0.4f, 0.4f, 0.5f), shadow: false);
        return entry;
    }

    /// <summary>
    /// Like CopyMonth, this shares the parent of entry0 and none of its content, so the new card
    /// needs its own Init.
    /// </summary>
    public static AwardActivityItem CopyCard(AwardActivityItem entry0) => BuildCard(entry0.transform.parent!);
}
