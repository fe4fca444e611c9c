using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    public bool GetIsHaveActivity() => BubbleActivity?.GetIsHaveActivity() ?? false;

    public bool IsPassThisActivityAll()
    {
        var record = BubbleActivity;
        return record is not null && record.GetIsHaveActivity() && record.IsFinishAllNowActivity();
    }

    /// <summary>Ends the running bubble event; the file hears of it with the next save.</summary>
    public void CLoseActivity()
    {
        if (BubbleActivity is { } record) record.nowActivityID = -1;
    }

    private BubbleActivityDataAsset? BubbleActivity => dataMgr?.gameDataInfos.GetBubbleActivityDataAsset();

    /// <summary>Daily-task progress reports ([DailyTaskType, ...]) from gameplay; an empty hook: nothing counts them during play.</summary>
    public void CompleteDailyTask(object[] par) { }

    public void OpenGoogleStore() { }

    /// <summary>Messages the device plugin sends back by name.</summary>
    public void AndroidCallBcak(string msg) => device?.AndroidCallBcak(msg);
}
