/*
 * Builds the map window's object tree in code and fills the fields the rest of the class works
 * with. Build makes the shell, then the scrolling road, the two bars, the event icon and the
 * developer panel, in that order, so later parts draw over earlier ones. It creates no road
 * segments and binds none of the player's buttons: AwakeWindow does both from the fields set here,
 * so it must run after Build. The texts given here are placeholders that OnFlashLevelText replaces
 * when the window opens.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The map's template: the scrolling road under a top bar (coins, current level, settings) and a
// bottom bar with the big play button; the developer panel on the left.
public partial class BubbleSelectLevelWindow
{
    public static readonly Color Sky = new(0.42f, 0.72f, 0.42f);
    /// <summary>
    /// Ten units less than the bottom bar's height of 300, so the view reaches slightly under the
    /// bar's top edge and leaves no gap.
    /// </summary>
    public const float BottomInset = 290f;

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<BubbleSelectLevelWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.bubbleSelectLevelWindow, WindowLayer.Layer1, out var main);
        // Silences both the opening and the closing sound, which WindowBase plays only while this
        // flag is set.
        window.isShowAudio = false;
        var m = main.transform;
        // The group sits on the main content, so ChangeRaycastState blocks the road, both bars,
        // the icon and the developer panel together.
        window.cg_Window = main.AddComponent<CanvasGroup>();

        // The view starts above the bottom bar, so level 1 is never hidden under the play button;
        // the road is still drawn on under the bar, as nothing clips the full-screen window.
        var scroll = SceneParts.Stretched(rt, "scroll_Rect", m);
        // Besides the colour, this image gives the scroll area a surface to catch drags that start
        // between the level nodes.
        var backdrop = scroll.AddComponent<Image>();
        backdrop.color = Sky;
        var rect = scroll.AddComponent<ScrollRect>();
        rect.horizontal = false;
        rect.vertical = true;
        rect.movementType = ScrollMovementType.Elastic;
        rect.decelerationRate = 0.2f;
        rect.scrollSensitivity = 120f;
        var viewport = SceneParts.Stretched(rt, "Viewport", scroll.transform);
        // On a stretched rect sizeDelta adds to the parent's size, so this cuts 290 from the
        // height, and the shift by half of it puts the whole cut at the bottom. In a parent 1920
        // tall with a centred pivot the view is 1630 tall and runs from -670 to 960, flush with
        // the top.
        viewport.transform.sizeDelta = new Vector2(0, -BottomInset);
        viewport.transform.anchoredPosition = new Vector2(0, BottomInset / 2);
        rect.viewport = viewport.transform;
        var content = new GameObject(rt, "Content", viewport.transform);
        // Anchors and pivot lie on the bottom edge, so level 1 starts at the bottom and the
        // content grows upwards without moving the segments already placed. Travelling up the road
        // therefore makes the content's y negative, the sign the scrolling code expects.
        content.transform.anchorMin = Vector2.Zero;
        content.transform.anchorMax = new Vector2(1f, 0f);
        content.transform.pivot = new Vector2(0.5f, 0f);
        content.transform.sizeDelta = new Vector2(0, MapLayout.ContentHeight(MapLayout.PoolSize));
        rect.content = content.transform;
        // Added before the roads layer so that nodes draw over the scenery. AwakeWindow finds both
        // layers by these names as direct children of the content; without the roads layer it
        // would put the segments on the content itself.
        var scenery = SceneParts.Stretched(rt, SceneryLayer, content.transform);
        // One more stretch of meadow below level 1, seen under the bottom bar.
        ScreenParts.Picture(rt, "BelowStart", scenery.transform, SceneryVariants.Sprites[1], new Vector2(0, -MapLayout.offSetY / 2),
            new Vector2(ScreenInfo.CanvasWidth, MapLayout.offSetY + 2), anchor: new Vector2(0.5f, 0f));
        SceneParts.Stretched(rt, RoadsLayer, content.transform);
        window.scroll_Rect = rect;
        window.levelGroups = MapRoadTemplate.Road;

        BuildTopBar(rt, window, m);
        BuildBottomBar(rt, window, m);
        window.activityIcon = ActivityIconTemplate.Build(m, new Vector2(110f, -340f), new Vector2(0f, 1f));
        window.obj_Btns = BuildDeveloperPanel(rt, window, m);
        return window.gameObject;
    }

    private static void BuildTopBar(Runtime rt, BubbleSelectLevelWindow window, Transform m)
    {
        // The node is made with a single anchor point; spreading the anchors from 0 to 1
        // afterwards, with a width of 0, makes the bar as wide as its parent at any screen size.
        var bar = ScreenParts.Node(rt, "TopBar", m, Vector2.Zero, new Vector2(0, 260), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        bar.transform.anchorMin = new Vector2(0f, 1f);
        bar.transform.anchorMax = new Vector2(1f, 1f);
        ScreenParts.Picture(SceneParts.Stretched(rt, "Shade", bar.transform), "Map_ShadeTop");

        var coins = ScreenParts.Node(rt, "Coins", bar.transform, new Vector2(190, -110), new Vector2(300, 92), new Vector2(0f, 1f));
        ScreenParts.Picture(coins, "UI_PanelDark", type: ImageType.Sliced);
        ScreenParts.Picture(rt, "Icon", coins.transform, "Icon_Coin", new Vector2(-118, 2), new Vector2(96, 96));
        window.txt_NowGold = ScreenParts.ShadowLabel(rt, "txt_NowGold", coins.transform, new Vector2(0, 2), new Vector2(150, 70), 48,
            Color.white, new Color(0, 0, 0, 0.4f), "0").ShrinkToFit(0.7f);
        // With wrapping off, a long coin count stays on one line and has to shrink to fit instead
        // of breaking into a second row.
        window.txt_NowGold.wrap = false;
        window.btn_AddGold = ScreenParts.Button(rt, "btn_AddGold", coins.transform, "UI_RoundPlus", new Vector2(126, 2), new Vector2(88, 88),
            out _, type: ImageType.Simple);

        var ribbon = ScreenParts.Node(rt, "Ribbon", bar.transform, new Vector2(0, -112), new Vector2(320, 120), new Vector2(0.5f, 1f));
        ScreenParts.Picture(ribbon, "UI_Ribbon", type: ImageType.Sliced);
        window.nowTextLevel1 = ScreenParts.ShadowLabel(rt, "nowTextLevel1", ribbon.transform, new Vector2(0, 10), new Vector2(250, 64), 42,
            Color.white, new Color(0.45f, 0.05f, 0.15f, 0.5f), "Level 1").ShrinkToFit(0.7f);
        window.nowTextLevel1.wrap = false;

        // Anchored to the top right corner, so the negative x keeps the button 90 units in from
        // the right edge on any width.
        window.btn_Setting = ScreenParts.Button(rt, "btn_Setting", bar.transform, "UI_RoundSettings", new Vector2(-90, -110), new Vector2(112, 112),
            out _, anchor: new Vector2(1f, 1f), type: ImageType.Simple);
    }

    private static void BuildBottomBar(Runtime rt, BubbleSelectLevelWindow window, Transform m)
    {
        var bar = ScreenParts.Node(rt, "BottomBar", m, Vector2.Zero, new Vector2(0, 300), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        bar.transform.anchorMin = Vector2.Zero;
        bar.transform.anchorMax = new Vector2(1f, 0f);
        ScreenParts.Picture(SceneParts.Stretched(rt, "Shade", bar.transform), "Map_ShadeBottom");
        window.obj_BtnLevel = ScreenParts.Button(rt, "obj_BtnLevel", bar.transform, "UI_ButtonGreen", new Vector2(0, 150), new Vector2(560, 176),
            out var caption, "Level 1", 64, new Vector2(0.5f, 0f));
        window.nowTextLevel = caption;
        // The caption keeps clear of the play mark on its left.
        ScreenParts.Reshape(caption!, new Vector2(45, 6), new Vector2(420, 120));
        caption!.wrap = false;
        ScreenParts.Picture(rt, "Play", window.obj_BtnLevel.transform, "Map_PlayMark", new Vector2(-205, 8), new Vector2(80, 80));
        // A button that faded in and out would show the map through it.
        var pulse = window.obj_BtnLevel.gameObject.AddComponent<Pulse>();
        pulse.amount = 0.025f;
        pulse.fades = false;
    }

    // Test buttons for the developer switch: jump the frontier, set coins, ads and event data.
    private static GameObject BuildDeveloperPanel(Runtime rt, BubbleSelectLevelWindow window, Transform m)
    {
        var panel = ScreenParts.Node(rt, "obj_Btns", m, new Vector2(20, 0), new Vector2(220, 980), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        ScreenParts.Picture(panel, "UI_PanelDark", new Color(1, 1, 1, 0.85f), ImageType.Sliced);
        (string label, Action action)[] hooks =
        [
            ("Level 1", () => window.Z_TestChangeOpenWindow(1)),
            ("Level 18", () => window.Z_TestChangeOpenWindow(18)),
            ("Level 60", () => window.Z_TestChangeOpenWindow(60)),
            ("Level 240", () => window.Z_TestChangeOpenWindow(240)),
            ("Coins 0", () => window.Z_AddGold(0)),
            ("Coins 9999", () => window.Z_AddGold(9999)),
            ("Banner", window.ShowBanner),
            ("No banner", window.HideBanner),
            ("Interstitial", window.ShowInter),
            ("Rewarded", window.ShowRv),
            ("Clear event", window.Z_ClearActivityData),
        ];
        // Eleven rows at a step of 86 run from y 440 down to -420, and with a half height of 40
        // they end at -460, inside the panel's lower edge at -490. A twelfth row would be centred
        // at -506, outside it, so a new hook needs a taller panel or a smaller step.
        for (var i = 0; i < hooks.Length; i++)
        {
            var (label, action) = hooks[i];
            var button = ScreenParts.Button(rt, "Z_" + label.Replace(" ", ""), panel.transform, "UI_ButtonGrey",
                new Vector2(0, 440 - i * 86), new Vector2(196, 80), out _, label, 30);
            button.onClick.SetListener(action);
        }
        // Stays hidden until OpenWindow, which sets it from the cheat switch on each opening.
        panel.SetActive(false);
        return panel;
    }
}
