/*
 * Reads player progress out of the running game's save tree in two ways. Of copies it into a value
 * that can be compared with another snapshot, and Problems checks the live tree against rules that
 * should hold at any moment. Both find the tree through the DataManager, inactive or not, and
 * report nothing when it is missing.
 */
using Hexpop.Game.Data;

namespace Hexpop.Monkey;

/// <summary>The part of the save tree progress lives in: coins, tools, the frontier level and the level results.</summary>
public sealed record SaveSnapshot(int Gold, int Bomb, int RainBow, int Thunder, int Rocket, int NowPlayLevel, string Levels)
{
    public static SaveSnapshot? Of(Runtime runtime)
    {
        var tree = runtime.Scenes.FindObjectOfType<DataManager>(includeInactive: true)?.gameDataInfos;
        if (tree is null) return null;
        var p = tree.GetPlayerDataAsset();
        // Flattened to a string so that record equality compares the contents; a list would
        // compare by reference. Level 3 with score 1200 and 2 stars gives "3:1200:2".
        var levels = string.Join(" ", tree.GetBubbleLevelAsset().Levels.Select(l => $"{l.levelID}:{l.maxScore}:{l.nowStar}"));
        return new SaveSnapshot(p.goldCount, p.bombCount, p.rainBowCount, p.thunderCount, p.rocketCount, p.nowPlayLevel, levels);
    }

    /// <summary>What is wrong with the tree now, given the frontier seen before and the levels started so far.</summary>
    public static IEnumerable<string> Problems(Runtime runtime, int frontierBefore, IReadOnlySet<int> levelsPlayed)
    {
        // As an iterator this reads the tree only while the caller enumerates, so the result
        // describes that moment.
        var tree = runtime.Scenes.FindObjectOfType<DataManager>(includeInactive: true)?.gameDataInfos;
        if (tree is null) yield break;
        var p = tree.GetPlayerDataAsset();
        if (p.goldCount < 0) yield return $"coins below 0 ({p.goldCount})";
        foreach (var (name, count) in new[] { ("bomb", p.bombCount), ("rainbow", p.rainBowCount), ("thunder", p.thunderCount), ("rocket", p.rocketCount) })
        {
            if (count < 0) yield return $"{name} count below 0 ({count})";
        }
        if (p.nowPlayLevel < frontierBefore) yield return $"nowPlayLevel went down from {frontierBefore} to {p.nowPlayLevel}";
        if (p.nowPlayLevel < 1) yield return $"nowPlayLevel is {p.nowPlayLevel}";
        var ids = new HashSet<int>();
        foreach (var l in tree.GetBubbleLevelAsset().Levels)
        {
            // Add returns false for an id already seen, so each further record of a level is
            // reported.
            if (!ids.Add(l.levelID)) yield return $"level {l.levelID} has two records";
            if (!levelsPlayed.Contains(l.levelID)) yield return $"level {l.levelID} has a record but was never played";
            // A record at the frontier itself is allowed: with nowPlayLevel 7, level 7 passes and
            // level 8 is reported.
            if (l.levelID > p.nowPlayLevel) yield return $"level {l.levelID} has a record beyond the frontier {p.nowPlayLevel}";
            if (l.nowStar is < 0 or > 3) yield return $"level {l.levelID} has {l.nowStar} stars";
            if (l.maxScore < 0) yield return $"level {l.levelID} has score {l.maxScore}";
        }
    }
}
