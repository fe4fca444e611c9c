/*
 * Builds the widgets that show a daily task: the kind icon, the progress bar and the row of state
 * markers. The two templates hold builders that run with the runtime they are given, and both go
 * through Marker, so panel and info markers share the same three images. MarkerRow places one
 * template instance in a sized grid, and DailyTaskDisplay.CloneMarkers then hides that instance
 * and fills the row with copies. Nothing here reads a task; DailyTaskDisplay later sets the icon,
 * the fill and the marker states.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>The template pieces both task windows share: the kind icon, the markers, the progress bar.</summary>
internal static class DailyTaskParts
{
    public static readonly ObjectTemplate PanelMarker = new("BubbleDailyTaskState", rt => Marker<BubbleDailyTaskState>(rt, 54f).gameObject);
    public static readonly ObjectTemplate InfoMarker = new("BubbleDailyTaskInfoState", BuildInfoMarker);

    /// <summary>
    /// Builds the five kind looks on top of each other, each under its own root of the same size,
    /// so that showing one root shows one kind. Offsets and font sizes are fractions of size, which
    /// lets the icon scale as a whole.
    /// </summary>
    public static BubbleDailyTaskIcon Icon(Transform parent, Vector2 position, float size)
    {
        var rt = parent.gameObject.runtime;
        var go = UiKit.Node(parent, "taskIcon", new Vector2(size, size), position);
        var icon = go.AddComponent<BubbleDailyTaskIcon>();
        var t = go.transform;
        var disc = new Vector2(size, size);
        var colour = UiKit.Node(t, "obj_Color", disc, Vector2.Zero);
        icon.img_Bubble = UiKit.Image(colour.transform, "img_Bubble", null, disc * 0.9f, Vector2.Zero);
        icon.img_Bubble.waitForSprite = true;
        var any = UiKit.Node(t, "obj_Any", disc, Vector2.Zero);
        // The two bubbles are shifted in opposite directions from the centre: at size 100 the back
        // one sits at (14, 10) and the front one at (-14, -10).
        UiKit.Image(any.transform, "Back", "Bubble_3", disc * 0.7f, new Vector2(size * 0.14f, size * 0.1f));
        UiKit.Image(any.transform, "Front", "Bubble_1", disc * 0.7f, new Vector2(-size * 0.14f, -size * 0.1f));
        var tool = UiKit.Node(t, "obj_Tool", disc, Vector2.Zero);
        icon.img_Tool = UiKit.Image(tool.transform, "img_Tool", null, disc * 0.9f, Vector2.Zero);
        icon.img_Tool.waitForSprite = true;
        var level = UiKit.Node(t, "obj_Level", disc, Vector2.Zero);
        UiKit.Image(level.transform, "Node", "Map_NodeCurrent", disc * 0.9f, Vector2.Zero);
        icon.txt_LevelCount = UiKit.Label(level.transform, "txt_LevelCount", disc, new Vector2(0f, 2f), size * 0.42f);
        var star = UiKit.Node(t, "obj_Star", disc, Vector2.Zero);
        UiKit.Image(star.transform, "Star", "Icon_Star", disc * 0.95f, Vector2.Zero);
        icon.txt_StarCount = UiKit.Label(star.transform, "txt_StarCount", disc, new Vector2(0f, -size * 0.05f), size * 0.34f, UiKit.Ink, shadow: false);
        // The roots are told apart only by their position in this array, so a change of order
        // changes which look an index selects.
        icon.obj_TaskIcon = [colour, any, tool, level, star];
        // No kind shows until FlashTaskIcon is called with a task's arguments, as
        // DailyTaskDisplay.ShowTask does.
        foreach (var o in icon.obj_TaskIcon) o!.SetActive(false);
        // "Bubble_1" to "Bubble_6" land at indices 0 to 5, so bubble n is found at n - 1.
        icon.spi_Bubble = Enumerable.Range(1, 6).Select(i => ScreenSprites.Get(rt, "Bubble_" + i)).ToArray();
        icon.spi_Tool = RewardIcons.Load(rt);
        // Entry 0 is left without a sprite; the write needs the loaded array to have at least one
        // entry.
        icon.spi_Tool[0] = null;
        return icon;
    }

    /// <summary>
    /// Returns the fill, not the background, because the fill is what
    /// DailyTaskDisplay.FlashTaskState needs for its fillAmount between 0 and 1.
    /// </summary>
    public static Image ProgressBar(Transform parent, Vector2 position, float width)
    {
        // The background is 20 wider and 14 taller than the centred fill, which leaves a rim of 10
        // at each end and 7 above and below.
        var back = UiKit.Image(parent, "ProgressBg", "UI_BarBg", new Vector2(width + 20f, 44f), position);
        var fill = UiKit.Image(back.transform, "img_Progress", "UI_BarFill", new Vector2(width, 30f), Vector2.Zero);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        return fill;
    }

    /// <summary>A row for the seven marker clones, the hidden template first.</summary>
    public static T MarkerRow<T>(Transform parent, Vector2 position, float cell, float spacing, ObjectTemplate template) where T : BubbleDailyTaskState
    {
        var rt = parent.gameObject.runtime;
        // The width is the cells plus the gaps between them: with cells of 96 and spacing 10, 7 *
        // 96 + 6 * 10 = 732. The template instance is not counted, since CloneMarkers hides it.
        var row = UiKit.Node(parent, "Markers", new Vector2(DailyTaskDisplay.Markers * cell + (DailyTaskDisplay.Markers - 1) * spacing, cell), position);
        var grid = row.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(cell, cell);
        grid.spacing = new Vector2(spacing, 0f);
        grid.constraint = GridConstraint.FixedRowCount;
        grid.constraintCount = 1;
        // The template must build an object that carries T. The instance has to stay in this row,
        // because CloneMarkers puts its copies under the instance's parent.
        return rt.Templates.Instantiate(template, row.transform)!.GetComponent<T>()!;
    }

    private static T Marker<T>(Runtime rt, float size) where T : BubbleDailyTaskState, new()
    {
        var root = new GameObject(rt, typeof(T).Name);
        root.transform.sizeDelta = new Vector2(size, size);
        var marker = root.AddComponent<T>();
        var full = new Vector2(size, size);
        marker.img_Unfinish = UiKit.Image(root.transform, "img_Unfinish", "UI_RoundBlank", full, Vector2.Zero, color: new Color(0.8f, 0.8f, 0.85f));
        marker.img_Finish = UiKit.Image(root.transform, "img_Finish", "Icon_Check", full * 0.9f, Vector2.Zero);
        marker.img_Now = UiKit.Image(root.transform, "img_Now", "Icon_Star", full * 1.15f, Vector2.Zero);
        // The state is applied only after the three images are assigned, so that a fresh marker
        // starts as a task still to do.
        marker.ChangeState(BubbleDailyTaskState.ToDo);
        return marker;
    }

    /// <summary>
    /// Extends the shared marker with two labels. The one for the current state hangs under
    /// img_Now, so it shows and hides with that image, while txt_UnFinish sits on the marker
    /// itself.
    /// </summary>
    private static GameObject BuildInfoMarker(Runtime rt)
    {
        const float size = 96f;
        var marker = Marker<BubbleDailyTaskInfoState>(rt, size);
        marker.txt_UnFinish = UiKit.Label(marker.transform, "txt_UnFinish", new Vector2(size, size), new Vector2(0f, 2f), 44f, UiKit.Ink, shadow: false);
        marker.txt_Now = UiKit.Label(marker.img_Now!.transform, "txt_Now", new Vector2(size, size), new Vector2(0f, -4f), 40f, UiKit.Ink, shadow: false);
        // Marker applied this state before the two labels existed; applying it again lets the
        // state cover them too.
        marker.ChangeState(BubbleDailyTaskState.ToDo);
        return marker.gameObject;
    }
}
