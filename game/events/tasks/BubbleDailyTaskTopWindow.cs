using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The daily-task panel on the level map: the running task with its icon, reward and progress, the
/// chain's markers and the time left today. Opening it starts a new day's chain and plays the progress
/// gathered since, crediting a finished task and chaining the reward popups.
/// </summary>
public sealed partial class BubbleDailyTaskTopWindow : WindowBase
{
    public GameObject? obj_HaveTask;
    public GameObject? obj_NoTask;
    public Image? img_Task;
    public Image? img_Preogress;
    public Image? img_RewardItem;
    public Text? txt_TaskDescription;
    public Text? txt_TaskEndTime;
    public Text? txt_RewardItemCount;
    public Button? btn_Task;
    public BubbleDailyTaskState? stateItem;
    public BubbleDailyTaskIcon? taskIcon;
    public Sprite?[] spi_Reward = [];
    public Text? txt_TaskEndTime1;
    public Text? txt_Update;
    public PlayerDataAsset? playerDataAsset;
    public DailyTaskDataAsset? dailyTaskData;
    public DailyTaskCFGDataAsset? dailyTaskCFG;
    public List<BubbleDailyTaskState> stateItems = new();
    public DailyTaskCFGItem? currentTask;
    public int currentTaskCount;
    public int currentTaskTargetCount;
    public string currentTaskReward = "";
    public string currentDayFinalReward = "";
    public int currentTaskType;
    public int currentTaskToolType;
    public int currentBubleType;
    public DailyTaskDayCFGItem? taskDayCFG;
    public string[] bubbleTypeName = [];
    public string[] toolTypeName = [];
    public float restTime;
    public bool isPlayingAni;
    public Sequence? proSeq;
    /// <summary>The pause before the fill runs, so the player sees the panel first.</summary>
    public float waitTime = 0.5f;

    public ObjectTemplate? stateItemTemplate;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        playerDataAsset = ScreenServices.Player(runtime);
        dailyTaskData = DailyTasks.Record(runtime);
        dailyTaskCFG = ScreenServices.Game(runtime)?.GetCFG<DailyTaskCFGDataAsset>() ?? new DailyTaskCFGDataAsset();
        DailyTaskDisplay.CloneMarkers(runtime, stateItem, stateItemTemplate, stateItems, "stateItem");
        btn_Task?.onClick.SetListener(OpenInfo);
        bubbleTypeName = DailyTaskInfo.Names(runtime, TextIds.ColorNames);
        toolTypeName = DailyTaskInfo.Names(runtime, TextIds.ToolNames);
        ScreenServices.SetText(txt_Update, TextIds.DailyTaskUpdate);
    }

    /// <summary>[0] optional action: run when the progress has played, or at once when there is none to play.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        InitWindow(par.Length > 0 ? par[0] as Action : null);
        ExtensionTool.DLog(string.Format(System.Globalization.CultureInfo.InvariantCulture, "restTime:{0}", restTime));
    }

    public void InitWindow(Action? action)
    {
        var record = dailyTaskData = DailyTasks.Record(runtime);
        record.FlashStartDailyTaskTime(TimeHelper.GetNowTimeNoSplite());
        restTime = TimeHelper.GetRestTimeOfDay();
        if (!record.isFinishAllTask && FlashTask(true))
        {
            ShowLook(false);
            PlayProgressAni(action);
            return;
        }
        ShowLook(true);
        action?.Invoke();
    }

    /// <summary>Refreshes and plays the pending progress without the day check.</summary>
    public void Flash(Action? action)
    {
        FlashTask(true);
        PlayProgressAni(action);
    }

    /// <summary>
    /// Shows the running task from the record; false when there is none to show (a finished chain, or a
    /// day the table does not configure), in which case only the markers and the fill are refreshed.
    /// </summary>
    public bool FlashTask(bool resetTime)
    {
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        var task = DailyTaskInfo.RunningTask(dailyTaskCFG, record, out taskDayCFG);
        if (task is null)
        {
            DailyTaskDisplay.FlashTaskState(stateItems, img_Preogress, record.currentTaskIndex, record.currentTaskProgress, currentTaskTargetCount);
            return false;
        }
        currentTask = task;
        currentTaskCount = record.currentTaskProgress;
        currentTaskReward = task.taskReward;
        currentDayFinalReward = taskDayCFG!.dayTaskReward;
        currentTaskTargetCount = DailyTaskInfo.Target(task);
        DailyTaskDisplay.FlashTaskState(stateItems, img_Preogress, record.currentTaskIndex, currentTaskCount, currentTaskTargetCount);
        FlashTaskType(task);
        DailyTaskDisplay.ShowTask(runtime, task, taskIcon, txt_TaskDescription, img_RewardItem, txt_RewardItemCount, spi_Reward, bubbleTypeName, toolTypeName);
        if (resetTime) restTime = TimeHelper.GetRestTimeOfDay();
        return true;
    }

    private void FlashTaskType(DailyTaskCFGItem task)
    {
        currentTaskType = task.taskType;
        if (task.taskType == (int)DailyTaskType.RemoveColorBubble) currentBubleType = DailyTaskInfo.Qualifier(task);
        if (task.taskType == (int)DailyTaskType.UseTool) currentTaskToolType = DailyTaskInfo.Qualifier(task);
    }

    /// <summary>A progress report as the manager takes it, without the level gate.</summary>
    public void AddFinishTaskCount(object[] par)
    {
        if (!DailyTaskInfo.TryRead(par, out var kind, out var sub, out var count) || kind != currentTaskType) return;
        if (kind == (int)DailyTaskType.RemoveColorBubble && sub != currentBubleType) return;
        if (kind == (int)DailyTaskType.UseTool && sub != currentTaskToolType) return;
        (dailyTaskData ??= DailyTasks.Record(runtime)).AddPlusCount(count);
    }

    private void ShowLook(bool allDone)
    {
        obj_HaveTask?.SetActive(!allDone);
        obj_NoTask?.SetActive(allDone);
    }

    private void OpenInfo()
    {
        if (isPlayingAni) return;
        UIManager.Instance?.GetBubbleDailyTaskInfoWindow()?.OpenWindow([false]);
    }

    protected override void OnUpdate()
    {
        if (restTime <= 0f) return;
        restTime -= runtime.Time.deltaTime;
        DailyTaskDisplay.ShowTime(txt_TaskEndTime, restTime);
        DailyTaskDisplay.ShowTime(txt_TaskEndTime1, restTime);
        if (restTime > 0f) return;
        // Midnight: the look follows the record; the new day itself starts at the next opening.
        var record = dailyTaskData ??= DailyTasks.Record(runtime);
        ShowLook(record.isFinishAllTask);
        if (!FlashTask(true)) restTime = TimeHelper.GetRestTimeOfDay();
    }

    public static void Point_ShowWindow(int index) => PagePoint.Show("daily", "window", "gift", ("daily", ScreenParts.Number(index)));
}
