/*
 * Runs the rating prompt on three panels: stars, typed advice and thanks. OpenWindow calls OnInit,
 * which shows the star panel alone, wires the handlers and clears the last grade and advice, and
 * only then reads the play count. A press on a star comes back from EvaluateStar through
 * OnClickStar, which relights the row, stores the grade and unlocks the submit button. The grade
 * and the advice stay in playScore and playerAdvice until the next opening clears them.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// Asks for a rating of one to five stars. Five stars thank the player and lead to the store; fewer
/// ask what could be better first. The grade and the typed advice go only to analytics.
/// </summary>
public partial class EvaluateGameWIndow : WindowBase
{
    public const int ClickSound = 3;
    public const int AdviceLimit = 300;

    public int nowPlayCount = -1;
    /// <summary>
    /// Zero-based index of the last star pressed, so the fifth star gives 4; -1 means no star has
    /// been pressed since the window opened.
    /// </summary>
    public int playScore = -1;
    public string playerAdvice = "";

    public GameObject? EnjoyPanel;
    public Text? txt_EnjouTitle;
    public EvaluateStar[] stars = Array.Empty<EvaluateStar>();
    public Button? btn_EnjoySubmit;
    public Text? txt_Submit;
    public Button? btn_NotNow;
    public Text? txt_NotNow;

    public GameObject? MessagePanel;
    public Text? txt_messageTitle;
    public Text? txt_MessageTitle;
    public InputField? input;
    public Button? btn_MessageSubMit;
    public Text? txt_MessageSubmit;
    public Button? btn_MessageBack;
    public Text? txt_MessageBack;

    public GameObject? ThankPanel;
    public Text? txt_ThankTitle;
    public Image? img_ThankIcon;
    public Button? btn_ThankBack;
    public Text? txt_ThankBack;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        ScreenServices.SetText(txt_EnjouTitle, TextIds.RatingTitle);
        ScreenServices.SetText(txt_Submit, TextIds.RatingSubmit);
        ScreenServices.SetText(txt_NotNow, TextIds.RatingNotNow);
        ScreenServices.SetText(txt_messageTitle, TextIds.RatingMessageTitle);
        ScreenServices.SetText(txt_MessageTitle, TextIds.RatingMessageQuestion);
        ScreenServices.SetText(txt_MessageSubmit, TextIds.RatingSubmit);
        ScreenServices.SetText(txt_MessageBack, TextIds.Back);
        ScreenServices.SetText(txt_ThankTitle, TextIds.RatingThanks);
        ScreenServices.SetText(txt_ThankBack, TextIds.Back);
    }

    /// <summary>[0] the player's play count (boxed int), sent with the show event.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        // The reset comes before the argument check, so a missing or non-int play count still
        // shows a fresh prompt; it skips the show event and logs an error.
        OnInit();
        if (par.Length > 0 && par[0] is int count)
        {
            nowPlayCount = count;
            PagePoint.Show("judge", "window", "show", ("level_account", nowPlayCount));
        }
        else
        {
            runtime.Log.Error("EvaluateGameWIndow: the play count is not a number: " + (par.Length > 0 ? par[0]?.ToString() ?? "null" : "missing"));
        }
    }

    /// <summary>Every opening starts on the stars, none lit, nothing typed.</summary>
    private void OnInit()
    {
        EnjoyPanel?.SetActive(true);
        MessagePanel?.SetActive(false);
        ThankPanel?.SetActive(false);
        for (var i = 0; i < stars.Length; i++) stars[i].Init(OnClickStar, i);
        // Submit stays locked until OnClickStar runs, so a grade of -1 cannot be submitted with
        // this button.
        if (btn_EnjoySubmit is not null) btn_EnjoySubmit.interactable = false;
        playScore = -1;
        btn_EnjoySubmit?.onClick.SetListener(OnClickEnjoySubmit);
        btn_NotNow?.onClick.SetListener(OnClickNotNow);
        btn_MessageSubMit?.onClick.SetListener(OnClickMessageSubmit);
        btn_MessageBack?.onClick.SetListener(OnClickMessageBack);
        btn_ThankBack?.onClick.SetListener(OnClickThankBack);
        if (input is not null)
        {
            // The window can be opened again, so the old listener goes first; otherwise one more
            // would pile up at each opening.
            input.onValueChanged.RemoveAllListeners();
            input.onValueChanged.AddListener(text => playerAdvice = text);
            // This clears the box without raising onValueChanged, which is why playerAdvice is
            // emptied separately below.
            input.SetTextWithoutNotify("");
        }
        playerAdvice = "";
    }

    public void OnClickStar(int index)
    {
        // Goes over the whole row, so a lower second choice also puts stars out: index 2 lights
        // stars 0 to 2 and darkens 3 and 4.
        for (var i = 0; i < stars.Length; i++) stars[i].SetStaetState(i <= index);
        playScore = index;
        if (btn_EnjoySubmit is not null) btn_EnjoySubmit.interactable = true;
        ScreenServices.PlayAudio(runtime, ClickSound);
    }
}
