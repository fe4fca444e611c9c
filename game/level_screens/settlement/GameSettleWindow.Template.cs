/*
 * Builds the object tree of the settlement window and stores the pieces that change later in the
 * fields of GameSettleWindow. Build makes the shell and card, then the picture, the reward panel
 * and the buttons, and returns the window's game object. It sets only layout, sprites and fixed
 * texts: AwakeWindow binds the clicks and fills the labels by text id, and OpenWindow and the
 * methods it starts decide which pieces are visible.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

// The settlement window's template: the finished picture on its glow, the reward panel with its box, and
// two rows of buttons in one place (New game and Home, or the tutorial's Continue and Restart).
public sealed partial class GameSettleWindow
{
    /// <summary>
    /// Pieces are placed by offsets from the card's centre, so this size bounds them: y runs from
    /// -630 to 630, and the daily button, centred at -500 and 130 high, ends at -565.
    /// </summary>
    public static readonly Vector2 CardSize = new(880f, 1260f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<GameSettleWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.gameSettlementPath, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Title);
        var c = card.transform;
        window.guang = UiKit.Image(c, "guang", "UI_WinRays", new Vector2(640f, 640f), new Vector2(0f, 260f), color: new Color(1f, 0.95f, 0.7f, 0.8f)).gameObject;
        window.guang.AddComponent<Spin>();
        UiKit.Image(c, "Frame", "UI_PanelInset", new Vector2(500f, 500f), new Vector2(0f, 260f));
        // Give this image no children here: OpenWindow parents the shown object to it, and
        // CloseWindow destroys child 0, whatever that is.
        window.img_Finish = UiKit.Image(c, "img_Finish", null, new Vector2(460f, 460f), new Vector2(0f, 260f));
        // A picture still on its way (or none given) shows nothing rather than a white square.
        window.img_Finish.waitForSprite = true;

        var reward = UiKit.Image(c, "obj_Reward", "UI_PanelInset", new Vector2(720f, 220f), new Vector2(0f, -110f));
        window.obj_Reward = reward.gameObject;
        var r = reward.transform;
        window.txt_Reward = UiKit.Label(r, "txt_Reward", new Vector2(380f, 70f), new Vector2(-140f, 50f), 46f, UiKit.Ink, shadow: false);
        window.txt_Complete = UiKit.Label(r, "txt_Complete", new Vector2(380f, 60f), new Vector2(-140f, -10f), 36f, new Color(0.3f, 0.55f, 0.3f), shadow: false);
        var bar = UiKit.Image(r, "ProgressBack", "UI_BarBg", new Vector2(360f, 44f), new Vector2(-140f, -68f));
        window.img_Progress = UiKit.Image(bar.transform, "img_Progress", "UI_BarFill", new Vector2(352f, 36f), Vector2.Zero);
        // Filled mode makes fillAmount crop the bar's width, so 0.5 would show the left or right
        // half without resizing the image.
        window.img_Progress.type = ImageType.Filled;
        window.img_Progress.fillMethod = FillMethod.Horizontal;
        window.img_Progress.fillAmount = 1f;
        window.txt_Progress = UiKit.Label(bar.transform, "txt_Progress", new Vector2(340f, 44f), new Vector2(0f, 2f), 30f, text: "100%");
        window.img_Box = UiKit.Image(r, "img_Box", "Daily_Box", new Vector2(180f, 180f), new Vector2(220f, 5f));
        // Lies exactly over the closed box, so one of the two must be hidden: OpenWindow shows
        // img_Box, and OpenRewardLater swaps them after its delay.
        window.img_BoxOpen = UiKit.Image(r, "img_BoxOpen", "Daily_BoxOpen", new Vector2(180f, 180f), new Vector2(220f, 5f));
        // As a child of the open box, the coin appears and vanishes with it. Its count uses
        // BoxCoins, which OpenRewardLater also passes to the rewards window, so both agree.
        var coin = UiKit.Image(window.img_BoxOpen.transform, "Coin", "Icon_Coin", new Vector2(60f, 60f), new Vector2(-12f, -66f));
        UiKit.Label(coin.transform, "Count", new Vector2(100f, 56f), new Vector2(62f, 0f), 42f, UiKit.Gold, text: "+" + BoxCoins);

        (window.obj_NewGame, window.txt_NewGame) = Button(c, "obj_NewGame", "UI_ButtonGreen", new Vector2(-200f, -330f), "txt_NewGame");
        (window.obj_Home, window.txt_Home) = Button(c, "obj_Home", "UI_ButtonBlue", new Vector2(200f, -330f), "txt_Home");
        (window.btn_NewGuideContinue, window.txt_NewGuideContinue) = Button(c, "btn_NewGuideContinue", "UI_ButtonGreen", new Vector2(-200f, -330f), "txt_NewGuideContinue");
        (window.btn_NewGuideReStart, window.txt_NewGuideReStart) = Button(c, "btn_NewGuideReStart", "UI_ButtonBlue", new Vector2(200f, -330f), "txt_NewGuideReStart");

        // Wide enough for the longest name of the daily challenge on one line.
        var daily = UiKit.Button(c, "obj_Daily", "UI_ButtonOrange", new Vector2(640f, 130f), new Vector2(0f, -500f));
        UiKit.Image(daily.transform, "Calendar", "Daily_Calendar", new Vector2(90f, 90f), new Vector2(-245f, 6f));
        window.txt_Daily = UiKit.Label(daily.transform, "txt_Daily", new Vector2(500f, 100f), new Vector2(45f, 6f), 40f);
        window.obj_Daily = daily.gameObject;
        return window.gameObject;
    }

    private static (GameObject, Text) Button(Transform card, string name, string sprite, Vector2 position, string labelName)
    {
        var button = UiKit.Button(card, name, sprite, new Vector2(380f, 150f), position);
        var label = UiKit.Label(button.transform, labelName, new Vector2(340f, 110f), new Vector2(0f, 6f), 50f);
        // Both pairs occupy the same two places, so each button starts hidden until
        // ShowTutorialEnd or ShowEndButtons shows its pair.
        button.gameObject.SetActive(false);
        return (button.gameObject, label);
    }
}
