/*
 * Checks the bubble event table against the event level table and returns the problems as readable
 * lines, an empty list meaning that none were found. Check goes through the events one by one and
 * keeps going after a problem, so one run reports them all; it uses IsRewardText for the stage
 * rewards.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Events;

/// <summary>What the bubble path needs of a bubble event: fifteen event levels that exist and three stage reward texts.</summary>
public static class PathEventCheck
{
    public static List<string> Check(VirozuDuzizarActivityCFGDataAsset events, SmallGameCFGDataAsset? levels)
    {
        var problems = new List<string>();
        // Without a level table the set is empty, so each level id an event names is reported. Ids
        // are compared ordinally, so case matters.
        var known = new HashSet<string>((levels?.activityCFG ?? Array.Empty<BubbleLevelCFG>()).Where(l => l is not null).Select(l => l.levelID), StringComparer.Ordinal);
        foreach (var info in events.activityInfo ?? new List<VirozuDuzizarActivity>())
        {
            if (info is null) { problems.Add("a bubble event entry is empty"); continue; }
            var ids = info.activityID ?? new List<string>();
            if (ids.Count != BubbleActivityWindow.Levels) problems.Add($"bubble event {info.activityIndex} has {ids.Count} levels instead of {BubbleActivityWindow.Levels}");
            foreach (var id in ids.Where(id => !known.Contains(id ?? "")))
                problems.Add($"bubble event {info.activityIndex} names level {id}, which the event level table does not have");
            var rewards = info.rewards ?? new List<string>();
            if (rewards.Count != 3 || !rewards.TrueForAll(IsRewardText))
                problems.Add($"bubble event {info.activityIndex} needs three stage reward texts");
        }
        return problems;
    }

    /// <summary>"type,count" entries joined by "|", each type a coin (0) or a tool (1 to 4).</summary>
    public static bool IsRewardText(string? text)
    {
        // "0,100|2,1" passes. "0,100|" fails because its last part is empty and has one field, and
        // "0,0" fails because a count must be positive.
        if (string.IsNullOrEmpty(text)) return false;
        foreach (var part in text.Split(RewardText.EntrySeparator))
        {
            var fields = part.Split(RewardText.FieldSeparator);
            if (fields.Length != 2 || !int.TryParse(fields[0], out var type) || !int.TryParse(fields[1], out var count)) return false;
            if (type < 0 || type > (int)ToolType.Rocket || count <= 0) return false;
        }
        return true;
    }
}
