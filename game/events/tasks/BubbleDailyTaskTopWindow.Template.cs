/*
 * Builds the map's daily-task panel in code and stores its parts in the window's fields. The panel
 * carries two looks stretched over the same area: obj_HaveTask with the running task, and
 * obj_NoTask with the finished message. ShowLook later switches between them. The whole panel is
 * the button whose click AwakeWindow connects to the detail window.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The panel's template: a strip under the map's top bar.
public sealed partial class BubbleDailyTaskTopWindow
{
    public static readonly Vector2 PanelSize = new(1000f, 260f);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleDailyTaskTopWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleDailyTaskTopWindow, WindowLayer.Layer2, out var main);
        // The mask neither darkens nor blocks: the map stays playable around the panel.
        if (window._maskObj?.GetComponent<Image>() is { } mask)
        {
            mask.color = new Color(0f, 0f, 0f, 0f);
            mask.raycastTarget = false;
        }
        // Anchored to the middle of the top edge, so the negative offset hangs the panel below the
        // top of the screen at any height.
        var panel = UiKit.Node(main.transform, "Panel", PanelSize, new Vector2(0f, -330f), new Vector2(0.5f, 1f));
        // The panel takes touches itself, because the button is on this object and the mask lets
        // them through.
        UiKit.AddImage(panel, "UI_Panel", raycast: true);
        window.btn_Task = panel.AddComponent<VirozuDuzizarButtonEffect>();
        var p = panel.transform;

        var have = window.obj_HaveTask = UiKit.Stretch(p, "obj_HaveTask");
        var h = have.transform;
        window.taskIcon = DailyTaskParts.Icon(h, new Vector2(-400f, 15f), 150f);
        window.txt_TaskDescription = UiKit.Label(h, "txt_TaskDescription", new Vector2(560f, 84f), new Vector2(-20f, 90f), 34f, UiKit.Ink,
            TextAnchor.MiddleLeft, shadow: false);
        window.img_Preogress = DailyTaskParts.ProgressBar(h, new Vector2(-20f, 20f), 560f);
        // Only the first marker is made here; AwakeWindow clones the rest into stateItems, using
        // the template kept on the next line, which must match this one.
        window.stateItem = DailyTaskParts.MarkerRow<BubbleDailyTaskState>(h, new Vector2(-20f, -50f), 54f, 28f, DailyTaskParts.PanelMarker);
        window.stateItemTemplate = DailyTaskParts.PanelMarker;
        window.img_RewardItem = UiKit.Image(h, "img_RewardItem", null, new Vector2(110f, 110f), new Vector2(390f, 45f));
        // No sprite is given at build time; FlashTask supplies the reward picture once a task is
        // known.
        window.img_RewardItem.waitForSprite = true;
        window.txt_RewardItemCount = UiKit.Label(h, "txt_RewardItemCount", new Vector2(160f, 56f), new Vector2(390f, -25f), 42f, UiKit.Gold);
        // This look and the finished look each have their own time text, and OnUpdate writes both,
        // so the visible one is current whichever look is on.
        window.txt_TaskEndTime = UiKit.Label(h, "txt_TaskEndTime", new Vector2(200f, 50f), new Vector2(390f, -85f), 34f, UiKit.Ink, shadow: false);

        var none = window.obj_NoTask = UiKit.Stretch(p, "obj_NoTask");
        var n = none.transform;
        window.img_Task = UiKit.Image(n, "img_Task", "Gift_Box", new Vector2(170f, 128f), new Vector2(-370f, 0f));
        var done = UiKit.Label(n, "txt_AllDone", new Vector2(600f, 70f), new Vector2(60f, 45f), 48f, UiKit.Ink, shadow: false);
        // This label has no field in the window, so it carries its own text id instead of being
        // set in AwakeWindow.
        done.gameObject.AddComponent<LocalizedText>().id = TextIds.DailyTaskAllDone;
        window.txt_Update = UiKit.Label(n, "txt_Update", new Vector2(360f, 56f), new Vector2(-30f, -40f), 38f, UiKit.Ink, TextAnchor.MiddleRight, shadow: false);
        window.txt_TaskEndTime1 = UiKit.Label(n, "txt_TaskEndTime1", new Vector2(220f, 56f), new Vector2(250f, -40f), 40f, UiKit.Gold, TextAnchor.MiddleLeft);
        // Starts with the task look alone showing, so the two never overlap before InitWindow
        // chooses.
        none.SetActive(false);
        // ShowTask receives these sprites on each refresh, so they are loaded with the template.
        window.spi_Reward = RewardIcons.Load(runtime);
        return window.gameObject;
    }
}
