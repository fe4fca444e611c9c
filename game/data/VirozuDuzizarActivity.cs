namespace Hexpop.Game.Data;

/// <summary>One bubble event: its art, name, time window, levels and stage rewards.</summary>
[Serializable]
public class VirozuDuzizarActivity
{
    public int activityIndex;
    public string activityBg = "";
    public string activityIcon = "";
    /// <summary>Text id of the event's name.</summary>
    public int activityName;
    /// <summary>Duration in seconds.</summary>
    public int activityLastTime;
    /// <summary>Start in seconds on the game's clock.</summary>
    public long activityStartTime;
    public List<string> activityID = new();
    public List<string> rewards = new();
}
