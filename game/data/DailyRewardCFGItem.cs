namespace Hexpop.Game.Data;

[Serializable]
public class DailyRewardCFGItem
{
    public int dayID;
    /// <summary>Reward text: "type,count" entries joined by "|".</summary>
    public string reward = "";

    public DailyRewardCFGItem() { }

    public DailyRewardCFGItem(int dayID, string reward)
    {
        this.dayID = dayID;
        this.reward = reward;
    }
}
