/*
 * Builds the win window's object tree and fills the fields its other methods work on. The popup
 * and its controls hang under one content node, whose CanvasGroup is what Block and Unblock
 * switch. Build leaves the stars and the activity branch hidden; OpenWindow later picks the normal
 * or activity branch, and ShowAnis lights the stars. Texts and click handlers come from
 * AwakeWindow and OpenWindow, which pass over null buttons, so a button must be assigned here to
 * work.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

public sealed partial class BubbleWinGameWindow
{
    public const WindowLayer WindowLayerOf = WindowLayer.Layer3;

    /// <summary>The window's template: a cream popup with a ribbon, three stars, the score, the reward and the buttons.</summary>
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleWinGameWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleWinGameWindow, WindowLayerOf, out var main);
        var m = main.transform;
        // Added to main before the content, so the rays are drawn behind the popup.
        window.rays = UiKit.Image(m, "Rays", "UI_WinRays", new Vector2(1250f, 1250f), new Vector2(0f, 300f), color: new Color(1f, 1f, 1f, 0.75f)).transform;

        var content = UiKit.Node(m, "clickGroup", new Vector2(920f, 1100f), new Vector2(0f, 10f));
        window.clickGroup = content.AddComponent<CanvasGroup>();
        var c = content.transform;
        var panel = UiKit.Image(c, "Panel", "UI_Popup", new Vector2(920f, 1100f), Vector2.Zero, raycast: true);
        panel.type = ImageType.Sliced;

        UiKit.Image(c, "Ribbon", "UI_Ribbon", new Vector2(860f, 160f), new Vector2(0f, 535f));
        window.txt_Level = UiKit.Label(c, "txt_Level", new Vector2(560f, 90f), new Vector2(0f, 548f), 60f);
        window.txt_Complete = UiKit.Label(c, "txt_Complete", new Vector2(820f, 80f), new Vector2(0f, 410f), 56f, UiKit.Ink, shadow: false);

        // Place and size of each star, left to right, which is also the order in which ShowAnis
        // lights them. The three entries match the length of graphy.
        var slots = new[] { (new Vector2(-260f, 220f), 200f), (new Vector2(0f, 260f), 250f), (new Vector2(260f, 220f), 200f) };
        for (int i = 0; i < 3; i++)
        {
            var (at, size) = slots[i];
            UiKit.Image(c, "StarSlot" + i, "Icon_StarEmpty", new Vector2(size, size), at);
            var star = HudTemplate.StarAnimation(c, "graphy" + i, new Vector2(size, size));
            star.transform.anchoredPosition = at;
            star.gameObject.SetActive(false);
            window.graphy[i] = star;
        }

        window.txt_Score = UiKit.Label(c, "txt_Score", new Vector2(820f, 90f), new Vector2(0f, 50f), 68f, UiKit.Ink, shadow: false);

        var reward = UiKit.Image(c, "Reward", "UI_PanelInset", new Vector2(600f, 130f), new Vector2(0f, -105f));
        // Placed relative to the inset: the right-aligned label and the left-aligned amount both
        // close in on the coin, however short their texts are.
        window.txt_Reward = UiKit.Label(reward.transform, "txt_Reward", new Vector2(300f, 80f), new Vector2(-120f, 0f), 46f, UiKit.Ink, TextAnchor.MiddleRight, shadow: false);
        UiKit.Image(reward.transform, "Coin", "Icon_Coin", new Vector2(90f, 90f), new Vector2(80f, 0f));
        window.txt_Gold = UiKit.Label(reward.transform, "txt_Gold", new Vector2(160f, 90f), new Vector2(200f, 2f), 64f, UiKit.Gold, TextAnchor.MiddleLeft);

        var di = UiKit.Node(c, "rect_Di", new Vector2(920f, 400f), PanelRest);
        window.rect_Di = di.transform;
        var d = di.transform;

        // Sits directly under rect_Di, outside both branches, so it serves normal and event levels
        // alike.
        window.btn_Restart = UiKit.Button(d, "btn_Restart", "UI_ButtonBlue", new Vector2(330f, 150f), new Vector2(-245f, -345f));
        window.txt_Restart = UiKit.Label(window.btn_Restart.transform, "txt_Restart", new Vector2(300f, 110f), new Vector2(0f, 6f), 48f);

        var normal = UiKit.Stretch(d, "obj_Normal");
        window.obj_Normal = normal;
        window.btn_Next_Normal = UiKit.Button(normal.transform, "btn_Next_Normal", "UI_ButtonGreen", new Vector2(450f, 150f), new Vector2(165f, -345f));
        window.txt_Next_Normal = UiKit.Label(window.btn_Next_Normal.transform, "txt_Next_Normal", new Vector2(420f, 110f), new Vector2(0f, 6f), 60f);
        // Same place and size as the normal button; OpenWindow shows only one of the two,
        // depending on whether the next level is hard.
        window.btn_Next_Hard = UiKit.Button(normal.transform, "btn_Next_Hard", "UI_ButtonRed", new Vector2(450f, 150f), new Vector2(165f, -345f));
        window.txt_Next_Hard = UiKit.Label(window.btn_Next_Hard.transform, "txt_Next_Hard", new Vector2(420f, 110f), new Vector2(0f, 6f), 60f);
        // The button's top edge is at -345 + 75 = -270 and the badge spans -283 to -223, so it
        // overlaps that edge by 13.
        var hardBadge = UiKit.Image(normal.transform, "HardBadge", "UI_Badge", new Vector2(300f, 60f), new Vector2(165f, -253f));
        window.txt_HardBadge = UiKit.Label(hardBadge.transform, "txt_Hard", new Vector2(290f, 56f), new Vector2(0f, 2f), 34f);
        // Whatever should appear with only one kind of next level belongs in one of these lists,
        // which OpenWindow switches in opposite ways.
        window.normalObj = [window.btn_Next_Normal.gameObject];
        window.hardObj = [window.btn_Next_Hard.gameObject, hardBadge.gameObject];

        var activity = UiKit.Stretch(d, "obj_Activity");
        window.obj_Activity = activity;
        window.btn_ActivityNext = UiKit.Button(activity.transform, "btn_ActivityNext", "UI_ButtonOrange", new Vector2(450f, 150f), new Vector2(165f, -345f));
        window.txt_Next_Activity = UiKit.Label(window.btn_ActivityNext.transform, "txt_Next_Activity", new Vector2(420f, 110f), new Vector2(0f, 6f), 60f);
        activity.SetActive(false);

        window.btn_Clsoe = UiKit.Button(c, "btn_Clsoe", "UI_RoundClose", new Vector2(124f, 124f), new Vector2(420f, 520f));
        return window.gameObject;
    }
}
