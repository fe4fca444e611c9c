/*
 * Holds the player's counts and dates as saved fields. Coin and tool changes go through AddGold or
 * AddTool, which update the total first and then call Changed to report it and ask for a save. The
 * data manager must call Attach on each new or loaded tree, because the two callbacks are not
 * saved; until then changes still count but are neither reported nor saved by themselves.
 */
using System.Globalization;

namespace Hexpop.Game.Data;

/// <summary>The player record: frontier level, coins, tools and the login and daily-reward days.</summary>
[Serializable]
public class PlayerDataAsset
{
    public string playerName = "";
    public int playerID;
    public int nowPlayLevel = 1;
    public int goldCount;
    public int bombCount;
    public int rainBowCount;
    public int thunderCount;
    public int rocketCount;
    public int getDailyRewardCount;
    public string lastLoginTime = "";
    public string lastGetDailyRewardTime = "";

    // Set by the data manager: coins and tools are saved at the end of the frame they change in.
    private Action? saveRequest;
    private ItemChangeReport? itemChanged;

    /// <summary>
    /// Replaces both callbacks; null switches either one off.
    /// </summary>
    internal void Attach(Action? requestSave, ItemChangeReport? report)
    {
        saveRequest = requestSave;
        itemChanged = report;
    }

    /// <summary>
    /// The report carries the amount asked for beside the resulting total.
    /// </summary>
    public void AddGold(int addGoldCount, int levelId, string reason)
    {
        goldCount = SaveTreeLimits.SaturatingAdd(goldCount, addGoldCount);
        Changed(ToolType.Gold, addGoldCount, levelId, reason, goldCount);
    }

    /// <summary>
    /// Each arm assigns the field and yields its new value: with 5 bombs, a count of -1 stores 4
    /// and reports -1 and 4. A type without an arm changes no count and reports a total of 0.
    /// </summary>
    public void AddTool(ToolType type, int count, int levelId, string reason)
    {
        var now = type switch
        {
            ToolType.Bomb => bombCount = SaveTreeLimits.SaturatingAdd(bombCount, count),
            ToolType.Thunder => thunderCount = SaveTreeLimits.SaturatingAdd(thunderCount, count),
            ToolType.RainBow => rainBowCount = SaveTreeLimits.SaturatingAdd(rainBowCount, count),
            ToolType.Rocket => rocketCount = SaveTreeLimits.SaturatingAdd(rocketCount, count),
            _ => 0,
        };
        Changed(type, count, levelId, reason, now);
    }

    /// <summary>Callers pass a negative count (-1 per tool shot).</summary>
    public void UseTool(ToolType type, int count, int levelId, string reason) => AddTool(type, count, levelId, reason);

    public int GetToolCount(ToolType type) => type switch
    {
        ToolType.Bomb => bombCount,
        ToolType.Thunder => thunderCount,
        ToolType.RainBow => rainBowCount,
        _ => rocketCount,
    };

    /// <summary>
    /// Requests no save, so the new time is written with the next one.
    /// </summary>
    public void FlashLoginTime(string time)
    {
        if (lastLoginTime != time) lastLoginTime = time;
    }

    public void FlashGetRewardTime(string time)
    {
        if (lastGetDailyRewardTime != time) lastGetDailyRewardTime = time;
    }

    /// <summary>
    /// Runs after the total is set, so the listener and the save see the new value. Several calls
    /// in one frame still lead to one save, since the manager merges the requests.
    /// </summary>
    private void Changed(ToolType type, int count, int levelId, string reason, int now)
    {
        itemChanged?.Invoke(type, count, levelId.ToString(CultureInfo.InvariantCulture), reason, now);
        saveRequest?.Invoke();
    }
}
