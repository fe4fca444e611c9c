/*
 * Builds the jump prompt's objects and stores them in the JumpWindow's fields, leaving the
 * wording, final picture and clicks to OpenWindow. The result is the window's game object.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The jump prompt: the whole backdrop is Back; a card with the picture, two lines and the jump button.
public sealed partial class JumpWindow
{
    public static readonly Vector2 CardSize = new(860f, 980f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<JumpWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.jumpWindow, WindowLayer.Layer3, out var main);
        // Invisible but touchable, so a tap outside the card reaches the Back handler.
        window.img_BG = UiKit.AddImage(UiKit.Stretch(main.transform, "img_BG"), null, Color.clear, raycast: true);
        var card = UiKit.Node(main.transform, "Card", CardSize, Vector2.Zero);
        // Touchable too, so that a tap on the card beside the jump button does not count as Back.
        UiKit.AddImage(card, "UI_Popup", raycast: true);
        var c = card.transform;
        window.img_Content = UiKit.Image(c, "img_Content", "Daily_Calendar", new Vector2(760f, 430f), new Vector2(0f, 200f));
        window.img_Content.waitForSprite = true;
        // Kept apart from img_Content so that a daily prompt can restore it after an event picture
        // has replaced it.
        window.daily_ContentSpi = ScreenSprites.Get(rt, "Daily_Calendar");
        window.txt_Info1 = UiKit.Label(c, "txt_Info1", new Vector2(760f, 80f), new Vector2(0f, -60f), 52f, UiKit.Ink, shadow: false);
        window.txt_Info2 = UiKit.Label(c, "txt_Info2", new Vector2(760f, 120f), new Vector2(0f, -150f), 40f, UiKit.Ink, shadow: false);
        window.txt_Info2.wrap = true;
        var jump = UiKit.Button(c, "img_Jump", "UI_ButtonGreen", new Vector2(480f, 150f), new Vector2(0f, -300f), labelName: "txt_Jump", fontSize: 58f);
        window.img_Jump = jump.gameObject.GetComponent<Image>();
        window.txt_Jump = jump.transform.Find("txt_Jump")?.gameObject.GetComponent<Text>();
        // Sits below the card: -980 / 2 - 70 = -560, where the card ends at -490.
        window.txt_Back = UiKit.Label(main.transform, "txt_Back", new Vector2(600f, 80f), new Vector2(0f, -CardSize.Y / 2f - 70f), 44f, UiKit.Cream);
        return window.gameObject;
    }
}
