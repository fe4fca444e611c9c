/*
 * Builds the detail window in code and hands back its root object, with the parts stored in the
 * window's own fields for the rest of the class to drive. It creates only the first marker, and
 * AwakeWindow clones the others from it. Texts and pictures that depend on the task stay unset
 * here and are filled by AwakeWindow and Flash.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The detail window's template: the box on top, the line about it, the task, the numbered markers, Start.
public sealed partial class BubbleDailyTaskInfoWindow
{
    public static readonly Vector2 CardSize = new(940f, 1260f);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleDailyTaskInfoWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleDailyTaskInfoWindow, WindowLayer.Layer3, out var main);
        window.cg = UiKit.Group(main);
        var card = OfferParts.Card(main.transform, CardSize, out window.txt_Title, out window.btn_Close);
        window.obj_Window = card.gameObject;

        var box = UiKit.Node(card, "ani_Box", new Vector2(340f, 260f), new Vector2(0f, 370f));
        window.ani_Box = box.AddComponent<AnimationPlayer>();
        window.ani_Box.sprite = ScreenSprites.Get(runtime, "Gift_Box");
        // The length is BoxSeconds, the same constant GetFinalTaskReward waits for, so the closing
        // callback stays in step with the animation. The last key's 0 leaves the box faded, which
        // is why OpenWindow clears the tracks.
        window.ani_Box.Register(new NamedAnimation(BoxAnimation, BoxSeconds).WithKey(0f, 1f).WithKey(0.15f, 0.85f).WithKey(0.35f, 1.25f)
            .WithKey(0.6f, 1.1f, 1f).WithKey(1f, 1.2f, 0f));
        window.txt_Info = UiKit.Label(card, "txt_Info", new Vector2(800f, 120f), new Vector2(0f, 180f), 40f, UiKit.Ink, shadow: false);
        window.txt_Info.wrap = true;

        var row = UiKit.Image(card, "Task", "UI_PanelInset", new Vector2(840f, 300f), new Vector2(0f, -20f)).transform;
        window.taskIcon = DailyTaskParts.Icon(row, new Vector2(-320f, 20f), 150f);
        window.txt_TaskDescription = UiKit.Label(row, "txt_TaskDescription", new Vector2(460f, 100f), new Vector2(-10f, 75f), 38f, UiKit.Ink,
            TextAnchor.MiddleLeft, shadow: false);
        window.img_Progress = DailyTaskParts.ProgressBar(row, new Vector2(-10f, -5f), 440f);
        window.img_RewardItem = UiKit.Image(row, "img_RewardItem", null, new Vector2(110f, 110f), new Vector2(330f, 30f));
        // The picture is created without a sprite, as the reward is known only once Flash shows a
        // task.
        window.img_RewardItem.waitForSprite = true;
        window.txt_RewardItemCount = UiKit.Label(row, "txt_RewardItemCount", new Vector2(160f, 56f), new Vector2(330f, -45f), 42f, UiKit.Gold);
        window.txt_EndTime = UiKit.Label(row, "txt_EndTime", new Vector2(300f, 50f), new Vector2(-10f, -95f), 36f, UiKit.Ink, shadow: false);

        window.state = DailyTaskParts.MarkerRow<BubbleDailyTaskInfoState>(card, new Vector2(0f, -280f), 96f, 18f, DailyTaskParts.InfoMarker);
        // Must be the same template as the row above was built with, since AwakeWindow passes both
        // to CloneMarkers.
        window.stateTemplate = DailyTaskParts.InfoMarker;

        // Derived from the card height so the button keeps its distance from the lower edge: -1260
        // / 2 + 140 = -490.
        window.btn_StartGame = UiKit.Button(card, "btn_StartGame", "UI_ButtonGreen", new Vector2(480f, 160f), new Vector2(0f, -CardSize.Y / 2f + 140f));
        window.txt_StartGame = UiKit.Label(window.btn_StartGame.transform, "txt_StartGame", new Vector2(420f, 100f), new Vector2(0f, 6f), 60f);
        window.spi_Reward = RewardIcons.Load(runtime);
        return window.gameObject;
    }
}
