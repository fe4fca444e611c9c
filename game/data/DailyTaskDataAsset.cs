/*
 * Saves the player's place in the daily tasks. Gains collect in plusCount through AddPlusCount,
 * and PlusTaskCount then moves them into currentTaskProgress.
 */
namespace Hexpop.Game.Data;

[Serializable]
public class DailyTaskDataAsset
{
    public string lastStartDailyTaskTime = "";
    public int currentTaskIndex;
    public int currentTaskProgress;
    public int startTaskCount;
    public int plusCount;
    public bool isFinishAllTask;

    public void FlashStartDailyTaskTime(string time)
    {
        // Compares the text exactly, so callers must format the same day identically or progress
        // resets.
        if (time != lastStartDailyTaskTime)
        {
            currentTaskIndex = 0;
            currentTaskProgress = 0;
            isFinishAllTask = false;
            startTaskCount++;
            plusCount = 0;
        }
        lastStartDailyTaskTime = time;
    }

    public void FinishTask()
    {
        // Gains not yet moved are dropped, not carried into the next task.
        plusCount = 0;
        currentTaskIndex++;
        currentTaskProgress = 0;
    }

    public void PlusTaskCount()
    {
        currentTaskProgress += plusCount;
        plusCount = 0;
    }

    public void AddPlusCount(int count) => plusCount += count;
}
