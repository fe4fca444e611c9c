/*
 * Assembles the icon's node tree and hands the parts that ActivityIcon switches or writes to its
 * public fields, then leaves the whole inactive until FlashState shows it. It binds no tap and
 * picks no event; that is left to ActivityIcon.Init.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The event icon the level map carries: a round picture with a badge, a lock and its time line.</summary>
public static class ActivityIconTemplate
{
    public static ActivityIcon Build(Transform parent, Vector2 position, Vector2 anchor)
    {
        var go = UiKit.Node(parent, "ActivityIcon", new Vector2(170f, 210f), position, anchor);
        var icon = go.AddComponent<ActivityIcon>();
        var t = go.transform;
        UiKit.Image(t, "Picture", "Path_Icon", new Vector2(150f, 150f), new Vector2(0f, 25f));
        icon.btn_OnClick = UiKit.Button(t, "btn_OnClick", "UI_RoundBlank", new Vector2(150f, 150f), new Vector2(0f, 25f));
        // The button lies exactly over the picture, so its own image is made invisible and serves
        // only to catch taps.
        icon.btn_OnClick.GetComponent<Image>()!.color = Color.clear;
        icon.obj_UnLock = UiKit.Image(t, "obj_UnLock", "Icon_Lock", new Vector2(70f, 70f), new Vector2(45f, -10f)).gameObject;
        icon.obj_RedPoint = UiKit.Image(t, "obj_RedPoint", "UI_Badge", new Vector2(44f, 44f), new Vector2(55f, 85f), color: new Color(1f, 0.25f, 0.25f)).gameObject;
        var back = UiKit.Image(t, "Time", "UI_PanelDark", new Vector2(190f, 54f), new Vector2(0f, -78f));
        icon.txt_Info = UiKit.Label(back.transform, "txt_Info", new Vector2(184f, 50f), new Vector2(0f, 2f), 30f, Color.white);
        go.SetActive(false);
        return icon;
    }
}
