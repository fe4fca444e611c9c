using Hexpop.Game.Events;

namespace Hexpop.Game.Framework;

// The daily-task counting lives with the daily tasks; gameplay's own reports end in CompleteDailyTask.
public partial class GameManager
{
    private BubbleDailyTaskManager? dailyTaskMgr;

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
