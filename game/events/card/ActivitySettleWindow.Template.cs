/*
 * Builds the object tree of the chip level result window, holding the parts for a win and for a
 * loss at once. Build creates the card, the glow with its sample piece, the lock, the fireworks,
 * both result lines and all three buttons, and stores them in the window's fields. Parts of the
 * two outcomes overlap, so the window relies on OpenWindow to switch off those that do not apply.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The chip level's result: a piece under a glow (with an opened lock for a win), the line, and the buttons.
public partial class ActivitySettleWindow
{
    public static readonly Vector2 CardSize = new(880f, 900f);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<ActivitySettleWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.activitySettleWindow, WindowLayer.Layer3, out var main);
        var card = UiKit.Image(main.transform, "Card", "UI_Popup", CardSize, Vector2.Zero, raycast: true).transform;

        var glow = UiKit.Image(card, "guang", "UI_WinRays", new Vector2(560f, 560f), new Vector2(0f, 160f), color: new Color(1f, 0.95f, 0.7f, 0.85f));
        glow.gameObject.AddComponent<Spin>().degreesPerSecond = 20f;
        window.guang = glow.gameObject;
        // The sample piece takes the first default colour entry, whichever chip was played.
        var piece = ActivityWindow.DefaultColors()[0];
        UiKit.Image(card, "Piece", "Event_Chip", new Vector2(250f, 250f), new Vector2(0f, 160f), color: piece.color_di);
        UiKit.Image(card, "Mark", "Event_ChipMark", new Vector2(120f, 120f), new Vector2(0f, 160f), color: piece.color_lock);
        window.lockGo = UiKit.Image(card, "lockGo", "FX_LockOpen", new Vector2(150f, 150f), new Vector2(110f, 60f)).gameObject;
        window.fireworks = CardParts.Fireworks(card, new Vector2(760f, 760f), new Vector2(0f, 160f));

        // Both lines get the same place and size; only the one for the result may be active.
        window.txt_Finish = Line(card, "txt_Finish");
        window.txt_Again = Line(card, "txt_Again");

        // The button row lies at -900 / 2 + 130 = -320. Continue stands alone in its middle, while
        // the other two, 370 wide at x = 200 and -200, leave a gap of 30 and cover Continue's
        // place.
        var row = -CardSize.Y / 2f + 130f;
        window.btn_Continue = CardParts.Button(card, "btn_Continue", "UI_ButtonGreen", new Vector2(480f, 160f), new Vector2(0f, row), out window.txt_Continue);
        window.btn_ReStart = CardParts.Button(card, "btn_ReStart", "UI_ButtonGreen", new Vector2(370f, 160f), new Vector2(200f, row), out window.txt_Restart, fontSize: 52f);
        window.btn_Activity = CardParts.Button(card, "btn_Activity", "UI_ButtonBlue", new Vector2(370f, 160f), new Vector2(-200f, row), out window.txt_Activity, fontSize: 52f);
        return window.gameObject;
    }

    /// <summary>
    /// A wrapped text 880 - 120 = 760 wide, which keeps 60 units free on each side of the card.
    /// </summary>
    private static Text Line(Transform card, string name)
    {
        var text = UiKit.Label(card, name, new Vector2(CardSize.X - 120f, 170f), new Vector2(0f, -155f), 52f, UiKit.Ink, shadow: false);
        text.wrap = true;
        return text;
    }
}
