/*
 * Builds the fail popup's object tree in code and hands the changeable pieces to the fields of
 * BubbleFailGameWindow. Everything visible hangs under one panel, rect_Di, which itself sits in
 * the stretched clickGroup node. Click handlers are not attached here, and labels built without a
 * text stay for the window to fill.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The fail window's template: a popup that drops in with the level, the reason and two retries.</summary>
public static class BubbleFailGameWindowTemplate
{
    public const WindowLayer WindowLayerOf = WindowLayer.Layer3;

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleFailGameWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleFailGameWindow, WindowLayerOf, out var main);
        var content = UiKit.Stretch(main.transform, "clickGroup");
        // A CanvasGroup acts on its whole subtree, so its alpha or interactable setting reaches
        // the panel and its buttons together.
        window.clickGroup = content.AddComponent<CanvasGroup>();

        // The panel is created at PanelStart, not at its resting place; since all the pieces below
        // are its children, moving rect_Di carries them along.
        var di = UiKit.Node(content.transform, "rect_Di", new Vector2(900f, 1000f), BubbleFailGameWindow.PanelStart);
        window.rect_Di = di.transform;
        var d = di.transform;
        // With raycast on, a tap between the buttons lands on the panel itself.
        UiKit.AddImage(di, "UI_Popup", raycast: true);

        UiKit.Image(d, "Ribbon", "UI_Ribbon", new Vector2(840f, 160f), new Vector2(0f, 485f));
        window.txt_Title = UiKit.Label(d, "txt_Title", new Vector2(560f, 90f), new Vector2(0f, 498f), 60f);
        window.txt_Lose = UiKit.Label(d, "txt_Lose", new Vector2(820f, 90f), new Vector2(0f, 340f), 64f, new Color(0.78f, 0.2f, 0.28f), shadow: false);

        UiKit.Image(d, "Glow", "FX_Glow", new Vector2(300f, 300f), new Vector2(0f, 175f), color: new Color(0.55f, 0.7f, 1f, 0.5f));
        var shots = UiKit.Image(d, "Shots", "Icon_Shots", new Vector2(180f, 180f), new Vector2(0f, 175f));
        shots.grey = true;
        var zero = UiKit.Image(d, "Zero", "UI_Badge", new Vector2(76f, 64f), new Vector2(70f, 235f));
        // A fixed text, like the AD badge below, so it has no window field.
        UiKit.Label(zero.transform, "txt_Zero", new Vector2(70f, 56f), new Vector2(0f, 2f), 40f, text: "0");
        window.txt_NoSteps = UiKit.Label(d, "txt_NoSteps", new Vector2(820f, 70f), new Vector2(0f, 25f), 48f, UiKit.Ink, shadow: false);

        window.btn_AdRestart = UiKit.Button(d, "btn_AdRestart", "UI_ButtonOrange", new Vector2(680f, 160f), new Vector2(0f, -165f));
        var ad = window.btn_AdRestart.transform;
        UiKit.Image(ad, "Bomb", "Icon_Bomb", new Vector2(100f, 100f), new Vector2(-240f, 6f));
        window.txt_AdRestart = UiKit.Label(ad, "txt_AdRestart", new Vector2(470f, 110f), new Vector2(50f, 6f), 44f);
        var badge = UiKit.Image(ad, "AdBadge", "UI_BadgeGreen", new Vector2(86f, 56f), new Vector2(300f, 62f));
        UiKit.Label(badge.transform, "txt_Ad", new Vector2(80f, 50f), new Vector2(0f, 2f), 30f, text: "AD");

        window.btn_Restart = UiKit.Button(d, "btn_Restart", "UI_ButtonGreen", new Vector2(680f, 160f), new Vector2(0f, -355f));
        window.txt_Restart = UiKit.Label(window.btn_Restart.transform, "txt_Restart", new Vector2(620f, 110f), new Vector2(0f, 6f), 56f);

        // Set 45 in from the panel's top right corner: 900 / 2 - 45 = 405 and 1000 / 2 - 45 = 455.
        // A new panel size needs new numbers here.
        window.btn_Clsoe = UiKit.Button(d, "btn_Clsoe", "UI_RoundClose", new Vector2(124f, 124f), new Vector2(405f, 455f));
        return window.gameObject;
    }
}
