namespace Hexpop.Game.Data;

[Serializable]
public class DailyTaskCFGItem
{
    /// <summary>A <see cref="DailyTaskType"/> value.</summary>
    public int taskType;
    /// <summary>Comma-separated parameters; the first is the colour or tool id of colour and tool tasks.</summary>
    public string taskInfo = "";
    /// <summary>Text id of the task's description.</summary>
    public int taskDescription;
    public string taskReward = "";

    public DailyTaskCFGItem() { }

    public DailyTaskCFGItem(int taskType, string taskInfo, int taskDescription, string taskReward)
    {
        this.taskType = taskType;
        this.taskInfo = taskInfo;
        this.taskDescription = taskDescription;
        this.taskReward = taskReward;
    }
}
