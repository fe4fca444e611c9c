/*
 * Builds the main window's objects and links them to its fields: background, three pages and a
 * bottom bar with three tabs. Build also loads the normal sprites, but the background and bar
 * pictures stay empty until AwakeWindow assigns them. Tab makes one bar button with both of its
 * looks, and returns its two labels through out parameters so that the window can set their texts.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The main window's template: the background, the three pages and the bottom bar with its tab buttons.
public sealed partial class MainWindow
{
    /// <summary>
    /// Also passed to the three pages as their bottom inset, so changing it moves the bar and the
    /// pages' lower limit together.
    /// </summary>
    public const float BarHeight = 240f;

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<MainWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.mainWindowPath, WindowLayer.Layer1, out var main);
        var m = main.transform;
        window.sp_NormalBg = ScreenSprites.Get(rt, "BG_Field");
        window.sp_DiEffect = ScreenSprites.Get(rt, "Main_Bar");
        window.sp_DiWhiteDi = ScreenSprites.Get(rt, "Main_BarWhite");
        window.image_Bg = UiKit.AddImage(UiKit.Stretch(m, "image_Bg"), null, raycast: true);

        var pages = UiKit.Stretch(m, "Pages").transform;
        window.homeUIPage = HomeUIPageTemplate.Build(pages, BarHeight);
        window.dailyUIPage = DailyCalendarTemplate.Build(pages, BarHeight);
        window.awardUIPage = AwardUIPageTemplate.Build(pages, BarHeight);

        var bar = new GameObject(rt, "image_Di", m);
        // Both anchors lie on the parent's bottom edge, from left to right, so a width delta of 0
        // means full width and the bottom pivot makes the bar grow upward by BarHeight.
        bar.transform.anchorMin = Vector2.Zero;
        bar.transform.anchorMax = new Vector2(1f, 0f);
        bar.transform.pivot = new Vector2(0.5f, 0f);
        bar.transform.sizeDelta = new Vector2(0f, BarHeight);
        window.image_Di = UiKit.AddImage(bar, null, raycast: true);
        window.image_Di.type = ImageType.Sliced;
        // The row keeps a fixed width of 1080 while the bar stretches. Tabs 340 wide at -360, 0
        // and 360 span -530 to -190, -170 to 170 and 190 to 530, leaving gaps of 20.
        var row = UiKit.Node(bar.transform, "Tabs", new Vector2(1080f, BarHeight), Vector2.Zero, anchor: new Vector2(0.5f, 0.5f));
        window.homeUI = Tab(row.transform, "homeUI", -360f, "Main_TabHome", out window.txt_Home, out window.txt_Home1);
        window.dailyUI = Tab(row.transform, "dailyUI", 0f, "Daily_Calendar", out window.txt_Daily, out window.txt_Daily1);
        window.awardsUI = Tab(row.transform, "awardsUI", 360f, "Daily_Trophy_6", out window.txt_Awards, out window.txt_Awards1);
        return window.gameObject;
    }

    /// <summary>
    /// Both looks are built in full, with their own icon and label, so choosing a tab only switches
    /// objects on and off.
    /// </summary>
    private static MainWindowButtomUIController Tab(Transform parent, string name, float x, string icon, out Text? restingText, out Text? chosenText)
    {
        var go = UiKit.Node(parent, name, new Vector2(340f, BarHeight), new Vector2(x, 0f));
        var tab = go.AddComponent<MainWindowButtomUIController>();
        var t = go.transform;
        var resting = UiKit.Node(t, "obj_UnSelect", new Vector2(340f, BarHeight), Vector2.Zero);
        UiKit.Image(resting.transform, "Icon", icon, new Vector2(120f, 120f), new Vector2(0f, 25f), color: new Color(1f, 1f, 1f, 0.8f));
        restingText = UiKit.Label(resting.transform, "Text", new Vector2(320f, 60f), new Vector2(0f, -65f), 40f, new Color(0.85f, 0.86f, 0.98f));
        var chosen = UiKit.Node(t, "obj_Select", new Vector2(340f, BarHeight), Vector2.Zero);
        UiKit.Image(chosen.transform, "Glow", "Main_TabSelect", new Vector2(300f, 300f), new Vector2(0f, 40f));
        UiKit.Image(chosen.transform, "Icon", icon, new Vector2(170f, 170f), new Vector2(0f, 60f));
        chosenText = UiKit.Label(chosen.transform, "Text", new Vector2(320f, 64f), new Vector2(0f, -62f), 46f, UiKit.Gold);
        // A transparent touch area outside both looks, so it stays active whichever of them is
        // hidden.
        var click = UiKit.Node(t, "obj_Click", new Vector2(340f, BarHeight), Vector2.Zero);
        UiKit.AddImage(click, null, Color.clear, raycast: true);
        tab.obj_Select = chosen;
        tab.obj_UnSelect = resting;
        tab.obj_Click = click;
        return tab;
    }
}
