using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>One scheduled card or tower event.</summary>
[Serializable]
public class ActivityOpenInfoCFG
{
    public int activityIndex;
    public ActivityType activityType;
    public string activityBg = "";
    public string activityDi = "";
    public string activityIcon = "";
    public string activityWelcomeBg = "";
    /// <summary>Text id of the event's name.</summary>
    public int activityName;
    /// <summary>Duration in seconds.</summary>
    public int activityLastTime;
    /// <summary>Start in seconds on the game's clock.</summary>
    public long activityStartTime;
    public List<int> activityContainPosCardId = new();
    /// <summary>Node ids of a tower event in climbing order.</summary>
    public List<string> towerActivityItemID = new();

    public ActivityOpenInfoCFG() { }

    public ActivityOpenInfoCFG(int _activityIndex, string _activityBg, string _activityDi, string _activityIcon, int _activityName,
        int _activityLastTime, long _activityStartTime, List<int> _activityContainPosCardId)
    {
        activityIndex = _activityIndex;
        activityBg = _activityBg;
        activityDi = _activityDi;
        activityIcon = _activityIcon;
        activityName = _activityName;
        activityLastTime = _activityLastTime;
        activityStartTime = _activityStartTime;
        activityContainPosCardId = _activityContainPosCardId;
    }

    /// <summary>The type is given by name ("Card" or "Tower"); an unknown name logs and stays a card event.</summary>
    public ActivityOpenInfoCFG(int _activityIndex, string _activityType, string _activityBg, string _activityIcon, string _activityWelcomeBg,
        int _activityName, int _activityLastTime, long _activityStartTime, List<int> _activityContainPosCardId, List<string> _towerActivityItemID)
    {
        activityIndex = _activityIndex;
        if (Enum.TryParse<ActivityType>(_activityType, ignoreCase: false, out var type) && Enum.IsDefined(type)) activityType = type;
        else ExtensionTool.ELog("Unknown event type: " + _activityType);
        activityBg = _activityBg;
        activityIcon = _activityIcon;
        activityWelcomeBg = _activityWelcomeBg;
        activityName = _activityName;
        activityLastTime = _activityLastTime;
        activityStartTime = _activityStartTime;
        activityContainPosCardId = _activityContainPosCardId;
        towerActivityItemID = _towerActivityItemID;
    }

    public List<string> GetDownLoadSource() => new() { activityBg, activityDi, activityIcon, activityWelcomeBg };
}
