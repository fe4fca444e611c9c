namespace Hexpop.Game.Framework;

// Gameplay's daily-task reports reach the task counting here.
public partial class GameManager
{
    private BubbleDailyTaskManager? dailyTaskMgr;

    /// <summary>Daily-task progress reports ([DailyTaskType, ...]).</summary>
    public void CompleteDailyTask(object[] par)
    {
        if (dailyTaskMgr is null || dailyTaskMgr.IsDestroyed)
        {
            dailyTaskMgr = gameObject.GetOrAddComponent<BubbleDailyTaskManager>();
            dailyTaskMgr.Init();
        }
        dailyTaskMgr.CompleteDailyTask(par);
    }
}
