/*
 * Runs the window shown when a level is lost. AwakeWindow wires the buttons and notes where the
 * plain restart button sits; OpenWindow reads the level's figures, blocks input and pops the main
 * object up from zero scale. When that tween completes it starts ShowAnis, which drops the panel
 * and unblocks input. The click handlers then go through the host that LevelFlow finds, or to the
 * level map, using nowRealID, isNormal and bombLocked as the last OpenWindow left them.
 */
using System.Collections;
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The window of a level out of shots: replay, replay with a free bomb after an advertisement, or the map.</summary>
public sealed class BubbleFailGameWindow : WindowBase
{
    public const int FailSound = 29;
    public const float PopSeconds = 0.2f;
    public const float DropSeconds = 0.5f;
    public const float ButtonsAfter = 0.3f;
    public const string AdReason = "FailReplayWithItem";
    public static readonly Vector2 PanelStart = new(0f, 247f);
    public const float PanelRestY = -60f;

    public CanvasGroup? clickGroup;
    public Button? btn_Clsoe;
    public Button? btn_Restart;
    public Button? btn_AdRestart;
    public Transform? rect_Di;
    public BubbleLevelCFG? nowCFG;
    public Text? txt_Title;
    public Text? txt_Lose;
    public Text? txt_NoSteps;
    public string nowRealID = "";
    public object? bubbleGame;

    public Text? txt_Restart;
    public Text? txt_AdRestart;

    private bool isNormal = true;
    private bool bombLocked;
    private Vector2 restartAt;
    private Routine? showing;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Clsoe?.onClick.SetListener(OnClickClose);
        btn_Restart?.onClick.SetListener(OnClickReStart);
        btn_AdRestart?.onClick.SetListener(OnClickAdRestart);
        ScreenServices.SetText(txt_Restart, TextIds.Restart);
        ScreenServices.SetText(txt_AdRestart, TextIds.RetryWithBomb);
        // Read once, before ShowRetries can move the button, so its own place can be restored
        // later.
        if (btn_Restart is not null) restartAt = btn_Restart.transform.anchoredPosition;
    }

    public override void OpenWindow(object[] par)
    {
        // ShowAnis unblocks input when it ends, so an earlier run is stopped before Block below;
        // otherwise it could wake the buttons in the middle of the new opening.
        showing?.Stop();
        showing = null;
        bubbleGame = par.Length > 0 ? par[0] : null;
        var host = LevelFlow.Host(runtime);
        // The argument may be a ready LevelOutcome or a game the host can describe. With neither,
        // the window still opens, with an empty id and as a normal level.
        var level = bubbleGame as LevelOutcome ?? host?.Describe(bubbleGame);
        LevelFlow.Show(runtime, "end_game", "window", "ball", ("level", level?.realId ?? ""),
            ("rocketCount", Decimal(level?.rocketOffers ?? 0)), ("bubbleCount", Decimal(level?.shotOffers ?? 0)));
        nowCFG = level?.cfg;
        nowRealID = level?.realId ?? "";
        isNormal = level?.IsNormal ?? true;
        ShowRetries();

        Block();
        if (rect_Di is not null) rect_Di.localPosition = PanelStart;
        if (_mainObj is not null)
        {
            runtime.Tweens.Kill(_mainObj.transform, false);
            _mainObj.transform.localScale = Vector2.Zero;
            _mainObj.transform.ScaleTo(1f, PopSeconds).WithTarget(_mainObj.transform).OnComplete(() =>
            {
                showing = StartRoutine(ShowAnis());
            });
        }

        if (!isNormal) ScreenServices.SetFormat(txt_Title, TextIds.EventLevelTitle, ScreenServices.Activity(runtime).GetActivityFinishLevelID() + 1);
        else ScreenServices.SetFormat(txt_Title, TextIds.LevelTitle, nowRealID);
        LevelFlow.Show(runtime, "fail", "window", "show", ("level", nowRealID));
        ScreenServices.SetText(txt_Lose, TextIds.LevelFailed);
        ScreenServices.SetText(txt_NoSteps, TextIds.OutOfShots);

        ScreenServices.PlayAudio(runtime, FailSound);
        // The flag is off only during the base call; the finally restores its former value even if
        // that call throws.
        bool sound = isShowAudio;
        isShowAudio = false;
        try
        {
            base.OpenWindow(par);
        }
        finally
        {
            isShowAudio = sound;
        }
        // Without a main object no pop runs and ShowAnis never starts, so input is released here.
        if (_mainObj is null) Unblock();

        host?.TrackLevelEnd(0, "Fail");
        StatisticsManager.Instance.addFailTimes();
    }

    private IEnumerator ShowAnis()
    {
        try
        {
            if (rect_Di is not null)
            {
                rect_Di.localPosition = PanelStart;
                rect_Di.LocalMoveYTo(PanelRestY, DropSeconds).WithTarget(rect_Di);
            }
            // Counted from the end of the 0.2 s pop, the buttons wake at 0.3 s while the drop
            // takes 0.5 s, so a click can come 0.2 s before the panel rests.
            yield return new WaitSeconds(ButtonsAfter);
        }
        finally
        {
            Unblock();
        }
    }

    public void OnClickReStart()
    {
        LevelFlow.Click(runtime, "fail", "content", "restart", ("level", nowRealID));
        LevelFlow.Host(runtime)?.ReStartWindow("FailReplay");
        CloseWindow();
        LevelFlow.Interstitial(runtime, "FailRestart");
    }

    /// <summary>
    /// A bomb the player cannot use yet is worth no advertisement: while it is locked only the plain retry
    /// is offered, in the place of the bomb retry.
    /// </summary>
    private void ShowRetries()
    {
        bombLocked = BubbleRule.IsToolLocked(ToolType.Bomb, LevelFlow.Frontier(runtime));
        btn_AdRestart?.gameObject.SetActive(!bombLocked);
        if (btn_Restart is null) return;
        // Both cases set the position, so once the bomb is unlocked the next opening puts the
        // button back at restartAt.
        btn_Restart.transform.anchoredPosition = bombLocked && btn_AdRestart is not null ? btn_AdRestart.transform.anchoredPosition : restartAt;
    }

    public void OnClickAdRestart()
    {
        if (bombLocked) return;
        var game = ScreenServices.Game(runtime);
        if (game is null) return;
        // Nothing happens until the advertisement reports its result. Without a reward the window
        // stays open and the plain restart remains; with one, the click is logged and the level
        // restarts.
        game.PlayRewardAd(rewarded =>
        {
            if (!rewarded) return;
            LevelFlow.Click(runtime, "fail", "content", "restart", ("level", nowRealID));
            LevelFlow.Host(runtime)?.ReStartWindow("FailReplayWithBomb");
            CloseWindow();
        }, AdReason);
    }

    public void OnClickClose()
    {
        CloseWindow();
        LevelFlow.Click(runtime, "fail", "content", "close", ("level", nowRealID));
        LevelFlow.Host(runtime)?.CloseLevel();
        LevelFlow.Flash(runtime, 0f, 0.25f);
        // Only a normal level leads on to the map; an event level just closes. If there is no map
        // window, the level is started again instead.
        if (isNormal) LevelFlow.OpenLevelMap(runtime, () => LevelFlow.Host(runtime)?.ReStartWindow("FailReplay"));
    }

    private void Block()
    {
        if (clickGroup is not null) clickGroup.interactable = false;
    }

    private void Unblock()
    {
        if (clickGroup is not null) clickGroup.interactable = true;
    }

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
