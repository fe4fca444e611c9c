using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The window of a won level: level, score and stars, the coin reward, and Next, Restart or the map.
/// The result is written into the save data the moment the window opens; the animation only shows it.
/// </summary>
public sealed partial class BubbleWinGameWindow : WindowBase
{
    public const float PopSeconds = 0.2f;
    public const float ScoreCountSeconds = 0.3f;
    public const float StarsAfter = 0.5f;
    public const float StarGap = 0.3f;
    public static readonly Vector2 PanelRest = new(0f, -21f);

    public GameObject? obj_Normal;
    public GameObject? obj_Activity;
    public CanvasGroup? clickGroup;
    public Text? txt_Level;
    public Text? txt_Score;
    public Text? txt_Gold;
    public Text? txt_Next_Normal;
    public Text? txt_Next_Hard;
    public Text? txt_Next_Activity;
    public Transform? rect_Di;
    public Button? btn_Clsoe;
    public Button? btn_Restart;
    public Button? btn_Next_Normal;
    public Button? btn_Next_Hard;
    public Button? btn_ActivityNext;
    public GameObject[] normalObj = Array.Empty<GameObject>();
    public GameObject[] hardObj = Array.Empty<GameObject>();
    public BubbleLevelCFG? nowCFG;
    public AnimationPlayer[] graphy = new AnimationPlayer[3];
    public object? bubbleGame;
    public int getStarCount;

    /// <summary>The level as it stood when the window opened.</summary>
    public LevelOutcome? outcome { get; private set; }

    private Routine? showing;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Clsoe?.onClick.SetListener(OnClickClose);
        btn_Restart?.onClick.SetListener(OnClickReStart);
        btn_Next_Normal?.onClick.SetListener(OnClickNextLevel);
        btn_Next_Hard?.onClick.SetListener(OnClickNextLevel);
        btn_ActivityNext?.onClick.SetListener(OnClickNextLevel);
        if (txt_Gold is not null) txt_Gold.text = BubbleRule.PASSLEVELADDGOLD.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ScreenServices.SetText(txt_Reward, TextIds.LevelReward);
        ScreenServices.SetText(txt_Complete, TextIds.LevelComplete);
        ScreenServices.SetText(txt_Restart, TextIds.Restart);
        ScreenServices.SetText(txt_HardBadge, TextIds.HardLevel);
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        // A showing still running ends first: its own finally must not unblock this one.
        showing?.Stop();
        showing = null;
        // Read before the result raises the frontier.
        LevelFlow.Interstitial(runtime, LevelFlow.LevelEndPlacement);
        bubbleGame = par.Length > 0 ? par[0] : null;
        var host = LevelFlow.Host(runtime);
        var level = bubbleGame as LevelOutcome ?? host?.Describe(bubbleGame);
        if (level is null)
        {
            runtime.Log.Error("BubbleWinGameWindow: opened without a running level");
            Unblock();
            return;
        }
        outcome = level;
        LevelFlow.Show(runtime, "end_game", "window", "ball", ("level", level.realId),
            ("rocketCount", Decimal(level.rocketOffers)), ("bubbleCount", Decimal(level.shotOffers)));

        nowCFG = level.cfg;
        if (_mainObj is not null)
        {
            runtime.Tweens.Kill(_mainObj.transform, false);
            _mainObj.transform.localScale = Vector2.Zero;
            _mainObj.transform.ScaleTo(1f, PopSeconds).WithTarget(_mainObj.transform);
        }
        Block();
        TurnRays();
        foreach (var star in graphy) star?.gameObject.SetActive(false);

        bool nextIsHard = false;
        if (!level.IsNormal)
        {
            obj_Normal?.SetActive(false);
            obj_Activity?.SetActive(true);
            btn_Clsoe?.gameObject.SetActive(false);
            ScreenServices.SetFormat(txt_Level, TextIds.EventLevelTitle, ScreenServices.Activity(runtime).GetActivityFinishLevelID() + 1);
        }
        else
        {
            int a = level.LevelNumber;
            obj_Normal?.SetActive(true);
            obj_Activity?.SetActive(false);
            btn_Clsoe?.gameObject.SetActive(true);
            ScreenServices.SetFormat(txt_Level, TextIds.LevelTitle, a);
            nextIsHard = ScreenServices.Game(runtime)?.GetCFG<SmallGameCFGDataAsset>()?.GetLevelIsHard(a + 1) ?? false;
        }

        getStarCount = LevelStars.CountWinStars(level.score, level.cfg.targetScore);
        WriteResult(level, getStarCount);

        LevelFlow.CompleteDailyTask(runtime, [DailyTaskType.PassLevel, 1]);
        foreach (var o in normalObj) o?.SetActive(!nextIsHard);
        foreach (var o in hardObj) o?.SetActive(nextIsHard);
        ScreenServices.SetText(txt_Next_Normal, TextIds.Next);
        ScreenServices.SetText(txt_Next_Hard, TextIds.Next);
        ScreenServices.SetText(txt_Next_Activity, TextIds.Next);

        showing = StartRoutine(ShowAnis(level.score));

        host?.StopPlayTime();
        host?.TrackLevelEnd(getStarCount, "Win");
        StatisticsManager.Instance.addWinTimes(level.realId);
    }

    /// <summary>
    /// Gift, record, frontier and coins in one step, then one save: a game closed during the animation
    /// keeps the whole result, and a second opening for the same win finds the frontier already raised.
    /// </summary>
    private void WriteResult(LevelOutcome level, int stars)
    {
        LevelResult.Write(ScreenServices.Player(runtime), ScreenServices.Levels(runtime), level.IsNormal, level.realId, level.score, stars);
        ScreenServices.RequestSave(runtime);
        // The raised frontier may unlock a tool and the gift adds to a count: the bar behind shows both now.
        LevelFlow.Host(runtime)?.FlashTools();
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
