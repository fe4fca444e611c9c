/*
 * Creates the daily calendar's object tree and connects it to the components that run it. Build
 * makes the page and three month panels through BuildMonth, which creates just the first day cell
 * of each. DailyUIMouthItem.Init later adds the other cells through CopyCell, and both routes use
 * BuildCell and CellPosition, so the cells share one look and one grid. The order of the state
 * objects in a cell must follow the numbers of SelectState, because DailyUIDayItem picks them by
 * index.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The calendar page built in code: title, three month panels under a mask, arrows and the play buttons.</summary>
public static class DailyCalendarTemplate
{
    public const float CellPitch = 132f;
    public const float CellSize = 124f;
    /// <summary>
    /// Three pitches left of centre puts the seven columns at x -396 to 396, with column 3 in the
    /// middle.
    /// </summary>
    public static readonly Vector2 FirstCell = new(-3 * CellPitch, 100f);
    public static readonly Vector2 PanelSize = new(1080f, 1300f);
    public static readonly Color Ink = new(0.18f, 0.2f, 0.36f);
    public static readonly Color Faded = new(0.55f, 0.58f, 0.7f);

    /// <summary>Builds the page under <paramref name="parent"/> (stretched, above a bottom bar of <paramref name="bottomInset"/>).</summary>
    public static DailyUIPage Build(Transform parent, float bottomInset = 0f)
    {
        var rt = parent.gameObject.runtime;
        var page = PageFit.BuildPage<DailyUIPage>(parent, "DailyUIPage", bottomInset, out var b);

        page.txt_Title = UiKit.Label(b, "txt_Title", new Vector2(900f, 110f), new Vector2(0f, 730f), 76f, Color.white);

        // The panels slide under a mask; the drag area under them takes the swipes.
        var view = UiKit.Node(b, "Months", PanelSize, new Vector2(0f, 30f));
        // The image is invisible and exists to be hit by raycasts, so that the drag helper on the
        // same object gets touches.
        UiKit.AddImage(view, null, Color.clear, raycast: true);
        view.AddComponent<RectMask>();
        page.drag = view.AddComponent<GameDragHelper>();
        // The three panels are created at the same position; nothing in Build spreads them out.
        for (var i = 0; i < 3; i++) page.mouthInfo.Add(BuildMonth(view.transform, i));

        page.obj_Left = Arrow(b, "obj_Left", new Vector2(-330f, 365f), flip: true, out page.group_L);
        page.obj_Right = Arrow(b, "obj_Right", new Vector2(330f, 365f), flip: false, out page.group_R);

        // The start button, the continue and restart pair and the finish label share the row at y
        // -700 and overlap: start spans x -260 to 260, restart -420 to -20. Build hides none of
        // them, so the page has to choose which to show.
        var start = UiKit.Button(b, "obj_Start", "UI_ButtonGreen", new Vector2(520f, 150f), new Vector2(0f, -700f), labelName: "txt_Start", fontSize: 60f);
        page.obj_Start = start.gameObject;
        // The label is looked up by name, so this string must equal the labelName given to the
        // button; otherwise the field stays null.
        page.txt_Start = start.transform.Find("txt_Start")?.gameObject.GetComponent<Text>();
        var cont = UiKit.Button(b, "obj_Continue", "UI_ButtonBlue", new Vector2(400f, 150f), new Vector2(220f, -700f), labelName: "txt_Continue", fontSize: 54f);
        page.obj_Continue = cont.gameObject;
        page.txt_Continue = cont.transform.Find("txt_Continue")?.gameObject.GetComponent<Text>();
        var re = UiKit.Button(b, "obj_ReStart", "UI_ButtonOrange", new Vector2(400f, 150f), new Vector2(-220f, -700f), labelName: "txt_ReStart", fontSize: 54f);
        page.obj_ReStart = re.gameObject;
        page.txt_ReStart = re.transform.Find("txt_ReStart")?.gameObject.GetComponent<Text>();
        page.txt_Finish = UiKit.Label(b, "txt_Finish", new Vector2(900f, 120f), new Vector2(0f, -700f), 58f, UiKit.Gold);
        return page;
    }

    private static GameObject Arrow(Transform parent, string name, Vector2 position, bool flip, out CanvasGroup group)
    {
        var button = UiKit.Button(parent, name, "Daily_Arrow", new Vector2(110f, 110f), position);
        // One arrow picture serves both sides; a negative x scale mirrors it for the left.
        if (flip) button.transform.localScale = new Vector2(-1f, 1f);
        group = UiKit.Group(button.gameObject);
        return button.gameObject;
    }

    private static DailyUIMouthItem BuildMonth(Transform parent, int index)
    {
        var go = UiKit.Node(parent, "Month" + index, PanelSize, Vector2.Zero);
        var month = go.AddComponent<DailyUIMouthItem>();
        month.rect_Item = go.transform;
        var t = go.transform;
        UiKit.Image(t, "Sheet", "UI_Panel", new Vector2(1000f, 900f), new Vector2(0f, -185f), color: new Color(1f, 1f, 1f, 0.96f));
        UiKit.Image(t, "PlateGlow", "UI_WinRays", new Vector2(420f, 420f), new Vector2(0f, 505f), color: new Color(1f, 1f, 1f, 0.35f));
        month.img_plate = UiKit.Image(t, "img_plate", "Daily_TrophyNone", new Vector2(230f, 230f), new Vector2(0f, 505f));
        month.txt_Mouth = UiKit.Label(t, "txt_Mouth", new Vector2(460f, 80f), new Vector2(0f, 355f), 64f, Color.white);
        month.txt_Year = UiKit.Label(t, "txt_Year", new Vector2(300f, 60f), new Vector2(0f, 300f), 42f, UiKit.Cream);
        UiKit.Image(t, "CountMedal", "Daily_Medal", new Vector2(70f, 70f), new Vector2(250f, 470f));
        month.txt_MouthProgress = UiKit.Label(t, "txt_MouthProgress", new Vector2(180f, 70f), new Vector2(360f, 470f), 48f, Color.white);

        month.txt_DayTitle = new Text?[7];
        // Title k uses the same x formula as grid column k, so titles stay above their cells if
        // CellPitch changes. Columns 0 and 6 are drawn in red.
        for (var k = 0; k < 7; k++)
            month.txt_DayTitle[k] = UiKit.Label(t, "txt_DayTitle" + k, new Vector2(CellPitch, 60f), new Vector2(FirstCell.X + k * CellPitch, 195f), 36f,
                k is 0 or 6 ? new Color(0.85f, 0.35f, 0.3f) : Ink, shadow: false);

        // Only cell 0 is built here. DailyUIMouthItem.Init makes the other 41 and places them
        // relative to this one.
        month.item = BuildCell(t, 0);
        month.item.transform.anchoredPosition = CellPosition(0);
        // Kept hidden until ShowMedalGetAni flies it. CopyCell finds it by the name "img_Icon", so
        // renaming it would leave it behind the copied cells.
        month.img_Icon = UiKit.Image(t, "img_Icon", "Daily_Medal", new Vector2(170f, 170f), Vector2.Zero);
        month.img_Icon.gameObject.SetActive(false);
        return month;
    }

    /// <summary>
    /// Column is i % 7 and row is i / 7, with rows going down: cell 9 is column 2, row 1, at x -396
    /// + 264 = -132 and y 100 - 132 = -32.
    /// </summary>
    public static Vector2 CellPosition(int i) => FirstCell + new Vector2(i % 7 * CellPitch, -(i / 7) * CellPitch);

    /// <summary>Another cell beside cell 0, at its place in the six-week grid.</summary>
    public static DailyUIDayItem CopyCell(DailyUIDayItem cell0, int i)
    {
        // The new cell is built from scratch, not cloned, so changes made to cell 0 after it was
        // built are not carried over.
        var cell = BuildCell(cell0.transform.parent!, i);
        // Adding the grid offset to cell 0's actual place keeps the grid together if cell 0 is
        // moved: cell 8 is always 132 right of it and 132 below.
        cell.transform.anchoredPosition = cell0.transform.anchoredPosition + (CellPosition(i) - CellPosition(0));
        // The medal flies above every cell.
        cell0.transform.parent!.Find("img_Icon")?.SetAsLastSibling();
        return cell;
    }

    /// <summary>A day cell: the eight state objects (None shows nothing) and the touch area over them.</summary>
    public static DailyUIDayItem BuildCell(Transform parent, int i)
    {
        var go = UiKit.Node(parent, "DayItem" + i, new Vector2(CellSize, CellSize), Vector2.Zero);
        var cell = go.AddComponent<DailyUIDayItem>();
        var t = go.transform;
        var size = new Vector2(CellSize, CellSize);
        // Slot k is shown when (int)selectState equals k, so reordering either this array or the
        // SelectState values would show the wrong picture.
        var states = new GameObject?[8];
        // Labels are collected from states 1 to 7 and rings from 3 and 6. FlashSelectState writes
        // the day and progress into every one, so whichever state shows next is already up to
        // date.
        var texts = new List<Text?>();
        var rings = new List<Image?>();

        // Draws nothing, but GetIconPos uses its position as the landing point of the flying
        // medal.
        states[0] = UiKit.Node(t, "State0", size, Vector2.Zero);
        states[1] = State(t, 1, "Daily_Cell", new Color(1f, 1f, 1f, 0.35f), Faded, texts, null);
        states[2] = State(t, 2, "Daily_Cell", Color.white, Ink, texts, null);
        states[3] = State(t, 3, "Daily_Cell", Color.white, Ink, texts, rings);
        states[4] = Medal(t, 4, selected: false, texts);
        states[5] = State(t, 5, "Daily_CellSelect", Color.white, Color.white, texts, null);
        states[6] = State(t, 6, "Daily_CellSelect", Color.white, Color.white, texts, rings);
        states[7] = Medal(t, 7, selected: true, texts);

        // The touch area is a sibling of the states, not a child, so it works whichever state is
        // active; FlashSelectState turns it off for None.
        var click = UiKit.Node(t, "obj_OnClick", size, Vector2.Zero);
        UiKit.AddImage(click, null, Color.clear, raycast: true);

        cell.selectObjt = states;
        cell.selectText = texts.ToArray();
        cell.selectProgress = rings.ToArray();
        cell.obj_OnClick = click;
        // A new cell shows nothing until Flash is called with a state.
        foreach (var s in states) s?.SetActive(false);
        return cell;
    }

    /// <summary>
    /// Passing a list for rings is what adds the progress ring; null gives a plain cell.
    /// </summary>
    private static GameObject State(Transform t, int k, string sprite, Color tint, Color ink, List<Text?> texts, List<Image?>? rings)
    {
        var go = UiKit.Node(t, "State" + k, new Vector2(CellSize, CellSize), Vector2.Zero);
        UiKit.AddImage(go, sprite, tint);
        if (rings is not null)
        {
            var ring = UiKit.Image(go.transform, "Progress", "Daily_Ring", new Vector2(CellSize, CellSize), Vector2.Zero);
            // The ring must be a filled image for fillAmount to have an effect: a progress of 0.25
            // draws a quarter of the circle.
            ring.type = ImageType.Filled;
            ring.fillMethod = FillMethod.Radial360;
            ring.fillOrigin = 2;
            rings.Add(ring);
        }
        texts.Add(UiKit.Label(go.transform, "Day", new Vector2(CellSize, CellSize), new Vector2(0f, 2f), 48f, ink, shadow: false));
        return go;
    }

    private static GameObject Medal(Transform t, int k, bool selected, List<Text?> texts)
    {
        var go = UiKit.Node(t, "State" + k, new Vector2(CellSize, CellSize), Vector2.Zero);
        // Added before the medal so that it lies behind it; the medal is 110 wide in a 124 cell,
        // which leaves a rim of the selection visible.
        if (selected) UiKit.Image(go.transform, "Select", "Daily_CellSelect", new Vector2(CellSize, CellSize), Vector2.Zero);
        UiKit.Image(go.transform, "Medal", "Daily_Medal", new Vector2(CellSize - 14f, CellSize - 14f), Vector2.Zero);
        texts.Add(UiKit.Label(go.transform, "Day", new Vector2(CellSize, 60f), new Vector2(0f, -4f), 38f, Color.white));
        return go;
    }
}
