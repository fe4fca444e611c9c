/*
 * Shows the running daily task and, when asked, plays the opening of the final reward box.
 * OpenWindow refreshes the content through Flash, then runs openSeq to fade and scale the window
 * in; its callback hands over to GetFinalTaskReward when the box is wanted. From then on
 * getFinalSeq marks the box as opening and holds back both button handlers until its callback has
 * run the caller's action and closed the window. OnUpdate counts the day's remaining time down and
 * calls Flash again when it runs out.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

/// <summary>
/// The daily tasks in detail: the running task, the seven numbered markers, the time left, Start
/// (which plays the frontier level) and the final reward box that opens when the chain is done.
/// </summary>
public sealed partial class BubbleDailyTaskInfoWindow : WindowBase
{
    public const float OpenSeconds = 0.3f;
    /// <summary>
    /// Serves as both the starting alpha and the starting scale of the opening.
    /// </summary>
    public const float OpenFrom = 0.8f;
    public const string BoxAnimation = "dakai";
    public const float BoxSeconds = 1f;

    public CanvasGroup? cg;
    public GameObject? obj_Window;
    public Image? img_RewardItem;
    public Image? img_Progress;
    public Text? txt_TaskDescription;
    public Text? txt_RewardItemCount;
    public Text? txt_EndTime;
    public Text? txt_Title;
    public Button? btn_Close;
    public AnimationPlayer? ani_Box;
    public Sprite?[] spi_Reward = [];
    public BubbleDailyTaskIcon? taskIcon;
    public BubbleDailyTaskInfoState? state;
    public Button? btn_StartGame;
    public Text? txt_StartGame;
    public Text? txt_Info;
    public List<BubbleDailyTaskInfoState> stateItems = new();
    public PlayerDataAsset? playerDataAsset;
    public DailyTaskDataAsset? dailyTaskData;
    public DailyTaskCFGDataAsset? dailyTaskCFG;
    /// <summary>
    /// Flash writes this and the other current fields only while a task is running, so after the
    /// chain ends they keep the last task's values.
    /// </summary>
    public DailyTaskCFGItem? currentTask;
    public int currentTaskCount;
    public int currentTaskTargetCount;
    public string currentTaskReward = "";
    public string currentDayFinalReward = "";
    public int currentTaskType;
    public DailyTaskDayCFGItem? taskDayCFG;
    public string[] bubbleTypeName = [];
    public string[] toolTypeName = [];
    public float restTime;
    public Sequence? openSeq;
    /// <summary>
    /// Not null only while the box is opening; ClickClose and ClickStart do nothing during that
    /// time.
    /// </summary>
    public Sequence? getFinalSeq;

    public ObjectTemplate? stateTemplate;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        playerDataAsset = ScreenServices.Player(runtime);
        dailyTaskData = DailyTasks.Record(runtime);
        // An empty table stands in when there is no game service or no table, so the field is set
        // either way.
        dailyTaskCFG = ScreenServices.Game(runtime)?.GetCFG<DailyTaskCFGDataAsset>() ?? new DailyTaskCFGDataAsset();
        // Indexes start at 0 but the markers read from 1, so index 6 shows 7.
        DailyTaskDisplay.CloneMarkers(runtime, state, stateTemplate, stateItems, "state", (marker, i) => marker.SetNumber(i + 1));
        btn_Close?.onClick.SetListener(ClickClose);
        btn_StartGame?.onClick.SetListener(ClickStart);
        bubbleTypeName = DailyTaskInfo.Names(runtime, TextIds.ColorNames);
        toolTypeName = DailyTaskInfo.Names(runtime, TextIds.ToolNames);
        ScreenServices.SetText(txt_Title, TextIds.DailyTaskTitle);
        ScreenServices.SetText(txt_StartGame, TextIds.DailyTaskStart);
        ScreenServices.SetText(txt_Info, TextIds.DailyTaskInfo);
    }

    /// <summary>[0] bool: open the final box; [1] the action run once it has opened (read only with [0] true).</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        // GetFinalTaskReward hides both buttons, so a window opened again has to bring them back.
        btn_Close?.gameObject.SetActive(true);
        btn_StartGame?.gameObject.SetActive(true);
        // The box shows closed again: an earlier opening leaves it faded at its last key.
        ani_Box?.ClearTracks();
        Flash();
        openSeq?.Kill(false);
        // The panel's click passes [false] for a plain look at the task; a finished chain passes
        // [true, action].
        bool openBox = par.Length > 0 && par[0] is true;
        var then = openBox && par.Length > 1 ? par[1] as Action : null;
        if (cg is not null)
        {
            runtime.Tweens.Kill(cg);
            // Keeps the window's buttons dead until the callback below, when the fade and the
            // scale have ended.
            cg.interactable = false;
            cg.alpha = OpenFrom;
        }
        var seq = runtime.Tweens.CreateSequence();
        if (cg is not null) seq.Insert(0f, cg.FadeTo(1f, OpenSeconds));
        if (obj_Window is not null)
        {
            runtime.Tweens.Kill(obj_Window.transform);
            obj_Window.transform.localScale = new Vector2(OpenFrom, OpenFrom);
            seq.Insert(0f, obj_Window.transform.ScaleTo(1f, OpenSeconds).WithEase(Ease.OutBack));
        }
        // Placed at OpenSeconds so the box starts only after the window is fully in. openSeq is
        // cleared first because the sequence is over.
        seq.InsertCallback(OpenSeconds, () =>
        {
            openSeq = null;
            if (cg is not null) cg.interactable = true;
            if (openBox) GetFinalTaskReward(then);
        });
        seq.WithTarget(transform);
        openSeq = seq;
    }

    public override void CloseWindow()
    {
        // Stops an unfinished opening, whose callback would otherwise make a closed window
        // interactable or start the box.
        openSeq?.Kill(false);
        openSeq = null;
        base.CloseWindow();
    }

    /// <summary>The box opens, the buttons go; a second later the action runs and the window closes.</summary>
    public void GetFinalTaskReward(Action? action)
    {
        getFinalSeq?.Kill(false);
        ani_Box?.SetAnimation(0, BoxAnimation, false);
        btn_Close?.gameObject.SetActive(false);
        btn_StartGame?.gameObject.SetActive(false);
        var seq = runtime.Tweens.CreateSequence();
        // The action runs before CloseWindow, so the popup it opens is requested while this window
        // is still up. Clearing getFinalSeq first ends the hold on the buttons.
        seq.InsertCallback(BoxSeconds, () =>
        {
            getFinalSeq = null;
            action?.Invoke();
            CloseWindow();
        });
        seq.WithTarget(transform);
        getFinalSeq = seq;
    }

    private void ClickClose()
    {
        if (IsOpen && getFinalSeq is null) CloseWindow();
    }

    private void ClickStart()
    {
        if (!IsOpen || getFinalSeq is not null) return;
        // Read before the game starts, so the click is reported with the task index the player
        // saw.
        var index = (dailyTaskData ??= DailyTasks.Record(runtime)).currentTaskIndex;
        GameManager.Instance?.OpenNormalBubbleGame();
        CloseWindow();
        UIManager.Instance?.GetBubbleSelectLevelWindow()?.CloseWindow();
        Point_ClickStartGame(index);
    }

    protected override void OnUpdate()
    {
        // At zero or below the countdown rests, until Flash sets a new time.
        if (restTime <= 0f) return;
        restTime -= runtime.Time.deltaTime;
        if (restTime <= 0f)
        {
            // With 0.01 left and a frame of 0.016 the time falls to -0.006, is set to 0, and Flash
            // then replaces it with the new day's remaining time, which ShowTime displays in the
            // same frame.
            restTime = 0f;
            Flash();
        }
        DailyTaskDisplay.ShowTime(txt_EndTime, restTime);
    }

    public static void Point_ShowWindow(int index) => PagePoint.Click("daily", "content", "show", ("daily", ScreenParts.Number(index)));

    public static void Point_ClickStartGame(int index) => PagePoint.Click("daily", "content", "start", ("daily", ScreenParts.Number(index)));
}
