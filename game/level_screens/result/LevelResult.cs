using Hexpop.Game.Board;
using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The result of a won level, written into the save records in one step: the first-win tool gift,
/// the level's best score and stars, the new frontier level and the level reward coins.
/// </summary>
public static class LevelResult
{
    public const string RewardReason = "LevelReward";

    /// <summary>The tool a first win of a level gives, if any (the unlock level of each tool).</summary>
    public static ToolType? FirstWinGift(int level) => level switch
    {
        BubbleRule.BOMBLOCKLEVEL => ToolType.Bomb,
        BubbleRule.ROCKETLOCKLEVEL => ToolType.Rocket,
        BubbleRule.THUNDERLOCKLEVEL => ToolType.Thunder,
        BubbleRule.RAINBOWLOCKLEVEL => ToolType.RainBow,
        _ => null,
    };

    /// <summary>
    /// Writes the win of a normal level (<paramref name="isNormal"/>) or an event level. The gift is given
    /// only while the level is the frontier, and the same step raises the frontier, so writing the same
    /// win twice can never give the gift twice. Returns the gift given, if any.
    /// </summary>
    public static ToolType? Write(PlayerDataAsset player, BubbleLevelDataAsset levels, bool isNormal, string realId, int score, int stars)
    {
        int level = ExtensionTool.StringToInt(realId);
        ToolType? gift = null;
        if (isNormal)
        {
            if (level == player.nowPlayLevel)
            {
                gift = FirstWinGift(level);
                // Straight onto the counters: the gift is no purchase and carries no reason.
                switch (gift)
                {
                    case ToolType.Bomb: player.bombCount++; break;
                    case ToolType.Rocket: player.rocketCount++; break;
                    case ToolType.Thunder: player.thunderCount++; break;
                    case ToolType.RainBow: player.rainBowCount++; break;
                }
            }
            BubbleUtils.FinishLevel(player, levels, level, score, stars);
        }
        player.AddGold(BubbleRule.PASSLEVELADDGOLD, level, RewardReason);
        return gift;
    }
}
