/*
 * Builds the rating prompt's card and its three panels, storing the parts in the window's fields.
 * The three panels share one frame from Panel and occupy the same place, so only one may be active
 * at a time. The advice and thanks panels are switched off as they are built, which leaves the
 * stars as the first panel; the button handlers then switch between them. Apart from the ribbon
 * title and the input hint, the texts are left to be set on the finished window.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The rating prompt's template: one card, three panels on it (stars, advice, thanks), one shown at a time.
public partial class EvaluateGameWIndow
{
    public static readonly Vector2 CardSize = new(880, 900);
    private static readonly Color Hint = new(0.55f, 0.5f, 0.6f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<EvaluateGameWIndow>(rt, Hexpop.Game.Framework.AssetNames.Path.evaluateGameWIndow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out var ribbonTitle);
        // The ribbon belongs to the card, not to a panel, so this title stays while the panels
        // change.
        ribbonTitle.text = "Hexpop";
        var c = card.transform;
        BuildEnjoy(rt, window, c);
        BuildMessage(rt, window, c);
        BuildThanks(rt, window, c);
        return window.gameObject;
    }

    /// <summary>
    /// The panel is 80 shorter than the card and 40 lower: 820 high around -40 it spans -450 to
    /// 370, which keeps the card's top 80 clear and its lower edges aligned.
    /// </summary>
    private static GameObject Panel(Runtime rt, Transform card, string name)
    {
        var panel = ScreenParts.Node(rt, name, card, new Vector2(0, -40), CardSize - new Vector2(0, 80));
        return panel;
    }

    private static void BuildEnjoy(Runtime rt, EvaluateGameWIndow window, Transform card)
    {
        var panel = Panel(rt, card, "EnjoyPanel");
        window.EnjoyPanel = panel;
        var p = panel.transform;
        window.txt_EnjouTitle = ScreenParts.Label(rt, "txt_EnjouTitle", p, new Vector2(0, 210), new Vector2(760, 110), 60, ScreenParts.Ink);
        // The array order is the score: index 4 is the fifth star and matches FiveStars.
        window.stars = new EvaluateStar[5];
        for (var i = 0; i < 5; i++)
        {
            // Centred on the middle star: i = 0 gives -290, i = 2 gives 0 and i = 4 gives 290. A
            // step of 145 with stars 140 wide leaves gaps of 5.
            var slot = ScreenParts.Node(rt, $"Star{i}", p, new Vector2((i - 2) * 145, 50), new Vector2(140, 140));
            // The empty star stays visible and takes the touch; the lit star is a child of the
            // same size laid over it, so lighting a star only means activating image_Liang.
            ScreenParts.Picture(slot, "Icon_StarEmpty", raycast: true);
            var star = slot.AddComponent<EvaluateStar>();
            star.btn_Star = slot.AddComponent<Button>();
            star.btn_Star.pressedScale = 0.9f;
            var lit = ScreenParts.Picture(rt, "image_Liang", slot.transform, "Icon_Star", Vector2.Zero, new Vector2(140, 140));
            star.image_Liang = lit.gameObject;
            star.image_Liang.SetActive(false);
            window.stars[i] = star;
        }
        // The out argument stores the caption label in the window; the empty string leaves its
        // wording for later.
        window.btn_EnjoySubmit = ScreenParts.Button(rt, "btn_EnjoySubmit", p, "UI_ButtonGreen", new Vector2(0, -120), new Vector2(500, 150),
            out window.txt_Submit, "", 56);
        window.btn_NotNow = ScreenParts.Button(rt, "btn_NotNow", p, "UI_ButtonGrey", new Vector2(0, -280), new Vector2(400, 120),
            out window.txt_NotNow, "", 46);
    }

    private static void BuildMessage(Runtime rt, EvaluateGameWIndow window, Transform card)
    {
        var panel = Panel(rt, card, "MessagePanel");
        window.MessagePanel = panel;
        var p = panel.transform;
        // Two fields that differ only in the case of one letter: txt_messageTitle is the large
        // heading, txt_MessageTitle the smaller wrapped line under it.
        window.txt_messageTitle = ScreenParts.Label(rt, "txt_messageTitle", p, new Vector2(0, 250), new Vector2(760, 90), 58, ScreenParts.Ink);
        window.txt_MessageTitle = ScreenParts.Label(rt, "txt_MessageTitle", p, new Vector2(0, 160), new Vector2(760, 100), 40, ScreenParts.Ink);
        window.txt_MessageTitle.wrap = true;

        var field = ScreenParts.Node(rt, "input", p, new Vector2(0, -10), new Vector2(740, 220));
        ScreenParts.Picture(field, "UI_PanelInset", type: ImageType.Sliced, raycast: true);
        var input = field.AddComponent<InputField>();
        // Caps what the player can type, and so the length of the advice that can be sent with the
        // click report.
        input.characterLimit = AdviceLimit;
        // At 690 by 190 inside a 740 by 220 field, the text keeps margins of 25 at the sides and
        // 15 above and below.
        var shown = ScreenParts.Label(rt, "Text", field.transform, Vector2.Zero, new Vector2(690, 190), 38, ScreenParts.Ink, alignment: TextAnchor.UpperLeft);
        shown.wrap = true;
        input.textComponent = shown;
        // Has the same box, size and alignment as the typed text, so the hint stands just where
        // typing begins; only the colour differs.
        var hint = ScreenParts.Label(rt, "Placeholder", field.transform, Vector2.Zero, new Vector2(690, 190), 38, Hint, alignment: TextAnchor.UpperLeft);
        ScreenParts.SetText(hint, TextIds.RatingAdviceHint);
        input.placeholder = hint;
        window.input = input;

        window.btn_MessageSubMit = ScreenParts.Button(rt, "btn_MessageSubMit", p, "UI_ButtonGreen", new Vector2(-190, -250), new Vector2(340, 140),
            out window.txt_MessageSubmit, "", 50);
        window.btn_MessageBack = ScreenParts.Button(rt, "btn_MessageBack", p, "UI_ButtonGrey", new Vector2(190, -250), new Vector2(340, 140),
            out window.txt_MessageBack, "", 50);
        // Shown by OnClickEnjoySubmit when fewer than five stars were chosen.
        panel.SetActive(false);
    }

    private static void BuildThanks(Runtime rt, EvaluateGameWIndow window, Transform card)
    {
        var panel = Panel(rt, card, "ThankPanel");
        window.ThankPanel = panel;
        var p = panel.transform;
        window.txt_ThankTitle = ScreenParts.Label(rt, "txt_ThankTitle", p, new Vector2(0, 220), new Vector2(760, 110), 66, ScreenParts.Ink);
        // Pure decoration, so no field keeps it; it shares the heart's centre and reaches 100
        // beyond it on each side.
        ScreenParts.Picture(rt, "Rays", p, "UI_WinRays", new Vector2(0, 10), new Vector2(420, 420), new Color(1f, 1f, 1f, 0.6f));
        window.img_ThankIcon = ScreenParts.Picture(rt, "img_ThankIcon", p, "Icon_Heart", new Vector2(0, 10), new Vector2(220, 220));
        window.btn_ThankBack = ScreenParts.Button(rt, "btn_ThankBack", p, "UI_ButtonGreen", new Vector2(0, -250), new Vector2(440, 150),
            out window.txt_ThankBack, "", 56);
        // Reached either straight from five stars or after the advice has been submitted.
        panel.SetActive(false);
    }
}
