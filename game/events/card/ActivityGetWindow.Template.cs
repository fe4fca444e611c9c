/*
 * Builds the object tree of the completed-card reward window in code and stores the parts that
 * change at run time in the window's fields. Build makes the shell on Layer3, then the fireworks,
 * the card panel, the picture, the two count slots and the Collect button, and returns the
 * window's game object. The other half of the class fills the texts and picture and animates the
 * two canvas groups made here.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The completed card's reward: the ribbon title over the picture, the two counts and Collect.
public partial class ActivityGetWindow
{
    public static readonly Vector2 CardSize = new(900f, 1180f);
    public const string UndoIcon = "Event_Undo";
    public const string HintIcon = "Event_Hint";

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<ActivityGetWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.activityGetWindow, WindowLayer.Layer3, out var main);
        // The fireworks hang on main, not on the panel, so the fade and scaling of group_Ani leave
        // them alone.
        window.fireworks = CardParts.Fireworks(main.transform, new Vector2(1000f, 1000f), new Vector2(0f, 200f));
        var panel = UiKit.Node(main.transform, "group_Ani", CardSize, Vector2.Zero);
        window.group_Ani = UiKit.Group(panel);
        var card = panel.transform;
        UiKit.AddImage(panel, "UI_Popup", raycast: true);
        window.txt_title = UiKit.RibbonTitle(card, CardSize, "txt_title", CardSize.X - 300f, 56f);

        UiKit.Image(card, "Rays", "UI_WinRays", new Vector2(820f, 820f), new Vector2(0f, 200f), color: new Color(1f, 0.95f, 0.75f, 0.8f))
            .gameObject.AddComponent<Spin>().degreesPerSecond = 16f;
        UiKit.Image(card, "Frame", "UI_Panel", new Vector2(580f, 580f), new Vector2(0f, 200f));
        window.image_Source = UiKit.Image(card, "image_Source", null, new Vector2(520f, 520f), new Vector2(0f, 200f));
        window.image_Source.waitForSprite = true;

        window.txt_GiftDes = UiKit.Label(card, "txt_GiftDes", new Vector2(CardSize.X - 100f, 90f), new Vector2(0f, -150f), 44f, UiKit.Ink, shadow: false).ShrinkToFit(0.75f);
        window.txt_GiftDes.wrap = true;
        window.txt_GetUnDoCount = Count(card, "Undo", UndoIcon, -170f);
        window.txt_GetHelpCount = Count(card, "Help", HintIcon, 170f);

        // The centre lies at -1180 / 2 + 110 = -480; with a height of 160 the button ends 30 units
        // above the card's lower edge.
        var collect = UiKit.Button(card, "btn_Collect", "UI_ButtonGreen", new Vector2(480f, 160f), new Vector2(0f, -CardSize.Y / 2f + 110f));
        var label = UiKit.Label(collect.transform, "txt_Collect", new Vector2(420f, 120f), new Vector2(0f, 6f), 60f);
        window.txt_Collect = label;
        // The group sits on the button object itself: the same object fades, is locked and
        // receives the click handler.
        window.group_Collect = UiKit.Group(collect.gameObject);
        return window.gameObject;
    }

    /// <summary>
    /// Makes one inset slot with an icon on its left and returns the number label on its right. At
    /// x of -170 and 170 the 270 wide slots leave a gap of 70 between them.
    /// </summary>
    private static Text Count(Transform card, string name, string icon, float x)
    {
        var slot = UiKit.Image(card, name, "UI_PanelInset", new Vector2(270f, 140f), new Vector2(x, -285f)).transform;
        UiKit.Image(slot, "Icon", icon, new Vector2(110f, 110f), new Vector2(-60f, 0f));
        return UiKit.Label(slot, "txt_Get" + name + "Count", new Vector2(140f, 90f), new Vector2(55f, 2f), 60f);
    }
}
