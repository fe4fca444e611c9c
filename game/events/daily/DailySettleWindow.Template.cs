/*
 * Builds the result popup's node tree and fills the window's fields with its parts. Several parts
 * share one place because the window shows only one of them at a time: the progress and finished
 * lines, the closed and open box, and the button pair and Collect. Nothing is hidden here; the
 * window sets visibility when it opens. Later siblings lie over earlier ones, so rays, grey medal
 * and coloured medal are added in that order.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The result popup: the medal filling over its grey shape, the progress or finished lines, the box and the buttons.
public sealed partial class DailySettleWindow
{
    public static readonly Vector2 CardSize = new(880f, 1180f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<DailySettleWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.dailySettleWindow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Congratulations);
        var c = card.transform;
        window.guang = UiKit.Image(c, "guang", "UI_WinRays", new Vector2(620f, 620f), new Vector2(0f, 250f), color: new Color(1f, 0.95f, 0.7f, 0.8f)).gameObject;
        window.guang.AddComponent<Spin>();
        // The pale grey medal has the same size and centre as the coloured one, so the part not
        // yet won shows as an empty shape.
        var shape = UiKit.Image(c, "MedalShape", "Daily_Medal", new Vector2(340f, 340f), new Vector2(0f, 250f), color: new Color(1f, 1f, 1f, 0.45f));
        shape.grey = true;
        window.img_IconFill = UiKit.Image(c, "img_IconFill", "Daily_Medal", new Vector2(340f, 340f), new Vector2(0f, 250f));
        // The fill amount only crops the picture in Filled mode, and starting at zero leaves just
        // the grey shape visible.
        window.img_IconFill.type = ImageType.Filled;
        window.img_IconFill.fillMethod = FillMethod.Vertical;
        window.img_IconFill.fillAmount = 0f;

        window.txt_ProgressState = UiKit.Label(c, "txt_ProgressState", new Vector2(760f, 90f), new Vector2(0f, 20f), 50f, UiKit.Ink, shadow: false);
        window.txt_ChallangeFinished = UiKit.Label(c, "txt_ChallangeFinished", new Vector2(760f, 110f), new Vector2(0f, 20f), 46f, UiKit.Ink, shadow: false);
        window.txt_ChallangeFinished.wrap = true;
        window.txt_ProgressStateNum = UiKit.Label(c, "txt_ProgressStateNum", new Vector2(200f, 60f), new Vector2(0f, -40f), 36f, UiKit.Ink, shadow: false);

        var reward = UiKit.Image(c, "RewardPanel", "UI_PanelInset", new Vector2(700f, 200f), new Vector2(0f, -170f));
        var r = reward.transform;
        window.txt_Reward = UiKit.Label(r, "txt_Reward", new Vector2(360f, 70f), new Vector2(-130f, 40f), 44f, UiKit.Ink, shadow: false);
        window.txt_Complete = UiKit.Label(r, "txt_Complete", new Vector2(360f, 60f), new Vector2(-130f, -35f), 36f, new Color(0.3f, 0.55f, 0.3f), shadow: false);
        window.img_Box = UiKit.Image(r, "img_Box", "Daily_Box", new Vector2(170f, 170f), new Vector2(200f, 5f));
        window.img_BoxOpen = UiKit.Image(r, "img_BoxOpen", "Daily_BoxOpen", new Vector2(170f, 170f), new Vector2(200f, 5f));
        // The coin and its count are children of the open box, so they appear and vanish with it.
        var coin = UiKit.Image(window.img_BoxOpen.transform, "Coin", "Icon_Coin", new Vector2(64f, 64f), new Vector2(-10f, -62f));
        UiKit.Label(coin.transform, "Count", new Vector2(120f, 60f), new Vector2(70f, 0f), 44f, UiKit.Gold, text: "+" + BoxCoins);
        // Has no size, sprite or visible colour; it only gives the img_Progress field an object.
        window.img_Progress = UiKit.Image(c, "img_Progress", null, Vector2.Zero, Vector2.Zero, color: Color.clear);

        var row = UiKit.Node(c, "buttomGroup", new Vector2(820f, 170f), new Vector2(0f, -430f));
        // One group over the whole row lets the window fade the buttons and block their input
        // together.
        window.buttomGroup = UiKit.Group(row);
        // The pair fits side by side: 380 wide at 200 and -200 leaves a gap of 20 in the middle.
        var next = UiKit.Button(row.transform, "obj_NewState", "UI_ButtonGreen", new Vector2(380f, 150f), new Vector2(200f, 0f), labelName: "txt_NewState", fontSize: 46f);
        window.obj_NewState = next.gameObject;
        window.txt_NewState = Caption(next, "txt_NewState");
        var back = UiKit.Button(row.transform, "obj_BackToChallange", "UI_ButtonBlue", new Vector2(380f, 150f), new Vector2(-200f, 0f), labelName: "txt_BackToChallange", fontSize: 40f);
        window.obj_BackToChallange = back.gameObject;
        window.txt_BackToChallange = Caption(back, "txt_BackToChallange");
        // Centred and 480 wide, it would cover parts of both other buttons, so it must not be
        // shown with them.
        var collect = UiKit.Button(row.transform, "obj_Collect", "UI_ButtonOrange", new Vector2(480f, 150f), Vector2.Zero, labelName: "txt_Collect", fontSize: 56f);
        window.obj_Collect = collect.gameObject;
        window.txt_Collect = Caption(collect, "txt_Collect");
        return window.gameObject;
    }

    /// <summary>
    /// Null when no child has that name, so the name must match the labelName used to build the
    /// button.
    /// </summary>
    private static Text? Caption(Button button, string name) => button.transform.Find(name)?.gameObject.GetComponent<Text>();
}
