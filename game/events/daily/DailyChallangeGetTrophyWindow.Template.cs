/*
 * Builds the trophy popup's node tree in code and hands each part to the window field that the
 * other half of the class reads. Text and the month's picture are left for opening time; the cup
 * starts with a placeholder sprite. The returned object already carries the window component.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The trophy popup: rays behind the month's cup, the line naming the month and the Collect button.
public sealed partial class DailyChallangeGetTrophyWindow
{
    public static readonly Vector2 CardSize = new(860f, 980f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<DailyChallangeGetTrophyWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.dailyChallangeGetTrophynWindow,
            WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Title);
        var c = card.transform;
        // Added before the cup at the same centre, so the rays lie behind it.
        UiKit.Image(c, "Rays", "UI_WinRays", new Vector2(560f, 560f), new Vector2(0f, 130f), color: new Color(1f, 1f, 1f, 0.75f));
        window.img_Trophy = UiKit.Image(c, "img_Trophy", "Daily_TrophyNone", new Vector2(330f, 330f), new Vector2(0f, 130f));
        window.txt_txt_ChallangeFinished = UiKit.Label(c, "txt_ChallangeFinished", new Vector2(740f, 150f), new Vector2(0f, -150f), 46f,
            UiKit.Ink, shadow: false);
        window.txt_txt_ChallangeFinished.wrap = true;
        var collect = UiKit.Button(c, "obj_Click", "UI_ButtonGreen", new Vector2(480f, 160f), new Vector2(0f, -350f), labelName: "txt_Collect", fontSize: 58f);
        window.obj_Click = collect.gameObject;
        // The caption is found by the name given as labelName above; the two strings must stay
        // equal or the caption stays null.
        window.txt_Collect = collect.transform.Find("txt_Collect")?.gameObject.GetComponent<Text>();
        return window.gameObject;
    }
}
