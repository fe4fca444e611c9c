using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The daily-task counting lives with the daily tasks; gameplay's own reports end in CompleteDailyTask.
public static class GameManagerDailyTasks
{
    extension(GameManager gm)
    {
        /// <summary>The task counting on the game root's object, made and started on first use; its own reports count.</summary>
        public BubbleDailyTaskManager GetDailyTaskManager()
        {
            var manager = gm.gameObject.GetComponent<BubbleDailyTaskManager>();
            if (manager is { IsDestroyed: false }) return manager;
            manager = gm.gameObject.AddComponent<BubbleDailyTaskManager>();
            manager.Init();
            return manager;
        }
    }
}
