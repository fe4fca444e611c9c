namespace Hexpop.Game.Framework;

// Gameplay's daily-task reports end here: nothing counts them during play.
public partial class GameManager
{
    private BubbleDailyTaskManager? dailyTaskMgr;

    /// <summary>Daily-task progress reports ([DailyTaskType, ...]) from gameplay; an empty hook.</summary>
    public void CompleteDailyTask(object[] par) { }

    /// <summary>The task counting on the game root's object, made on first use; its own reports count.</summary>
    public BubbleDailyTaskManager GetDailyTaskManager()
    {
        if (dailyTaskMgr is null || dailyTaskMgr.IsDestroyed)
        {
            dailyTaskMgr = gameObject.GetOrAddComponent<BubbleDailyTaskManager>();
            dailyTaskMgr.Init();
        }
        return dailyTaskMgr;
    }
}
