/*
 * Builds the object tree of the introduction popup and hands its widgets to the window's fields,
 * which AwakeWindow then wires to listeners and fills with texts. Any widget left unassigned here
 * is silently skipped there, because those fields are nullable.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The introduction popup: the event's picture, a title, what the event is, and Join.
public partial class NewActivityWindow
{
    public static readonly Vector2 CardSize = new(880f, 980f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<NewActivityWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.newActivityWindow, WindowLayer.Layer3, out var main);
        var card = OfferParts.Card(main.transform, CardSize, out window.txt_Title, out var close);
        window.btn_Close = close;
        UiKit.Image(card, "Rays", "Map_Rays", new Vector2(520f, 520f), new Vector2(0f, 150f), color: new Color(1f, 1f, 1f, 0.6f));
        UiKit.Image(card, "Icon", "Path_Icon", new Vector2(300f, 300f), new Vector2(0f, 150f));
        window.txt_Des = UiKit.Label(card, "txt_Des", new Vector2(760f, 220f), new Vector2(0f, -140f), 44f, UiKit.Ink, shadow: false);
        // The description is a running text, so it breaks into lines within its 760 wide box.
        window.txt_Des.wrap = true;
        window.btn_Join = UiKit.Button(card, "btn_Join", "UI_ButtonGreen", new Vector2(460f, 160f), new Vector2(0f, -360f));
        window.txt_Join = UiKit.Label(window.btn_Join.transform, "txt_Join", new Vector2(400f, 110f), new Vector2(0f, 6f), 60f);
        return window.gameObject;
    }
}
