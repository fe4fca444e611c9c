using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

public static partial class BubbleUtils
{
    /// <summary>Records a won normal level in the live save data of the current runtime.</summary>
    public static void FinishLevel(int level, int score, int stars)
    {
        var runtime = Runtime.Current;
        FinishLevel(ScreenServices.Player(runtime), ScreenServices.Levels(runtime), level, score, stars);
    }

    /// <summary>Best score and stars only ever rise, and the frontier never moves back.</summary>
    public static void FinishLevel(PlayerDataAsset player, BubbleLevelDataAsset levels, int level, int score, int stars)
    {
        var record = levels.GetBubbleLevel(level);
        record.maxScore = Math.Max(record.maxScore, score);
        record.nowStar = Math.Max(record.nowStar, stars);
        if (level + 1 >= player.nowPlayLevel) player.nowPlayLevel = level + 1;
    }
}
