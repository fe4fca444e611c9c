/*
 * Assembles the icon's objects under the given parent and assigns the fields DailySignIcon works
 * with. The button has no action yet: the caller must follow with Init, which adds it and sets the
 * badge, text and visibility from the player's data.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>Builds the sign-in icon (a calendar button with its badge and line) under a screen that wants one.</summary>
public static class DailySignIconTemplate
{
    public static DailySignIcon Build(Transform parent, Vector2 position, Vector2? anchor = null)
    {
        var go = UiKit.Node(parent, "DailySignIcon", new Vector2(170f, 200f), position, anchor);
        var icon = go.AddComponent<DailySignIcon>();
        var t = go.transform;
        icon.btn_OnClick = UiKit.Button(t, "btn_OnClick", "UI_RoundBlank", new Vector2(150f, 150f), new Vector2(0f, 20f));
        UiKit.Image(icon.btn_OnClick.transform, "Gift", "Gift_Box", new Vector2(100f, 76f), new Vector2(0f, 0f));
        icon.obj_RedPoint = UiKit.Image(t, "obj_RedPoint", "UI_Badge", new Vector2(50f, 50f), new Vector2(55f, 80f)).gameObject;
        // One label serves both states, the waiting text and the countdown.
        icon.txt_Info = UiKit.Label(t, "txt_Info", new Vector2(220f, 56f), new Vector2(0f, -75f), 38f);
        return icon;
    }
}
