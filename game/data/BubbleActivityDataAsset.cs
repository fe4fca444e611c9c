/*
 * Stores bubble event progress per event id in parallel lists, where one index describes the same
 * event in all four. The getters and setters reach their entry through GenerateData, which evens
 * the lists, finds nowActivityID and appends a zeroed entry if it is absent, so even a read can
 * change the saved data. Set nowActivityID before using them.
 */
using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>The bubble event path: four parallel lists, one position per event id.</summary>
[Serializable]
public class BubbleActivityDataAsset
{
    /// <summary>
    /// -1 means that no event is current.
    /// </summary>
    public int nowActivityID = -1;
    public List<int> activityID = new();
    public List<int> finishLevelID = new();
    public List<int> finishAniID = new();
    public List<bool> isShowEventPanel = new();

    public bool GetIsHaveActivity() => nowActivityID != -1;

    /// <summary>Makes sure the current event has a position; returns it.</summary>
    public int GenerateData()
    {
        // Only logs; the lookup below still runs with -1 as the id.
        if (nowActivityID == -1) ExtensionTool.ELog("BubbleActivityDataAsset: no event id is set");
        // Must come before the appends: with three ids but two finish levels, the new level would
        // land at index 2 while the returned index is 3.
        EvenLists();
        var at = activityID.IndexOf(nowActivityID);
        if (at >= 0) return at;
        activityID.Add(nowActivityID);
        finishLevelID.Add(0);
        finishAniID.Add(0);
        isShowEventPanel.Add(false);
        return activityID.Count - 1;
    }

    /// <summary>
    /// GenerateData appends to the same list object, so an entry created during this call is
    /// already visible to the indexer.
    /// </summary>
    public int GetActivityFinishLevelID() => finishLevelID[GenerateData()];

    public void SetActivityFinishLevel(int count, bool isAdd)
    {
        var at = GenerateData();
        // With 4 stored and a count of 2, adding gives 6 and setting gives 2.
        finishLevelID[at] = isAdd ? finishLevelID[at] + count : count;
    }

    public int GetActivityAniLevelID() => finishAniID[GenerateData()];

    public void SetActivityAniLevelID(int count, bool isAdd)
    {
        var at = GenerateData();
        finishAniID[at] = isAdd ? finishAniID[at] + count : count;
    }

    public bool IsFinishAllNowActivity() => GetActivityAniLevelID() == 15;

    public bool GetActivityIsShowEventPanel() => isShowEventPanel[GenerateData()];

    public void SetActivityIsShowEventPanel(bool set) => isShowEventPanel[GenerateData()] = set;

    /// <summary>
    /// Drops every event's progress but keeps nowActivityID, so the next access starts that event
    /// again from zero.
    /// </summary>
    public void ClearActivityData()
    {
        activityID = new();
        finishLevelID = new();
        finishAniID = new();
        isShowEventPanel = new();
    }

    // A damaged save may hold lists of different lengths; pad them so positions line up.
    private void EvenLists()
    {
        var n = activityID.Count;
        while (finishLevelID.Count < n) finishLevelID.Add(0);
        while (finishAniID.Count < n) finishAniID.Add(0);
        while (isShowEventPanel.Count < n) isShowEventPanel.Add(false);
    }
}
