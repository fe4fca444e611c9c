/*
 * Turns a day's record into the result screen and its follow-up. OpenWindow stores the record,
 * resets the parts, fills the texts, then ShowSettlementInfo derives progress and starts the
 * animation. Buttons stay blocked until that animation completes, which also opens the reward box
 * and refreshes the calendar. The shared progress field decides both the medal's fill and which
 * buttons appear. Each button closes the window before it moves on.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The result of one daily-challenge stage: the day's medal fills by stages won, a reward box opens,
/// and the buttons lead to the next stage, back to the calendar, or (day complete) to the medal flight.
/// </summary>
public sealed partial class DailySettleWindow : WindowBase
{
    public const int ClickSound = 3;
    public const int ShowSound = 6;
    public const int StageCount = 3;
    public const float FillSeconds = 1f;
    public const float ButtonsFadeSeconds = 0.25f;
    /// <summary>The box shows two coins; they are only shown, never credited.</summary>
    public const int BoxCoins = 2;

    public Image? img_IconFill;
    public Text? txt_ProgressState;
    public Text? txt_Congratulations;
    public Text? txt_ChallangeFinished;
    public Text? txt_Reward;
    public Text? txt_Complete;
    public Text? txt_ProgressStateNum;
    public Image? img_Box;
    public Image? img_BoxOpen;
    public Image? img_Progress;
    public CanvasGroup? buttomGroup;
    public GameObject? obj_NewState;
    public GameObject? obj_Collect;
    public GameObject? obj_BackToChallange;
    public Text? txt_NewState;
    public Text? txt_Collect;
    public Text? txt_BackToChallange;
    public GameObject? guang;
    /// <summary>
    /// The localized format for the stages line, read once on awake and filled with the stages won
    /// and the total.
    /// </summary>
    public string str_Complete = "";
    public PlayerDataAsset? playerDataAsset;
    public Sequence? seq;
    public bool isDayCompleted;
    public float progress;
    public string gameID = "";
    /// <summary>
    /// Null when the window is opened without a record; it then shows zero stages and an empty
    /// gameID.
    /// </summary>
    public OneDayGameLevelInMonth? dayLevel;
    public string timeText = "";

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        playerDataAsset = ScreenServices.Player(runtime);
        ScreenServices.SetText(txt_Congratulations, TextIds.DailyCongratulations);
        str_Complete = ScreenServices.Text(runtime, TextIds.DailyStagesDone).text;
        ScreenServices.SetText(txt_NewState, TextIds.DailyNextStage);
        ScreenServices.SetText(txt_BackToChallange, TextIds.DailyBack);
        ScreenServices.SetText(txt_Collect, TextIds.DailyCollect);
        ScreenServices.SetText(txt_Reward, TextIds.Reward);
        ScreenServices.SetText(txt_Complete, TextIds.Complete);
        Bind(obj_NewState, OnClickNewState);
        Bind(obj_Collect, OnClickCollect);
        Bind(obj_BackToChallange, OnClickBack);
    }

    /// <summary>[0] the day's record (stages already counted), [1] a text passed on as the task event's "time".</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        ScreenServices.PlayAudio(runtime, ShowSound);
        // Counts one completed game per opening, whatever the record holds, so opening the window
        // again counts again.
        ScreenServices.Tree(runtime).GetNewGuideDataAsset().AddCompletedGameCount();
        dayLevel = par.Length > 0 ? par[0] as OneDayGameLevelInMonth : null;
        gameID = dayLevel?.levelID ?? "";
        timeText = par.Length > 1 ? par[1]?.ToString() ?? "" : "";
        // The reset must come before ShowSettlementInfo, which shows the lines that fit the result
        // and starts the fill from zero.
        InitAll();
        OnLocalization();
        ShowSettlementInfo();
        OpenDailySettlePoint();
        DCTaskTimePoint();
    }

    /// <summary>Closing also refreshes the main window's home page.</summary>
    public override void CloseWindow()
    {
        base.CloseWindow();
        FlashHomePage();
    }

    /// <summary>
    /// Brings a reused window back to its starting look: medal empty, box closed, lines hidden and
    /// buttons out of reach.
    /// </summary>
    public void InitAll()
    {
        txt_ProgressState?.gameObject.Hide();
        txt_Congratulations?.gameObject.Hide();
        txt_ChallangeFinished?.gameObject.Hide();
        if (img_IconFill is not null) img_IconFill.fillAmount = 0f;
        img_BoxOpen?.gameObject.Hide();
        img_Box?.gameObject.Show();
        SetGroupState(false);
    }

    public void OnLocalization()
    {
        if (txt_ChallangeFinished is null) return;
        // The id is read by position, with the month at characters 4 and 5 and the day at 6 and 7:
        // "20240305" gives month 3 and day 5. The length tests keep Substring within a short id,
        // which yields 0.
        var month = gameID.Length >= 6 ? ExtensionTool.StringToInt(gameID.Substring(4, 2)) : 0;
        var day = gameID.Length >= 8 ? ExtensionTool.StringToInt(gameID.Substring(6, 2)) : 0;
        var (format, font) = ScreenServices.Text(runtime, TextIds.DailyDayFinished);
        // A month outside 1 to 12 leaves the name empty instead of asking for a text id that has
        // no month.
        var monthName = month is >= 1 and <= 12 ? ScreenServices.Text(runtime, TextIds.MonthName(month)).text : "";
        txt_ChallangeFinished.text = ScreenParts.Format(format, monthName, day.ToString(System.Globalization.CultureInfo.InvariantCulture));
        txt_ChallangeFinished.fontIndex = font;
    }

    public void ShowSettlementInfo()
    {
        // Limits the count to 0 to 3, so a record with 5 finished stages still shows as a complete
        // day.
        var stages = Math.Clamp(dayLevel?.finishCount ?? 0, 0, StageCount);
        // The cast avoids integer division: 2 stages give about 0.67 rather than 0. Three give
        // exactly 1, so the later tests for 1 agree with isDayCompleted.
        progress = stages / (float)StageCount;
        isDayCompleted = stages == StageCount;
        if (isDayCompleted)
        {
            txt_ProgressState?.gameObject.Hide();
            txt_Congratulations?.gameObject.Show();
            txt_ChallangeFinished?.gameObject.Show();
        }
        else
        {
            if (txt_ProgressState is not null) txt_ProgressState.text = ScreenParts.Format(str_Complete, stages, StageCount);
            txt_ProgressState?.gameObject.Show();
            txt_Congratulations?.gameObject.Hide();
            txt_ChallangeFinished?.gameObject.Hide();
        }
        Ani();
    }

    /// <summary>
    /// Alpha alone would leave invisible buttons clickable, so interaction and raycasts switch with
    /// it.
    /// </summary>
    public void SetGroupState(bool isShow)
    {
        if (buttomGroup is not null)
        {
            buttomGroup.alpha = isShow ? 1f : 0f;
            buttomGroup.interactable = isShow;
            buttomGroup.blocksRaycasts = isShow;
        }
        ChooseButtons();
    }

    public void Ani()
    {
        // Chooses again because progress has changed since the reset made its choice.
        ChooseButtons();
        // Stops a run left from an earlier opening, whose completion would otherwise open the
        // reward box a second time.
        seq?.Kill();
        var s = runtime.Tweens.CreateSequence();
        seq = s;
        if (img_IconFill is not null) s.Insert(0f, img_IconFill.FillTo(progress, FillSeconds));
        // The buttons fade in once the medal has filled, from 1 to 1.25 seconds. Without a group
        // an empty wait of the same length keeps the completion at the same moment.
        if (buttomGroup is not null) s.Insert(FillSeconds, buttomGroup.FadeTo(1f, ButtonsFadeSeconds));
        else s.AppendInterval(FillSeconds + ButtonsFadeSeconds);
        guang?.SetActive(progress >= 1f);
        s.OnComplete(() =>
        {
            // The fade only changed alpha; this is where the buttons begin to accept clicks.
            SetGroupState(true);
            OpenRewardBox();
            img_BoxOpen?.gameObject.Show();
            img_Box?.gameObject.Hide();
            FlashCalendar();
        });
    }

    /// <summary>
    /// An unfinished day offers the next stage and the way back; a finished one offers only
    /// Collect.
    /// </summary>
    private void ChooseButtons()
    {
        var done = progress >= 1f;
        obj_NewState?.SetActive(!done);
        obj_BackToChallange?.SetActive(!done);
        obj_Collect?.SetActive(done);
    }

    public void OnClickNewState()
    {
        CloseWindow();
        // Passes the same day's id on; the record, not this window, holds how many stages are
        // done.
        ScreenServices.Game(runtime)?.OpenDailyChallangeGame(dayLevel?.levelID ?? gameID);
        ScreenServices.PlayAudio(runtime, ClickSound);
        DCClickNewGamePoint();
    }

    public void OnClickCollect()
    {
        CloseWindow();
        // The flight starts from the medal's place in this window, or from zero when there is no
        // medal image.
        ShowMedalOnCalendar(dayLevel?.levelID ?? gameID, img_IconFill?.transform.position ?? Vector2.Zero);
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void OnClickBack()
    {
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
        DCClickHomePoint();
    }

    /// <summary>An empty hook the reward box calls when it closes.</summary>
    public void OpenGiveScoreWindow() { }

    private static void Bind(GameObject? target, Action click) => target?.GetOrAddComponent<Button>().onClick.SetListener(click);

    /// <summary>
    /// The date is sent as a number made from the whole id, such as 20240305.
    /// </summary>
    public void OpenDailySettlePoint() => PagePoint.Show("game_end_daily", "content", "show", ("date", ExtensionTool.StringToInt(gameID)));

    /// <summary>
    /// The level is the id with the stage count appended as text: "20240305" with 2 stages gives
    /// "202403052". The count comes straight from the record, not from the limited value on screen.
    /// </summary>
    public void DCTaskTimePoint() =>
        PagePoint.Task("game_end_daily", "content", "time", 1, ("time", timeText),
            ("level", gameID + (dayLevel?.finishCount ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void DCClickNewGamePoint() => PagePoint.Click("game_end_daily", "content", "next_stage");

    public void DCClickHomePoint() => PagePoint.Click("game_end_daily", "content", "back_to_daily_challenge");
}
